using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Spin.QV;

/// <summary>QV spin played through the screen: the lines' multipliers earned, kept, brought into play and spent.</summary>
public class QVSpinJourneyTests
{
    // Kings held. The draw wins jacks or better on lines 1, 2, 5 to 8 and three of a kind on lines 3, 4 and 9.
    const string Game = "Ks Kh 4c 7d 9s  Kd 4h 8c  7s 7h 2c  Qd 9c Qs";

    /// <summary>Jacks or better earns 2 and three of a kind 4 in the table of the first game type.</summary>
    const string Earned = "2/2/4/4/2/2/2/2/4";

    /// <summary>At a line's maximum-bet pays, six lines of jacks or better and three of three of a kind.</summary>
    const int Plain = 6 * 5 + 3 * 15;

    static string Key => $"qv_QVSpin_multi_f0_h1_d{CreditManager.Denom}_q0";

    static App Press(App app, string key, int times)
    {
        for (var i = 0; i < times; i++)
            app.Tap(key);
        return app;
    }

    static App PlayAtMax(App app) => app.NextCards(Game).Tap("BET MAX").Hold(1, 2).Draw();

    [Fact]
    public void A_game_at_the_maximum_earns_each_line_the_multiplier_of_its_rank_and_keeps_it_under_the_games_key() =>
        App.Play(Profile.Returning(), app =>
        {
            PlayAtMax(app.Scene("QVSpin"));
            Assert.Equal(Plain, Dealer.TotalWin);
            Assert.Equal(Earned, Prefs.GetString(Key));
        });

    /// <summary>
    /// The second game brings the waiting multipliers into play at any bet, and they pay only at the highest bet a line,
    /// so a third game at the maximum is paid plainly unless the second earned it some.
    /// </summary>
    [Theory]
    [InlineData(0, 6 * 5 * 2 + 3 * 15 * 4, 6 * 5 * 2 + 3 * 15 * 4)]
    [InlineData(4, 6 * 4 + 3 * 4 * 3, Plain)]
    public void The_waiting_multipliers_pay_the_next_game_at_the_highest_bet_a_line_and_are_spent_by_it(int betPresses, int second, int third) =>
        App.Play(Profile.Returning(), app =>
        {
            PlayAtMax(app.Scene("QVSpin"));
            if (betPresses == 0)
                app.NextCards(Game).Tap("BET MAX");
            else
                Press(app, "BET", betPresses).NextCards(Game).Tap("DEAL");
            app.Hold(1, 2).Draw();
            Assert.Equal(second, Dealer.TotalWin);

            PlayAtMax(app);
            Assert.Equal(third, Dealer.TotalWin);
        });

    /// <summary>The store's multipliers arrive as the table comes to rest, which must not cut their badges' entrance short.</summary>
    [Fact]
    public void Multipliers_kept_from_an_earlier_visit_show_waiting_on_their_lines() => App.Play(Profile.Returning(), app =>
    {
        Prefs.SetString(Key, Earned);
        app.Scene("QVSpin").Wait(1);
        var waiting = Stage.FindAll<QVMultiplierSlider>().Select(badge => badge.Node.Require<Image>().Sprite).ToArray();
        Assert.Equal(9, waiting.Length);
        Assert.All(waiting, Assert.NotNull);
    });

    [Fact]
    public void The_earned_multipliers_wait_through_a_restart_and_light_the_fire_when_they_pay()
    {
        using var installation = new Installation(Profile.Returning());
        installation.Run(app => PlayAtMax(app.Scene("QVSpin")).Kill()).Run(app =>
        {
            PlayAtMax(app.UntilLobby().Scene("QVSpin"));
            Assert.Equal(6 * 5 * 2 + 3 * 15 * 4, Dealer.TotalWin);
            app.Until(() => Stage.FindAll<Node>().Any(node => node is { Name: "Fire", IsLive: true }), "the fire of a multiplied line");
        });
    }
}
