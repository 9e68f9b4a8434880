namespace Quorvex.Game.Shell.Screens;

/// <summary>Beside a game screen: makes it the one that the shell talks to while its scene is loaded.</summary>
public sealed class GameScreen : Singleton<GameScreen>
{
    public required IGameScreen Screen { get; init; }

    /// <summary>The screen of the game in play, or null in the lobby alone and between scenes.</summary>
    public static IGameScreen? InPlay => Instance?.Screen;
}
