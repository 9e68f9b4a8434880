using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// Sethara keno on four cards: after a game, every card whose win's last ball is one of its spots plays twelve free
/// games at one multiplier of 3, 4 or 5 drawn for them all, while the other cards sit out behind their dimmers. The
/// game's win and the free games' are paid together in one count-up, and the cards take their bets back afterwards.
/// </summary>
public class FourCardSetharaKenoGame : EightCardKenoGame, ISetharaGame
{
    public const int NumberBonusRounds = SetharaFreeGames.Count;
    public const float BonusRoundDelay = SetharaFreeGames.Delay;

    readonly SetharaFreeGames freeGames = new();

    // A kept bonus's cards, a bit for each, from its return until it is paid.
    int playing;

    /// <summary>Of sixty even chances, the first ten give x3, the next forty x4 and the last ten x5.</summary>
    public static int BonusMultiplierFor(int roll) => roll < 10 ? 3 : roll < 50 ? 4 : 5;

    public static new FourCardSetharaKenoGame? Instance => KenoGame.Instance as FourCardSetharaKenoGame;

    /// <summary>One for each card, shown over a card that sits the bonus out.</summary>
    public required IReadOnlyList<Node> CardDimmers { get; init; }

    /// <summary>What every card's free games have won so far.</summary>
    public int BonusTotalWinnings => freeGames.Won;

    public int BonusRoundsRemaining => freeGames.Left;

    public bool IsBonusRound => freeGames.Playing;

    /// <summary>The whole win of the game that began the bonus, paid with it.</summary>
    public int StandardWinnings => freeGames.StandardWinnings;

    /// <summary>From the end of the last free game until its count-up.</summary>
    public bool WasBonusRound => freeGames.Ended;

    /// <summary>Only while the bonus state is entered from the game that began it.</summary>
    public bool ShouldRunBonusState { get; private set; }

    /// <summary>The multiplier of every free game of the bonus, once it is drawn; 1 outside a bonus.</summary>
    public int BonusMultiplier { get; private set; } = 1;

    public ISetharaDoors? Doors => FourCardSetharaBonusAnimation.Instance;

    public string KeptName => "sethara bonus";

    public bool OwesBonus => freeGames.Owes;

    /// <summary>Through a bonus, the cards that play it are those with a bet.</summary>
    public int[]? Keep() => freeGames.Keep(BonusMultiplier, Cards.Select((card, i) => card.Bet > 0 ? 1 << i : 0).Sum());

    public bool Fits(int[]? kept) => SetharaFreeGames.Fits(kept, Cards.Length, [3, 4, 5]);

    public void TakeBack(int[]? kept)
    {
        freeGames.TakeBack(kept, Paytable);
        (BonusMultiplier, playing) = kept is null ? (1, 0) : (kept[4], kept[5]);
    }

    /// <summary>Only the cards that played the bonus are paid for the free games left; every card keeps its bet for the next game.</summary>
    public void SettleKeptBonus(int[]? drawn)
    {
        Log.Info($"A kept bonus with {BonusRoundsRemaining} free games left is paid at once");
        var bets = Cards.Select(card => card.Bet).ToArray();
        foreach (var card in Cards.Where(card => (playing & 1 << card.Index) == 0))
            card.SetBet(0, setHasBetChanged: false);
        freeGames.Settle(this, BonusMultiplier, drawn, TakeBonusWinnings);
        BonusMultiplier = 1;
        foreach (var (card, bet) in Cards.Zip(bets))
            card.SetBet(bet, setHasBetChanged: false);
    }

    static FourCardSetharaKenoCardDisplayController? Board => FourCardSetharaKenoCardDisplayController.Instance;

    static FourCardSetharaGameInterface? Screen => FourCardSetharaGameInterface.Instance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var dimmer in CardDimmers)
            dimmer.Active = false;
    }

    /// <summary>Through a bonus the drawn multiplier stays in force; a game of its own shows the scarabs again.</summary>
    public override void StartDraw()
    {
        base.StartDraw();
        freeGames.OnDraw();
        if (IsBonusRound)
            Multiplier = BonusMultiplier;
        else
            Screen?.ShowStandardGameStart();
    }

    public override void ClearLastGame()
    {
        base.ClearLastGame();
        if (IsBonusRound)
            Multiplier = BonusMultiplier;
    }

    public override void OnDrawAnimationsComplete()
    {
        if (IsBonusRound)
            OnBonusRoundComplete();
        else
            OnStandardRoundComplete();
    }

    /// <summary>A card with a win whose last ball is one of its spots.</summary>
    public bool ShouldTriggerBonusRound(KenoCard card) => Board?.ShouldTriggerBonusRound(card) == true;

    public void OnStandardRoundComplete()
    {
        var trigger = Cards.Any(ShouldTriggerBonusRound);
        Board?.ShowScarab(silent: !trigger);
        if (trigger)
            BeginBonusRounds();
        else
            StateManager.Current.BeginState<Rollup>();
    }

    public void BeginBonusRounds()
    {
        freeGames.Begin(TotalWinnings, Paytable);
        OnRoundMoved.Raise();
        foreach (var card in Cards.Where(card => !ShouldTriggerBonusRound(card)))
            card.SetBet(0, setHasBetChanged: false);
        Board?.EnableBonusBoard();
        ShouldRunBonusState = true;
        for (var i = 0; i < Cards.Length && i < CardDimmers.Count; i++)
            CardDimmers[i].Active = Cards[i].Bet == 0;
        StateManager.Current.BeginState<SetharaBonus>();
        Screen?.UpdateBonusRoundInfo(0, NumberBonusRounds, 0);
        ShouldRunBonusState = false;
    }

    /// <summary>The bonus's multiplier is drawn as the door rises, to show on it.</summary>
    // The door takes a second to rise, behind which the bonus's felt goes on: it is painted meanwhile, not in that frame.
    public void OnBonusStarting()
    {
        DrawBonusMultiplier();
        FourCardSetharaGameInterface.Instance?.PaintBonusAhead();
    }

    /// <summary>The multiplier of the bonus about to begin, set for all its games.</summary>
    public int DrawBonusMultiplier()
    {
        BonusMultiplier = BonusMultiplierFor(Rng.Source.Next(60));
        SetMultiplier(BonusMultiplier);
        OnRoundMoved.Raise();
        Board?.UpdateMultiplierSpite(BonusMultiplier - 3);
        return BonusMultiplier;
    }

    /// <summary>
    /// Behind the closed door: the board is cleared for the first free game, which draws from a full bag as every later
    /// one does; the game before left a bag without the twenty numbers it drew, every spot it hit among them.
    /// </summary>
    public void OnBonusBegin()
    {
        ClearLastGame();
        FillDrawBag();
        Board?.SetBoardValuesBonusStyle();
        Screen?.EnableBonusUI();
    }

    public void OnBonusRoundComplete()
    {
        var last = freeGames.Complete(TotalWinnings);
        OnRoundMoved.Raise();
        Screen?.UpdateBonusRoundInfo(NumberBonusRounds - BonusRoundsRemaining, BonusRoundsRemaining, BonusTotalWinnings);
        if (last)
            OnAllBonusRoundsComplete();
        else
            Run(DelayBeforeNextBonusRound());
    }

    public IEnumerable<Wait> DelayBeforeNextBonusRound() => SetharaFreeGames.Next(this);

    /// <summary>Every card takes the highest bet among them, which brings back the cards that sat out.</summary>
    public void OnAllBonusRoundsComplete()
    {
        BonusMultiplier = 1;
        Multiplier = 1;
        var highest = Cards.Max(card => card.Bet);
        foreach (var card in Cards)
            card.SetBet(highest, setHasBetChanged: false);
        if (Doors is { } door)
            door.EndBonus(BonusTotalWinnings, RestoreStandardBoard, BeginBonusRollup);
        else
        {
            RestoreStandardBoard();
            BeginBonusRollup();
        }
    }

    /// <summary>The bonus's whole win, the game's before it with it; the bonus is over once it is read.</summary>
    public int TakeBonusWinnings()
    {
        var win = freeGames.Whole;
        OnFinalRollupComplete();
        return win;
    }

    public void OnFinalRollupComplete()
    {
        Multiplier = 1;
        freeGames.Clear();
        foreach (var dimmer in CardDimmers)
            dimmer.Active = false;
    }

    /// <summary>A screen that goes before its bonus is paid pays it as it goes.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        freeGames.PayOnClose(this, BonusMultiplier, TakeBonusWinnings);
    }

    static void RestoreStandardBoard()
    {
        Board?.LoadCachedStandardBoardState();
        Screen?.DisableBonusUI();
    }

    static void BeginBonusRollup() => StateManager.Current.BeginState<SetharaRollup>();
}
