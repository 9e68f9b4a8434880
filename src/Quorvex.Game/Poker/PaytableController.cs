using Quorvex.Game.States;

namespace Quorvex.Game.Poker;

/// <summary>The game types of a screen and the paytable in play. The screen does nothing until the first is loaded.</summary>
public sealed class PaytableController : Singleton<PaytableController>
{
    /// <summary>Raised just before <see cref="OnPaytableChanged"/>, with the new paytable already active.</summary>
    public static Signal<FamilyType> OnGameTypeChanged { get; } = new();

    public static Signal<Paytable> OnPaytableChanged { get; } = new();

    public static Paytable? Active => Instance?.ActivePaytable;

    /// <summary>The active paytable, for code that runs only once the screen's first state has begun.</summary>
    public static Paytable InPlay => Active ?? throw new InvalidOperationException("No paytable is loaded.");

    public static EvalType TopAwardEval =>
        Active is { IsWild: true } or { HasJoker: true } ? EvalType.RoyalFlush_NoWilds : EvalType.RoyalFlush;

    /// <summary>The first is the default.</summary>
    public required IReadOnlyList<GameTypeConfig> GameConfigs { get; init; }

    public GameTypeConfig? ActiveConfig { get; private set; }

    public Paytable? ActivePaytable { get; private set; }

    public void SetDefault() => Activate(GameConfigs[0]);

    /// <summary>A type that is already active, or that the screen does not offer, changes nothing.</summary>
    public void LoadGameType(FamilyType familyType)
    {
        if (ActiveConfig?.FamilyType == familyType)
            return;

        if (GameConfigs.FirstOrDefault(config => config.FamilyType == familyType) is { } found)
        {
            Activate(found);
            Log.Info($"Load {familyType} Success. ActiveConfig {found.FamilyType} PT {found.Paytables[0].Family}");
        }
        else if (Device.IsDebugBuild)
        {
            Log.Error($"No game found for {familyType}");
        }
    }

    /// <summary>Switches to another paytable of the active game type. One that it does not hold changes nothing.</summary>
    public void LoadPaytable(Family family)
    {
        if (ActiveConfig?.Paytables.FirstOrDefault(paytable => paytable.Family == family) is not { } found)
            return;
        ActivePaytable = found;
        OnPaytableChanged.Raise(found);
    }

    void Activate(GameTypeConfig config)
    {
        var isFirst = ActiveConfig is null;
        (ActiveConfig, ActivePaytable) = (config, config.Paytables[0]);
        OnGameTypeChanged.Raise(config.FamilyType);
        OnPaytableChanged.Raise(ActivePaytable);
        if (isFirst)
            StateManager.Current.BeginNextState();
    }
}
