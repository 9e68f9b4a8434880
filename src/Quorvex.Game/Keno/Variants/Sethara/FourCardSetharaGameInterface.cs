using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// The four-card Sethara screen: through a bonus it shows in gold digits the free games played and left and what they
/// have won, and after one what the bonus won, until the next game of its own begins.
/// </summary>
public class FourCardSetharaGameInterface : MultiHalvaneGameInterface
{
    Sprite? standardBackground;

    /// <summary>What the four-card Sethara screen shows beside the Halvane screen's controls.</summary>
    public sealed record BonusView(
        Node StandardUIGroup, Node BonusUIGroup, Image Background, Sprite BonusBackground,
        SetharaSpriteNumbers TotalBonus, SetharaSpriteNumbers PlaysCompleted, SetharaSpriteNumbers PlaysRemaining,
        SetharaSpriteNumbers FinalBonusNumber, Node TotalScarab, Node Logo, Node FinalBonus, KenoBetNag? BetNag);

    [SetsRequiredMembers]
    public FourCardSetharaGameInterface(MultiHalvaneGameInterface parts, BonusView view) : base(parts) => View = view;

    public BonusView View { get; }

    public static new FourCardSetharaGameInterface? Instance => KenoGameInterface.Instance as FourCardSetharaGameInterface;

    protected override void Initialise()
    {
        base.Initialise();
        standardBackground = View.Background.Sprite;
        View.BonusUIGroup.Active = false;
        View.FinalBonus.Active = false;
        ShowCounters(false);
    }

    public void PaintBonusAhead() => View.Background.PaintAhead(View.BonusBackground);

    public void EnableBonusUI()
    {
        View.StandardUIGroup.Active = false;
        View.BonusUIGroup.Active = true;
        View.Background.Sprite = View.BonusBackground;
        ShowCounters(true);
        View.TotalScarab.Active = false;
        View.TotalBonus.DisplayNumber(0, hideZero: false);
        View.PlaysCompleted.DisplayNumber(0, hideZero: false);
        View.PlaysRemaining.DisplayNumber(FourCardSetharaKenoGame.NumberBonusRounds, hideZero: false);
        FourCardSetharaKenoCardDisplayController.Instance?.ShowMultiplierBox(true);
    }

    public void UpdateBonusRoundInfo(int roundsPlayed, int roundsRemaining, int roundWinnings)
    {
        View.PlaysCompleted.DisplayNumber(roundsPlayed, hideZero: false);
        View.PlaysRemaining.DisplayNumber(roundsRemaining, hideZero: false);
        if (roundWinnings > 0)
            OnBonusWinningsUpdated(roundWinnings);
    }

    /// <summary>The bonus's running total, with the count-up's sound for as long as its count would take.</summary>
    public void OnBonusWinningsUpdated(int bonusWin)
    {
        AudioController.Get<FourCardSetharaAudio>()?.PlayRollup(CreditManager.GetRollupLength(bonusWin));
        View.TotalBonus.DisplayNumber(bonusWin, hideZero: false);
    }

    public void DisableBonusUI()
    {
        View.StandardUIGroup.Active = true;
        View.BonusUIGroup.Active = false;
        View.Background.Sprite = standardBackground;
        View.FinalBonus.Active = true;
        View.FinalBonusNumber.DisplayNumber(FourCardSetharaKenoGame.Instance?.BonusTotalWinnings ?? 0, hideZero: false);
        View.Logo.Active = false;
        ShowCounters(false);
        foreach (var digits in new[] { View.TotalBonus, View.PlaysCompleted, View.PlaysRemaining })
            digits.DisplayNumber(0, hideZero: false);
        FourCardSetharaPaytableBoard.Instance?.Scarab.Active = false;
    }

    /// <summary>A game of its own begins: the scarabs come back and the last bonus's win gives way to the logo.</summary>
    public void ShowStandardGameStart()
    {
        View.TotalScarab.Active = true;
        FourCardSetharaPaytableBoard.Instance?.Scarab.Active = true;
        View.FinalBonus.Active = false;
        View.Logo.Active = true;
    }

    protected override void EnableQuickPickControls(bool enabled)
    {
        base.EnableQuickPickControls(enabled);
        View.BetNag?.Enabled = enabled;
    }

    void ShowCounters(bool shown)
    {
        View.TotalBonus.Node.Active = shown;
        View.PlaysCompleted.Node.Parent?.Active = shown;
        View.PlaysRemaining.Node.Parent?.Active = shown;
    }
}
