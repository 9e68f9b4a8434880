/*
 * Checks how the player's stored record and profile pictures are read when they are damaged, out
 * of range or left by an older version. Most tests use an `Installation`: one run creates the
 * save, the test alters it, and later runs show what the game makes of it. Damage is written with
 * SQL between runs or through `Prefs` and `Files` while a game or profile is being set up. The
 * results are read from the wallet, the user, the stored pictures and the logged complaints.
 */
using Quorvex.Content.Art;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Tests.Robustness;

namespace Quorvex.Tests.Services.Player;

public class PlayerRecordTests
{
    /// <summary>An earlier damaged record is already set aside, and stays as it is.</summary>
    [Theory]
    [InlineData("12345")]
    [InlineData("x'00ff7b'")]
    [InlineData("'{ \"credits\": 10500.5, \"level\": 3 }'")]
    [InlineData("'{ \"credits\": 120000, \"level\": 3'")]
    public void A_record_that_cannot_be_read_is_kept_aside_as_stored_the_player_is_told_once_and_play_starts_afresh(string stored)
    {
        // Takes the storage type along with the quoted value, so a number or blob that was turned
        // into text on its way to the backup would be noticed.
        const string Value = "SELECT typeof(value) || ' ' || quote(value) FROM entries WHERE shelf = 'prefs' AND name = ";
        using var installation = new Installation(Profile.Returning());
        installation.Run(app => app.UntilLobby());
        // `stored` is an SQL literal: an integer, a blob, JSON with fractional credits, and JSON
        // that lacks its closing brace.
        SaveFile.Sql(installation, $"UPDATE entries SET value = {stored} WHERE shelf = 'prefs' AND name = 'user_state'");
        SaveFile.Sql(installation, "INSERT INTO entries VALUES ('prefs', 'user_state_backup', 'older')");
        var original = SaveFile.Scalar(installation, Value + "'user_state'");

        installation.Run(app =>
        {
            app.UntilLobby();
            Assert.Equal((0L, 1), (CreditManager.Credits, UserLogin.GetUser().Level));
            // The name user_state_backup is taken by the older record, so the damaged one goes to
            // the next number.
            Assert.Contains("was damaged, so a new one was started. The old one is kept as user_state_backup_2", Assert.Single(app.Shell.Messages));
            CreditManager.AddCoins(700);
        }).Run(app =>
        {
            app.UntilLobby();
            // The 700 coins added to the new record are still there, which shows that it was saved
            // and not taken for damaged again.
            Assert.Equal(700L, CreditManager.Credits);
            Assert.Empty(app.Shell.Messages);
        });
        Assert.Equal(original, SaveFile.Scalar(installation, Value + "'user_state_backup_2'"));
        Assert.Equal("text 'older'", SaveFile.Scalar(installation, Value + "'user_state_backup'"));
    }

    /// <summary>
    /// A negative balance is read as 0 and one above the limit as `MaxCoins`. A balance of exactly
    /// `MaxCoins` is in range, so it must pass unchanged and without a complaint.
    /// </summary>
    [Theory]
    [InlineData(-39_500, 0)]
    [InlineData(long.MaxValue, CreditManager.MaxCoins)]
    [InlineData(CreditManager.MaxCoins, CreditManager.MaxCoins)]
    public void A_stored_balance_out_of_the_wallets_range_is_read_within_it_and_logged(long stored, long read)
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app => app.UntilLobby());
        SaveFile.Sql(installation, $"UPDATE entries SET value = json_set(value, '$.credits', {stored}) WHERE name = 'user_state'");

        installation.Run(app =>
        {
            app.UntilLobby();
            Assert.Equal(read, CreditManager.Credits);
            // The last run reads the balance at once, without waiting for the lobby, and must get
            // the same corrected value.
            Assert.Equal(stored != read, app.Complaints.Any(complaint => complaint.Contains($"saved balance {stored}")));
        }).Run(app => Assert.Equal(read, CreditManager.Credits));
    }

    [Fact]
    public void An_account_upgraded_from_an_old_version_is_not_converted_again_after_a_sign_out()
    {
        using var installation = new Installation(Profile.New.Having(() =>
        {
            Prefs.SetInt("session", 6);
            Prefs.SetString("user_id", "a1");
            Prefs.SetString("user_state", """{ "qlid": 77, "credits": 5000, "xp": 900, "level": 5 }""");
            // These smaller figures differ from those in user_state, so the final check shows
            // which record the account came from.
            Prefs.SetString("USER", """{ "Credits": 3, "Xp": 2, "Level": 2 }""");
        }));
        // The flag marks the conversion as done, and the run may not end before it is stored.
        installation.Run(app => app.UntilLobby().Until(() => Prefs.Has("migrated_credits")));
        installation.Run(app =>
        {
            app.UntilLobby();
            UserLogin.SignOut();
        }).Run(app =>
        {
            app.UntilLobby();
            var user = UserLogin.GetUser();
            // The figures of user_state must survive the sign-out; a second conversion could have
            // changed them.
            Assert.Equal((5000L, 900, 5), (user.Credits, user.Xp, user.Level));
        });
    }

    [Theory]
    [InlineData("{ \"qlid\": 12, \"credits\": ")]
    [InlineData("[]")]
    public void Old_account_details_that_cannot_be_read_leave_the_guest_as_they_are(string details) => App.Play(Profile.New.Having(() =>
    {
        Prefs.SetInt("session", 2);
        Prefs.SetString("user_id", "a1");
        Prefs.SetString("userdetails", details);
        Prefs.SetString("USER", """{ "Credits": 40, "Xp": 230, "Level": 4 }""");
    }), app =>
    {
        app.UntilLobby();
        var user = UserLogin.GetUser();
        // The guest's 40 old credits become 4000, a hundredfold, while experience and level carry
        // over as they are. No `Qlid` is taken from the broken details.
        Assert.Equal((4000L, 230, 4, 0), (user.Credits, user.Xp, user.Level, user.Qlid));
        Assert.Empty(app.Complaints);
    });

    [Fact]
    public void A_picture_cut_short_in_the_cache_counts_as_missing() => App.Play(Profile.Bare.Having(() =>
    {
        var png = CoinArt.Coin.EncodePng(64, 64);
        // The active picture is the one cut in half, so `ProfilePic` must be null even though the
        // whole Facebook picture loads.
        Persistence.ActivePictureType = PictureType.Quillon;
        Files.Data.WriteBytes(ProfilePicturePersistence.GetFilePathForPicType(PictureType.Quillon), png[..(png.Length / 2)]);
        Files.Data.WriteBytes(ProfilePicturePersistence.GetFilePathForPicType(PictureType.Facebook), png);
    }), app =>
    {
        Persistence.LoadSavedProfilePictures();
        app.Frames(3);
        Assert.Equal([PictureType.Facebook], Persistence.StoredProfilePictures.Keys);
        Assert.Null(Persistence.ProfilePic);
    });

    [Fact]
    public void A_facebook_picture_lost_from_the_cache_is_fetched_again()
    {
        var file = ProfilePicturePersistence.GetFilePathForPicType(PictureType.Facebook);
        using var installation = new Installation(Profile.Returning());
        installation.Run(app =>
        {
            app.UntilLobby().Tap("Profile").Wait(1).Tap("FACEBOOK LOGIN");
            app.Tap("Your name").Type("Ada").Tap("Make profile").Tap("Continue");
            app.Until(() => Persistence.StoredProfilePictures.ContainsKey(PictureType.Facebook)).Until(() => Files.Data.ReadBytes(file) is not null);
            // Leaves the file in place but only 100 bytes long, so a check that it merely exists
            // would not notice the loss.
            Files.Data.WriteBytes(file, Files.Data.ReadBytes(file)![..100]);
            app.Kill();
        }).Run(app =>
        {
            // The file has to decode to a texture again, which the shortened one does not, so this
            // waits for the newly fetched picture.
            app.UntilLobby().Until(() => Files.Data.ReadBytes(file) is { } bytes && Utilities.CreateTextureFromByteArray(bytes) is not null);
            Assert.True(Persistence.StoredProfilePictures.ContainsKey(PictureType.Facebook));
        });
    }
}
