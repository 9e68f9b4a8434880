namespace Quorvex.Game.Poker;

/// <summary>Names the game that the loaded scene plays.</summary>
public class GameConfig : Singleton<GameConfig>
{
    public required Game Game { get; init; }
}
