namespace Quorvex.Game.Poker.Saving;

/// <summary>
/// A game whose bet is taken and that is not yet paid: what its table needs to deal it again to the same point. It is
/// stored in the frame that takes the bet and removed in the frame that pays, so no end of the run falls between.
/// </summary>
public sealed record HandInPlay
{
    static readonly Records<HandInPlay> Shelf = new("hand-in-play");
    const string Key = "table";

    public required Game Game { get; init; }

    public required int Hands { get; init; }

    public required FamilyType Family { get; init; }

    public required int Denomination { get; init; }

    /// <summary>In credits, one for each hand, bet or not.</summary>
    public required int[] Bets { get; init; }

    public required int[] BonusBets { get; init; }

    /// <summary>For each hand, its lines' multipliers in play; empty on a table without them.</summary>
    public required int[][] Multipliers { get; init; }

    /// <summary>The main hand's card codes as far as they are dealt, the rest <see cref="Card.NoCard"/>.</summary>
    public required int[] Cards { get; init; }

    public required bool[] Held { get; init; }

    /// <summary>
    /// Once DRAW is pressed, each hand's pack with a bet in the order its draw takes from it, so that a game cut short
    /// while it draws draws the same cards again; null before.
    /// </summary>
    public int[][]? Packs { get; init; }

    /// <summary>The contest whose round counted this hand; null for a game played for coins.</summary>
    public string? ContestId { get; init; }

    /// <summary>What the wallet gave for the game.</summary>
    public long BetCoins => (Bets.Sum() + (long)BonusBets.Sum()) * Denomination;

    /// <summary>The cards that were dealt, in order, up to the first that was not.</summary>
    public Card[] DealtCards => [.. Cards.TakeWhile(code => code != Card.NoCard).Select(code => new Card(code))];

    public static HandInPlay? Stored => Shelf.Get(Key);

    public static void Store(HandInPlay hand) => Shelf.Put(Key, hand);

    public static void Forget() => Shelf.Delete(Key);
}
