namespace Quorvex.Rules.Keno;

/// <summary>What a card is paid by: the screen's table and the multiplier of the round in play.</summary>
public interface IKenoRound
{
    KenoPaytable? Paytable { get; }

    int Multiplier { get; }
}

/// <summary>A round that always pays one table at multiplier 1, for figures worked away from a screen.</summary>
public sealed record FixedKenoRound(KenoPaytable? Paytable, int Multiplier = 1) : IKenoRound;
