using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>The hint banner of Nevrin keno: once the Nevrin ball has drawn, a pick on a card clears the last round's marks from the board.</summary>
/// <remarks>It takes the texts and labels of a plain banner.</remarks>
[method: SetsRequiredMembers]
public sealed class NevrinKenoBetNag(KenoBetNag parts) : KenoBetNag(parts)
{
    bool flying;

    /// <summary>What the banner says while the Nevrin ball visits the cards.</summary>
    public string NevrinText { get; init; } = "THE NEVRIN BALL FLIES TO EVERY CARD";

    // The ball's visits change the banner of the draw, and its end puts the draw's back.
    protected override void OnFrame()
    {
        var now = KenoNevrinDrawController.Instance?.IsNevrinFlying == true;
        if (now == flying)
            return;
        flying = now;
        if (flying)
            Text.Text = NevrinText;
        else
            UpdateText();
    }

    public override void OnPick(int numPicks)
    {
        if (IsQuickPickActive || KenoGame.Instance is not { ActiveCard: not null } game)
            return;
        base.OnPick(numPicks);
        if (game.Cards.OfType<NevrinCard>().Any(card => card.NevrinValues.Any(value => value.IsNevrin)))
            KenoCardDisplayController.Instance?.ClearLastGame();
    }
}
