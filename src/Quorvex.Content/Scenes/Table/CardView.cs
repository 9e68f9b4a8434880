using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Shell.Sprites;

namespace Quorvex.Content.Scenes.Table;

/// <summary>One card of a hand, with the marks that it can carry.</summary>
sealed class CardView : PointerArea
{
    const float TurnSeconds = 0.14f;
    const float EdgeOnAt = 0.35f;

    readonly Image picture;
    readonly Image leaving;

    public CardView(HandMetrics metrics)
    {
        Size = metrics.CardSize;
        Glow = Add(new Image(TableArt.WinGlow).Fill().Inactive().With(Entrance.Throb()));
        leaving = Add(new Image().Fill().Inactive());
        picture = Add(new Image(metrics.IsMini ? CardArt.SmallBack : CardArt.Back).Fill());
        Shade = Add(new Image(TableArt.CardShade).Fill().Inactive().With(Entrance.Fade()));

        if (!metrics.IsMini)
            picture.Attach(new AddressableSpriteLoader { ContentItem = ContentItemType.CardBack });
        Input = picture.Attach(new CardInputArea { Target = this });
        this.Listening(Input.Turned, Turn);
    }

    public CardInputArea Input { get; }

    public Node Glow { get; }

    public Node Shade { get; }

    /// <summary>A gold rim, and a tag that stands on the card's top edge.</summary>
    public Node AddHeldMarker() => Add(new Image(TableArt.HeldRim).Named("Held").Fill().Inactive().Holding(
        new Image(TableArt.HeldTag).Sized(Size.X * 0.66f, TableSizes.HeldTagHeight).At(Anchor.Top, y: 33).With(Entrance.Pop())
            .Holding(new Label(TypeScale.Caption with { Size = TypeSize.Body, Fill = Palette.OnGold, Shadow = default, Tracking = 0.1f }, "HELD"))));

    // The new picture is already set, so nothing that reads the card waits for the animation.
    void Turn(Sprite? previous)
    {
        leaving.Sprite = previous;
        picture.KillTweens();
        Pose(0);
        Tween.Progress(picture, TurnSeconds, Pose).Eased(Ease.Linear);
    }

    void Pose(float t)
    {
        var swell = 1 + 0.07f * 4 * t * (1 - t);
        leaving.Active = t < EdgeOnAt;
        leaving.Scale = new(Math.Max(0, 1 - t / EdgeOnAt), swell);
        picture.Scale = new(Ease.OutQuad.At((t - EdgeOnAt) / (1 - EdgeOnAt)), swell);
    }
}
