using Quorvex.Game.Keno.Drawing;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The Sethara draw: the numbers light up on the board one by one, with no balls.</summary>
public class SetharaDrawAnimation : KenoDrawController;
