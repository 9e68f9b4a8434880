namespace Quorvex.Game.Poker.Spin.Lumidra;

/// <summary>What the fifth reel lands on before the bonus card is shown: a picture of its own, in no pack.</summary>
public sealed class LumidraCard : Card;
