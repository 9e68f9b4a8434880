using Quorvex.Game.Keno;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards whose bets go up together, with a bonus bet as large as one card's beside them: a round costs a quarter
/// more than the cards' bets, which a richer table pays back.
/// </summary>
public class CardBonusVariant : SeveralCardVariant
{
    /// <summary>Each card's pays over its share of the whole charge, the bonus bet included.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots)
    {
        var (pays, ways) = KenoReturns.Of(table, spots);
        return KenoReturns.Percent((pays * Cards, ways * (Cards + 1)));
    }

    internal override (BetType One, BetType Max) BetKeys => (BetType.KenoIncrementBetPerCard, BetType.KenoBetMaxPerCard);

    internal override KenoBetManager Bets() => new KenoMQLBetManager { InitialCards = Cards, BetOneResetsBetAtMax = true };
}
