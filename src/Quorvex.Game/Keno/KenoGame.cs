using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Keno.Lesson;
using Quorvex.Game.States;
using Quorvex.Rules;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>
/// The keno round: the screen's cards, the bag of 80 numbers, the 20 drawn each round and the round's multiplier. What
/// changes is told through its signals, which the board, the pays, the bets, the banner and the variants follow.
/// </summary>
public partial class KenoGame : Singleton<KenoGame>, IKenoRound
{
    public const int NumDrawnNumbers = 20;

    int multiplier = 1;
    List<int> drawBag = [];
    int[]? resumedDraw;
    KenoCardDisplayController? cardDisplay;

    public static Signal<int> OnMultiplierUpdated { get; } = new();
    public static Signal<KenoPaytable> OnPaytableLoaded { get; } = new();
    public static Signal<KenoCard> OnDisplayCard { get; } = new();
    public static Signal OnDisplayOverview { get; } = new();
    public static Signal OnPicksChanged { get; } = new();
    public static Signal<int> OnActiveCardPicksChanged { get; } = new();
    public static Signal<KenoCard> OnHit { get; } = new();
    public static Signal<bool> OnQuickPicking { get; } = new();

    /// <summary>The last round's marks went: its hits and wins are to be shown no more.</summary>
    public static Signal OnLastGameCleared { get; } = new();

    /// <summary>A round in play has moved on in a way that a variant decides (a free game ends, a multiplier is drawn): it is to be kept again.</summary>
    public static Signal OnRoundMoved { get; } = new();

    public int NumBoards { get; init; } = 1;
    public int MinimumPicks { get; init; } = 2;
    public int MaximumPicks { get; init; } = 10;
    public int DefaultNumQuickPicks { get; init; } = 6;

    /// <summary>The drawn number on which a variant applies its multiplier; the plain round does not use it.</summary>
    public int MultiplyOnBall { get; protected set; } = 1;

    public int MinPicks => MinimumPicks;
    public int MaxPicks => MaximumPicks;
    public int DefaultQuickPicks => DefaultNumQuickPicks;

    public virtual int Multiplier
    {
        get => multiplier;
        set
        {
            multiplier = value < 2 ? 1 : value;
            OnMultiplierUpdated.Raise(multiplier);
        }
    }

    public KenoPaytable? Paytable => KenoGameConfig.ActivePaytable;

    /// <summary>-1 while no card is shown: the overview of a game of several cards.</summary>
    public int ActiveCardIndex { get; private set; } = -1;

    public KenoCard[] Cards { get; private set; } = [];

    public KenoDraw CurrentDrawBag { get; private set; } = new([]);

    public bool PickingEnabled { get; private set; }

    /// <summary>
    /// From a kept round's return until its draw starts: its bet is already taken and its hand already counted, so the
    /// pick phase lets it go without either.
    /// </summary>
    public bool IsResumingRound { get; private set; }

    /// <summary>The numbers that the resumed draw has already shown, which it shows again at once.</summary>
    public int ResumedShown { get; private set; }
    public bool LastGameCleared { get; private set; }
    public bool IsQuickPicking { get; private set; }

    public KenoCard? ActiveCard => ActiveCardIndex >= 0 && ActiveCardIndex < Cards.Length ? Cards[ActiveCardIndex] : null;
    public int Picks => ActiveCard?.Picked ?? 0;
    public int Hits => ActiveCard?.Hits ?? 0;
    public bool IsPickValid => PickingEnabled && ActiveCard is { } card && card.Picked + 1 <= MaximumPicks;
    public bool IsUnpickValid => PickingEnabled;
    public int NumberOfBoards => NumBoards;
    public int EnabledCards => Cards.Count(card => card.Bet > 0);
    public int CurrentBet => ActiveCard?.Bet ?? KenoBetManager.Instance?.TotalBet ?? 0;
    public int TotalWinnings => Cards.Sum(card => card.Winnings);
    public bool IsWin => TotalWinnings > 0;
    public int Winnings => ActiveCard?.Winnings ?? 0;

    public void SetMultiplier(int value) => Multiplier = value;

    protected override void OnEnabled()
    {
        WhileEnabled(KenoDrawController.OnDraw, OnDraw);
        WhileEnabled(KenoDrawController.OnDrawComplete, OnDrawAnimationsComplete);
    }

    protected override void OnFirstFrame() => StartGame();

    /// <summary>Builds the cards with their stored picks, shows the first, takes the first bets and opens the first pick phase.</summary>
    protected virtual void StartGame()
    {
        cardDisplay = KenoCardDisplayController.Current;
        cardDisplay.InitialiseBoardValues();
        Cards = KenoCardsController.Current.InitialiseCards(NumBoards, this, MaximumPicks, OnHit.Captured(), OnPicksChanged.Captured());
        LoadDefaultCard(0);
        KenoBetManager.Current.Initialise(Cards);
        if (Paytable is { } table)
            OnPaytableLoaded.Raise(table);
        StateManager.Current.BeginState<States.Pick>();
    }

    public virtual void LoadDefaultCard(int index) => LoadCard(index);

    public void LoadCard(int index)
    {
        if (index == ActiveCardIndex)
            return;
        UnloadActiveCard();
        ActiveCardIndex = index;
        if (ActiveCard is not { } card)
            return;
        KenoBetManager.Instance?.OnDisplayCard(card);
        card.OnPicksChanged += ActiveCardPicksChanged;
        OnDisplayCard.Raise(card);
    }

    /// <summary>The card shown, or the overview, shown afresh, as after its picks were set from elsewhere.</summary>
    public void ShowAgain()
    {
        var index = ActiveCardIndex;
        if (index < 0)
        {
            LoadOverview(skipUnloadCheck: true);
            return;
        }
        UnloadActiveCard();
        LoadCard(index);
    }

    public bool UnloadActiveCard()
    {
        if (ActiveCard is not { } card)
            return false;
        card.OnPicksChanged -= ActiveCardPicksChanged;
        ActiveCardIndex = -1;
        return true;
    }

    public void LoadOverview(bool skipUnloadCheck)
    {
        if (UnloadActiveCard() || skipUnloadCheck)
            OnDisplayOverview.Raise();
    }

    public void EnablePicking(bool enabled)
    {
        PickingEnabled = enabled;
        if (enabled)
            cardDisplay?.EnablePicking();
        else
            cardDisplay?.DisablePicking();
    }

    public virtual void OnQuickPick(bool picking)
    {
        IsQuickPicking = picking;
        EnablePicking(!picking);
        OnQuickPicking.Raise(picking);
    }

    public virtual void StartPick() => FillDrawBag();

    /// <summary>The tutorial's rigged numbers while a lesson runs, else all 80; either way shuffled, and the source emptied.</summary>
    public void FillDrawBag()
    {
        var source = KenoTutorial.IsActive ? KenoTutorial.Draws : [.. Enumerable.Range(1, KenoCard.BoardSize)];
        drawBag = Shuffler.ShuffleList(source, Rng.Source);
    }

    /// <summary>The round's 20 numbers, decided at once: a resumed round's kept ones, else from the forced-draw panel and the bag.</summary>
    public virtual void StartDraw()
    {
        Multiplier = 1;
        var chosen = new int[NumDrawnNumbers];
        for (var i = 0; i < chosen.Length; i++)
            chosen[i] = resumedDraw is { } kept ? kept[i] : DrawFromBag();
        if (resumedDraw is not null)
            drawBag.RemoveAll(chosen.Contains);
        (resumedDraw, IsResumingRound) = (null, false);
        LastGameCleared = false;
        CurrentDrawBag = new KenoDraw(chosen);
    }

    /// <summary>
    /// A kept round comes back: its next draw takes <paramref name="chosen"/> (when it had been decided) and shows the
    /// first <paramref name="shown"/> of them at once.
    /// </summary>
    public void ResumeRound(int[]? chosen, int shown)
    {
        (resumedDraw, IsResumingRound) = (chosen is { Length: NumDrawnNumbers } ? chosen : null, true);
        ResumedShown = resumedDraw is null ? 0 : Math.Clamp(shown, 0, NumDrawnNumbers);
    }

    /// <summary>How many numbers the draw that begins shows at once; asked once.</summary>
    public int TakeResumedShown()
    {
        var shown = ResumedShown;
        ResumedShown = 0;
        return shown;
    }

    /// <summary>The forced-draw panel's next number while it holds one, else the bag's first; either way it leaves the bag.</summary>
    public int DrawFromBag()
    {
        var number = KenoPick.HasPicks ? KenoPick.Current.GetNextPick() : drawBag[0];
        drawBag.Remove(number);
        return number;
    }

    public int[] DrawAllBag()
    {
        var forced = KenoPick.Instance?.GetAllPicks() ?? [];
        KenoPick.Instance?.Clear();
        foreach (var number in forced)
            drawBag.Remove(number);
        return forced;
    }

    /// <summary>Marks the number on every card with a bet; the board shows it as a hit when any of them holds it.</summary>
    public virtual void OnDraw(int number)
    {
        var isHit = false;
        foreach (var card in Cards.Where(card => card.Bet > 0))
        {
            if (card.GetBoardValue(number) is not { } value)
                continue;
            value.SetDrawn(true);
            isHit |= value.IsHit;
        }
        cardDisplay?.OnDraw(number, isHit);
    }

    public virtual void OnDrawAnimationsComplete() => StateManager.Current.BeginNextState();

    /// <summary>Once a round: the marks of the last draw go when the player changes a bet or the picks, or plays again.</summary>
    public virtual void ClearLastGame()
    {
        if (LastGameCleared)
            return;
        LastGameCleared = true;
        Multiplier = 1;
        cardDisplay?.ClearLastGame();
        KenoDrawController.Instance?.ClearLastGame();
        if (KenoGameInterface.Instance is { } screen)
        {
            screen.ResetWin();
            screen.ShowGameOver(false);
        }
        EnablePicking(true);
        OnLastGameCleared.Raise();
    }

    public virtual string GetGameInfoBetTextFor(int betPerCard) => $"BET {betPerCard}";

    /// <summary>A card or table asked for what it does not hold says so in the log.</summary>
    void IKenoRound.Complain(string error) => Log.Error(error);

    void ActiveCardPicksChanged() => OnActiveCardPicksChanged.Raise(ActiveCard?.Picked ?? 0);

    /// <summary>A round's drawn numbers, in draw order.</summary>
    public sealed record KenoDraw(int[] Chosen);
}
