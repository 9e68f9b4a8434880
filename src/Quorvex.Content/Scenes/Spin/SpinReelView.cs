using Quorvex.Game.Poker.Spin.Reels;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>
/// One column of a hand: a strip a row, each seen through a window of its own card's size, with a card back over each
/// row. A strip dips and springs back as it lands.
/// </summary>
sealed class SpinReelView : Node
{
    const float CoverSeconds = 0.12f;

    public SpinReelView(GridMetrics grid, int column) : base($"Reel {column + 1}")
    {
        Size = new(grid.CardWidth, grid.GridSize.Y);
        var back = grid.IsMini ? CardArt.SmallBack : CardArt.Back;
        List<SpinReelCardBack> covers = [];
        Add(new Image(SpinArt.ReelGroove).Fill(new Insets(-4)));
        for (var row = 0; row < Quorvex.Rules.Spin.SpinGrid.Rows; row++)
        {
            var y = grid.CardCentre(row, column).Y;
            var strip = new Node("Strip").Fill().With(new SpinSegment { Easing = EasingType.Classic }.As(out var segment), new LandingBounce(segment, grid.CardSize.Y));
            for (var slot = 0; slot < 2; slot++)
                strip.Add(new SpinSegmentImage { UsesMiniCards = grid.IsMini, Sprite = back }.Sized(grid.CardSize).At(0, slot * grid.CardSize.Y));
            Add(new Node($"Row {row}") { ClipsChildren = true }.Sized(grid.CardSize).At(0, y).Holding(strip));
            var cover = new Image(back).Named($"Cover {row}").Sized(grid.CardSize).At(0, y);
            covers.Add(cover.Attach(new SpinReelCardBack { Animate = state => Turn(cover, state) }));
            Add(cover);
        }
        Reel = this.Attach(new SpinReelMultiSegment { CardBacks = covers });
    }

    public SpinReel Reel { get; }

    /// <summary>A cover fades in as it closes and out as it opens, quickly enough never to hide a landing.</summary>
    static void Turn(Image cover, SpinReelCardBack.State state)
    {
        cover.KillTweens();
        if (state == SpinReelCardBack.State.Closed)
        {
            cover.Active = true;
            cover.Alpha = 0;
            cover.FadeTo(1, CoverSeconds);
            return;
        }
        cover.FadeTo(0, CoverSeconds).Then(() => cover.Active = false);
    }

    sealed class LandingBounce(SpinSegment segment, float cardHeight) : Component
    {
        const float Seconds = 0.22f;

        protected override void OnCreated() => WhileAlive(segment.Landed, () =>
        {
            Node.KillTweens();
            Tween.Progress(Node, Seconds, t => Node.Position = new(0, -cardHeight * 0.07f * float.SinPi(t) * (1 - t)))
                .Eased(Ease.Linear);
        });
    }
}
