using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Art;

/// <summary>The spin lesson's guide.</summary>
public static class SpinLessonArt
{
    /// <summary>The warm light that the Queen stands in.</summary>
    public static Sprite Glow { get; } = new("lesson glow", (canvas, size) =>
        canvas.Fill(Shape.Circle(size.Width / 2, size.Height / 2, size.Width / 2), Ink.Halo(Palette.Trim, 0.5f)));
}
