using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Keno;

// A variant's screen takes the controls of a plain keno screen that is built for it and never placed.
public partial class KenoGameInterface
{
    public KenoGameInterface()
    {
    }

    /// <summary>A screen with the controls and meters of <paramref name="parts"/>.</summary>
    [SetsRequiredMembers]
    protected KenoGameInterface(KenoGameInterface parts)
    {
        (StartBtn, StartButton, EraseBtn, QuickPickBtn) = (parts.StartBtn, parts.StartButton, parts.EraseBtn, parts.QuickPickBtn);
        (BetBtns, MoreGamesBtn, OptionsBtn, SeePaysBtn) = (parts.BetBtns, parts.MoreGamesBtn, parts.OptionsBtn, parts.SeePaysBtn);
        (SpeedBtn, DenomBtn, XpProgressBar, GameOverText) = (parts.SpeedBtn, parts.DenomBtn, parts.XpProgressBar, parts.GameOverText);
        (WinCounter, CreditsCounter, CreditsBtn, BetCounter) = (parts.WinCounter, parts.CreditsCounter, parts.CreditsBtn, parts.BetCounter);
        BetCounterPrefix = parts.BetCounterPrefix;
    }
}
