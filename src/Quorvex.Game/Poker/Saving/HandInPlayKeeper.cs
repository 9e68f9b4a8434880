using Quorvex.Game.Contests;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Saving;

/// <summary>
/// Keeps a poker table's game in the store from the frame that takes its bet until the frame that pays it, and deals a
/// kept game again when the table first rests: the same bets, multipliers, cards and holds, back in Hold. The frame that
/// starts the draw keeps the order of every pack it draws from, so a game cut short while it draws goes on to draw the
/// same cards. A kept game that this table cannot take back returns its bet and says so; one of a contest round waits
/// for that round.
/// </summary>
public sealed class HandInPlayKeeper : Singleton<HandInPlayKeeper>
{
    bool hasLookedForKept;
    bool hasTakenBack;
    bool playsKept;

    /// <summary>A kept game whose draw had begun, from its return until it draws again.</summary>
    HandInPlay? drawing;

    /// <summary>Whether the kept hand belongs to a round of this contest, which may be the round's last.</summary>
    public static bool KeepsHandOf(string contestId) => HandInPlay.Stored?.ContestId == contestId;

    /// <summary>
    /// Whether the table is not yet the player's own: a kept game may still be dealt again here, or one that was is not
    /// yet paid and back at rest.
    /// </summary>
    public bool IsBringingBack => playsKept || (!hasTakenBack && HandInPlay.Stored is not null);

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, state =>
    {
        switch (state)
        {
            case Idle when !hasLookedForKept:
                hasLookedForKept = true;
                Run(TakeBackKept());
                break;
            case Idle:
                playsKept = false;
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
                HandInPlay.Forget();
                break;
        }
    });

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
                HandInPlay.Store(kept = Capture());
            yield return Wait.Frame;
        }
    }

    /// <summary>In the frame that starts the draw: the holds it draws to and the packs it draws from.</summary>
    static void KeepDraw()
    {
        var dealer = Dealer.Current;
        HandInPlay.Store((HandInPlay.Stored ?? Capture()) with
        {
            Held = [.. dealer.MainHand.Cards.Select(IsHeld)],
            Packs = [.. dealer.Hands.Take(dealer.HandsBet).Select(hand => hand.Pack.Cards.Select(card => card.Eval).ToArray())],
        });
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

    /// <summary>A frame after the first rest, once whatever loaded the table has finished with it.</summary>
    IEnumerable<Wait> TakeBackKept()
    {
        yield return Wait.Frame;
        hasTakenBack = true;
        if (HandInPlay.Stored is not { } kept || !StateManager.IsIn<Idle>())
            yield break;

        var round = ContestController.CurrentSession;
        if (kept.ContestId is { } contest)
        {
            if (round?.Contest.ID == contest && Fits(kept))
                Resume(kept);
            else if (round is not null)
                HandInPlay.Forget();
            yield break;
        }
        if (round is null && Fits(kept))
            Resume(kept);
        else
            ReturnBet(kept);
    }

    static HandInPlay Capture()
    {
        var (dealer, bets) = (Dealer.Current, BetManager.Current);
        return new()
        {
            Game = GameConfig.Current.Game,
            Hands = dealer.NumHands,
            Family = PaytableController.InPlay.FamilyType,
            Denomination = CreditManager.Denom,
            Bets = [.. bets.Bets],
            BonusBets = [.. bets.BonusBets],
            Multipliers = [.. dealer.Hands.Select(hand => hand.Node.Get<QVMultiplierQueue>()?.Multipliers.ToArray() ?? [])],
            Cards = [.. dealer.MainHand.Cards.Select(Code)],
            Held = [.. dealer.MainHand.Cards.Select(IsHeld)],
            ContestId = ContestController.CurrentSession?.Contest.ID,
        };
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

    static bool Fits(HandInPlay kept) =>
        kept.Game == GameConfig.Current.Game && kept.Hands == Dealer.Current.NumHands && kept.Family == PaytableController.Active?.FamilyType
        && kept.Denomination == CreditManager.Denom && kept.Bets.Length == BetManager.Current.Bets.Length
        && kept.Multipliers.Length == kept.Hands && kept.Cards.Length == Hands.Hand.Size && kept.Held.Length == Hands.Hand.Size
        && (kept.Packs is null || (kept.Packs.Length <= kept.Hands && kept.DealtCards.Length == Hands.Hand.Size));

    void Resume(HandInPlay kept)
    {
        (drawing, playsKept) = (kept.Packs is null ? null : kept, true);
        Log.Info($"Dealing the kept game of {kept.Game} {kept.Family} on {kept.Hands} hands again");
        BetManager.Current.Restore(kept.Bets, kept.BonusBets);
        foreach (var (hand, multipliers) in Dealer.Current.Hands.Zip(kept.Multipliers))
            hand.Node.Get<QVMultiplierQueue>()?.Restore(multipliers);
        Dealer.Current.Resume(kept.DealtCards, kept.Held);
        StateManager.Current.BeginNextState();
    }

    static void ReturnBet(HandInPlay kept)
    {
        HandInPlay.Forget();
        CreditManager.AddCoins(kept.BetCoins);
        Log.Warning($"The kept game of {kept.Game} {kept.Family} on {kept.Hands} hands cannot be dealt here; its bet is returned");
        ZyUIManager.Instance?.OpenCustomDialog<GenericDialog>()?.SetNotification("Bet returned",
            $"Your last game could not be brought back to its table, so its bet of {CreditManager.GetCoinStringOf(kept.BetCoins)} coins is back in your wallet.");
    }
}
