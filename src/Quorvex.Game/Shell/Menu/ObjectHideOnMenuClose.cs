namespace Quorvex.Game.Shell.Menu;

/// <summary>Shows an object of a game's scene exactly while the menu is open.</summary>
public sealed class ObjectHideOnMenuClose : Component
{
    public required Node ObjToHide { get; init; }

    protected override void OnEnabled()
    {
        WhileEnabled(GameMenu.OnStateChanged, open => ObjToHide.Active = open);
        ObjToHide.Active = GameMenu.IsOpen;
    }
}
