using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Shell.Catalogue;

/// <summary>On a button: loads one game at its first hand count and default family.</summary>
public sealed class GameButton : Component
{
    public required Game Game { get; init; }

    public void ButtonPressed() => Loading.Load(GameManagement.GetGameLoadInfo(Game));

    protected override void OnFirstFrame() => WhileAlive(Node.Require<Button>().Clicked, ButtonPressed);
}
