namespace Quorvex.Game.Keno;

/// <summary>
/// A keno round whose bet is taken and that is not yet paid, as its table keeps it: each card's spots and bet as the
/// bet was taken, the bonus bet beside them, and the draw as far as it is decided and shown. What a variant decides on
/// top (a multiplier ball, eggs, the Nevrin ball, multipliers in force, free games owed) is kept by its own part.
/// </summary>
public sealed record KenoRound
{
    public required KeptKenoCard[] Cards { get; init; }

    /// <summary>In credits, as the cards' bets bring it.</summary>
    public required int BonusBet { get; init; }

    /// <summary>What the round took, in credits: the cards' bets and the bonus bet.</summary>
    public required int BetCredits { get; init; }

    /// <summary>The 20 numbers of the draw under way, in draw order, once they are decided; null before.</summary>
    public int[]? Draw { get; init; }

    /// <summary>How many of <see cref="Draw"/> have been shown.</summary>
    public int Shown { get; init; }
}

/// <summary>One card of a kept round: its bet in credits and its spots.</summary>
public sealed record KeptKenoCard(int Bet, int[] Picks);
