/*
 * Reads a card code as suit and rank, the quotient and remainder of 13: code 34 is 2 × 13 + 8, the
 * ten of hearts, named "Th".
 */
using Quorvex.Content.Art.Kit;

namespace Quorvex.Content.Art.Cards;

/// <summary>What is printed on the card with this code.</summary>
readonly record struct CardFace(int Code)
{
    public const int Joker = 52;
    const string Ranks = "23456789TJQKA";

    public bool IsJoker => Code == Joker;

    /// <summary>
    /// Check IsJoker first: 52 % 13 is 0, which reads as a '2'.
    /// </summary>
    public char Rank => Ranks[Code % Ranks.Length];

    public Pip Pip => Pip.All[Code / Ranks.Length];

    public string Index => Rank == 'T' ? "10" : Rank.ToString();

    public string Name => IsJoker ? "joker" : $"{Rank}{Pip.Letter}";

    /// <summary>
    /// Compares exact names from code 0 up and throws when none matches; a ten is "Td", not "10d".
    /// </summary>
    public static CardFace Named(string name) =>
        Enumerable.Range(0, Joker + 1).Select(code => new CardFace(code)).First(face => face.Name == name);
}
