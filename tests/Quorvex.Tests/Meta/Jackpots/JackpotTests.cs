/*
 * Tests the progressive jackpot from the lobby's meter to the win dialog. Bets feed the active
 * pot, a royal pays it on top of the normal win, and the pot then starts afresh. The pot is also
 * carried from run to run on the same day, grown by the bets of simulated players, but not into
 * the next day. The last test checks that the default profile has no pot on screen, in the payout
 * or in storage.
 */
using Quorvex.Game.Meta.Jackpots;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Meta.Jackpots;

public class JackpotTests
{
    const int Denom = 5;

    /// <summary>The title game plays five credits and a bonus bet of five, at five coins a credit.</summary>
    const int Bet = 50;

    [Fact]
    public void Switched_on_a_royal_wins_the_pot_on_top_of_its_pay_and_starts_it_afresh() =>
        App.Play(Profile.Returning().WithProgressives(), app =>
        {
            app.UntilLobby().Until("Progressive jackpot").SitDown();
            var pot = ProgressiveManager.Instance!.ActivePot!;
            Assert.Equal(("pot_QV_5", 5), (pot.PotType, pot.Denom));

            var before = pot.MainPot;
            app.Deal("2c 5d 8h 9s 3d").Draw();
            // Half a percent of the bet, 0.25 here, goes into the pot. The check is a minimum
            // because other bets may feed it meanwhile.
            Assert.True(pot.MainPot >= before + Bet * 0.005m);

            // Both are read before the deal, since the bet changes the first and the win resets
            // the second.
            var (coins, jackpot) = (CreditManager.Credits, ProgressiveManager.GetActivePotValue());
            app.NextCards("Th Jh Qh Kh Ah").Tap("DEAL");
            var dialog = app.Until<ProgressiveWinDialog>();
            app.Wait(1);
            // The royal itself pays 4000 credits, 20,000 coins at this denomination, and the pot
            // comes on top.
            var total = 4000 * Denom + jackpot;
            Assert.Equal(ProgressiveManager.FormatDollars(total), dialog.WinLabel.Text);
            // The coins are in the balance while the dialog is still open, so COLLECT must not pay
            // them again.
            Assert.Equal(coins - Bet + total, CreditManager.Credits);
            // A fresh pot lies between 2000 and about 3327 coins.
            Assert.InRange(pot.MainPot, 400 * Denom, 499 * Denom * (1 + 1 / 3m));

            app.Tap("COLLECT").UntilState<Idle>();
            Assert.Equal(coins - Bet + total, CreditManager.Credits);
        });

    [Fact]
    public void Pots_come_back_on_the_same_day_and_start_afresh_on_the_next()
    {
        using var installation = new Installation(Profile.Returning().WithProgressives());
        decimal saved = 0;
        installation.Run(app =>
        {
            app.UntilLobby().SitDown();
            saved = ProgressiveManager.Instance!.ActivePot!.MainPot;
            // Sets the pot and the expected value together, to an amount well above any fresh pot,
            // so a pot that came back can be told from a new one.
            ProgressiveManager.Instance.ActivePot.LoadPot(saved = 9000);
        });
        installation.Later(TimeSpan.FromMinutes(1)).Run(app =>
        {
            // Half a percent of a 25-coin bet is 0.125, and a minute holds at least 8 bets at 7
            // seconds apart, so the pot must come back between 9001 and 9010.5.
            app.UntilLobby().SitDown();
            // The simulated players bet 5 credits at 5 coins each, every 3 to 7 seconds of the minute away.
            Assert.InRange(ProgressiveManager.Instance!.ActivePot!.MainPot, saved + 0.125m * 8, saved + 0.125m * 4 * 21);
            Assert.False(Prefs.Has("close_date_time"));
        });
        installation.Later(TimeSpan.FromDays(1)).Run(app =>
        {
            app.UntilLobby().SitDown();
            // Had the 9000 been carried over midnight, the pot would be far above this limit.
            Assert.True(ProgressiveManager.Instance!.ActivePot!.MainPot < 3000);
        });
    }

    [Fact]
    public void Switched_on_its_meter_joins_the_lobbys_cards_and_every_card_still_fits() =>
        App.Play(Profile.Returning().WithProgressives(), app =>
        {
            app.UntilLobby().Until("Progressive jackpot");
            // The sizes go from narrow to very wide, and one frame after each change lets the
            // cards settle before they are inspected.
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (1024, 576) })
            {
                app.Resize(width, height).Frames(1);
                Assert.Empty(Inspection.Flaws());
            }
        });

    [Fact]
    public void As_shipped_there_is_no_jackpot_to_see_feed_or_store() => App.Play(Profile.Returning(), app =>
    {
        app.UntilLobby();
        Assert.False(app.Sees("Progressive jackpot") || ProgressiveManager.ActivePotExists);
        app.SitDown().NextCards("Ts Js Qs Ks As").Tap("DEAL").Until("GAME OVER").UntilState<Idle>();
        // The royal pays its usual 20,000 coins and not a coin more.
        Assert.Equal(10_000 - Bet + 4000 * Denom, CreditManager.Credits);
        // The keys are read after the close, so that anything stored on the way out is caught too.
        app.Close();
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("pot_") || key == "close_date_time");
    });
}
