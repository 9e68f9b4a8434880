namespace Quorvex.Game.Poker.Spin.Slots;

/// <summary>One symbol of a slot reel: the code of the card whose picture it shows.</summary>
public readonly record struct STSymbol(int Symbol);

/// <summary>Which symbol lands in each reel and row, indexed [reel, row].</summary>
public sealed class STSymbolMap(int reels, int rows)
{
    readonly STSymbol?[,] symbolMap = new STSymbol?[reels, rows];

    public int ReelDimension => reels;

    public int SegmentDimension => rows;

    public void SetSymbol(STSymbol symbol, int reel, int row) => symbolMap[reel, row] = symbol;

    public STSymbol? GetSymbol(int reel, int row) => symbolMap[reel, row];

    public STSymbol?[,] GetSymbols() => symbolMap;

    public int GetReelDimension() => ReelDimension;
}
