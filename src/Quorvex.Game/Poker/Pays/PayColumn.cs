namespace Quorvex.Game.Poker.Pays;

/// <summary>The pays at one bet. The background is tinted when that bet is the one played.</summary>
public sealed record PayColumn(CellColumn<Label> Pays, Image Background, Label? BetLabel = null);
