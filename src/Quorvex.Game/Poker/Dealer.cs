using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Picking;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Game.Poker;

/// <summary>Owns a screen's hands and times all that happens to their cards. Variants override its steps.</summary>
public partial class Dealer : Singleton<Dealer>, IKeptPart
{
    /// <summary>The most chances a game takes: a multiplier's card and value on the deal and on the draw, a wheel's prize.</summary>
    const int MostChances = 8;

    (Card[] Cards, bool[] Held, int[]? Pack)? resumed;

    /// <summary>Raised when the meters have counted up a game in which the main hand won.</summary>
    public static Signal<Hand> MainHandPaid { get; } = new();

    public static int TotalWin => Current.Hands.Sum(hand => hand.Win);

    public static bool PickAvailable => Pick.Instance is not null;

    /// <summary>The player holds on the first. Bets fill the hands in this order.</summary>
    public required IReadOnlyList<Hand> Hands { get; init; }

    /// <summary>Names the main hand's dealt result. Without it a finished deal makes no sound.</summary>
    public Label? DealHandLabel { get; init; }

    public Label? DrawHandLabel { get; init; }

    /// <summary>From a kept game's return until it is dealt: its bet is paid, and it deals the kept cards and holds.</summary>
    public bool IsResuming => resumed is not null;

    /// <summary>
    /// The chances the game in play has taken besides its packs: a variant's multipliers and prizes, which a game taken
    /// back takes again.
    /// </summary>
    public KeptChoices Choices { get; } = new();

    /// <summary>The cards a kept game is dealt again, until it is dealt.</summary>
    protected Card[]? ResumedCards => resumed?.Cards;

    /// <summary>Set by JAM: until the state ends, cards come without pause or sound.</summary>
    public bool InstantDeal { get; protected set; }

    public Hand MainHand => Hands[0];

    public int NumHands => Hands.Count;

    public virtual int HandsBet => BetManager.Current.GetActiveHands();

    public Hand[] ActiveHands => [.. Hands.Take(BetManager.Current.GetActiveHands())];

    protected static float TimeBetweenCards => GameInterface.Current.TimeBetweenCard;

    protected static GameAudio? Sounds => AudioController.Get<GameAudio>();

    protected Routine? ActiveGameRoutine { get; set; }

    protected bool IsBusy => ActiveGameRoutine is { IsRunning: true };

    public string KeptName => "chances";

    int[]? IKeptPart.Keep() => Choices.Keep();

    /// <summary>A card's place or a multiplier of the variants: none is negative or above a top award's 20.</summary>
    public bool Fits(int[]? kept) => kept is null || (kept.Length <= MostChances && kept.All(value => value is >= 0 and <= 20));

    public void TakeBack(int[]? kept) => Choices.TakeBack(kept);

    /// <summary>
    /// Has the next deal give these cards, as far as there are any, and hold these places; the cards still to come, from
    /// the main hand's pack in this order, when it is given.
    /// </summary>
    public void Resume(Card[] cards, bool[] held, int[]? pack = null) => resumed = (cards, held, pack);

    public virtual void ResetHands()
    {
        foreach (var hand in Hands)
            hand.Reset();
        ClearHandEvalDisplay();
    }

    /// <summary>Holds or releases a card on every hand with a bet.</summary>
    public virtual void HoldCard(int index, bool held)
    {
        foreach (var hand in Hands.Take(HandsBet))
            hand.HoldCard(index, held);
    }

    public void RollupComplete()
    {
        if (MainHand.Eval != EvalType.None)
            MainHandPaid.Raise(MainHand);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, BetChanged);
        WhileEnabled(PaytableController.OnPaytableChanged, OnPaytableChanged);
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, _ => ResetHands());
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < NumHands; i++)
            Hands[i].Initialise(i);
    }

    protected virtual void BetChanged()
    {
        var (bets, activeHands, split) = (BetManager.Current.Bets, BetManager.Current.GetActiveHands(), false);
        for (var i = 0; i < NumHands; i++)
        {
            split |= i > 0 && bets[i] != bets[i - 1];
            Hands[i].Reset();
            Hands[i].SetEnabled(i < activeHands);
            Hands[i].BetChanged(bets[i], split);
        }
        ClearHandEvalDisplay();
    }

    protected virtual void StateComplete()
    {
        EndRoutine();
        StateManager.Current.BeginNextState();
    }

    protected virtual IEnumerable<Wait> TimeUntilNextCard()
    {
        for (var waited = 0f; waited < TimeBetweenCards && !InstantDeal; waited += GameTime.Delta)
            yield return Wait.Frame;
    }

    protected void ClearHandEvalDisplay()
    {
        DealHandLabel?.Text = "";
        DrawHandLabel?.Text = "";
    }

    protected void EndRoutine() => (InstantDeal, ActiveGameRoutine) = (false, null);

    void OnPaytableChanged(Paytable paytable)
    {
        foreach (var hand in Hands)
        {
            hand.OnNewGame();
            hand.SetNewPack(paytable.HasJoker);
        }
        BetManager.Current.Initialise();
    }
}
