using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Board;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Variants.Nevrin;

/// <summary>The hint banner of Nevrin keno: once the Nevrin ball has drawn, a pick on a card clears the last round's marks from the board.</summary>
/// <remarks>It takes the texts and labels of a plain banner.</remarks>
[method: SetsRequiredMembers]
public sealed class NevrinKenoBetNag(KenoBetNag parts) : KenoBetNag(parts)
{
    public override void OnPick(int numPicks)
    {
        if (IsQuickPickActive || KenoGame.Instance is not { ActiveCard: not null } game)
            return;
        base.OnPick(numPicks);
        if (game.Cards.OfType<NevrinCard>().Any(card => card.NevrinValues.Any(value => value.IsNevrin)))
            KenoCardDisplayController.Instance?.ClearLastGame();
    }
}
