using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Table;

namespace Quorvex.Game.Poker.Spin;

/// <summary>The screen of a spin game, whose bet meter shows the whole bet, lines times bet a line times hands.</summary>
public class SpinGameInterface : GameInterface
{
    /// <summary>A spin screen with the controls and meters of a title game's screen built for it.</summary>
    [SetsRequiredMembers]
    public SpinGameInterface(GameInterface parts) : base(parts)
    {
    }

    public override void SetBetCounter()
    {
        ResetWin();
        BetCounter?.Text = $"{BetManager.Current.GetTotalBet()}";
    }
}
