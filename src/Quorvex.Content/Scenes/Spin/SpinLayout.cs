using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The sizes of one hand's grid, in canvas units. Everything on it is placed from these.</summary>
/// <param name="Gap">Between two cards, across and down.</param>
public sealed record GridMetrics(float CardWidth, float Gap, Vector2 MarkerSize)
{
    /// <summary>What the frame around the reels takes on each side.</summary>
    public const float Frame = 16;

    public Vector2 CardSize => new(CardWidth, float.Round(CardWidth * 1.4f));

    public Vector2 Pitch => CardSize + new Vector2(Gap);

    public Vector2 GridSize => new(SpinGrid.Columns * Pitch.X - Gap, SpinGrid.Rows * Pitch.Y - Gap);

    public Vector2 WindowSize => GridSize + new Vector2(2 * Frame);

    /// <summary>The grid with its markers on both sides.</summary>
    public Vector2 HandSize => WindowSize + new Vector2(2 * (MarkerSize.X + 6), 0);

    /// <summary>Small cards have pictures of their own, which stay legible.</summary>
    public bool IsMini => CardWidth < 120;

    /// <summary>The centre of a place of the grid, from the grid's centre.</summary>
    public Vector2 CardCentre(int row, int column) =>
        new((column - SpinGrid.Columns / 2) * Pitch.X, (row - SpinGrid.DealRow) * Pitch.Y);

    /// <summary>
    /// Where a line's marker sits beside the first or last card of the line. The lines that meet a row there share its
    /// height: the first of them bet in the middle, level with the row's cards, and the others above and below it.
    /// </summary>
    public Vector2 MarkerCentre(IReadOnlyList<Payline> lines, int index, bool right)
    {
        var column = right ? SpinGrid.Columns - 1 : 0;
        var row = lines[index].Rows[column];
        var sharing = Enumerable.Range(0, lines.Count).Where(other => lines[other].Rows[column] == row).ToList();
        var order = sharing.IndexOf(index);
        var place = order == 0 ? 0 : (order % 2 == 1 ? 1 : -1) * ((order + 1) / 2);
        var x = (WindowSize.X / 2 + 6 + MarkerSize.X / 2) * (right ? 1 : -1);
        return new(x, CardCentre(row, column).Y + place * (MarkerSize.Y + 8));
    }
}

/// <summary>One spin game: its scene, its hands, how large they lie, and what the game changes on the table.</summary>
public sealed record SpinLayout(GameId Game, int Hands, GridMetrics Grid)
{
    public SpinVariant Variant { get; init; } = SpinVariant.Plain;

    /// <summary>
    /// How the reels of the hands after the first are cut. Those hands spin only as they draw with the first, column by
    /// column in the same frames, so where their reels land silently each column sounds its stop once, not once a hand.
    /// </summary>
    public ReelStrips OtherHandsReels { get; init; } = ReelStrips.OneARow;

    public ReelStrips ReelsOf(int hand) => hand == 0 ? ReelStrips.OneARow : OtherHandsReels;

    public static SpinLayout Spin { get; } = new(GameId.Spin, 1, new(152, 12, new(104, 58))) { Variant = new Lesson.SpinLessonVariant() };

    public static SpinLayout TripleSpin { get; } = new(GameId.TripleSpin, 3, new(92, 6, new(44, 34))) { OtherHandsReels = ReelStrips.OneForAll };

    public const int Lines = 9;

    public static IReadOnlyList<SpinLayout> All { get; } = [Spin, TripleSpin, QV.QVSpinVariant.Layout, Lumidra.LumidraVariant.Layout, MQL.MQLSpinVariant.Layout];

    public string SceneName => Game.ToString();

    public bool IsTriple => Hands > 1;
}
