using Quorvex.Game.Poker.Hands;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits.Spin;

/// <summary>
/// The dress of a spin table for reels that no table places: its felt, its bar with the wordmark and a name, the gilded
/// window round the reels, and a bar of meters over the keys that work them, as the spin tables lay theirs out.
/// </summary>
static class SpinCabinet
{
    const float Edge = 24;
    const float MeterHeight = 70;
    const float KeyHeight = 100;

    /// <summary>Canvas units the gilded frame takes round what it holds, on each side.</summary>
    public const float Frame = 16;

    public sealed record Meter(string Caption, Label Value);

    /// <param name="felt">What lies between the two bars.</param>
    /// <param name="message">The line between the meters that says what the reels do.</param>
    /// <param name="play">The widest key, at the right, as a spin table's DEAL: the keys given take turns in its place.</param>
    /// <param name="kind">What the bar says on its right of what is shown, where a table has its buttons.</param>
    public static Node Build(string name, string kind, Node felt, Meter left, Label message, IReadOnlyList<Meter> right, IReadOnlyList<Button> keys, IReadOnlyList<Button> play) =>
        Group($"{name} cabinet",
            new Image(SpinArt.Felt) { IsOpaque = true }.Named("Backdrop").Fill().Blocking(),
            Column(0, TopBar(name, kind), new Node("Felt").Growing().Padded(Insets.Of(Edge, Space.Medium)).Holding(felt), Controls(left, message, right, keys, play))
                .Named("UI").Aligned(Align.Stretch).Fill());

    /// <summary>The gilded window, sized to hold <paramref name="content"/> of <paramref name="size"/>.</summary>
    public static Image Window(Vector2 size, Node content) =>
        new Image(SpinArt.ReelWindow).Named("Window").Sized(size + new Vector2(2 * Frame)).Holding(content.Sized(size));

    /// <summary>The faces of the pack, large and small, for reels that no table's binding serves.</summary>
    public static CardSpriteBinding Cards() => new()
    {
        SpritePairs = [.. new Pack(addJoker: false).Cards.Select(card => new CardSpritePair(card.Rank, card.Suit, CardArt.Face(card.Eval), CardArt.SmallFace(card.Eval)))],
    };

    public static Label Amount(string text = "") => Label.Meter(text).WithSize(TableSizes.AmountType).Colored(Palette.Gold).Right().Growing().Sized(height: MeterHeight);

    /// <summary>A key of the bottom row, at a spin table's height and caption.</summary>
    public static Button Key(Button button) => button.Sized(height: KeyHeight).Padded(Insets.Of(Space.Small, 0)).CaptionSize(TypeSize.Callout).Growing();

    static Image TopBar(string name, string kind) => new Image(TableArt.TopBar).Named("Top bar").Sized(height: TableSizes.TopBarHeight)
        .Padded(new Insets(Edge, 0, Edge, 3)).Holding(
            new Image(BrandArt.Wordmark).Sized(height: TableSizes.Wordmark).At(Anchor.Left),
            Label.Title(name).WithSize(TypeSize.Figure).Colored(Palette.White),
            Label.Overline(kind).Colored(Palette.Trim).At(Anchor.Right));

    static Image Controls(Meter left, Label message, IReadOnlyList<Meter> right, IReadOnlyList<Button> keys, IReadOnlyList<Button> play)
    {
        var bar = new Image(TableArt.ControlBar) { Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch } };
        return bar.Named("Control bar").Padded(new Insets(Edge, 15, Edge, 15)).Holding(
            Row(Space.Small,
            [
                Well(360, left),
                Row(Space.Large, message).Named("Messages").Growing(),
                .. right.Select(meter => Well(300, meter)),
            ]),
            Row(Space.Small,
            [
                .. keys.Select(Key),
                new Node("Play").Sized(TableSizes.PlayKeyWidth, KeyHeight).Holding([.. play.Select(key => key.CaptionSize(TableSizes.PlayKeyType).Fill())]),
            ]));
    }

    static Image Well(float width, Meter meter) => new Image(TableArt.MeterWell).Sized(width, MeterHeight)
        .Holding(Row(Space.Small, Label.Overline(meter.Caption), meter.Value).Fill(Insets.Of(Space.Medium, 0)));
}
