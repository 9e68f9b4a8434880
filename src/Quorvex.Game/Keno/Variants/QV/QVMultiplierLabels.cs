using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// A QV card's two multipliers as a row of the pays shows them: the one in force, and the one earned for the next game
/// beside its tag, which slides into the place of the one in force as the next draw starts. The labels are hidden by
/// their alpha, so that they keep their places in the row for the move between them.
/// </summary>
public sealed class QVMultiplierLabels(Node row, Node nextGame, Label nextMulti, Label currMulti)
{
    public const float MoveSeconds = 1;

    Vector2 nextHome;
    Tween? move;

    /// <summary>Whether a multiplier earned for the next game is shown beside its tag.</summary>
    public bool IsNextShown => nextMulti.Alpha > 0 && nextGame.Alpha > 0;

    public bool IsCurrentShown => currMulti.Alpha > 0;

    /// <summary>The earned multiplier is on its way to the place of the one in force.</summary>
    public bool IsMoving => move is not null;

    /// <summary>"PAYS: 40", or with a multiplier in force "PAYS: 40 X 9 = 360"; nothing without a pay.</summary>
    public static string PaysText(int basePays, int totalPays, int multi) =>
        basePays <= 0 ? "" : multi < 2 ? $"PAYS: {basePays}" : $"PAYS: {basePays} X {multi} = {totalPays}";

    /// <summary>As the row is made: where the earned figure rests is remembered, and both figures are hidden.</summary>
    public void Init()
    {
        nextHome = nextMulti.Position;
        Show(nextMulti, false);
        Show(currMulti, false);
        Show(nextGame, false);
    }

    /// <summary>What the card holds at its bet, spots and the denomination in play.</summary>
    public void Show(QVKenoCard card)
    {
        SetNext(card.MultiplierNext);
        SetCurrent(card.MultiplierCurrent);
    }

    public void SetNext(int multiplier)
    {
        move?.Complete();
        var shown = multiplier > 1;
        nextMulti.Text = shown ? $"{multiplier}X" : "";
        Show(nextMulti, shown);
        Show(nextGame, shown);
    }

    public void SetCurrent(int multiplier)
    {
        move?.Complete();
        currMulti.Text = multiplier > 1 ? $"{multiplier}X" : "";
        Show(currMulti, multiplier > 1);
    }

    public void ClearCurrent()
    {
        move?.Complete();
        Show(currMulti, false);
    }

    /// <summary>As a draw starts, before the card's multipliers change: a spent one goes, and an earned one moves into its place.</summary>
    public void MoveIntoForce(QVKenoCard card)
    {
        if (card.HasCurrentMultiplier)
            ClearCurrent();
        if (card.HasNextMultiplier)
            MoveNextToCurrent();
    }

    /// <summary>
    /// Over a second the earned multiplier takes the place and size of the one in force, and then becomes it. The row
    /// shown afresh meanwhile ends the move first, so that what it then shows stands.
    /// </summary>
    public void MoveNextToCurrent()
    {
        move?.Complete();
        Show(nextGame, false);
        Show(nextMulti, true);
        var target = nextMulti.PositionAt(currMulti.CanvasPosition);
        // The figure grows to the size of the one in force, whatever room each label is given.
        var scale = nextMulti.FontSize > 0 ? currMulti.FontSize / nextMulti.FontSize : 1;
        move = Tween.Progress(row, MoveSeconds, t =>
        {
            nextMulti.Position = Vector2.Lerp(nextHome, target, t);
            nextMulti.Scale = new(float.Lerp(1, scale, t));
        }).Then(() =>
        {
            move = null;
            currMulti.Text = nextMulti.Text;
            Show(currMulti, true);
            Show(nextMulti, false);
            nextMulti.Position = nextHome;
            nextMulti.Scale = Vector2.One;
        });
    }

    static void Show(Node node, bool shown) => node.Alpha = shown ? 1 : 0;
}
