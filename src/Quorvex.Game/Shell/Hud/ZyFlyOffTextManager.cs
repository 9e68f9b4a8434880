using SkiaSharp;

namespace Quorvex.Game.Shell.Hud;

/// <summary>Short texts that pop up, rise and fade. Each starts clear of those still in flight.</summary>
public sealed class ZyFlyOffTextManager : Component
{
    const int MostMoves = 21;

    /// <summary>Boxes that merely touch must not overlap through rounding.</summary>
    const float Tolerance = 0.01f;

    static readonly Vector2 Squeezed = new(0.1f, 0.75f);

    /// <summary>Each label in flight, with all the room that its rise takes.</summary>
    readonly List<(Label Label, Rect Path)> labels = [];

    /// <summary>A node with a label among its children.</summary>
    public required Func<Node> FlyOffTextTemplate { get; init; }

    /// <summary>How far a text rises.</summary>
    public float Height { get; init; } = 64;

    /// <summary>The share of a text's life that it spends appearing.</summary>
    public float FadeInPoint { get; init; } = 0.333f;

    /// <param name="position">On the canvas.</param>
    public void SpawnText(string text, Vector2 position, float time, SKColor color)
    {
        var flyOff = Node.Add(FlyOffTextTemplate());
        flyOff.CanvasPosition = position;
        if (flyOff.Find<Label>() is not { } label)
            return;

        (label.Text, label.Color) = (text, color);
        MoveClear(flyOff, label);
        var box = label.CanvasBounds;
        labels.Add((label, box with { Max = box.Max + new Vector2(0, Height) }));

        var (rest, scale) = (label.Position, label.Scale);
        label.Alpha = 0;
        Tween.Progress(flyOff, time, progress => Pose(label, rest, scale, progress)).Eased(Ease.InQuad).Then(() =>
        {
            labels.RemoveAll(flying => flying.Label == label);
            flyOff.Destroy();
        });
    }

    void Pose(Label label, Vector2 rest, Vector2 scale, float progress)
    {
        var appeared = Ease.OutQuad.At(Math.Min(1, progress / FadeInPoint));
        var risen = Math.Max(0, progress - FadeInPoint) / (1 - FadeInPoint);
        label.Scale = Vector2.Lerp(Squeezed, scale, appeared);
        label.Position = Vector2.Lerp(rest, new(0, Height), risen);
        label.Alpha = appeared * (1 - Ease.InQuad.At(risen));
    }

    void MoveClear(Node flyOff, Label label)
    {
        for (var moves = 0; moves < MostMoves; moves++)
        {
            var box = label.CanvasBounds;
            var hit = labels.FindIndex(flying => !flying.Path.Intersect(box.Inset(Tolerance)).IsEmpty);
            if (hit < 0)
                return;
            var path = labels[hit].Path;
            flyOff.CanvasPosition += new Vector2(path.Center.X - box.Center.X, path.Min.Y - box.Max.Y);
        }
    }
}
