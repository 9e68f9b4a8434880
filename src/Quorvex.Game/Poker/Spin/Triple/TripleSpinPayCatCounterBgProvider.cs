/*
 * Finds the background sprite of a rank for the tally's counters and the line pays' chips. Without
 * a provider or an entry for the rank, Get logs it and returns null, so callers must accept a
 * missing sprite.
 */
namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>The background of each rank's counter.</summary>
public class TripleSpinPayCatCounterBgProvider : Singleton<TripleSpinPayCatCounterBgProvider>
{
    public sealed record Mapping(EvalType Eval, Sprite Bg);

    /// <summary>
    /// Read once, at the first lookup, when Map is built and kept.
    /// </summary>
    public required IReadOnlyList<Mapping> EvalSpriteMap { get; init; }

    /// <summary>A later entry for a rank replaces an earlier one.</summary>
    public IReadOnlyDictionary<EvalType, Sprite> Map => field ??= EvalSpriteMap.GroupBy(entry => entry.Eval).ToDictionary(group => group.Key, group => group.Last().Bg);

    public static Sprite? Get(EvalType eval)
    {
        if (Instance is not { } provider)
        {
            Log.Info("TripleSpinPageWinIndicatorBgProvider instance does not exist");
            return null;
        }
        if (provider.Map.TryGetValue(eval, out var sprite))
            return sprite;
        Log.Info($"Cannot get BG sprite for {eval}");
        return null;
    }
}
