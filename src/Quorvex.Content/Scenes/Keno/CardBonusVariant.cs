using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>
/// Four cards whose bets go up together, with a bonus bet as large as one card's beside them: a round costs a quarter
/// more than the cards' bets, which a richer table pays back.
/// </summary>
public class CardBonusVariant : SeveralCardVariant
{
    public override string PlayedReturn(KenoPaytable table, int spots) => BonusReturn(table, spots, Cards);

    internal override KenoGame Round(KenoLayout layout) => EightCardRound(layout, Cards);

    internal override (BetType One, BetType Max) BetKeys => EqualBetKeys;

    internal override KenoBetManager Bets() => BonusBets(Cards);

    /// <summary>Each card's pays over its share of the whole charge, the bonus bet included.</summary>
    internal static string BonusReturn(KenoPaytable table, int spots, int cards)
    {
        var (pays, ways) = KenoReturns.Of(table, spots);
        return KenoReturns.Percent((pays * cards, ways * (cards + 1)));
    }

    /// <summary>The eight-card round: a quick pick, begun or ended, clears the last round.</summary>
    internal static KenoGame EightCardRound(KenoLayout layout, int cards) => new EightCardKenoGame
    {
        NumBoards = cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    /// <summary>Bet one and bet max raise every card together.</summary>
    internal static (BetType One, BetType Max) EqualBetKeys => (BetType.KenoIncrementBetPerCard, BetType.KenoBetMaxPerCard);

    internal static KenoBetManager BonusBets(int cards) => new KenoMQLBetManager { InitialCards = cards, BetOneResetsBetAtMax = true };
}

/// <summary>The bonus-bet game of four cards on the Halvane board, whose pays follow the bet of the card shown.</summary>
public sealed class HalvaneVariant : HalvaneBoardVariant
{
    public override string PlayedReturn(KenoPaytable table, int spots) => CardBonusVariant.BonusReturn(table, spots, Cards);

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    internal override KenoBetManager Bets() => CardBonusVariant.BonusBets(Cards);
}
