/*
 * Plays the new player's lesson through the screen, as taps and waits, and checks what it leaves
 * behind: credits, experience, queued multipliers and tutorial events. The lesson is a script of
 * two hands, first three aces and then a pair of jacks, with two further hands drawn beside the
 * player's own. The tests cover the straight path, presses that do not belong to the script, a
 * second lesson in the same run, and declining the offer. The helpers at the end read cards and
 * multipliers back from the live scene, so they work only while a lesson or table is on it.
 */
using Quorvex.Content.Art;
using Quorvex.Content.Theme;
using Quorvex.Game.Adviser;
using Quorvex.Game.Meta.Rewards;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Startup;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Local.Analytics;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Adviser;

public class LessonTests
{
    /// <summary>
    /// Looked up afresh on each use, because a second lesson may be another object; it throws when
    /// none is on.
    /// </summary>
    static QVTutorial Lesson => Stage.Find<QVTutorial>() ?? throw new InvalidOperationException("No lesson is on.");

    [Fact]
    public void A_new_player_plays_the_lesson_from_the_welcome_and_starts_with_its_multipliers() => App.Play(Profile.New, app =>
    {
        app.StartLesson().LessonFirstHand().LessonSecondHand();
        app.Tap("OK").Wait(1).Tap("COLLECT").Until<NewPlayerOfferDialog>();
        app.Wait(2).PastOffer();
        Assert.Equal((15_250, 2), (CreditManager.Credits, XPManager.UserXP));
        // The reward queues one multiplier a hand: 4 for the first, 2 for each of the others.
        Assert.Equal([[4], [2], [2]], Queued());
        Assert.False(app.CanTap("COLLECT") || GameInterface.Current.TutorialActive);
        // The step names are compared in the order sent, so a step logged twice or left out fails
        // here.
        Assert.Equal(
            ["Welcome Step", "Tutorial Opt In Step", "Deal Step", "4 Aces Step", "Deal Jacks Step", "3 Of A Kind Step", "7"],
            EventFile.Firebase.Read().Where(sent => sent.Name.StartsWith("tutorial", StringComparison.Ordinal))
                .Select(sent => sent["tutorial_step_name"]));

        app.Deal("Ks Kh 4c 7d 9s");
        // The queued multipliers have moved to the front and apply to this next deal.
        Assert.Equal([4, 2, 2], Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>().Multipliers[0]));
    });

    [Fact]
    public void Second_presses_and_presses_off_the_script_change_nothing() => App.Play(Profile.New, app =>
    {
        app.Until<WelcomeDialog>();
        app.Wait(Motion.DialogOpen).DoubleTap("COLLECT").Until<TutorialPromptDialog>();
        app.Wait(Motion.DialogOpen).DoubleTap("PLAY").Until(() => app.CanTap("DEAL") && Stage.Find<QVTutorial>() is not null, "the lesson");

        // The position is kept in pixels so that the spot can be pressed again when DEAL may no
        // longer take a tap by name.
        var deal = Screen.ToPixels(app.Control("DEAL").CanvasPosition);
        app.DoubleTap("DEAL").Wait(0.1).TapAt(deal).Until("TAP TO HOLD");
        // The script holds cards 2, 4 and 5, the three aces. Card 3 lies outside it, and the
        // second press of a double tap must not release a held ace. The player's hand draws the
        // fourth ace; the others keep three.
        app.Tap("Card 3").DoubleTap("Card 2").DoubleTap("Card 4").DoubleTap("Card 5").DoubleTap("DRAW").Until("4 OF A KIND");
        Assert.Equal(["5s Ac 9d Ah Ad", "Qs Ac 4c Ah Ad"], OtherHands());
        // Taps after the draw must leave the finished hands as they are.
        app.Tap("Card 2").Tap("Card 3").Tap("Card 4");
        Assert.Equal(["5s Ac 9d Ah Ad", "Qs Ac 4c Ah Ad"], OtherHands());

        app.Until(() => app.CanTap("DEAL"), "the second hand").DoubleTap("DEAL").Until("HOLD THE JACKS");
        // Now the jacks are cards 2 and 3, and the presses on 4 and 5 must be ignored.
        app.Tap("Card 4").Tap("Card 5").DoubleTap("Card 2").DoubleTap("Card 3").DoubleTap("DRAW").Until("TUTORIAL COMPLETE");
        app.Tap("OK").Wait(1).DoubleTap("COLLECT").Wait(3);

        // The same totals as after a lesson without stray presses, so the double tap on COLLECT
        // paid only once.
        Assert.Equal((15_250, 2), (CreditManager.Credits, XPManager.UserXP));
        Assert.Equal([[4], [2], [2]], Queued());
    });

    [Fact]
    public void A_second_lesson_in_the_same_run_starts_again_from_the_first_hand() => App.Play(Profile.New, app =>
    {
        app.StartLesson().LessonFirstHand().LessonSecondHand().Tap("OK").Wait(1).Tap("COLLECT").Wait(3).PastOffer();

        GameInterface.Current.ActivateTutorial();
        app.Until(() => app.CanTap("DEAL"), "the lesson").Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2");
        // A held card is copied to the other hands at once, while their remaining cards stay face
        // down. Anything left from the first lesson would show here.
        Assert.Equal(["?? Ac ?? ?? ??", "?? Ac ?? ?? ??"], OtherHands());
        app.Tap("Card 4").Tap("Card 5").Tap("DRAW").Until("4 OF A KIND").Wait(1.5);
        // The four aces earn the first hand a 2, and the three of a kind in the other two hands
        // earn each a 4.
        Assert.Equal([BadgeArt.Active(2), BadgeArt.Active(4), BadgeArt.Active(4)], Lesson.Multipliers.Select(hand => hand.NextMultiplier?.Get<Image>()?.Sprite));
    });

    [Fact]
    public void The_offer_waits_for_the_loading_cover_to_go_and_declining_it_opens_the_new_player_offer() => App.Play(Profile.New, app =>
    {
        app.UntilLessonOffered();
        // Starting a load puts the cover over an offer already on screen, and neither of its
        // buttons may be tapped until the cover has gone.
        Loading.Load(GameManagement.GetGameLoadInfo(GameId.QV, 5), 0);
        app.Frames(2);
        Assert.False(app.CanTap("PLAY") || app.CanTap("NO THANKS"));

        app.Until(() => app.CanTap("NO THANKS"), "the load").Tap("NO THANKS").Until<NewPlayerOfferDialog>();
        app.Wait(Motion.DialogOpen);
        // The offer counts down from twenty minutes. The second form accepts 19:50 to 19:59, as
        // some seconds may pass before the check.
        Assert.True(app.Sees("00:20:00") || app.Sees("00:19:5"));
        app.PastOffer().UntilDialogsClose();
        Assert.False(Loading.IsLoading);
        Assert.Equal(("QV_FivePlay", false), (Stage.ActiveScene, GameInterface.Current.TutorialActive));
    });

    /// <summary>The other hands' cards as shown, a card back as "??".</summary>
    static IEnumerable<string> OtherHands() => [.. new[] { Lesson.HandTwo, Lesson.HandThree }.Select(hand => string.Join(' ', hand.Select(Name)))];

    /// <summary>
    /// Works backwards from the picture: it looks for the card in a 52-card pack whose sprite is
    /// the one shown. A back matches none and becomes "??".
    /// </summary>
    static string Name(Image image) =>
        new Pack(addJoker: false).Cards.FirstOrDefault(card => CardSpriteBinding.Current.GetCardSprite(card.Rank, card.Suit) == image.Sprite)?.ShortName ?? "??";

    /// <summary>
    /// Takes just the first queued entry of each hand, in the dealer's order.
    /// </summary>
    static IEnumerable<int[]> Queued() =>
        Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>().QueuedMultipliers[0].ToArray());
}
