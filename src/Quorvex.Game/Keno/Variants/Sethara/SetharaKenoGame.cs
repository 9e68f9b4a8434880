using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// Keno with a free bonus: a winning game whose last ball is one of the player's spots plays twelve more games on the
/// same spots at double pay, for no bet, and the game's win and theirs are paid together in one count-up at the end.
/// </summary>
public class SetharaKenoGame : KenoGame
{
    public const int NumberBonusRounds = 12;
    public const float BonusRoundDelay = 1;
    public const int BonusMultiplier = 2;

    public static new SetharaKenoGame? Instance => KenoGame.Instance as SetharaKenoGame;

    /// <summary>What the bonus games have won so far.</summary>
    public int BonusTotalWinnings { get; private set; }

    public int BonusRoundsRemaining { get; private set; }

    public bool IsBonusRound => BonusRoundsRemaining > 0;

    /// <summary>The win of the game that began the bonus, paid with the bonus.</summary>
    public int StandardWinnings { get; private set; }

    /// <summary>From the end of the last bonus game until its count-up.</summary>
    public bool WasBonusRound { get; private set; }

    /// <summary>Only while the bonus state is entered from the game that began it.</summary>
    public bool ShouldRunBonusState { get; private set; }

    static SetharaKenoCardDisplayController? Board => SetharaKenoCardDisplayController.Instance;

    // The free game whose numbers are drawn and whose win is not yet counted, and the table the bonus pays from.
    bool freeGameInPlay;
    KenoPaytable? bonusTable;

    public override void StartDraw()
    {
        Board?.OnStartGame();
        base.StartDraw();
        freeGameInPlay = IsBonusRound;
        if (IsBonusRound)
            Multiplier = BonusMultiplier;
    }

    /// <summary>A screen that goes before its bonus is paid pays it as it goes: see <see cref="SetharaBonusSettlement"/>.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!IsBonusRound && !WasBonusRound)
            return;
        var left = SetharaBonusSettlement.WinOfGamesLeft(
            Cards, bonusTable, BonusMultiplier, freeGameInPlay ? CurrentDrawBag.Chosen : null, BonusRoundsRemaining, Rng.Source);
        Log.Info($"The screen went with {BonusRoundsRemaining} free games left: they are paid at once");
        BonusRoundsRemaining = 0;
        var win = TakeBonusWinnings() + left;
        if (win > 0)
            CreditManager.AddCredits(win);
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
        StandardWinnings = Winnings;
        bonusTable = Paytable;
        BonusRoundsRemaining = NumberBonusRounds;
        StateManager.Current.BeginState<SetharaBonus>();
        SetharaGameInterface.Instance?.UpdateBonusRoundInfo(0, NumberBonusRounds, 0);
        ShouldRunBonusState = false;
    }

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
        freeGameInPlay = false;
        BonusRoundsRemaining = Math.Clamp(BonusRoundsRemaining - 1, 0, NumberBonusRounds);
        var roundWinnings = Winnings;
        BonusTotalWinnings += roundWinnings;
        SetharaGameInterface.Instance?.UpdateBonusRoundInfo(NumberBonusRounds - BonusRoundsRemaining, BonusRoundsRemaining, roundWinnings);
        if (BonusRoundsRemaining == 0)
            OnAllBonusRoundsComplete();
        else
            Run(DelayBeforeNextBonusRound());
    }

    public IEnumerable<Wait> DelayBeforeNextBonusRound()
    {
        yield return Wait.Seconds(BonusRoundDelay);
        FillDrawBag();
        ClearLastGame();
        StateManager.Current.BeginState<Draw>();
    }

    public void OnAllBonusRoundsComplete()
    {
        WasBonusRound = true;
        Multiplier = 1;
        if (SetharaBonusAnimation.Instance is { } doors)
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
        var win = StandardWinnings + BonusTotalWinnings;
        Multiplier = 1;
        BonusTotalWinnings = 0;
        StandardWinnings = 0;
        WasBonusRound = false;
        return win;
    }

    static void RestoreStandardBoard()
    {
        Board?.LoadCachedStandardBoardState();
        SetharaGameInterface.Instance?.DisableBonusUI();
    }

    static void BeginBonusRollup() => StateManager.Current.BeginState<SetharaRollup>();
}
