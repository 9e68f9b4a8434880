namespace Quorvex.Game.Poker.Spin.Variants.QV;

/// <summary>Deals QV spin as plain spin poker: the multipliers come in through the hands and the bonus controller.</summary>
public class QVSpinDealer : SpinDealer;
