namespace Quorvex.Game.Keno.Board;

/// <summary>A cell of a small board that opens its card when pressed; it takes no spots, and stays pressable.</summary>
public class HalvaneOverviewBoardValue : OverviewKenoBoardValue
{
    protected override void OnCreated()
    {
        base.OnCreated();
        PickButton.Interactable = true;
    }

    public void SetButtonEvent(Action action) => WhileAlive(PickButton.Clicked, action);

    public override void DisablePicking()
    {
    }
}
