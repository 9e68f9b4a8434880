using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Poker.Saving;

/// <summary>
/// Keeps a poker table's game from the frame that takes its bet until the frame that pays it, and deals a kept game
/// again when the table first rests: the same bets, multipliers, cards and holds, back in Hold. The frame that starts
/// the draw keeps the order of every pack it draws from, so a game cut short while it draws goes on to draw the same
/// cards. A kept game that this table cannot take back returns its bet and says so; one of a contest round waits for
/// that round.
/// </summary>
public sealed class HandInPlayKeeper : GameKeeper<HandInPlayKeeper, HandInPlay>
{
    /// <summary>A kept game whose draw had begun, from its return until it draws again.</summary>
    HandInPlay? drawing;

    /// <summary>Whether the kept hand belongs to a round of this contest, which may be the round's last.</summary>
    public static bool KeepsHandOf(string contestId) => GameInPlay.Stored?.ContestId == contestId;

    protected override Game TableGame => GameConfig.Current.Game;

    protected override int TableHands => Dealer.Current.NumHands;

    protected override FamilyType? TableFamily => PaytableController.Active?.FamilyType;

    protected override long MostCredits => BetManager.Current.GetMaximumTotalBet();

    protected override long TakenCredits => BetManager.Current.GetTotalBet();

    protected override bool CanTakeBack => StateManager.IsIn<Idle>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    void OnStateBegins(State state)
    {
        switch (state)
        {
            case Idle:
                AtRest();
                break;
            case Deal when drawing is null:
                Run(KeepWhileHeld());
                break;
            case Hold when drawing is { } kept:
                Run(DrawAgain(kept));
                break;
            case Draw when drawing is null:
                KeepDraw();
                break;
            case Draw:
                drawing = null;
                break;
            case Rollup:
                Paid();
                break;
        }
    }

    /// <summary>Stores the game at the end of each frame in which it changed, from the deal until the draw begins.</summary>
    IEnumerable<Wait> KeepWhileHeld()
    {
        HandInPlay? kept = null;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!StateManager.IsIn<Deal>() && !StateManager.IsIn<Hold>())
                yield break;
            if (kept is null || !Shows(Dealer.Current.MainHand, kept))
                Keep(kept = Capture(), StateManager.Current.ActiveState!.GetType().Name);
            yield return Wait.Frame;
        }
    }

    /// <summary>In the frame that starts the draw: the holds it draws to and the packs it draws from.</summary>
    void KeepDraw()
    {
        var dealer = Dealer.Current;
        Keep(Capture() with
        {
            Packs = [.. dealer.Hands.Take(dealer.HandsBet).Select(hand => hand.Pack.Cards.Select(card => card.Eval).ToArray())],
        }, nameof(Draw));
    }

    /// <summary>Once the kept game is dealt again, draws it from its packs as they were, before any press can change its holds.</summary>
    IEnumerable<Wait> DrawAgain(HandInPlay kept)
    {
        foreach (var (hand, pack) in Dealer.Current.Hands.Zip(kept.Packs!))
        {
            if (!hand.ArrangePack(pack))
                Log.Warning($"The kept pack of hand {hand.Index} does not match its cards; it draws from its own");
        }
        yield return Wait.EndOfFrame;
        if (StateManager.IsIn<Hold>())
            StateManager.Current.BeginNextState();
    }

    protected override HandInPlay Capture()
    {
        var (dealer, bets) = (Dealer.Current, BetManager.Current);
        return new()
        {
            Bets = [.. bets.Bets],
            BonusBets = [.. bets.BonusBets],
            Multipliers = [.. dealer.Hands.Select(hand => hand.Node.Get<QVMultiplierQueue>()?.Multipliers.ToArray() ?? [])],
            Cards = [.. dealer.MainHand.Cards.Select(Code)],
            Held = [.. dealer.MainHand.Cards.Select(IsHeld)],
            DealPack = [.. dealer.MainHand.Pack.Cards.Select(card => card.Eval)],
        };
    }

    protected override IEnumerable<string> Misfits(HandInPlay round, GameInPlay kept)
    {
        var (dealer, bets) = (Dealer.Current, BetManager.Current);
        if (kept.Family != TableFamily)
            yield return $"its pay family {kept.Family} is not the one in play";
        if (round.Bets is null || round.BonusBets is null || round.Multipliers is null || round.Cards is null || round.Held is null)
        {
            yield return "a field is missing";
            yield break;
        }
        if (round.Bets.Length != bets.Bets.Length || round.BonusBets.Length != bets.BonusBets.Length
            || round.Bets.Any(bet => bet < 0 || bet > bets.MaximumBetPerHand)
            || round.BonusBets.Any(bet => bet < 0 || bet > bets.MaximumBonusBetPerHand) || round.Bets.All(bet => bet == 0))
            yield return "its bets are not ones this table takes";
        if (round.Multipliers.Length != kept.Hands || round.Multipliers.Any(lines => lines is null || lines.Any(value => value is < 1 or > QVMultiplierQueue.HighestMultiplier)))
            yield return "its multipliers are out of range";
        var known = dealer.MainHand.Pack.Cards.Concat(dealer.MainHand.Cards.OfType<Card>()).Select(card => card.Eval).ToHashSet();
        var dealt = round.Cards.TakeWhile(code => code != Card.NoCard).ToArray();
        if (round.Cards.Length != Hands.Hand.Size || round.Held.Length != Hands.Hand.Size || dealt.Any(code => !known.Contains(code))
            || dealt.Distinct().Count() != dealt.Length || round.Cards.Skip(dealt.Length).Any(code => code != Card.NoCard))
            yield return "its cards are not ones this table deals";
        if (round.DealPack is { } coming && (coming.Any(code => !known.Contains(code)) || coming.Intersect(dealt).Any() || coming.Distinct().Count() != coming.Length))
            yield return "its pack is not one this table deals from";
        if (round.Packs is { } packs && (packs.Length > kept.Hands || dealt.Length != Hands.Hand.Size || packs.Any(pack => pack is null || pack.Any(code => !known.Contains(code)))))
            yield return "its packs are not ones this table draws from";
    }

    protected override void Resume(HandInPlay round, GameInPlay kept)
    {
        drawing = round.Packs is null ? null : round;
        BetManager.Current.Restore(round.Bets, round.BonusBets);
        foreach (var (hand, multipliers) in Dealer.Current.Hands.Zip(round.Multipliers))
            hand.Node.Get<QVMultiplierQueue>()?.Restore(multipliers);
        Dealer.Current.Resume(round.DealtCards, round.Held, round.DealPack);
        StateManager.Current.BeginNextState();
    }

    // Read every frame of a deal, so it allocates nothing.
    static bool Shows(Hands.Hand hand, HandInPlay kept)
    {
        if (hand.Cards.Length != kept.Cards.Length || hand.Cards.Length != kept.Held.Length)
            return false;
        for (var i = 0; i < hand.Cards.Length; i++)
        {
            if (Code(hand.Cards[i]) != kept.Cards[i] || IsHeld(hand.Cards[i]) != kept.Held[i])
                return false;
        }
        return true;
    }

    static int Code(Card? card) => card is { ReturnToPack: true } ? card.Eval : Card.NoCard;

    static bool IsHeld(Card? card) => card is { ReturnToPack: true, Held: true };
}
