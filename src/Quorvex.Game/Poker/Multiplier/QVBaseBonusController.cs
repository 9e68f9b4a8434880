using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Menu;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Multiplier;

/// <summary>Adds next-game multipliers to a poker screen. The bonus is active while the bet is the maximum.</summary>
public abstract class QVBaseBonusController : Singleton<QVBaseBonusController>
{
    /// <summary>Raised on every bet change, whether or not the status differs.</summary>
    public static Signal<bool> OnActiveStatusChanged { get; } = new();

    public bool IsActive { get; protected set; }

    public bool DeQueueWhenNotActive { get; init; }

    /// <summary>Whether a deal at the present bet brings the waiting multipliers into play.</summary>
    public bool PlaysMultipliers => IsActive || DeQueueWhenNotActive;
}

/// <summary>Brings the hands' waiting multipliers into play at each deal, and keeps them between visits.</summary>
public abstract class QVBaseBonusController<T> : QVBaseBonusController
{
    QVSaveSlot? loadedSlot;

    public static Signal<IReadOnlyDictionary<EvalType, T>> OnMultiplierMapChanged { get; } = new();

    public required QVMultiplierMapping<T> MultiplierMapper { get; init; }

    /// <summary>In the dealer's hand order.</summary>
    public IReadOnlyList<QVMultiplierQueue> Queues { get; private set; } = [];

    /// <summary>What each paying rank of the active paytable earns, in row order.</summary>
    public IReadOnlyDictionary<EvalType, T> MultiplierMap { get; private set; } = new Dictionary<EvalType, T>();

    /// <summary>Saves where the queues came from, which is not always what the screen has moved on to.</summary>
    public void SaveMultipliers()
    {
        if (loadedSlot is not { } slot)
            return;
        foreach (var (index, queue) in Queues.Index())
            QVMultiplierPersistence.PersistMultipliers(slot, index, queue.GetQueuedMultipliers());
    }

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(PaytableController.OnPaytableChanged, OnPaytableChanged);
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
        WhileEnabled(BetDenomSelectDialog.OnDenomPreChange, _ => SaveMultipliers());
        WhileEnabled(BetDenomSelectDialog.OnDenomChanged, _ => LoadSavedMultipliers());
        WhileEnabled(GameMenu.OnStateChanged, SaveIf);
    }

    protected override void OnFirstFrame() => Queues = [.. Dealer.Current.Hands.Select(hand => hand.Node.Require<QVMultiplierQueue>())];

    protected override void OnAppPaused(bool paused) => SaveIf(paused);

    protected override void OnDisabled() => SaveMultipliers();

    protected virtual void OnActiveDeal()
    {
        foreach (var (hand, queue) in Dealer.Current.Hands.Zip(Queues))
        {
            if (hand.Bet > 0)
                queue.DeQueueMultipliers();
        }
        PlayMultiplierAudio();
    }

    protected virtual void PlayMultiplierAudio() =>
        AudioController.Get<QVAudioController>()?.PlayMultipliers(Queues.Max(queue => queue.Multipliers[0]));

    protected virtual void OnActiveIdle()
    {
    }

    void OnBetChanged()
    {
        IsActive = BetManager.Current.IsBetMax;
        OnActiveStatusChanged.Raise(IsActive);
    }

    void OnStateBegins(State state)
    {
        if (state is Deal && PlaysMultipliers && !Dealer.Current.IsResuming)
            OnActiveDeal();
        else if (state is Idle && IsActive)
            OnActiveIdle();

        // The store keeps step with the game, so that a crash neither loses a multiplier nor gives a spent one back.
        SaveMultipliers();
    }

    void OnPaytableChanged(Paytable paytable)
    {
        SaveMultipliers();
        LoadSavedMultipliers();
        MultiplierMap = MultiplierMapper.GetMappingFor(paytable);
        OnMultiplierMapChanged.Raise(MultiplierMap);
    }

    void LoadSavedMultipliers()
    {
        if (PaytableController.Active is not { } paytable)
            return;
        var slot = new QVSaveSlot(GameConfig.Current.Game, paytable.FamilyType, Queues.Count, CreditManager.Denom);
        foreach (var (index, queue) in Queues.Index())
            queue.LoadSavedMultipliers(QVMultiplierPersistence.LoadMultipliers(slot, index));

        // Loading took them out of the store.
        loadedSlot = slot;
        SaveMultipliers();
    }

    void SaveIf(bool leaving)
    {
        if (leaving)
            SaveMultipliers();
    }
}
