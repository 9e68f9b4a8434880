using System.Diagnostics.CodeAnalysis;

namespace Quorvex.Game.Poker.Table;

// A variant's screen takes the controls of a title game's screen that is built for it and never placed.
public partial class GameInterface
{
    public GameInterface()
    {
    }

    /// <summary>A screen with the controls and meters of <paramref name="parts"/>.</summary>
    [SetsRequiredMembers]
    protected GameInterface(GameInterface parts)
    {
        (TimeBetweenCards, DealBtn, DrawBtn, JamBtn) = (parts.TimeBetweenCards, parts.DealBtn, parts.DrawBtn, parts.JamBtn);
        (MoreGamesBtn, SpeedBtn, VolumeBtn, BetBtns) = (parts.MoreGamesBtn, parts.SpeedBtn, parts.VolumeBtn, parts.BetBtns);
        (BetDenomBtn, SeePaysBtn, BuyButton, OptionsBtn) = (parts.BetDenomBtn, parts.SeePaysBtn, parts.BuyButton, parts.OptionsBtn);
        (XpProgressBar, GameOverText, BonusReadyDialog, Tutorial) = (parts.XpProgressBar, parts.GameOverText, parts.BonusReadyDialog, parts.Tutorial);
        (WinCounter, CreditsCounter, CreditsBtn, BetCounter) = (parts.WinCounter, parts.CreditsCounter, parts.CreditsBtn, parts.BetCounter);
        IsCelebrating = parts.IsCelebrating;
    }
}
