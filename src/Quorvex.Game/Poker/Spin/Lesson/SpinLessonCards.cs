using static Quorvex.Rules.Poker.Card;

namespace Quorvex.Game.Poker.Spin.Lesson;

/// <summary>
/// The lesson's cards, new ones each time, since a hand holds and gives back the very cards it is dealt. A deal is one card a column; a draw gives each column that it fills three, the bottom row first,
/// as the grid keeps them, so that the middle row is four aces after the first draw and three jacks after the second.
/// </summary>
public static class SpinLessonCards
{
    public static Card[] FirstDeal =>
        [new(Ranks.Seven, Suits.Hearts), new(Ranks.Ace, Suits.Clubs), new(Ranks.Eight, Suits.Spades), new(Ranks.Ace, Suits.Hearts), new(Ranks.Ace, Suits.Diamonds)];

    /// <summary>The columns that the first deal asks the player to hold: its three aces.</summary>
    public static IReadOnlyList<int> FirstHolds { get; } = [1, 3, 4];

    // Columns 0 and 2 are drawn; the held ones keep their cards.
    public static Card[][] FirstDraw =>
    [
        BottomUp(new(Ranks.Five, Suits.Diamonds), new(Ranks.Six, Suits.Spades), new(Ranks.Seven, Suits.Clubs)),
        [],
        BottomUp(new(Ranks.Two, Suits.Spades), new(Ranks.Ace, Suits.Spades), new(Ranks.Jack, Suits.Hearts)),
        [],
        [],
    ];

    public static Card[] SecondDeal =>
        [new(Ranks.Two, Suits.Clubs), new(Ranks.Jack, Suits.Clubs), new(Ranks.Jack, Suits.Spades), new(Ranks.Queen, Suits.Clubs), new(Ranks.Four, Suits.Hearts)];

    /// <summary>The second deal's jacks.</summary>
    public static IReadOnlyList<int> SecondHolds { get; } = [1, 2];

    // Columns 0, 3 and 4 are drawn.
    public static Card[][] SecondDraw =>
    [
        BottomUp(new(Ranks.Two, Suits.Spades), new(Ranks.Ace, Suits.Clubs), new(Ranks.Queen, Suits.Diamonds)),
        [],
        [],
        BottomUp(new(Ranks.King, Suits.Hearts), new(Ranks.Jack, Suits.Hearts), new(Ranks.Ace, Suits.Spades)),
        BottomUp(new(Ranks.Five, Suits.Spades), new(Ranks.Four, Suits.Spades), new(Ranks.Three, Suits.Diamonds)),
    ];

    /// <summary>A column as the lesson's script names it, top row first, turned into the grid's order, bottom row first.</summary>
    static Card[] BottomUp(Card top, Card middle, Card bottom) => [bottom, middle, top];
}
