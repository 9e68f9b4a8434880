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
    /// <summary>Each card's pays over its share of the whole charge, the bonus bet included.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots)
    {
        var (pays, ways) = KenoReturns.Of(table, spots);
        return KenoReturns.Percent((pays * Cards, ways * (Cards + 1)));
    }

    /// <summary>The eight-card round: a quick pick, begun or ended, clears the last round.</summary>
    internal override KenoGame Round(KenoLayout layout) => new EightCardKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override (BetType One, BetType Max) BetKeys => (BetType.KenoIncrementBetPerCard, BetType.KenoBetMaxPerCard);

    internal override KenoBetManager Bets() => new KenoMQLBetManager { InitialCards = Cards, BetOneResetsBetAtMax = true };
}
