using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.States.Keeping;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// Four cards and, in about one round in ten, the Nevrin ball: after the 20 numbers it visits each card with a bet that
/// still has a spot undrawn, and draws one of those spots, so that every card it visits gains a hit.
/// </summary>
public class KenoNevrinGame : EightCardKenoGame, IKeptPart
{
    /// <summary>The Nevrin ball follows the draw of this many rounds in <see cref="NevrinOf"/>.</summary>
    public const int NevrinWays = 106;
    public const int NevrinOf = 1000;

    public static new KenoNevrinGame? Instance => KenoGame.Instance as KenoNevrinGame;

    public static new KenoNevrinGame Current => Instance ?? throw new InvalidOperationException($"No {nameof(KenoNevrinGame)} is in the scene.");

    /// <summary>The Nevrin ball follows this round's 20 numbers.</summary>
    public bool NevrinActivated { get; set; }

    /// <summary>Set by the testers' switch: the next round surely has the Nevrin ball.</summary>
    public bool ForceNevrin { get; set; }

    int[] nevrinSpots = [];

    // A kept round's Nevrin ball, from its return until its draw starts.
    int[]? takenBack;

    /// <summary>
    /// The spot of a card that the Nevrin ball draws this round, decided with the round's numbers among the card's spots
    /// that they miss; 0 for none, and for a card without a bet.
    /// </summary>
    public int NevrinSpotOf(int cardIndex) => cardIndex >= 0 && cardIndex < nevrinSpots.Length ? nevrinSpots[cardIndex] : 0;

    public string KeptName => "nevrin ball";

    /// <summary>Whether the ball comes, then each card's spot.</summary>
    public int[]? Keep() => [NevrinActivated ? 1 : 0, .. nevrinSpots];

    public bool Fits(int[]? kept) => kept is null
        || (kept.Length == Cards.Length + 1 && kept[0] is 0 or 1 && kept.Skip(1).All(spot => spot is >= 0 and <= KenoCard.BoardSize));

    public void TakeBack(int[]? kept) => takenBack = kept;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoNevrinDrawController.OnNevrinDraw, OnNevrinDraw);
    }

    /// <summary>
    /// The Nevrin ball's chance is drawn every round, and the testers' switch serves one round. Where it lands on each
    /// card is decided with the numbers, so that a kept round keeps it.
    /// </summary>
    public override void StartDraw()
    {
        if (takenBack is null && (Rng.Range(0, NevrinOf) < NevrinWays || ForceNevrin))
            (NevrinActivated, ForceNevrin) = (true, false);
        base.StartDraw();
        if (takenBack is { } kept)
            (NevrinActivated, nevrinSpots) = (kept[0] == 1, kept[1..]);
        else
            nevrinSpots = NevrinActivated ? [.. Cards.Select(SpotFor)] : new int[Cards.Length];
        takenBack = null;
    }

    /// <summary>One of the card's spots that the round's numbers miss, drawn evenly; 0 for none.</summary>
    int SpotFor(KenoCard card)
    {
        if (card.Bet <= 0)
            return 0;
        var drawn = CurrentDrawBag.Chosen;
        var missed = card.Values.Where(value => value.IsPicked && !drawn.Contains(value.Number)).ToList();
        return missed.Count > 0 ? missed[Rng.Range(0, missed.Count)].Number : 0;
    }

    /// <summary>Where the Nevrin ball lands: the card's spot is drawn, and so hit, and the board shows it.</summary>
    public virtual void OnNevrinDraw(int number, int cardIndex)
    {
        if (cardIndex < 0 || cardIndex >= Cards.Length)
            return;
        var card = Cards[cardIndex];
        if (card.Bet <= 0)
        {
            Log.Info($"The Nevrin ball landed on card {card.GetLetterIdentifier()}, which has no bet");
            return;
        }
        if (card.GetBoardValue(number) is not NevrinCard.NevrinCardValue value)
            return;
        value.SetDrawnNevrin(true);
        KenoCardDisplayController.Instance?.OnDraw(number, value.IsHit);
    }
}
