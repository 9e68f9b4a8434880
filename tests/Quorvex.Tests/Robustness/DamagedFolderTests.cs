/*
 * Spoils the data folder between two runs of the game and checks what the player is told, what is
 * kept and that hands can still be played. Most tests make a good save with AfterOneHand, damage
 * or block something in the installation's folder, and run again on that folder. Shell.Messages
 * holds what the player is told, while app.Complaints holds warnings that do not reach the player.
 */
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Isolation;

namespace Quorvex.Tests.Robustness;

/// <summary>What the player's machine can do to the data folder between two visits, and how the game takes it.</summary>
public class DamagedFolderTests
{
    [Theory]
    [InlineData("cut in half")]
    [InlineData("random bytes")]
    public void A_damaged_save_is_set_aside_untouched_the_player_is_told_and_a_new_game_plays(string how)
    {
        using var installation = AfterOneHand();
        var save = Path.Combine(installation.Folder, "save.db");
        var sound = File.ReadAllBytes(save);
        // Both kinds of damage are sized from the sound save: one keeps its first half, the other
        // its full length with none of its content.
        var damaged = how == "cut in half" ? sound[..(sound.Length / 2)] : RandomBytes(sound.Length);
        File.WriteAllBytes(save, damaged);

        installation.Run(app =>
        {
            // A lost save makes the player look new, so offers may come up both in the lobby and
            // again at the table; each place is cleared before the deal.
            Arrival.PastWhatIsDue(Arrival.PastWhatIsDue(app.UntilLobby()).OpenTable()).Deal().HoldAll().Draw();
            Assert.Contains("was damaged, so a new one was started", Assert.Single(app.Shell.Messages));
        });
        Assert.Equal(damaged, File.ReadAllBytes($"{save}.damaged-1"));
    }

    [Fact]
    public void Settings_and_a_remote_configuration_that_are_not_json_are_ignored_with_a_warning()
    {
        using var installation = new Installation(Profile.Returning());
        File.WriteAllText(Path.Combine(installation.Folder, "settings.json"), "{ \"Shop\": ");
        File.WriteAllText(Path.Combine(installation.Folder, "remote-config.json"), "not json at all");

        installation.Run(app =>
        {
            app.OpenTable().Deal().HoldAll().Draw();
            Assert.Contains(app.Complaints, complaint => complaint.Contains("settings.json is ignored"));
            Assert.Contains(app.Complaints, complaint => complaint.Contains("remote-config.json is ignored"));
            Assert.Empty(app.Shell.Messages);
        });
    }

    [Fact]
    public void On_a_full_disk_the_player_is_told_once_plays_on_and_keeps_the_last_save()
    {
        using var installation = AfterOneHand();
        var coins = 0L;
        installation.Run(app =>
        {
            app.UntilLobby();
            coins = CreditManager.Credits;
        });
        // The trigger is stored in the database file, so it is still in force when the game opens
        // it: each insert into entries aborts, as a write to a full disk would.
        SaveFile.Sql(installation, "CREATE TRIGGER full BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        installation.Run(app =>
        {
            app.OpenTable();
            for (var hand = 0; hand < 3; hand++)
                app.Deal().HoldAll().Draw();
            // Play has to move the balance away from the saved one, or finding the old balance in
            // the last run would prove nothing.
            Assert.NotEqual(coins, CreditManager.Credits);
            Assert.Contains("cannot be saved", Assert.Single(app.Shell.Messages));
        });

        SaveFile.Sql(installation, "DROP TRIGGER full");
        installation.Run(app =>
        {
            // With the trigger gone the save can be written again, but it still holds the balance
            // from before the three unsaved hands.
            app.UntilLobby();
            Assert.Equal(coins, CreditManager.Credits);
            Assert.Empty(app.Shell.Messages);
        });
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_but_the_game_closes_cleanly_and_keeps_its_save()
    {
        using var installation = AfterOneHand();
        var log = Path.Combine(installation.Folder, "logs", "quorvex.log");
        File.Delete(log);
        // On Linux every write to /dev/full fails for want of space. The old log is deleted first,
        // since a link cannot be made where a file already exists.
        File.CreateSymbolicLink(log, "/dev/full");
        var coins = 0L;
        installation.Run(app =>
        {
            app.OpenTable().Deal().HoldAll().Draw();
            coins = CreditManager.Credits;
        }).Run(app =>
        {
            app.UntilLobby();
            Assert.Equal(coins, CreditManager.Credits);
        });
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_once_and_the_game_plays_in_memory()
    {
        using var folder = new TempFolder();
        // A plain file takes the place of the parent folder, so the data folder below it cannot be
        // created.
        File.WriteAllText(folder["file"], "");
        FreshContext.Run(() =>
        {
            using var app = new App(Profile.Returning(), Path.Combine(folder["file"], "data"));
            app.OpenTable();
            for (var hand = 0; hand < 2; hand++)
                app.Deal().HoldAll().Draw();
            Assert.Contains("cannot be saved", Assert.Single(app.Shell.Messages));
            app.Close();
        });
    }

    /// <summary>
    /// Makes a valid save by playing one hand to its end. The caller owns the returned installation
    /// and must dispose of it.
    /// </summary>
    static Installation AfterOneHand()
    {
        var installation = new Installation(Profile.Returning());
        installation.Run(app => app.OpenTable().Deal().HoldAll().Draw());
        return installation;
    }

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
