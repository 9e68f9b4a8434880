namespace Quorvex.Game.Meta.GamblersBonus.Display;

/// <summary>The list of hands to collect. It has no behaviour of its own.</summary>
public sealed class GamblersBonusDialog : Component;
