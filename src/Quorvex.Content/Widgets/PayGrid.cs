using Quorvex.Game.Poker.Pays;
using SkiaSharp;

namespace Quorvex.Content.Widgets;

/// <summary>
/// The panel of a pay table. Its rows share the height it is given, and their text shrinks to suit: all of it to one size,
/// that of the row that needs the most room, so that no row reads smaller than the others.
/// </summary>
public sealed class PayGrid : Image
{
    static readonly SKColor Idle = new(0xFF16258A);
    static readonly SKColor Played = new(0xFFDC2444);

    readonly TextStyle style;
    readonly float columnWidth;
    readonly float? namesShare;

    /// <param name="heading">Over the names. Each column of pays is headed by its bet, or by <paramref name="columnHeading"/>.</param>
    /// <param name="namesShare">
    /// Given, the columns widen with the grid instead of keeping <paramref name="columnWidth"/>: the names take this many
    /// shares of the width, and each column one, so that a wide window does not push the names far from their pays.
    /// </param>
    public PayGrid(string heading, int columns, float columnWidth, TextStyle text, string? columnHeading = null, float? namesShare = null)
        : base(Surfaces.Panel)
    {
        (this.columnWidth, this.namesShare) = (columnWidth, namesShare);
        style = text with { Fill = Palette.Yellow, LineHeight = 1, Shadow = TypeScale.Caption.Shadow };
        var inset = Math.Max(8, columnWidth / 2 - 1.4f * text.Size);
        var names = Cells<Node>(() => Row(Space.Tiny, new Label(style).Left(), new Image(PayArt.Leader).Growing()).Aligned(Align.Stretch));
        var winBars = Cells<Node>(() => new Image(PayArt.WinBar).Faded(0));
        PayColumn[] pays =
        [
            .. Enumerable.Range(0, columns).Select(_ => new PayColumn(
                Cells(() => new Label(style).Right()),
                Wide(new Image(PayArt.Column) { Tint = Idle }),
                columnHeading is null ? Heading("").Right() : null)),
        ];
        Parts = new()
        {
            LabelCol = names,
            ValueCols = pays,
            WinBars = winBars,
            BackgroundColor = Idle,
            HighlightColor = Played,
            LabelColorNormal = Palette.Yellow,
            LabelColorHighlight = Palette.White,
        };

        // In layers, so that a win's bar lies over the columns' colours and under their figures.
        this.With(new OneTextSize { Size = style.Size, Names = names, Pays = pays }).Named("Pays").Padded(Space.Small).Holding(
            Across(Spacer().Growing(namesShare ?? 1), pays.Select(column => column.Background)),
            Headed(new Node(), winBars).Fill(),
            Across(
                Headed(Heading(heading).Left(), names).Padded(new Insets(Left: Space.Small)).Growing(namesShare ?? 1),
                pays.Select(column => Wide(Headed(column.BetLabel ?? Heading(columnHeading ?? "").Right(), column.Pays))
                    .Padded(new Insets(Right: inset)))));
    }

    /// <summary>For the behaviour that fills it.</summary>
    public PayTableParts Parts { get; }

    public static CellColumn<T> Cells<T>(Func<T> cell) where T : Node =>
        new(() => cell().Growing()) { Layout = new StackLayout(Axis.Vertical, 0) { Across = Align.Stretch } };

    static Node Across(Node names, IEnumerable<Node> columns) => Row(Space.Tiny, [names, .. columns]).Aligned(Align.Stretch).Fill();

    T Wide<T>(T column) where T : Node => namesShare is null ? column.Sized(columnWidth) : column.Growing();

    Label Heading(string text) => Label.Caption(text).WithSize(style.Size + 2);

    Node Headed(Node heading, Node cells) =>
        Column(0, heading.Sized(height: style.Size + Space.Tiny), cells.Growing()).Aligned(Align.Stretch);

    /// <summary>Gives every name and pay of the grid the largest size at which all of them fit their cells.</summary>
    sealed class OneTextSize : Component
    {
        const float Smallest = 0.6f;
        const float Step = 0.5f;

        /// <summary>The share of a row's height that its text may fill, so that rows do not run together.</summary>
        const float Fill = 0.8f;

        public required float Size { get; init; }
        public required CellColumn<Node> Names { get; init; }
        public required IReadOnlyList<PayColumn> Pays { get; init; }

        protected override double SecondsUntilDue => double.PositiveInfinity;

        // Every frame, so it walks the cells without making anything: a frame that changes nothing allocates nothing.
        protected override void OnAfterUpdates()
        {
            var scale = 1f;
            for (var i = 0; i < Names.Cells.Count; i++)
            {
                if (Name(i) is { } name)
                    scale = MathF.Min(scale, Needed(name, Names.Cells[i].Size - new Vector2(Space.Tiny, 0)));
            }
            for (var c = 0; c < Pays.Count; c++)
            {
                for (var i = 0; i < Pays[c].Pays.Cells.Count; i++)
                    scale = MathF.Min(scale, Needed(Pays[c].Pays.Cells[i], Pays[c].Pays.Cells[i].Size));
            }
            var size = MathF.Floor(Size * Math.Max(Smallest, scale) / Step) * Step;
            for (var i = 0; i < Names.Cells.Count; i++)
            {
                if (Name(i) is { } name)
                    Resize(name, size);
            }
            for (var c = 0; c < Pays.Count; c++)
            {
                for (var i = 0; i < Pays[c].Pays.Cells.Count; i++)
                    Resize(Pays[c].Pays.Cells[i], size);
            }
        }

        Label? Name(int row) => Names.Cells[row].Children.Count > 0 ? Names.Cells[row].Children[0] as Label : null;

        float Needed(Label text, Vector2 room)
        {
            if (text.Text.Length == 0 || room.X <= 0 || room.Y <= 0)
                return 1;
            var natural = text.Measure(float.PositiveInfinity) * (Size / text.FontSize);
            return MathF.Min(room.X / natural.X, Fill * room.Y / Size);
        }

        static void Resize(Label text, float size)
        {
            if (Math.Abs(text.FontSize - size) > Step / 2)
                text.FontSize = size;
        }
    }
}
