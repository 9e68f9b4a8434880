using Quorvex.Game.Adviser;
using Quorvex.Game.Analytics;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Adviser;

public class LessonTests
{
    [Fact]
    public void A_new_player_plays_the_lesson_from_the_welcome_and_starts_with_its_multipliers() => App.Play(Profile.New, app =>
    {
        app.StartLesson().LessonFirstHand().LessonSecondHand();
        app.Tap("OK").Wait(1).Tap("COLLECT").Wait(3);
        Assert.Equal((15_250, 2), (CreditManager.Credits, XPManager.UserXP));
        Assert.Equal([[4], [2], [2]], Queued());
        Assert.False(app.CanTap("COLLECT"));

        app.Deal("Ks Kh 4c 7d 9s");
        Assert.Equal([4, 2, 2], Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>().Multipliers[0]));
    });

    static IEnumerable<int[]> Queued() =>
        Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>().QueuedMultipliers[0].ToArray());
}
