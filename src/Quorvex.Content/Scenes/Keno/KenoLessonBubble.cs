/*
 * Builds the lesson's bubble, a badge over a text label, and hands both to a KenoTutorial together
 * with the denomination key from the scene's own controls.
 */
using Quorvex.Game.Keno.Lesson;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The lesson's bubble over the board. The lesson stays asleep until something wakes it.</summary>
static class KenoLessonBubble
{
    public static Node Build(KenoControls controls)
    {
        var text = Label.Body().WithSize(TypeSize.Control).Colored(Palette.White);
        var bubble = new Image(Surfaces.Dialog) { KeepsAspect = false }.Named("Lesson bubble").Floating().Sized(KenoSizes.BubbleWidth, KenoSizes.BubbleHeight)
            .At(Anchor.Top, 590, -100).Padded(Insets.Of(Space.Large, Space.Medium)).OnLayer(Layers.Effects)
            .Holding(Column(Space.Small, new Image(KenoArt.PickBadge).Sized(KenoSizes.BubbleBadge, KenoSizes.BubbleBadge), text.Growing()).Aligned(Align.Stretch).Fill()).Inactive();
        // Group and bubble are each made inactive, so waking the group lets the tutorial run
        // without yet showing an empty bubble.
        return Group("Lesson", bubble).Inactive().With(new KenoTutorial { InstructionObj = bubble, InstructionTxt = text, BetDenomBtn = controls.Denomination.Node });
    }
}
