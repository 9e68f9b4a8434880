using Quorvex.Game.Poker.Spin.Reels;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>How a hand's reels are cut into strips.</summary>
public enum ReelStrips
{
    /// <summary>A strip a row, each seen through a window of its own card's size; each reel sounds its stop.</summary>
    OneARow,

    /// <summary>One strip that runs down through every row of its column, and lands without a sound.</summary>
    OneForAll,
}

/// <summary>
/// One column of a hand, with a card back over each row: a strip a row, or one strip for the whole column. A strip dips
/// and springs back as it lands.
/// </summary>
public sealed class SpinReelView : Node
{
    const float CoverSeconds = 0.12f;

    /// <summary>The single strip's images: one a row and one waiting above the top row.</summary>
    public const int SingleStripImages = 4;

    public SpinReelView(GridMetrics grid, int column, ReelStrips strips = ReelStrips.OneARow) : base($"Reel {column + 1}")
    {
        Size = new(grid.CardWidth, grid.GridSize.Y);
        var back = grid.IsMini ? CardArt.SmallBack : CardArt.Back;
        Add(new Image(SpinArt.ReelGroove).Fill(new Insets(-4)));
        if (strips == ReelStrips.OneForAll)
            Add(new Node("Rows") { ClipsChildren = true }.Fill().Holding(Strip(grid, back, column, SingleStripImages, out var segment)));
        List<SpinReelCardBack> covers = [];
        for (var row = 0; row < Quorvex.Rules.Spin.SpinGrid.Rows; row++)
        {
            var y = grid.CardCentre(row, column).Y;
            if (strips == ReelStrips.OneARow)
                Add(new Node($"Row {row}") { ClipsChildren = true }.Sized(grid.CardSize).At(0, y).Holding(Strip(grid, back, column, 2, out _)));
            var cover = new Image(back).Named($"Cover {row}").Sized(grid.CardSize).At(0, y);
            covers.Add(cover.Attach(new SpinReelCardBack { Animate = state => Turn(cover, state) }));
            Add(cover);
        }
        Reel = strips == ReelStrips.OneForAll
            ? this.Attach(new SpinReelSingleSegment { CardBacks = covers, Segment = FindAll<SpinSegment>().Single() })
            : this.Attach(new SpinReelMultiSegment { CardBacks = covers });
    }

    public SpinReel Reel { get; }

    /// <summary>
    /// A row's strip stacks its two images a card apart from the middle of its window; the column's stacks its four a
    /// row apart from the lowest row, so that each of the first three stands on its row.
    /// </summary>
    static Node Strip(GridMetrics grid, Sprite back, int column, int images, out SpinSegment segment)
    {
        var strip = new Node("Strip").Fill().With(new SpinSegment { Easing = EasingType.Classic }.As(out segment), new LandingBounce(segment, grid.CardSize.Y));
        for (var slot = 0; slot < images; slot++)
        {
            var y = images == 2 ? slot * grid.CardSize.Y : grid.CardCentre(0, column).Y + slot * grid.Pitch.Y;
            strip.Add(new SpinSegmentImage { UsesMiniCards = grid.IsMini, Sprite = back }.Sized(grid.CardSize).At(0, y));
        }
        return strip;
    }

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
