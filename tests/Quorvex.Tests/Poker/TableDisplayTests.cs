/*
 * Reads the table's messages, badge and drawing order at moments when something old could linger
 * or something new come too early: after a game, on a change of game type, in the lesson and under
 * a dialog.
 */
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier.Badges;
using Quorvex.Game.Shell.Levels;
using Quorvex.Rules.Poker;

namespace Quorvex.Tests.Poker;

/// <summary>What the table shows between games and around them.</summary>
public class TableDisplayTests
{
    /// <summary>
    /// The sprite of the main hand's multiplier badge, null when no multiplier is in play. Single
    /// also fails if the hand carries more than one such badge.
    /// </summary>
    static Sprite? BadgeInPlay() => Dealer.Current.MainHand.Node.FindAll<QVCurrentMultiplier>().Single().Node.Require<Image>().Sprite;

    [Fact]
    public void A_multiplier_that_its_game_used_goes_out_at_game_over() => App.Play(Profile.Returning(), app =>
    {
        // The three jacks of the first game earn the multiplier that the second then uses. The
        // frames let the deal finish before the badge is read.
        app.OpenTable(family: FamilyType.JacksBetter).PlayHand("Jh Jc Jd 4s 8c").Deal("2s 7h 9c Jd 4s").Frames(60);
        Assert.NotNull(BadgeInPlay());
        app.Draw();
        Assert.True(app.Sees("GAME OVER"));
        Assert.Null(BadgeInPlay());
    });

    [Fact]
    public void The_last_win_stays_with_its_game_type() => App.Play(Profile.Returning(), app =>
    {
        app.OpenTable().PlayHand("Ks Kh Kd 4s 4h");
        Assert.True(app.Sees("WIN 45"));
        app.Tap("MORE GAMES").OpenTable(family: FamilyType.JacksBetter);
        Assert.False(app.Sees("WIN 45"));
    });

    [Fact]
    public void The_lesson_names_what_its_key_waits_for_and_does_not_call_its_hands_over() => App.Play(Profile.New, app =>
    {
        app.StartLesson();
        Assert.False(app.Sees("GAME OVER"));
        app.Tap("DEAL").Until("TAP TO HOLD");
        Assert.True(app.Sees("HOLD CARDS"));
        Assert.False(app.Sees("GAME OVER"));
    });

    [Fact]
    public void A_dialogs_confetti_falls_beneath_its_words() => App.Play(Profile.Returning(), app =>
    {
        // The short wait lets the confetti start, so that it is among the items drawn.
        app.UntilLobby().Open<LevelUpDialog>();
        app.Wait(0.3);
        var drawn = DisplayList.Items.Select(item => item.Node).ToList();
        var dialog = Stage.Find<LevelUpDialog>()!.Node;
        var confetti = drawn.FindIndex(node => node is ParticleEmitter && node.IsWithin(dialog));
        // Items later in the list are drawn over earlier ones, so the confetti must have the lower
        // index. The lower bound of 0 also fails the test when no confetti is found, as FindIndex
        // then gives -1.
        Assert.InRange(confetti, 0, drawn.FindIndex(node => node is Label { Text: "OK" } && node.IsWithin(dialog)));
        Assert.True(drawn.FindIndex(node => node is Label label && label.Text.EndsWith("COINS", StringComparison.Ordinal) && node.IsWithin(dialog)) > confetti);
    });
}
