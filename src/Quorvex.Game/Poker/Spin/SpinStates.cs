using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Spin;

// A spin scene lists these in place of the poker states, so that its views can tell a spin from a plain deal.

/// <summary>The deal of a spin game.</summary>
public class SpinDealState : Deal;

/// <summary>The draw of a spin game.</summary>
public class SpinDrawState : Draw;

/// <summary>The pay of a spin game.</summary>
public class SpinRollupState : Rollup;
