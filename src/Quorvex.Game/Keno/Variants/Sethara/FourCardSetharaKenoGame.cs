using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// Sethara keno on four cards: after a game, every card whose win's last ball is one of its spots plays twelve free
/// games at one multiplier of 3, 4 or 5 drawn for them all, while the other cards sit out behind their dimmers. The
/// game's win and the free games' are paid together in one count-up, and the cards take their bets back afterwards.
/// </summary>
public class FourCardSetharaKenoGame : EightCardKenoGame
{
    public const int NumberBonusRounds = 12;
    public const float BonusRoundDelay = 1;

    /// <summary>Of sixty even chances, the first ten give x3, the next forty x4 and the last ten x5.</summary>
    public static int BonusMultiplierFor(int roll) => roll < 10 ? 3 : roll < 50 ? 4 : 5;

    public static new FourCardSetharaKenoGame? Instance => KenoGame.Instance as FourCardSetharaKenoGame;

    /// <summary>One for each card, shown over a card that sits the bonus out.</summary>
    public required IReadOnlyList<Node> CardDimmers { get; init; }

    /// <summary>What every card's free games have won so far.</summary>
    public int BonusTotalWinnings { get; private set; }

    public int BonusRoundsRemaining { get; private set; }

    public bool IsBonusRound => BonusRoundsRemaining > 0;

    /// <summary>The whole win of the game that began the bonus, paid with it.</summary>
    public int StandardWinnings { get; private set; }

    /// <summary>From the end of the last free game until its count-up.</summary>
    public bool WasBonusRound { get; private set; }

    /// <summary>Only while the bonus state is entered from the game that began it.</summary>
    public bool ShouldRunBonusState { get; private set; }

    /// <summary>The multiplier of every free game of the bonus, once it is drawn; 1 outside a bonus.</summary>
    public int BonusMultiplier { get; private set; } = 1;

    // The free game whose numbers are drawn and whose win is not yet counted, and the table the bonus pays from.
    bool freeGameInPlay;
    KenoPaytable? bonusTable;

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
        freeGameInPlay = IsBonusRound;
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
        StandardWinnings = TotalWinnings;
        bonusTable = Paytable;
        foreach (var card in Cards.Where(card => !ShouldTriggerBonusRound(card)))
            card.SetBet(0, setHasBetChanged: false);
        Board?.EnableBonusBoard();
        BonusRoundsRemaining = NumberBonusRounds;
        ShouldRunBonusState = true;
        for (var i = 0; i < Cards.Length && i < CardDimmers.Count; i++)
            CardDimmers[i].Active = Cards[i].Bet == 0;
        StateManager.Current.BeginState<SetharaFourCardBonus>();
        Screen?.UpdateBonusRoundInfo(0, NumberBonusRounds, 0);
        ShouldRunBonusState = false;
    }

    /// <summary>The multiplier of the bonus about to begin, set for all its games.</summary>
    public int DrawBonusMultiplier()
    {
        BonusMultiplier = BonusMultiplierFor(Rng.Source.Next(60));
        SetMultiplier(BonusMultiplier);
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
        freeGameInPlay = false;
        BonusRoundsRemaining = Math.Clamp(BonusRoundsRemaining - 1, 0, NumberBonusRounds);
        BonusTotalWinnings += TotalWinnings;
        Screen?.UpdateBonusRoundInfo(NumberBonusRounds - BonusRoundsRemaining, BonusRoundsRemaining, BonusTotalWinnings);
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

    /// <summary>Every card takes the highest bet among them, which brings back the cards that sat out.</summary>
    public void OnAllBonusRoundsComplete()
    {
        WasBonusRound = true;
        BonusMultiplier = 1;
        Multiplier = 1;
        var highest = Cards.Max(card => card.Bet);
        foreach (var card in Cards)
            card.SetBet(highest, setHasBetChanged: false);
        if (FourCardSetharaBonusAnimation.Instance is { } door)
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
        var win = StandardWinnings + BonusTotalWinnings;
        OnFinalRollupComplete();
        return win;
    }

    public void OnFinalRollupComplete()
    {
        Multiplier = 1;
        BonusTotalWinnings = 0;
        StandardWinnings = 0;
        WasBonusRound = false;
        foreach (var dimmer in CardDimmers)
            dimmer.Active = false;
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

    static void RestoreStandardBoard()
    {
        Board?.LoadCachedStandardBoardState();
        Screen?.DisableBonusUI();
    }

    static void BeginBonusRollup() => StateManager.Current.BeginState<SetharaFourCardRollup>();
}
