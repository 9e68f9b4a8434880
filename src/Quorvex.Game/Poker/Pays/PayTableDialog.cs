namespace Quorvex.Game.Poker.Pays;

/// <summary>Marks the dialog that a screen's SEE PAYS button opens.</summary>
public sealed class PayTableDialog : Component;
