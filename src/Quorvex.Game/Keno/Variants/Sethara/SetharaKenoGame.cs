using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// Keno with a free bonus: a winning game whose last ball is one of the player's spots plays twelve more games on the
/// same spots at double pay, for no bet, and the game's win and theirs are paid together in one count-up at the end.
/// </summary>
public class SetharaKenoGame : KenoGame, ISetharaGame
{
    public const int NumberBonusRounds = SetharaFreeGames.Count;
    public const float BonusRoundDelay = SetharaFreeGames.Delay;
    public const int BonusMultiplier = 2;

    readonly SetharaFreeGames freeGames = new();

    public static new SetharaKenoGame? Instance => KenoGame.Instance as SetharaKenoGame;

    /// <summary>What the bonus games have won so far.</summary>
    public int BonusTotalWinnings => freeGames.Won;

    public int BonusRoundsRemaining => freeGames.Left;

    public bool IsBonusRound => freeGames.Playing;

    /// <summary>The win of the game that began the bonus, paid with the bonus.</summary>
    public int StandardWinnings => freeGames.StandardWinnings;

    /// <summary>From the end of the last bonus game until its count-up.</summary>
    public bool WasBonusRound => freeGames.Ended;

    /// <summary>Only while the bonus state is entered from the game that began it.</summary>
    public bool ShouldRunBonusState { get; private set; }

    public ISetharaDoors? Doors => SetharaBonusAnimation.Instance;

    public string KeptName => "sethara bonus";

    public bool OwesBonus => freeGames.Owes;

    public int[]? Keep() => freeGames.Keep(BonusMultiplier, 1);

    public bool Fits(int[]? kept) => SetharaFreeGames.Fits(kept, 1, [BonusMultiplier]);

    public void TakeBack(int[]? kept) => freeGames.TakeBack(kept, Paytable);

    public void SettleKeptBonus(int[]? drawn)
    {
        Log.Info($"A kept bonus with {BonusRoundsRemaining} free games left is paid at once");
        freeGames.Settle(this, BonusMultiplier, drawn, TakeBonusWinnings);
    }

    static SetharaKenoCardDisplayController? Board => SetharaKenoCardDisplayController.Instance;

    public override void StartDraw()
    {
        Board?.OnStartGame();
        base.StartDraw();
        freeGames.OnDraw();
        if (IsBonusRound)
            Multiplier = BonusMultiplier;
    }

    /// <summary>A screen that goes before its bonus is paid pays it as it goes.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        freeGames.PayOnClose(this, BonusMultiplier, TakeBonusWinnings);
    }

    public override void OnDrawAnimationsComplete()
    {
        if (IsBonusRound)
            OnBonusRoundComplete();
        else
            OnStandardRoundComplete();
    }

    public void OnStandardRoundComplete()
    {
        var trigger = Winnings > 0 && Board?.ShouldTriggerBonusRound() == true;
        Board?.ShowScarab(silent: !trigger);
        if (!trigger)
        {
            StateManager.Current.BeginState<Rollup>();
            return;
        }
        Board?.CacheStandardBoardState();
        Board?.SetBonusStateOnBoardValues(true);
        BeginBonusRounds();
    }

    public void BeginBonusRounds()
    {
        ShouldRunBonusState = true;
        freeGames.Begin(Winnings, Paytable);
        OnRoundMoved.Raise();
        StateManager.Current.BeginState<SetharaBonus>();
        SetharaGameInterface.Instance?.UpdateBonusRoundInfo(0, NumberBonusRounds, 0);
        ShouldRunBonusState = false;
    }

    // The doors take a second to close, behind which the bonus's felt goes on: it is painted meanwhile, not in that frame.
    public void OnBonusStarting() => SetharaGameInterface.Instance?.PaintBonusAhead();

    /// <summary>
    /// Behind the closed doors: the board is cleared for the first bonus game, which draws from a full bag, as every
    /// later one does; the base game's bag lacks the twenty numbers it drew, every spot it hit among them.
    /// </summary>
    public void OnBonusBegin()
    {
        ClearLastGame();
        FillDrawBag();
        Multiplier = BonusMultiplier;
        Board?.SetBoardValuesBonusStyle();
        SetharaGameInterface.Instance?.EnableBonusUI();
    }

    public void OnBonusRoundComplete()
    {
        var roundWinnings = Winnings;
        var last = freeGames.Complete(roundWinnings);
        OnRoundMoved.Raise();
        SetharaGameInterface.Instance?.UpdateBonusRoundInfo(NumberBonusRounds - BonusRoundsRemaining, BonusRoundsRemaining, roundWinnings);
        if (last)
            OnAllBonusRoundsComplete();
        else
            Run(DelayBeforeNextBonusRound());
    }

    public IEnumerable<Wait> DelayBeforeNextBonusRound() => SetharaFreeGames.Next(this);

    public void OnAllBonusRoundsComplete()
    {
        Multiplier = 1;
        if (Doors is { } doors)
            doors.EndBonus(BonusTotalWinnings, RestoreStandardBoard, BeginBonusRollup);
        else
        {
            RestoreStandardBoard();
            BeginBonusRollup();
        }
    }

    /// <summary>The bonus's whole win, the base game's with it; the bonus is over once it is read.</summary>
    public int TakeBonusWinnings()
    {
        Multiplier = 1;
        return freeGames.Take();
    }

    static void RestoreStandardBoard()
    {
        Board?.LoadCachedStandardBoardState();
        SetharaGameInterface.Instance?.DisableBonusUI();
    }

    static void BeginBonusRollup() => StateManager.Current.BeginState<SetharaRollup>();
}
