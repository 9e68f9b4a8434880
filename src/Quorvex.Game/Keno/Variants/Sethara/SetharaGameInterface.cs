using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara screen: through a bonus it shows the games played and left and counts the bonus's win up.</summary>
public class SetharaGameInterface : KenoGameInterface
{
    Sprite? standardBackground;

    /// <summary>What the Sethara screen shows beside the plain keno screen's controls.</summary>
    public sealed record BonusView(
        Node StandardUIGroup, Node BonusUIGroup, Label BonusPlayedLabel, Label BonusRemainingLabel, CreditCounter BonusWinCounter,
        Image Background, Sprite BonusBackground, KenoBetNag? BetNag, SetharaPaytableBoard PaytableBoard);

    [SetsRequiredMembers]
    public SetharaGameInterface(KenoGameInterface parts, BonusView view) : base(parts) => View = view;

    public BonusView View { get; }

    Node StandardUIGroup => View.StandardUIGroup;
    Node BonusUIGroup => View.BonusUIGroup;
    Label BonusPlayedLabel => View.BonusPlayedLabel;
    Label BonusRemainingLabel => View.BonusRemainingLabel;
    public CreditCounter BonusWinCounter => View.BonusWinCounter;
    Image Background => View.Background;

    /// <summary>The hint banner that the screen shows, which a tablet's layout replaces with its own.</summary>
    public KenoBetNag? BetNag
    {
        get => field ?? View.BetNag;
        set;
    }

    public static new SetharaGameInterface? Instance => KenoGameInterface.Instance as SetharaGameInterface;

    protected override void Initialise()
    {
        base.Initialise();
        standardBackground = Background.Sprite;
        BonusUIGroup.Active = false;
    }

    public void PaintBonusAhead() => Background.PaintAhead(View.BonusBackground);

    public void EnableBonusUI()
    {
        BonusWinCounter.SkipTween(complete: false);
        BonusWinCounter.SetValue(0);
        StandardUIGroup.Active = false;
        BonusUIGroup.Active = true;
        Background.Sprite = View.BonusBackground;
    }

    public void DisableBonusUI()
    {
        StandardUIGroup.Active = true;
        BonusUIGroup.Active = false;
        Background.Sprite = standardBackground;
        View.PaytableBoard.ShowStandardGame();
    }

    public void UpdateBonusRoundInfo(int roundsPlayed, int roundsRemaining, int roundWinnings)
    {
        BonusPlayedLabel.Text = $"{roundsPlayed}";
        BonusRemainingLabel.Text = $"{roundsRemaining}";
        if (roundWinnings > 0)
            OnBonusWinningsUpdated(roundWinnings);
    }

    /// <summary>
    /// Counts up to the bonus's running total over the round win's count-up time. A count still going from the game
    /// before is dropped where it stands: a long count outlasts a quick game, and would end short of the total.
    /// </summary>
    public void OnBonusWinningsUpdated(int bonusWin)
    {
        var duration = CreditManager.GetRollupLength(bonusWin);
        AudioController.Get<SetharaAudio>()?.PlayRollup(duration);
        var total = SetharaKenoGame.Instance?.BonusTotalWinnings ?? BonusWinCounter.CurrentValue + bonusWin;
        BonusWinCounter.SkipTween(complete: false);
        BonusWinCounter.TweenToValue(total, duration);
    }

    protected override void EnableQuickPickControls(bool enabled)
    {
        base.EnableQuickPickControls(enabled);
        BetNag?.Enabled = enabled;
    }
}
