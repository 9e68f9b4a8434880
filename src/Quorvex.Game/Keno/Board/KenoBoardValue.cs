using Quorvex.Game.Shell.Audio;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Board;

/// <summary>One cell of the board: a numbered button that keeps its picked and drawn marks.</summary>
public class KenoBoardValue : Component
{
    public required Label NumberLabel { get; init; }

    public int Number { get; private set; }
    public bool IsPicked { get; protected set; }
    public bool IsDrawn { get; protected set; }
    public KenoBoardStyles? ActiveStyles { get; protected set; }

    public Button PickButton => (Button)Node;

    protected override void OnFirstFrame() => WhileAlive(PickButton.Clicked, OnButtonPressed);

    public virtual void LoadData(KenoCard.KenoCardValue value)
    {
        SetPicked(value.IsPicked, null);
        SetDrawn(value.IsDrawn);
    }

    public virtual void LoadStyles(KenoBoardStyles styles) => ActiveStyles = styles;

    public virtual void SetNumber(int number)
    {
        Number = number;
        NumberLabel.Text = $"{number}";
    }

    /// <summary>A spot is marked only while the round takes picks and the card has room; unmarked while it takes picks.</summary>
    public virtual void OnButtonPressed()
    {
        var board = KenoCardDisplayController.Current;
        var game = KenoGame.Current;
        if (!board.IsPickingEnabled || !PickButton.LooksInteractable)
            return;
        if (IsPicked ? !game.IsUnpickValid : !game.IsPickValid)
            return;
        Pick(!IsPicked, silent: false);
        board.OnPickPressed(this);
    }

    public virtual void EnablePicking() => PickButton.Interactable = true;

    public virtual void DisablePicking() => PickButton.Interactable = false;

    public virtual void Pick(bool doPick, bool silent)
    {
        if (IsPicked == doPick)
            return;
        SetPicked(doPick, null);
        if (!silent)
            AudioController.Get<KenoGameAudio>()?.Pick();
        KenoCardDisplayController.Current.OnPicked(this, silent: false);
    }

    /// <summary>No sound and no report: the look of a pick that is already on the card.</summary>
    public virtual void SetPicked(bool picked, KenoBoardStyles? overrideStyles) => IsPicked = picked;

    public virtual void SetDrawn(bool drawn) => IsDrawn = drawn;

    public void ClearPick() => Pick(false, silent: true);
}
