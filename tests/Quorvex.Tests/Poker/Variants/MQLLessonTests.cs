/*
 * Plays the guided lesson of the MQL_SinglePlay scene key by key and checks what it leaves in the
 * wallet, the XP and the table. Each test loads the scene, starts the lesson through GameInterface
 * and waits for the MQLTutorial. The script is fixed: a one-credit four of a kind, then, in the
 * tests that go on to the collect, a six-credit hand doubled by a 2X multiplier. The taps must
 * keep that order, since most waits are for the prompt that the step before brings up.
 */
using Quorvex.Content.Art;
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Poker.Variants;

public class MQLLessonTests
{
    [Fact]
    public void The_lesson_pays_three_jacks_twice_after_bet_max_and_gives_the_multiplier_display_back_at_the_collect() =>
        App.Play(Profile.Returning(coins: 10_000).WithDenomination(5), app =>
        {
            app.Scene("MQL_SinglePlay");
            var display = MQLManager.Current.MultiplierObject;
            // The lesson borrows this display, so its parent and sibling index are read before the
            // lesson starts; the end of the test compares them to prove that it went back to the
            // same place.
            var (home, place) = (display.Parent, display.SiblingIndex);
            var (coins, xp) = (CreditManager.Credits, XPManager.UserXP);
            GameInterface.Current.ActivateTutorial();
            var lesson = app.Until<MQLTutorial>();

            app.Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW");
            app.Until("BET MAX TO ENABLE MULTIPLIERS").Until(() => app.CanTap("BET MAX"), "the bet-max key");
            app.Tap("BET MAX");
            // Checked straight after the tap, while the multiplier still runs: the display is on
            // loan, the cards lie face down and a second bet is refused. A wait before these lines
            // would let the animation move on.
            Assert.True(MQLManager.Current.IsAnimating);
            Assert.True(lesson.IsBorrowingDisplay);
            Assert.All(lesson.Cards, card => Assert.Same(CardArt.Back, card.Sprite));
            Assert.False(app.CanTap("BET MAX"));

            app.Until(() => !MQLManager.Current.IsAnimating, "the multiplier to land").Until("YOU GOT A 2X MULTIPLIER");
            Assert.Equal(2, MQLManager.Current.Multiplier);
            app.Tap("Card 2").Tap("Card 3").Tap("DRAW").Until("TUTORIAL COMPLETE");

            // Three of a kind at six credits pays the maximum bet's 15 on jacks or better: 30 credits at the lesson's five coins.
            Assert.Equal(coins - 7 * 5 + 125 + 150, CreditManager.Credits);
            app.Tap("COLLECT").Wait(3);
            // From 10,000 coins, 35 go on the two bets (1 + 6 credits at 5 coins) and 125 + 150
            // come back, which makes 10,240; the award is added only after COLLECT.
            Assert.Equal(coins - 7 * 5 + 125 + 150 + AppConstants.TutorialAward, CreditManager.Credits);
            Assert.Equal(xp + 2, XPManager.UserXP);
            Assert.Equal((home, place), (display.Parent, display.SiblingIndex));
            Assert.Equal(1, MQLManager.Current.Multiplier);
            Assert.False(GameInterface.Current.TutorialActive);
            Assert.Equal((5, 1), (HandsBetManager.Instance!.BetPerHand, HandsBetManager.Instance.BonusBetPerHand));
        });

    /// <summary>Each hand of the lesson that the wallet cannot cover is played free; its pays are the lesson's as ever.</summary>
    [Fact]
    public void From_no_coins_the_lesson_never_shows_or_keeps_a_balance_below_nothing() =>
        App.Play(Profile.Returning(coins: 0).WithDenomination(5), app =>
        {
            app.Scene("MQL_SinglePlay");
            var lowest = 0L;
            var negativeShown = false;
            // Takes the lower of the reported value and the wallet's own at each change, so a dip
            // below zero that is made good later still shows in lowest.
            CreditManager.OnCreditsChange.Subscribe(coins => lowest = Math.Min(lowest, Math.Min(coins, CreditManager.Credits)));
            GameInterface.Current.ActivateTutorial();
            app.Until<MQLTutorial>();
            bool Watch() => negativeShown |= app.Texts.Any(text => text.StartsWith('-') && text.Length > 1 && char.IsDigit(text[1]));

            app.Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW");
            // Watch() && false is never true, so it cannot end the wait; it makes each poll scan
            // the texts for a minus sign before a digit until the real condition holds.
            app.Until(() => Watch() && false || app.Sees("BET MAX TO ENABLE MULTIPLIERS") && app.CanTap("BET MAX"), "the bet-max key");
            app.Tap("BET MAX").Until(() => Watch() && false || !MQLManager.Current.IsAnimating && app.Sees("YOU GOT A 2X MULTIPLIER"), "the multiplier");
            app.Tap("Card 2").Tap("Card 3").Tap("DRAW").Until(() => Watch() && false || app.Sees("TUTORIAL COMPLETE"), "the end");
            app.Tap("COLLECT").Wait(3);

            Assert.False(negativeShown);
            Assert.Equal(0, lowest);
            // The first deal was free; the bet max of six credits came out of the four of a kind's 125 coins.
            Assert.Equal(125 - 6 * 5 + 150 + AppConstants.TutorialAward, CreditManager.Credits);
        });

    /// <summary>A returning player one XP short of the next level.</summary>
    static Profile OneShortOfALevel => Profile.Returning(coins: 10_000).AtLevel(10,
        (int)(CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(11)[^1].MinXp - CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(10)[^1].MinXp) - 1);

    // The lesson's first win earns the level while its meter counts; the level's dialog waits for the lesson to rest.
    [Fact]
    public void A_level_earned_in_the_lesson_opens_once_its_count_up_is_over() => App.Play(OneShortOfALevel, app =>
    {
        app.Scene("MQL_SinglePlay");
        GameInterface.Current.ActivateTutorial();
        var lesson = app.Until<MQLTutorial>();
        var level = XPManager.UserLevel;
        app.Tap("DEAL").Until("TAP TO HOLD").Tap("Card 2").Tap("Card 4").Tap("Card 5").Tap("DRAW").Until(() => XPManager.UserLevel > level, "the level");
        // The level is already earned here, yet the dialog must hold back for as long as the
        // lesson is not resting.
        app.Wait(1);
        Assert.False(lesson.IsResting);
        Assert.Null(Stage.Find<LevelUpDialog>());
        app.Until<LevelUpDialog>();
        Assert.True(lesson.IsResting);
    });
}
