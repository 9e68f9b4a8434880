/*
 * Builds the level-up celebration as a node tree tied to a LevelUpDialog component. The
 * component's initialiser makes the labels and the column then places those same instances, so the
 * initialiser has to stay the earlier argument. Medal supplies the animated emblem around the
 * level number.
 */
using Quorvex.Game.Shell.Levels;

namespace Quorvex.Content.Dialogs;

public static class LevelUpDialogs
{
    /// <summary>OK pays the reward, so the dialog has no other way out.</summary>
    public static Node LevelUp() => Dialog.Plain("Level up!", new LevelUpDialog
    {
        LevelNumber = Label.Hero().Sized(LevelUpSizes.LevelWidth).As(out var level),
        Reward = Label.Title().As(out var reward),
        LevelUpText = Label.Body("You have reached a new level and earned").As(out var levelUp),
        MaxLevelText = Label.Body("You have reached the highest level there is, and earned").As(out var maxLevel),
        TutorialMessage = Label.Small("Every hand you play earns XP, and bigger bets earn more. Each new level pays more coins.")
            .As(out var tutorial),
    }.As(out var dialog), Column(Space.Medium,
        Medal(level),
        levelUp,
        maxLevel,
        Row(Space.Medium, new Image(CoinArt.Pile(1)).Sized(height: LevelUpSizes.CoinsHeight), reward),
        tutorial,
        Button.Primary("OK").Wide().OnClick(dialog.OnOkClick).ClosesDialog()))
        .Celebrated(0.6f);

    static Node Medal(Label level)
    {
        var rays = new Image(LevelArt.Rays).Floating();
        // The medal starts at scale zero, which hides the level number it holds as well. Both
        // appear only when the delayed ScaleTo below grows the medal to 1, with OutBack carrying
        // it slightly past full size first.
        var medal = new Image(LevelArt.Medal) { Scale = Vector2.Zero }.Sized(LevelUpSizes.Medal, LevelUpSizes.Medal).Holding(level);
        rays.RotateTo(-60, 3.5f);
        medal.ScaleTo(1, 0.5f).Delayed(Motion.Quick).Eased(Ease.OutBack);
        return new Node().Holding(rays, medal);
    }
}
