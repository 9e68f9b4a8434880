namespace Quorvex.Game.Poker.Variants.MQL;

/// <summary>The colour of each hand rank on an MQL screen's banners and side cells.</summary>
public sealed class MQLColours : RankColours<MQLColours>;
