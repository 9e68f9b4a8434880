using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Game.Poker.Hands;

/// <summary>
/// Five cards and the pack they come from. A discard goes to the back of that pack and the next card comes from its front,
/// so no card returns within a game.
/// </summary>
public class Hand : Component
{
    public const int Size = 5;

    /// <summary>Raised after every evaluation that pays: on the deal, on the draw, and once more when the win is settled.</summary>
    public Signal<Hand, EvalType> OnHandEvalComplete { get; } = new();

    public int Index { get; private set; }

    public Pack Pack { get; protected set; } = new(addJoker: false);

    /// <summary>A slot is empty while its card is back in the pack.</summary>
    public Card?[] Cards { get; } = new Card?[Size];

    public EvalType Eval { get; protected set; } = EvalType.None;

    /// <summary>In credits, multiplier included.</summary>
    public virtual int Win { get; set; }

    public HandInterface Interface => field ??= Node.Require<HandInterface>();

    /// <summary>Has the next reset start from a fresh pack.</summary>
    public bool ResetPackOnReset { get; set; }

    public int Bet => BetManager.Current.GetBetForHand(Index);

    public virtual void Initialise(int index) => Index = index;

    public virtual void SetEnabled(bool enable) => Interface.SetHandEnabled(enable);

    public virtual void BetChanged(int bet, bool splitBet) => Interface.BetChanged(bet, splitBet);

    public virtual void OnNewGame() => Reset();

    public virtual void Reset()
    {
        ReturnAllCardsToPack();
        if (ResetPackOnReset)
            SetNewPack();
        ResetPackOnReset = false;
        Pack.Shuffle(Rng.Source);
        (Eval, Win) = (EvalType.None, 0);
        Interface.Reset();
    }

    public void SetNewPack() => SetNewPack(PaytableController.Active is { HasJoker: true });

    public void SetNewPack(bool useJoker) => Pack = new(useJoker);

    /// <summary>Puts the pack in the order of these card codes, which must be the cards it holds; false leaves it as it was.</summary>
    public bool ArrangePack(int[] codes)
    {
        if (!codes.Order().SequenceEqual(Pack.Cards.Select(card => card.Eval).Order()))
            return false;
        Pack = new([.. codes.Select(code => new Card(code))]);
        return true;
    }

    public Card CardAt(int index) => Cards[index] ?? throw new InvalidOperationException($"{Node} has no card {index}.");

    public virtual Card DealCard(int index, bool playAudio)
    {
        ReturnCardToPack(index);
        return Show(index, Cards[index] = Pack.Deal(), playAudio);
    }

    /// <summary>Deals this hand's own copy of <paramref name="card"/>, which must be in its pack.</summary>
    public virtual Card DealSpecificCard(int index, Card card, bool playAudio) =>
        Show(index, DealSpecificCardInBackground(index, card), playAudio);

    public Card DealSpecificCardInBackground(int index, Card card)
    {
        ReturnCardToPack(index);
        return Cards[index] = Pack.FindMatchingCard(card) ?? throw new InvalidOperationException($"The {card} is not in the pack.");
    }

    public virtual void ReturnAllCardsToPack()
    {
        for (var index = 0; index < Size; index++)
            ReturnCardToPack(index);
    }

    public virtual void ReturnCardToPack(int index)
    {
        if (Cards[index] is not { ReturnToPack: true } card)
            return;
        card.Hold(false);
        Pack.Add(card);
        Cards[index] = null;
    }

    public virtual void HoldCard(int index, bool held)
    {
        CardAt(index).Hold(held);
        Interface.OnCardHeld(index, held);
    }

    public int CountHeld() => Cards.Count(card => card is { Held: true });

    /// <summary>Turns the cards that are about to be replaced face down.</summary>
    public virtual void ResetUnheldCards()
    {
        for (var index = 0; index < Size; index++)
        {
            if (!CardAt(index).Held)
                Interface.SetCardBack(index);
        }
    }

    public virtual void CheckCardSprites()
    {
        for (var index = 0; index < Size; index++)
        {
            if (Cards[index] is { } card)
                Interface.SetCardSprite(index, card);
        }
    }

    public Card[] GetCards() => [.. Enumerable.Range(0, Size).Select(CardAt)];

    public EvalType GetEval() => PokerEvaluator.Evaluate(Card.Codes(GetCards()), PaytableController.InPlay);

    public void Evaluate() => OnEvaluate(GetEval());

    public virtual void OnEvaluate(EvalType eval) => OnEvaluate(eval, Bet);

    public void OnEvaluate(EvalType eval, int bet)
    {
        Eval = eval;
        if (eval == EvalType.None)
        {
            Win = 0;
            return;
        }

        var (paytable, isBetMax) = (PaytableController.InPlay, bet == BetManager.Current.MaximumBetPerHand);
        Win = (isBetMax ? paytable.GetMaxBetPay(eval) : paytable.CalculateWin(eval, bet)) * GetMultiplier(isBetMax);
        Interface.ShowEvaluation(eval);
        OnHandEvalComplete.Raise(this, eval);
    }

    public virtual int GetMultiplier(bool isBetMax) => 1;

    /// <summary>Placeholders, which belong to no pack, fill the slots until the first deal.</summary>
    protected override void OnCreated()
    {
        for (var index = 0; index < Size; index++)
            Cards[index] = new Card();
    }

    Card Show(int index, Card card, bool playAudio)
    {
        Interface.SetCardSprite(index, card);
        if (playAudio)
            AudioController.Get<GameAudio>()?.DealCard();
        return card;
    }
}
