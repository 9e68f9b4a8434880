using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Rules.Poker;
using static Quorvex.Game.Poker.Pays.Side.SideCatConfigs;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>The pays as cells on both sides of a node: the upper half of the paytable on its left, the rest on its right.</summary>
static class SidePays
{
    const float Side = 300;
    const int LongName = 20;

    static readonly TextStyle Text = TypeScale.Strong with { Size = TypeSize.Tiny, LineHeight = 1.05f, Fill = Palette.Text };

    public static Node Around(Node middle, IEnumerable<GameTypeConfig> games) => Row(0, Flank(out var left), middle, Flank(out var right))
        .With(
            new SideCatController
            {
                SingleSideCat = () => Cell(Name(), height: 1),
                DoubleSideCat = () => Cell(Name().Wrapping(), height: 1.6f),
                LeftColumn = left,
                RightColumn = right,
                SmallScale = 0.94f,
            },
            new SideCatConfigs { Configurations = [.. games.Select(Halves)] });

    static GameTypeConfiguration Halves(GameTypeConfig game)
    {
        SideCatInfo[] cells = [.. game.Paytables[0].PaytableItems.Select(row => new SideCatInfo(row.Eval, SizeOf(row.Eval)))];
        return new([game.FamilyType], cells[..(cells.Length / 2)], cells[(cells.Length / 2)..]);
    }

    static SideCatSize SizeOf(EvalType eval) => EvalLabels.GetHandLabel(eval).Length < LongName ? SideCatSize.Single : SideCatSize.Double;

    static Image Flank(out Node cells) =>
        new Image(Surfaces.Panel).Sized(Side, Side).Padded(9).Holding(Column(3).Aligned(Align.Stretch).Fill().As(out cells));

    static Label Name() => new Label(Text).Left();

    static Node Cell(Label name, float height) =>
        new Image(PayArt.Stripe) { Layout = new StackLayout(Axis.Horizontal, Space.Tiny) }
            .Padded(Insets.Of(9, 0)).Growing(height)
            .Holding(name.Growing(), Label.Caption().WithSize(TableSizes.NarrowPayType).Colored(Palette.Yellow).Right().Sized(TableSizes.SidePayWidth).As(out var pay))
            .With(new SideCat { EvalLabel = name, WinLabel = pay });
}
