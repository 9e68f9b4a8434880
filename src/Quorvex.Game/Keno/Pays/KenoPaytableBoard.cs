/*
 * Subscribes a panel to bet, game and state events while it is enabled, and hands each to a
 * virtual method for derived panels to override. OnUpdatePaytable alone does work here, keeping
 * the table.
 */
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Game.Keno.Pays;

/// <summary>A pay-table panel, wired to the round: its reactions do nothing until a panel gives them a look.</summary>
public abstract class KenoPaytableBoard : Component
{
    public KenoPaytable? Paytable { get; protected set; }

    /// <summary>
    /// An override has to call this one, or the reactions below are not wired.
    /// </summary>
    protected override void OnEnabled()
    {
        WhileEnabled(KenoBetManager.OnBetChanged, OnBetChanged);
        WhileEnabled(KenoGame.OnActiveCardPicksChanged, OnUpdatePicks);
        WhileEnabled(KenoGame.OnHit, OnHit);
        WhileEnabled(KenoGame.OnMultiplierUpdated, OnMultiplierUpdated);
        WhileEnabled(KenoGame.OnPaytableLoaded, OnUpdatePaytable);
        WhileEnabled(KenoGame.OnDisplayCard, OnDisplayCard);
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    public virtual void OnStateBegins(State state)
    {
    }

    public virtual void OnDisplayCard(KenoCard card)
    {
    }

    /// <summary>
    /// Overrides call this first, so that Paytable is already the new table when they redraw from
    /// it.
    /// </summary>
    public virtual void OnUpdatePaytable(KenoPaytable table) => Paytable = table;

    public virtual void OnBetChanged()
    {
    }

    public virtual void OnUpdatePicks(int picks)
    {
    }

    public virtual void OnMultiplierUpdated(int multi)
    {
    }

    public virtual void OnHit(KenoCard card)
    {
    }
}
