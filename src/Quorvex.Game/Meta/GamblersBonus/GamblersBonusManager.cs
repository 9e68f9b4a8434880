using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Services.Online;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Meta.GamblersBonus;

/// <summary>
/// A challenge to collect the poker hands that the remote configuration lists, by drawing them on any table. The whole
/// list pays once. Switched off, it neither listens nor stores, and the list stays empty.
/// </summary>
public sealed partial class GamblersBonusManager : Component
{
    public const string Setting = "Features:GamblersBonus";
    public const string RemoteConfigKey = "GamblersBonus";

    /// <summary>Set in the frame that pays the award, so that it is paid once.</summary>
    public const string WonKey = "gamblers_bonus_won";

    static List<GamblersBonusWinItem> winsNeeded = [];
    static bool paytableSeen;

    /// <summary>The hands of the table in play.</summary>
    Subscriptions Hands => field ??= Owned(new Subscriptions());

    public static bool FeatureEnabled => Settings.Get(Setting, false);

    /// <summary>In the order of the configuration.</summary>
    public static IReadOnlyList<GamblersBonusWinItem> WinsNeeded => winsNeeded;

    /// <summary>Raised when a drawn hand collects one of the list, after its flag is saved.</summary>
    public static Signal<GamblersBonusWinItem> OnGamblersBonusItemAchieved { get; } = new();

    public static bool HasWon => Prefs.GetInt(WonKey) == 1;

    /// <summary>Also true for an empty list, which nothing can win.</summary>
    public static bool IsCompleted() => winsNeeded.All(item => item.Unlocked);

    public static int ReturnAmountOfWinsForEval(EvalType eval) => winsNeeded.Count(item => item.Eval == eval);

    public static GamblersBonusWinItem[] ReturnPotentialWinsForEval(EvalType eval) => [.. winsNeeded.Where(item => item.Eval == eval)];

    public static int ReturnAmountOfWinItems() => winsNeeded.Count;

    public static EvalType ReturnEvalTypeForWinItem(int index) => winsNeeded[index].Eval;

    public static int[] ReturnCardsForWinItem(int index) => winsNeeded[index].Cards;

    public static bool ReturnUnlockedStateForWinItem(int index) => winsNeeded[index].Unlocked;

    /// <summary>The list is valued under the paytable in play, so it waits for the first one.</summary>
    public static void OnPaytableChanged(Paytable paytable)
    {
        if (paytableSeen)
            return;
        paytableSeen = true;
        if (RemoteConfigManager.HasConfig)
            OnRemoteConfigUpdated();
    }

    /// <summary>Rebuilds the list from the configuration in use, and takes the collected flags from the save.</summary>
    public static void OnRemoteConfigUpdated()
    {
        UpdateGamblersBonusWinItems();
        GamblersBonusSaveSystem.LoadCompletedStatus();
        // A run that ended between saving the last flag and paying is paid now.
        if (winsNeeded.Count > 0 && IsCompleted())
            Win();
    }

    public static void UpdateGamblersBonusWinItems() => winsNeeded = CovertConfigToWinItem(WinItemsConfig.Read(RemoteConfigManager.GetString(RemoteConfigKey)));

    public static List<GamblersBonusWinItem> CovertConfigToWinItem(WinItemsConfig config) =>
        PaytableController.Active is { } paytable
            ? [.. config.Hands().Select(cards => new GamblersBonusWinItem(cards, PokerEvaluator.Evaluate(cards, paytable)))]
            : [];

    /// <summary>Listens to the hands of the table that came in, if one did, and no longer to those of the last.</summary>
    public void SubscribeToNewOnHandEvalEvents(string scene)
    {
        Hands.Clear();
        if (Dealer.Instance is not { } dealer)
            return;
        foreach (var hand in dealer.Hands)
            Hands.Add(hand.OnHandEvalComplete, OnHandEval);
    }

    /// <summary>Only hands finished by the draw count.</summary>
    public static void OnHandEval(Hand hand, EvalType eval)
    {
        if (!StateManager.IsIn<Draw>() || ReturnAmountOfWinsForEval(eval) == 0)
            return;
        CheckHand(eval, hand.Cards);
        if (IsCompleted())
            Win();
    }

    /// <summary>Pays the award and marks it paid in the same frame, the first time only.</summary>
    public static void Win()
    {
        if (HasWon)
            return;
        Log.Info("Winner");
        CreditManager.AddCoins(AppConstants.GamblersBonusAward);
        Prefs.SetInt(WonKey, 1);
    }

    protected override void OnEnabled()
    {
        if (!FeatureEnabled)
            return;
        WhileEnabled(PaytableController.OnPaytableChanged, OnPaytableChanged);
        WhileEnabled(Stage.SceneLoaded, SubscribeToNewOnHandEvalEvents);
        WhileEnabled(RemoteConfigManager.OnConfigResponse, _ =>
        {
            if (paytableSeen)
                OnRemoteConfigUpdated();
        });
    }

    protected override void OnFirstFrame()
    {
        if (FeatureEnabled && PaytableController.Active is { } paytable)
            OnPaytableChanged(paytable);
    }

    protected override void OnDisabled() => Hands.Clear();
}
