using Quorvex.Rules.Adviser;

namespace Quorvex.Game.Poker.Lite;

/// <summary>
/// Plays whole games with no screen and no credits: deals, holds what the adviser holds, copies the deal to the other
/// hands, draws, and pays each hand its bet times the single-credit pay. For simulations of the adviser against a paytable.
/// </summary>
public sealed class PokerDealer : Singleton<PokerDealer>
{
    const int DefaultHands = 5;
    const int CardsPerHand = 5;

    /// <summary>Raised with every hand once a game is complete, before <see cref="Deal"/> returns.</summary>
    public static Signal<Hand[]> HandsDealt { get; } = new();

    public Hand[] Hands { get; private set; } = [];

    public required Paytable Paytable { get; init; }

    public Family PaytableFamily => Paytable.Family;

    public void Initialise(int numHands)
    {
        Hands = [.. Enumerable.Range(0, numHands).Select(_ => new Hand())];
        foreach (var hand in Hands)
            hand.Initialise(CardsPerHand);
        SetBetPerHand(1);
    }

    public void SetBetPerHand(int bet)
    {
        foreach (var hand in Hands)
            hand.Bet = bet;
    }

    /// <summary>One game. With <paramref name="sorted"/>, the held cards of the deal move to the front in their order.</summary>
    public void Deal(bool sorted)
    {
        ResetHands();
        Hands[0].Deal();
        QueryStoplight(sorted);
        CopyCardsToOtherHands();
        Draw();
        Evaluate();
        CalculateWins();
        Complete();
    }

    public void ResetHands()
    {
        foreach (var hand in Hands)
            hand.Reset();
    }

    public void QueryStoplight(bool sorted)
    {
        var main = Hands[0];
        main.HoldCards(PokerStoplight.GetBestHoldPattern(main.GetCardInts(), PaytableFamily));
        Log.Info("OLD Hold Pattern " + Pattern(main));
        if (!sorted)
            return;

        for (var slot = 1; slot < main.Cards.Length; slot++)
        {
            if (!main.CardAt(slot).Held)
                continue;
            var free = Array.FindIndex(main.Cards, 0, slot, card => card is { Held: false });
            if (free >= 0)
                (main.Cards[free], main.Cards[slot]) = (main.Cards[slot], main.Cards[free]);
        }
        Log.Info("NEW Hold Pattern " + Pattern(main));
    }

    public void CopyCardsToOtherHands()
    {
        var main = Hands[0];
        foreach (var hand in Hands.Skip(1))
        {
            hand.DealSpecificCards(main.Cards!);
            hand.HoldCards([.. main.Cards.Select(card => card!.Held)]);
        }
    }

    public void Draw()
    {
        foreach (var hand in Hands)
            hand.Draw();
    }

    public void Evaluate()
    {
        foreach (var hand in Hands)
            hand.SetEvaluationType(PokerEvaluator.Evaluate(hand.GetCardInts(), Paytable));
    }

    /// <summary>There is no maximum-bet pay here: a hand wins its bet times the single-credit pay.</summary>
    public void CalculateWins()
    {
        foreach (var hand in Hands.Where(hand => hand.Evaluation != EvalType.None))
            hand.SetWin(hand.Bet * (Paytable.GetItem(hand.Evaluation)?.SingleCreditPay ?? 0));
    }

    public void Complete() => HandsDealt.Raise(Hands);

    protected override void OnFirstFrame() => Initialise(DefaultHands);

    static string Pattern(Hand hand) => string.Join(" | ", hand.Cards.Select(card => card!.Held ? "True" : "False"));
}
