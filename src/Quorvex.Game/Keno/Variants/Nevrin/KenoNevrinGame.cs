using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>
/// Four cards and, in about one round in ten, the Nevrin ball: after the 20 numbers it visits each card with a bet that
/// still has a spot undrawn, and draws one of those spots, so that every card it visits gains a hit.
/// </summary>
public class KenoNevrinGame : EightCardKenoGame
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

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhileEnabled(KenoNevrinDrawController.OnNevrinDraw, OnNevrinDraw);
    }

    /// <summary>The Nevrin ball's chance is drawn every round, and the testers' switch serves one round.</summary>
    public override void StartDraw()
    {
        if (Rng.Range(0, NevrinOf) < NevrinWays || ForceNevrin)
            (NevrinActivated, ForceNevrin) = (true, false);
        base.StartDraw();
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
