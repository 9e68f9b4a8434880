using Quorvex.Game.Poker.Hands;

namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>Keeps the symbol map: hand 0 lands in the middle row, hand 1 in the top row and hand 2 in the bottom one.</summary>
public class STSlotSystemManager : Singleton<STSlotSystemManager>
{
    public STSymbolMap SymbolMap { get; private set; } = new(0, 0);

    public static int GetRowIndexForHand(int hand)
    {
        switch (hand)
        {
            case 0: return 1;
            case 1: return 2;
            case 2: return 0;
            default:
                Log.Error($"{hand} not defined");
                return -1;
        }
    }

    public void SetSymbolMap(IEnumerable<Hand> hands)
    {
        foreach (var hand in hands)
            SetSymbolMapForHand(hand);
    }

    public void SetSymbolMapForHand(Hand hand)
    {
        if (GetRowIndexForHand(hand.Index) is not (>= 0 and var row))
            return;
        for (var reel = 0; reel < SymbolMap.ReelDimension; reel++)
            SymbolMap.SetSymbol(new(hand.CardAt(reel).Eval), reel, row);
    }

    public STSymbolMap GetSymbolMap() => SymbolMap;

    protected override void OnFirstFrame() => InitializeSymbolMap();

    void InitializeSymbolMap()
    {
        var reels = STReelsManager.Current.Reels;
        SymbolMap = new(reels.Count, reels.Count > 0 ? reels[0].Segments.Count : 0);
    }
}

/// <summary>Also reads the map as rows of symbol numbers.</summary>
public class STExtendedSystemManager : STSlotSystemManager
{
    const int TableSize = 5;

    public static STExtendedSystemManager? GetInstance() => Instance as STExtendedSystemManager;

    /// <summary>Five rows of five numbers; rows that the map lacks are null.</summary>
    public virtual int[]?[] GetSymbolTable()
    {
        var table = new int[]?[TableSize];
        for (var row = 0; row < Math.Min(TableSize, SymbolMap.SegmentDimension); row++)
        {
            table[row] = new int[TableSize];
            for (var reel = 0; reel < Math.Min(TableSize, SymbolMap.ReelDimension); reel++)
                table[row]![reel] = SymbolMap.GetSymbol(reel, row)?.Symbol ?? 0;
        }
        return table;
    }

    public virtual int[] GetSymbolRow(int index) => index < TableSize ? GetSymbolTable()[index] ?? [] : [];
}
