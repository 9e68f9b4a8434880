using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Pays.Side;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>A hand's banner in the colour of its rank.</summary>
public sealed class MQLHandIndicator : HandIndicator
{
    public required Image Background { get; init; }

    public override void Show(string eval, int win, EvalType evalType, int multiplier)
    {
        Background.Tint = MQLColours.GetColour(evalType);
        base.Show(eval, win, evalType, multiplier);
    }
}

/// <summary>A side pay cell in the colour of its rank.</summary>
public class MQLSideCat : SideCat
{
    public required Image Background { get; init; }

    public override void Initialise(EvalType eval, bool isProgressiveEval, bool isLeftColumn)
    {
        base.Initialise(eval, isProgressiveEval, isLeftColumn);
        SetColour(Eval);
    }

    public void SetColour(EvalType eval) => Background.Tint = MQLColours.GetColour(eval);
}

/// <summary>The MQL screen, whose bet meter shows the total bet as a plain number.</summary>
public sealed class MQLGameInterface : GameInterface
{
    [SetsRequiredMembers]
    public MQLGameInterface(GameInterface parts) : base(parts)
    {
    }

    public override void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetManager.Current.GetTotalBet()}";
    }
}

/// <summary>Asks for the bonus bet while it is missing, and shows that it is placed once it is.</summary>
public class MQLBetNag : Component
{
    public required Node BetNag { get; init; }

    public required Node BetMaxDisplay { get; init; }

    protected override void OnEnabled() => WhileEnabled(BetManager.OnBetChanged, OnBetChanged);

    protected virtual void OnBetChanged()
    {
        var placed = BetManager.Instance?.GetBonusBetForHand(0) > 0;
        BetNag.Active = !placed;
        BetMaxDisplay.Active = placed;
    }
}
