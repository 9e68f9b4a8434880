using Quorvex.Game.Poker.Pays;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Options;
using Quorvex.Game.Shell.Player;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Shell.Dialogs;

public class ShellDialogTests
{
    [Fact]
    public void The_tables_dialogs_open_from_its_keys_and_hand_the_table_back() => App.Play(Profile.Returning().AtLevel(10, xpBeyond: 2999), app =>
    {
        app.OpenTable();
        (string Key, Type Dialog)[] keys = [("OPTIONS", typeof(SettingsDialog)), ("SEE PAYS", typeof(PayTableDialog)), ("Denomination", typeof(BetDenomSelectDialog))];
        foreach (var (key, dialog) in keys)
        {
            app.Tap(key).Wait(1);
            Assert.Contains(Assert.Single(ZyUIManager.Current.OpenDialogs).Node.Components, part => part.GetType() == dialog);
            app.Tap("Close").UntilDialogsClose();
            Assert.True(app.CanTap("DEAL"), key);
        }

        app.PlayHand("2s 7h 9d Jc Kd").Until<LevelUpDialog>();
        Assert.Equal(11, XPManager.UserLevel);
        app.Wait(1).Until("275 COINS").Tap("OK").UntilDialogsClose();
        Assert.Equal(10_000 - 10 * 5 + 275, CreditManager.Credits);
        Assert.True(app.CanTap("DEAL"));
    });

    [Fact]
    public void The_profile_opens_from_the_player_on_the_masthead_and_closes_to_the_lobby() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby().Tap("Profile").Until<ProfileDialog>();
        app.Wait(1);
        Assert.True(app.Sees("10000") && app.Sees("Guest"));
        Assert.False(app.CanTap("Logout"));
        app.Tap("Close").UntilDialogsClose();
        Assert.True(app.CanTap("3 HANDS"));
        Assert.Empty(app.Complaints);
    });
}
