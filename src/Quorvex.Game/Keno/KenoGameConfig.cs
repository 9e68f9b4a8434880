using Quorvex.Game.Poker;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno;

/// <summary>Names the keno game that the scene plays, and the table it pays from.</summary>
public sealed class KenoGameConfig : GameConfig
{
    public required KenoPaytable.Key Paytable { get; init; }

    /// <summary>The scene's configuration when it is a keno one.</summary>
    public static new KenoGameConfig? Instance => GameConfig.Instance as KenoGameConfig;

    /// <summary>The scene's table, whichever configuration is asked.</summary>
    public static KenoPaytable? ActivePaytable => Instance?.GetPaytable();

    public KenoPaytable? GetPaytable()
    {
        var table = KenoPaytableValues.GetPaytable(Paytable);
        if (table is null)
            Log.Error($"No paytable found for {Paytable}");
        return table;
    }
}
