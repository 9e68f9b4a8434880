namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>On the image of a waiting multiplier. What it does not set itself comes from the nearest config above it.</summary>
public sealed class QVMultiplierSlider : Component
{
    public const string MultiplierWon = "multiplierWon";

    (Vector2 Position, float Rotation, Vector2 Scale) rest;
    int showingMultiplier;
    bool multiplierEnabled;
    Tween? slide;

    public float? XMove { get; init; }

    public float? YMove { get; init; }

    public int? Rotations { get; init; }

    public float? Duration { get; init; }

    public Vector2? Scale { get; init; }

    /// <summary>During a slide, the value shows once the badge is back in its place.</summary>
    public void SetNext(int multiplier)
    {
        var isNew = multiplier > 1 && multiplier != showingMultiplier;
        showingMultiplier = multiplier;
        UpdateImage();
        if (isNew && slide is null)
            Node.Get<Animator>()?.SetTrigger(MultiplierWon);
    }

    public void SetMultiplierEnabled(bool enabled)
    {
        multiplierEnabled = enabled;
        UpdateImage();
    }

    /// <summary>Carries <paramref name="multiplier"/> to the place of the one in play.</summary>
    public IEnumerable<Wait> Slide(int multiplier)
    {
        showingMultiplier = multiplier;
        ComeToRest();

        var config = Node.FindAbove<QVMultiplierSliderConfig>();
        var travel = new Vector2(XMove ?? config?.XMove ?? 0, YMove ?? config?.YMove ?? 0);
        var seconds = Duration ?? config?.Duration ?? 0;
        slide = Tween.Sequence(Node)
            .Append(Node.MoveTo(rest.Position + travel, seconds))
            .Join(Node.RotateTo(rest.Rotation + 360 * (Rotations ?? config?.Rotations ?? 0), seconds))
            .Join(Node.ScaleTo(Scale ?? config?.Scale ?? rest.Scale, seconds));
        yield return Wait.For(slide);
        ComeToRest();
    }

    /// <summary>Ends a slide at once, with the badge back in its place showing the waiting multiplier, which it hides until then.</summary>
    public void StopSlide()
    {
        if (slide is not null)
            ComeToRest();
    }

    protected override void OnCreated() => rest = (Node.Position, Node.Rotation, Node.Scale);

    void ComeToRest()
    {
        Node.KillTweens();
        slide = null;
        (Node.Position, Node.Rotation, Node.Scale) = rest;
        UpdateImage();
    }

    void UpdateImage()
    {
        if (slide is not null)
            return;
        var sprites = QVMultiplierSprites.Current;
        Node.Require<Image>().Sprite = showingMultiplier <= 1 ? null
            : multiplierEnabled ? sprites.GetNextMultiplierSpriteFor(showingMultiplier)
            : sprites.GetInActiveSpriteFor(showingMultiplier);
    }
}
