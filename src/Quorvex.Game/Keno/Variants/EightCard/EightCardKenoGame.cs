using Quorvex.Game.Keno.Several;

namespace Quorvex.Game.Keno.Variants.EightCard;

/// <summary>
/// The round of the eight-card games, whose pay panel gives every card a row of its own: starting or ending a quick
/// pick clears the last round, which empties the rows' hits and pays.
/// </summary>
public class EightCardKenoGame : MultiKenoGame
{
    public override void OnQuickPick(bool picking)
    {
        base.OnQuickPick(picking);
        ClearLastGame();
    }
}

/// <summary>The plain four-and-eight-card round, which plays as the eight-card one with its own pay panel.</summary>
public class FourAndEightCardKenoGame : EightCardKenoGame;
