using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.QV;

/// <summary>
/// QV Halvane keno's screen: the Halvane one, whose start key blinks and whose overview at the maximum bet still marks
/// and erases, with QV keno's quick pick, offered on every card shown and marking nothing while no card has a bet.
/// </summary>
[method: SetsRequiredMembers]
public class FourCardQVKenoGameInterface(MultiHalvaneGameInterface parts) : MultiHalvaneGameInterface(parts)
{
    public override void OnDisplayCard(KenoCard card)
    {
        base.OnDisplayCard(card);
        if (StateManager.IsIn<Pick>())
            EnableQuickPickButton(true);
    }

    public override void QuickPickPressed()
    {
        if (KenoBetManager.Instance is not { TotalBet: > 0 })
            return;
        base.QuickPickPressed();
    }
}
