using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// The QV keno round on the Halvane board, whose card rows on the pays carry the multipliers. As on the board's other
/// games a quick pick, begun or ended, clears the last round; and a draw shuts the card keys and leaves a card shown
/// for the merged board before the earned multipliers move, so that the rows are in sight as they do.
/// </summary>
public class QVHalvaneGame : QVKenoGame
{
    public override void OnQuickPick(bool picking)
    {
        base.OnQuickPick(picking);
        ClearLastGame();
    }

    public override IEnumerable<Wait> UpdateMultipliers(Action continueDraw)
    {
        MergedKenoCardDisplayController.Instance?.OnStartGame();
        return base.UpdateMultipliers(continueDraw);
    }
}
