using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Hands;

/// <summary>Sits on a result banner, and marks the cards that make the result for as long as the banner shows.</summary>
public sealed class WinningCards : Component
{
    public required Hand Hand { get; init; }

    /// <summary>One for each card, shown when it counts.</summary>
    public required IReadOnlyList<Node> Glows { get; init; }

    /// <summary>One for each card, shown when it does not. A dealt hand gets none, as any of its cards may be worth holding.</summary>
    public required IReadOnlyList<Node> Shades { get; init; }

    protected override void OnEnabled()
    {
        var cards = Hand.GetCards();
        var counts = HandAnalyzer.GetCardResultMask(cards, [.. cards.Select(PaytableController.InPlay.CardIsWild)], Hand.Eval);
        var isFinal = counts.Contains(true) && !StateManager.IsIn<Deal>();
        for (var index = 0; index < cards.Length; index++)
            (Glows[index].Active, Shades[index].Active) = (counts[index], isFinal && !counts[index]);
    }

    protected override void OnDisabled()
    {
        foreach (var mark in Glows.Concat(Shades))
            mark.Active = false;
    }
}
