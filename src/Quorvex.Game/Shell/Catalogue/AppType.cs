namespace Quorvex.Game.Shell.Catalogue;

/// <summary>The editions that are built from this code base.</summary>
public enum AppType { Poker, Spin, QV, MQL, Keno, Halvane }
