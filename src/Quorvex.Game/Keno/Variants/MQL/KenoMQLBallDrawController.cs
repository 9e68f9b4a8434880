using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Keno.Drawing;

namespace Quorvex.Game.Keno.Variants.MQL;

/// <summary>The ball draw of MQL keno: when the multiplier ball draws a multiplier, the draw waits for its roll.</summary>
/// <remarks>It takes the tray, the balls and their flight of a plain ball draw.</remarks>
[method: SetsRequiredMembers]
public sealed class KenoMQLBallDrawController(KenoBallDrawController parts) : KenoBallDrawController(parts)
{
    protected override Wait? AfterNumber() => MQLKenoGame.Instance is { GetBonus: true } game ? Wait.For(game.BonusSpin()) : null;
}
