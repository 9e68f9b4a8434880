using Quorvex.Game.Contests;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;
using Quorvex.Platform.Text;
using System.Globalization;

namespace Quorvex.Game.Meta.Jackpots;

/// <summary>
/// The progressive jackpots: one pot per progressive game and denomination, of which the one in play grows with every
/// highest bet and is won by the top award. All pots start afresh at each UTC midnight. Where jackpots are not
/// available the manager removes itself, and nothing of them shows.
/// </summary>
public sealed partial class ProgressiveManager : Singleton<ProgressiveManager>
{
    public const decimal PercentageOfBetTakenForPotIncrement = 0.005m;
    public const int FirstSessionStartPot = 1200;

    const int FirstMinStartPot = 400, LastMinStartPot = 499;

    bool initialised;

    /// <summary>The pot in play.</summary>
    Subscriptions FollowingPot => field ??= Owned(new Subscriptions());

    public static IReadOnlyList<int> Denoms { get; } =
        [1, 5, 10, 25, 100, 500, 1000, 2500, 5000, 10_000, 25_000, 50_000, 100_000, 250_000, 500_000, 1_000_000];

    public static Signal<long> OnActivePotUpdated { get; } = new();
    public static Signal<long> OnActivePotChanged { get; } = new();
    public static Signal<bool> OnProgressiveEnabledChanged { get; } = new();

    /// <summary>Off in a contest, whose wins go to its score.</summary>
    public static bool JackpotsEnabled => AppSettings.ProgressiveJackpots && !ContestController.InContest;

    public static bool ActivePotExists => Instance?.ActivePot is not null;

    public static EvalType TopAwardEval => PaytableController.TopAwardEval;

    /// <summary>Game-major: the sixteen denominations of the first game, then those of the next.</summary>
    public IReadOnlyList<ProgressivePot> Pots { get; private set; } = [];

    public ProgressivePot? ActivePot { get; private set; }

    public required Func<Node> WinDialog { get; init; }

    public static string GetPotKey(Game game, int denom) => $"pot_{game}_{denom}";

    /// <summary>Only asked while an active pot exists.</summary>
    public static long GetActivePotValue() => (long)decimal.Floor(Instance?.ActivePot?.MainPot ?? 0);

    public static bool CheckHandsForTopAward(IEnumerable<Hand> hands) =>
        JackpotsEnabled && ActivePotExists && BetManager.Instance is { IsBetMax: true } && hands.Any(hand => hand.Eval == TopAwardEval);

    /// <summary>The top award's pay at the highest bet, in coins, and the pot on top.</summary>
    public static long CalculateJackpotWin()
    {
        if (PaytableController.Active is not { } paytable || Instance?.ActivePot is not { } pot)
            return 0;
        return (long)decimal.Floor(CreditManager.GetCoinValueOfCredits(paytable.GetMaxBetPay(TopAwardEval)) + pot.MainPot);
    }

    /// <summary>A hundred coins make a dollar, written as in the US: $1,234.50.</summary>
    public static string FormatDollars(long coins) => WriteDollars(coins, stackalloc char[48]).ToString();

    /// <summary>As <see cref="FormatDollars"/>, into <paramref name="room"/>, which 48 letters leave enough of for any amount.</summary>
    public static ReadOnlySpan<char> WriteDollars(long coins, Span<char> room) =>
        Spans.TryJoin(room, out var written, "$", coins / 100m, "#,##0.00", provider: CultureInfo.InvariantCulture)
            ? room[..written]
            : throw new ArgumentException("There is too little room for the amount.", nameof(room));

    public static string GetJackpotWinFormattedString() => FormatDollars(CalculateJackpotWin());

    /// <summary>The jackpot that these finished hands win beyond their pays, in coins: the pot once for each top award.</summary>
    public static long JackpotFor(IReadOnlyList<Hand> hands) =>
        CheckHandsForTopAward(hands) ? hands.Count(hand => hand.Eval == TopAwardEval) * GetActivePotValue() : 0;

    /// <summary>Announces a win and starts the pot afresh, once however many hands won it. Null when the dialog cannot open.</summary>
    public static ZyDialog? OnJackpotWon(long totalWin)
    {
        Instance?.ActivePot?.ResetPot();
        if (Instance is not { } manager || ZyUIManager.Instance is not { } dialogs)
            return null;
        var dialog = dialogs.OpenDialog(manager.WinDialog);
        dialog.Node.Get<ProgressiveWinDialog>()?.SetWin(FormatDollars(totalWin));
        return dialog;
    }

    public static void OnProgressiveEnabledStateChanged(bool enabled) => OnProgressiveEnabledChanged.Raise(enabled);

    protected override void OnCreated()
    {
        if (!AppConstants.ProgressivesAvailable)
        {
            Node.Destroy();
            return;
        }
        Node.Attach(new StubUserManager());
    }

    protected override void OnEnabled()
    {
        WhileEnabled(StateManager.StateBegins, StateBegins);
        WhileEnabled(PokerGameMenu.OnGameGroupChanged, group => SetActivePot(group.Game, CreditManager.Denom));
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, denom => SetActivePot(MenuGame, denom));
    }

    protected override void OnFirstFrame()
    {
        CleanUpOldKeys();
        if (PaytableController.Active is not null)
            Initialise();
        else
            WhileEnabled(PaytableController.OnPaytableChanged, _ => Initialise());
    }

    protected override void OnFrame()
    {
        foreach (var pot in Pots)
            pot.UpdateTimer(GameTime.Delta);
        CheckDailyReset();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            SavePots();
            return;
        }
        ArmDailyReset();
        if (initialised)
            LoadPots();
    }

    protected override void OnDestroyed()
    {
        if (IsInstance)
            SavePots();
    }

    static Game MenuGame => PokerGameMenu.Instance?.ActiveGameTab.Game ?? AppConstants.DefaultGame;

    void Initialise()
    {
        if (initialised)
            return;
        InitPots();
        LoadPots();
        initialised = true;
        SetActivePot(MenuGame, CreditManager.Denom);
        ArmDailyReset();
    }

    void InitPots()
    {
        var start = UserData.GetSessionCount() == 1 ? FirstSessionStartPot : Rng.Range(FirstMinStartPot, LastMinStartPot + 1);
        List<ProgressivePot> pots = [];
        foreach (var game in GameManagement.GetGamesWithProgressiveFeature())
        {
            foreach (var denom in Denoms)
            {
                var pot = new ProgressivePot(game, denom, PercentageOfBetTakenForPotIncrement, useStubs: true);
                pot.LoadPot(ProgressivePot.StartValue(start, denom));
                pots.Add(pot);
            }
        }
        Pots = pots;
    }

    public void SetActivePot(Game game, int denom)
    {
        if (Pots.Count == 0)
            return;
        FollowingPot.Clear();
        ActivePot = Pots.FirstOrDefault(pot => pot.Game == game && pot.Denom == denom);
        if (ActivePot is not { } pot)
            return;
        pot.IncrementPot(ProgressivePot.StubBet);
        OnActivePotChanged.Raise(GetActivePotValue());
        FollowingPot.Add(pot.OnProgressiveValueUpdated, (_, _) => OnActivePotUpdated.Raise(GetActivePotValue()));
    }

    /// <summary>Every highest bet outside a contest feeds the pot in play.</summary>
    void StateBegins(State state)
    {
        if (state is not Deal || !JackpotsEnabled || ActivePot is not { } pot || BetManager.Instance is not { IsBetMax: true } bets)
            return;
        pot.IncrementPot(bets.GetTotalBet());
    }

    public void ResetAllPots()
    {
        foreach (var pot in Pots)
            pot.ResetPot();
    }
}
