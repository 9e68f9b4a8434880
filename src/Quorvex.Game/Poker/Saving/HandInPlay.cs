using System.Text.Json.Serialization;

namespace Quorvex.Game.Poker.Saving;

/// <summary>
/// A poker table's round in play: what the table needs to deal it again to the same point. The game it belongs to,
/// its denomination and what it took are the record's own (<c>GameInPlay</c>); a variant's parts
/// (its bets in lines, a multiplier rolled, a prize drawn) are kept beside it.
/// </summary>
public sealed record HandInPlay
{
    /// <summary>In credits, one for each hand, bet or not.</summary>
    public required int[] Bets { get; init; }

    public required int[] BonusBets { get; init; }

    /// <summary>For each hand, its lines' multipliers in play; empty on a table without them.</summary>
    public required int[][] Multipliers { get; init; }

    /// <summary>The main hand's card codes as far as they are dealt, the rest <see cref="Card.NoCard"/>.</summary>
    public required int[] Cards { get; init; }

    public required bool[] Held { get; init; }

    /// <summary>The main hand's pack as the deal left it, in the order it deals from, so that the cards still to come come again.</summary>
    public int[]? DealPack { get; init; }

    /// <summary>
    /// Once DRAW is pressed, each hand's pack with a bet in the order its draw takes from it, so that a game cut short
    /// while it draws draws the same cards again; null before.
    /// </summary>
    public int[][]? Packs { get; init; }

    /// <summary>The cards that were dealt, in order, up to the first that was not.</summary>
    [JsonIgnore]
    public Card[] DealtCards => [.. Cards.TakeWhile(code => code != Card.NoCard).Select(code => new Card(code))];
}
