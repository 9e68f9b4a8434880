namespace Quorvex.Game.Poker.Spin.Reels;

/// <summary>How a strip covers its distance: at an even pace, or quickly at first and slowing to a stop.</summary>
public enum EasingType { Lerp, Classic }
