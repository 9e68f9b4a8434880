using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin;

/// <summary>The screen of a spin game, whose bet meter shows the whole bet, lines times bet a line times hands.</summary>
public class SpinGameInterface : GameInterface
{
    public SpinGameInterface()
    {
    }

    [SetsRequiredMembers]
    protected SpinGameInterface(GameInterface parts) : base(parts)
    {
    }

    public override void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetManager.Current.GetTotalBet()}";
    }
}
