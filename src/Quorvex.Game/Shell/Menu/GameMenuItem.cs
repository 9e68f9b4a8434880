namespace Quorvex.Game.Shell.Menu;

/// <summary>An entry of the menu, highlighted while it is the one being played.</summary>
public abstract class GameMenuItem : Component
{
    public required PointerArea Button { get; init; }

    public required Node Highlight { get; init; }

    public void SetActiveGame(bool isActive) => Highlight.Active = isActive;

    public abstract void ButtonPressed();

    protected override void OnCreated()
    {
        WhileAlive(Button.Clicked, ButtonPressed);
        SetActiveGame(false);
    }
}
