namespace Quorvex.Rules.Poker;

/// <summary>A playing card. Its code, <see cref="Eval"/>, is rank + 13 x suit, and 52 for the joker.</summary>
public class Card
{
    public enum Ranks { Two, Three, Four, Five, Six, Seven, Eight, Nine, Ten, Jack, Queen, King, Ace, Joker, None }

    public enum Suits { Spades, Clubs, Hearts, Diamonds }

    public const int RanksPerSuit = 13;
    public const int JokerEval = 52;
    public const Suits JokerSuit = Suits.Spades;

    /// <summary>The code of a position that holds no card.</summary>
    public const int NoCard = -1;

    const string RankLetters = "23456789TJQKA";
    const string SuitLetters = "schd";
    const string JokerText = "joker";

    /// <summary>A placeholder for an empty slot: it reads as the two of spades and never goes into a pack.</summary>
    public Card() { }

    public Card(int eval)
    {
        Eval = eval;
        ReturnToPack = true;
    }

    public Card(Ranks rank, Suits suit) : this(rank == Ranks.Joker ? JokerEval : (int)rank + RanksPerSuit * (int)suit) { }

    public int Eval { get; }
    public bool ReturnToPack { get; }
    public bool Held { get; private set; }

    public bool IsJoker => Eval == JokerEval;
    public Ranks Rank => IsJoker ? Ranks.Joker : (Ranks)(Eval % RanksPerSuit);
    public Suits Suit => IsJoker ? JokerSuit : (Suits)(Eval / RanksPerSuit);

    /// <summary>The text that <see cref="Parse"/> reads: "Ks", "Td", "joker".</summary>
    public string ShortName => IsJoker ? JokerText : $"{RankLetters[(int)Rank]}{SuitLetters[(int)Suit]}";

    public static Card Parse(string text)
    {
        if (text.Equals(JokerText, StringComparison.OrdinalIgnoreCase))
            return new Card(JokerEval);

        return text is [var rankLetter, var suitLetter]
            && RankLetters.IndexOf(char.ToUpperInvariant(rankLetter)) is >= 0 and var rank
            && SuitLetters.IndexOf(char.ToLowerInvariant(suitLetter)) is >= 0 and var suit
                ? new Card((Ranks)rank, (Suits)suit)
                : throw new FormatException($"\"{text}\" is not a card.");
    }

    /// <summary>Reads cards set apart by spaces, such as "Ks Td joker".</summary>
    public static Card[] ParseAll(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public static int[] Codes(IEnumerable<Card> cards) => [.. cards.Select(card => card.Eval)];

    public void Hold(bool doHold) => Held = doHold;

    public override string ToString() => $"{Rank} of {Suit}";
}
