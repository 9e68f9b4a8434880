/*
 * Adds icon buttons to Button that carry a MultiStageButton; Volume and Speed only choose the
 * icons that Staged is given.
 */
using Quorvex.Game.Shell.Common;

namespace Quorvex.Content.Widgets;

public static class StageButtons
{
    /// <summary>
    /// Staged needs at least one icon, and relies on Button.Icon making the image its first child.
    /// </summary>
    extension(Button)
    {
        /// <summary>An icon button that steps through its icons.</summary>
        public static Button Staged(string name, out MultiStageButton stages, params Sprite[] icons) =>
            Button.Icon(name, icons[0]).As(out var button)
                .With(stages = new() { ButtonImage = (Image)button.Children[0], Stages = icons });

        public static Button Volume(out MultiStageButton stages) =>
            Button.Staged("Volume", out stages, [.. Enumerable.Range(0, 4).Select(Icons.Volume)]);

        // Counts from 1 to 3, whereas Volume counts from 0 to 3.
        public static Button Speed(out MultiStageButton stages) =>
            Button.Staged("Speed", out stages, [.. Enumerable.Range(1, 3).Select(Icons.Speed)]);
    }
}
