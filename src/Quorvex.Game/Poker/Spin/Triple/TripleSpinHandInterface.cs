namespace Quorvex.Game.Poker.Spin.Triple;

/// <summary>The view of a hand of triple spin. A reset covers every reel and clears the marks, as any hand's does.</summary>
public class TripleSpinHandInterface : SpinHandInterface;
