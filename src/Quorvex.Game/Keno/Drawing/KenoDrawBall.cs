namespace Quorvex.Game.Keno.Drawing;

/// <summary>A drawn number's ball: it flies along its path to its slot and wears a mark when the number hits.</summary>
public sealed class KenoDrawBall : Component
{
    public required Label ValueText { get; init; }

    /// <summary>Shown on the ball for a hit.</summary>
    public required Node HitSprite { get; init; }

    public required Image Img { get; init; }

    public int Number { get; private set; }

    public bool IsHit => HitSprite.Active;

    public void Init(int number, IReadOnlyList<Vector2> path, float duration, bool isHit)
    {
        Number = number;
        ValueText.Text = $"{number}";
        HitSprite.Active = isHit;
        MoveToFinalPosition(path, duration);
    }

    /// <summary>Along straight segments, each in proportion to its length, with the flight's ease over the whole.</summary>
    public void MoveToFinalPosition(IReadOnlyList<Vector2> path, float duration)
    {
        var lengths = path.Zip(path.Skip(1), Vector2.Distance).ToArray();
        var total = lengths.Sum();
        Tween.Progress(Node, duration, t =>
        {
            var along = Easing.At(Ease.InCirc, t) * total;
            for (var i = 0; i < lengths.Length; i++)
            {
                if (along <= lengths[i] || i == lengths.Length - 1)
                {
                    Node.Position = Vector2.Lerp(path[i], path[i + 1], lengths[i] == 0 ? 1 : Math.Clamp(along / lengths[i], 0, 1));
                    break;
                }
                along -= lengths[i];
            }
        });
        Node.RotateTo(0, duration);
    }
}
