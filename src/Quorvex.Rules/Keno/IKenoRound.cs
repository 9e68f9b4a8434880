namespace Quorvex.Rules.Keno;

/// <summary>What a card is paid by: the screen's table and the multiplier of the round in play.</summary>
public interface IKenoRound
{
    KenoPaytable? Paytable { get; }

    int Multiplier { get; }

    /// <summary>Told of a card or table asked for what it does not hold; a round away from a screen lets it pass.</summary>
    void Complain(string error)
    {
    }
}

/// <summary>A round that always pays one table at multiplier 1, for figures worked away from a screen.</summary>
public sealed record FixedKenoRound(KenoPaytable? Paytable, int Multiplier = 1) : IKenoRound;
