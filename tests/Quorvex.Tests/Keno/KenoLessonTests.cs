/*
 * Plays the keno lesson on the classic table from its first prompt to its award, and checks what
 * it allows at each step. Each Until waits for the lesson's next words before the next key is
 * pressed, so the taps follow the prompts in order. The first test checks locked keys, hits and
 * coins; the second starts just below a level and checks when the level dialog opens.
 */
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Lesson;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Levels;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Tests.Keno;

public class KenoLessonTests
{
    [Fact]
    public void The_lesson_rigs_four_hits_of_seven_then_six_of_ten_and_pays_its_award() =>
        App.Play(Profile.Returning() with { IsDebugBuild = true }, app =>
        {
            app.Scene(App.ClassicKeno).StartKenoLesson().Until("Press Bet One to increase your bet.");
            Assert.False(app.CanTap("START"));

            // Six spots are one short of the seven asked for, so START stays locked until the next
            // tap adds the last one.
            app.Tap("BET ONE").Until("Mark 7 spots.").Spots(1, 2, 3, 4, 5, 6);
            Assert.False(app.CanTap("START"));
            app.Spots(7).Until("Great! Now, press Start to draw the numbers.");
            Assert.False(app.CanTap("Spot 8"));

            app.Tap("START").UntilState<Rollup>();
            // The test forces no balls here, so the count has to come from the lesson itself.
            Assert.Equal(4, KenoGame.Current.Hits);
            app.UntilPick().Until("Press Bet Max to set your bet.").Tap("BET MAX").Until("Mark 10 spots.").Spots(8, 9, 10);
            app.Tap("START").UntilState<Rollup>();
            Assert.Equal(6, KenoGame.Current.Hits);

            // The balance is read in the count-up, after the bet has gone, so the later sum holds
            // only if nothing but the award is added from here on.
            var coins = CreditManager.Credits;
            app.UntilPick().Until("You completed the tutorial! You have been awarded 1000 coins. Tap to continue.");
            Assert.Equal(coins + AppConstants.TutorialAward, CreditManager.Credits);
            Assert.False(KenoTutorial.IsActive);
            app.TapAt(new(40, 300)).Until("New player offer").PastOffer();
            // Inactive objects are searched too, so a lesson that was merely hidden would fail.
            Assert.Null(Stage.Find<KenoTutorial>(includeInactive: true));
            Assert.True(app.CanTap("START"));
        });

    // The lesson's rounds earn the level; its dialog waits until the lesson's words are gone.
    [Fact]
    public void A_level_earned_in_the_lesson_opens_once_the_lesson_is_over() =>
        App.Play(Profile.Returning().AtLevel(10, (int)(CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(11)[^1].MinXp
            - CreateLevelProgressionAlgorithmically.ReturnDefaultLevelData(10)[^1].MinXp) - 1) with { IsDebugBuild = true }, app =>
        {
            var level = XPManager.UserLevel;
            app.Scene(App.ClassicKeno).StartKenoLesson().Until("Press Bet One to increase your bet.");
            app.Tap("BET ONE").Until("Mark 7 spots.").Spots(1, 2, 3, 4, 5, 6, 7).Until("Great! Now, press Start to draw the numbers.");
            app.Tap("START").UntilPick().Until("Press Bet Max to set your bet.");
            Assert.True(XPManager.UserLevel > level);
            Assert.Null(Stage.Find<LevelUpDialog>());
            app.Tap("BET MAX").Until("Mark 10 spots.").Spots(8, 9, 10).Tap("START").UntilPick().Until("You completed the tutorial!");
            Assert.Null(Stage.Find<LevelUpDialog>());
            app.TapAt(new(40, 300)).Until("New player offer").PastOffer();
            app.Until<LevelUpDialog>();
        });
}
