namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The colour of each hand rank on a screen of many hands: its mini hands, banners and summary share them.</summary>
public sealed class EvaluationColours : RankColours<EvaluationColours>;
