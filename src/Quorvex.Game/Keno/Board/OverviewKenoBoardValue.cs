namespace Quorvex.Game.Keno.Board;

/// <summary>A cell of a small board of the overview: it shows a card's spot and draw, and is never pressed.</summary>
public class OverviewKenoBoardValue : KenoBadgeBoardValue
{
    /// <summary>Keeps the badge picture given with the cell instead of the card's.</summary>
    public bool OverridePickSprite { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        PickButton.Interactable = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DisablePicking();
    }

    public override void EnablePicking()
    {
    }

    public override void LoadStyles(KenoBoardStyles styles)
    {
        if (OverridePickSprite)
            ActiveStyles = styles;
        else
            base.LoadStyles(styles);
    }
}
