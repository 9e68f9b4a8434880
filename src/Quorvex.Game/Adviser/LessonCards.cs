namespace Quorvex.Game.Adviser;

/// <summary>
/// The fixed cards of the poker lessons. The main hand is dealt three aces that draw to four, then two jacks that draw
/// to three; the other hands keep the main hand's held cards and complete their own hands.
/// </summary>
public static class LessonCards
{
    public static IReadOnlyList<Card> FirstDeal { get; } = Card.ParseAll("7h Ac 8s Ah Ad");

    public static IReadOnlyList<Card> FirstDraw { get; } = Card.ParseAll("Kh Ac As Ah Ad");

    public static IReadOnlyList<Card> SecondDeal { get; } = Card.ParseAll("2c Jc Js Qc 4h");

    /// <summary>The nine replaces the discarded two: neither a jack nor an eight, so the hand stays at three jacks.</summary>
    public static IReadOnlyList<Card> SecondDraw { get; } = Card.ParseAll("9s Jc Js 8d Jh");

    /// <summary>The final cards of the second and third hands after each draw: three of a kind, then jacks or better.</summary>
    public static IReadOnlyList<IReadOnlyList<Card>> OtherHandsFirstDraw { get; } =
        [Card.ParseAll("5s Ac 9d Ah Ad"), Card.ParseAll("Qs Ac 4c Ah Ad")];

    public static IReadOnlyList<IReadOnlyList<Card>> OtherHandsSecondDraw { get; } =
        [Card.ParseAll("6d Jc Js Kd 3h"), Card.ParseAll("Th Jc Js 5c As")];
}
