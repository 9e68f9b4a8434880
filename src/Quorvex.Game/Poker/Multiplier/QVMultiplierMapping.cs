namespace Quorvex.Game.Poker.Multiplier;

/// <summary>The multiplier that each row of a paytable earns. The tables go by position, top row first.</summary>
public abstract class QVMultiplierMapping<T> : Component
{
    readonly Dictionary<Family, IReadOnlyDictionary<EvalType, T>> cachedMapping = [];

    protected virtual Dictionary<FamilyType, T[]> WinIndexToMultipliersFamilyMap => [];

    /// <summary>For the paytables that differ from the rest of their game type.</summary>
    protected virtual Dictionary<Family, T[]> WinIndexToMultipliersMap => [];

    /// <summary>In row order. A screen must offer only paytables that have a table.</summary>
    public IReadOnlyDictionary<EvalType, T> GetMappingFor(Paytable paytable)
    {
        if (cachedMapping.TryGetValue(paytable.Family, out var known))
            return known;

        var table = WinIndexToMultipliersMap.GetValueOrDefault(paytable.Family) ?? WinIndexToMultipliersFamilyMap[paytable.FamilyType];
        var map = new OrderedDictionary<EvalType, T>();
        foreach (var (row, item) in paytable.PaytableItems.Index())
            map[item.Eval] = table[row];
        return cachedMapping[paytable.Family] = map;
    }
}
