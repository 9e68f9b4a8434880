using Quorvex.Game.Keno.Board;

namespace Quorvex.Game.Keno;

/// <summary>A cell of the forced-draw panel: a tap adds its number to the forced list, or takes it off.</summary>
public sealed class KenoPickBoardValue : KenoBadgeBoardValue
{
    /// <summary>The panel that the cell lies on.</summary>
    KenoPick? Panel => Node.FindAbove<KenoPick>();

    public override void OnButtonPressed() => Pick(!IsPicked, silent: false);

    /// <summary>Refused while the list is full; no state test and no sound.</summary>
    public override void Pick(bool doPick, bool silent)
    {
        if (Panel is not { } panel || doPick == IsPicked || (doPick && panel.PicksMaxed))
            return;
        IsPicked = doPick;
        ShowPicked(doPick);
        if (doPick)
            panel.AddPicked(Number);
        else
            panel.RemovePicked(Number);
    }

    /// <summary>Unpicked without touching the list, which the panel empties itself.</summary>
    public void Reset() => SetPicked(false, null);
}
