namespace Quorvex.Game.Poker.Table;

/// <summary>A hint on how to hold, which a game switches on and off itself.</summary>
public sealed class HoldInstructions : Singleton<HoldInstructions>
{
    public required Label BottomBarText { get; init; }

    public void SetBottomBarText(bool shown) => BottomBarText.Active = shown;
}
