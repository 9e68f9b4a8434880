using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Keno.Variants.Grondak.FourCard;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Spin.Variants.MQL;
using Quorvex.Game.Poker.Variants.DMQL;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Workbench.Driving;

// What the screen shows only as pictures or places, put into words.
public sealed partial class App
{
    /// <summary>The kind of the state in play, such as DMQLRollup; "none" before a game screen's first state.</summary>
    public string StateInPlay => StateManager.Instance?.ActiveState?.GetType().Name ?? "none";

    /// <summary>Waits until the state in play is of the kind named, or of a kind that derives from it, case ignored.</summary>
    public App UntilState(string name, double seconds = 60) => Until(() => StateManager.Instance?.ActiveState is { } state && IsOfKind(state.GetType(), name),
        $"the {name} state", seconds);

    static bool IsOfKind(Type? type, string name)
    {
        for (; type is not null && type != typeof(State); type = type.BaseType)
        {
            if (string.Equals(type.Name, name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The wallet, then each hand's bets, cards, rank, win and multipliers on a poker table, or each card's bet, spots,
    /// hits and win on a keno screen, and what a round has waiting: its multipliers, eggs and free games.
    /// </summary>
    public IEnumerable<string> Readout()
    {
        yield return $"coins {CreditManager.Credits}";
        yield return $"credits {CreditManager.DenominatedCredits} at {CreditManager.Denom} coins a credit";
        var lines = KenoGame.Instance is { } keno ? KenoReadout(keno) : Dealer.Instance is { } dealer ? PokerReadout(dealer) : [];
        foreach (var line in lines)
            yield return line;
    }

    /// <summary>Waits until a line of the <see cref="Readout"/> is this one, case and runs of spaces ignored.</summary>
    public App UntilReadout(string line, double seconds = 120) =>
        Until(() => Readout().Contains(Sight.OneLine(line), StringComparer.OrdinalIgnoreCase), $"the readout \"{line}\"", seconds);

    static IEnumerable<string> PokerReadout(Dealer dealer)
    {
        var bets = BetManager.Instance;
        foreach (var hand in dealer.Hands)
        {
            var bonus = bets?.GetBonusBetForHand(hand.Index) ?? 0;
            // Placeholders, such as those of the slots before the first deal, belong to no pack.
            var cards = hand.Cards.All(card => card is not { ReturnToPack: true })
                ? "no cards"
                : string.Join(' ', hand.Cards.Select(card => card is { ReturnToPack: true } ? card.ShortName : "--"));
            var bet = bets switch
            {
                null => "bet 0",
                LineBetManager lines => $"bet {hand.Bet}: {lines.LinesBet} lines at {lines.BaseBetPerLine}{(bonus > 0 ? $" and {bonus} bonus" : "")}",
                _ => $"bet {hand.Bet}{(bonus > 0 ? $" and {bonus} bonus" : "")}",
            };
            yield return $"hand {hand.Index + 1}: {bet}, {cards}, {hand.Eval}, win {hand.Win}{WaitingFor(hand)}";
        }
        if (DMQLBonusManager.Instance is { } dmql)
            yield return $"deal multiplier {dmql.Multiplier}, draw multiplier {dmql.DrawMultiplier}";
        else if (MQLManager.Instance is { } mql)
            yield return $"multiplier {mql.Multiplier}";
        if (MQLSpinBonusManager.Instance is not null)
            yield return $"multiplier {MQLSpinBonusManager.CurrentMultiplier}";
    }

    static string WaitingFor(Hand hand)
    {
        if (hand is not QVHand { MultiplierQueue: var queue })
            return "";
        var waiting = queue.GetQueuedMultipliers().Select(line => line.Count == 0 ? "none" : string.Join(' ', line));
        return $", multiplier {string.Join('/', queue.Multipliers)}, waiting {string.Join('/', waiting)}";
    }

    static IEnumerable<string> KenoReadout(KenoGame game)
    {
        foreach (var card in game.Cards)
        {
            var picks = card.Values.Where(value => value.IsPicked).Select(value => value.Number).ToList();
            var hits = card.Values.Where(value => value.IsPicked && value.IsHit).Select(value => value.Number).ToList();
            yield return $"card {card.GetLetterIdentifier()}: bet {card.Bet}, picks {Numbers(picks)}, hits {Numbers(hits)}, win {card.Winnings}{MultipliersOf(card)}";
        }
        yield return $"multiplier {game.Multiplier}";
        if (GrondakKenoGame.Instance is not null && GrondakKenoGame.EggPositions.Any(cell => cell >= 0))
            yield return $"eggs {Numbers(GrondakKenoGame.EggPositions.Select(cell => cell + 1))}";
        if ((SetharaKenoGame.Instance?.BonusRoundsRemaining ?? FourCardSetharaKenoGame.Instance?.BonusRoundsRemaining) is { } left)
            yield return $"free games owed {left}";
    }

    static string MultipliersOf(KenoCard card) => card switch
    {
        QVKenoCard qv => $", multiplier {qv.MultiplierCurrent}, next {qv.MultiplierNext}",
        FourCardGrondakCard grondak => $", multiplier {grondak.Multiplier}",
        _ => "",
    };

    static string Numbers(IEnumerable<int> numbers) => numbers.Any() ? string.Join(' ', numbers) : "none";
}
