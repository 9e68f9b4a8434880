namespace Quorvex.Game.Shell.Screens;

/// <summary>What the shell asks of the game screen in play, whatever its game: poker, spin or keno.</summary>
public interface IGameScreen
{
    /// <summary>No game is under way: whatever was bet has been paid, and the player may leave or change the bet.</summary>
    bool IsAtRest { get; }

    /// <summary>Shows the wallet, or the contest score, on the screen's credit meter.</summary>
    void SetCredits();

    /// <summary>Shows or hides the screen's XP bar by the player's setting.</summary>
    void CheckXpProgressBarSettings();

    /// <summary>Opens what the screen's game pays.</summary>
    void OpenSeePays();
}
