using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// QV keno's screen: quick pick and erase are offered on every view, and in the overview the bet counter shows the whole
/// bet with the bonus bet, while on a card it stays empty.
/// </summary>
public class QVKenoGameInterface : MultiKenoGameInterface
{
    /// <summary>A screen over the controls and meters of a plain one, <paramref name="parts"/>, which is never placed.</summary>
    [SetsRequiredMembers]
    public QVKenoGameInterface(KenoGameInterface parts) : base(parts) => EnableMultiQuickPick = true;

    public override void OnDisplayCard(KenoCard card)
    {
        if (StateManager.IsIn<Pick>())
        {
            EnableBetButtons(!(card.Bet >= KenoBetManager.Current.MaxBet && card.HasBetChanged));
            EnableQuickPickButton(true);
            EnableEraseButton(KenoGame.Current.ActiveCard is { Picked: > 0 });
        }
        SetBetCounter();
    }

    /// <summary>At the maximum the overview takes no more bets until the next round, but still marks and erases.</summary>
    protected override void OnOverviewBetChanged()
    {
        if (!AllCardsAtMax)
            return;
        EnableBetButtons(false);
        EnableStartButton(false);
        EnableEraseButton(true);
        EnableQuickPickButton(true);
    }

    /// <summary>Nothing to mark while no card has a bet.</summary>
    public override void QuickPickPressed()
    {
        if (KenoBetManager.Instance is not { TotalBet: > 0 })
            return;
        base.QuickPickPressed();
    }

    public override void SetBetCounter()
    {
        if (KenoGame.Instance?.ActiveCard is not null)
        {
            BetCounter?.Text = "";
            return;
        }
        ResetWin();
        BetCounter?.Text = $"{BetCounterPrefix}{KenoBetManager.Instance?.TotalBet ?? 0}";
    }
}
