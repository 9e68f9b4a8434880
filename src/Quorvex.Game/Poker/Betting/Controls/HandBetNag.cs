/*
 * Shows a banner naming the maximum total bet while the current total differs from it, checked on
 * bet changes and on entering Idle, and hides it once Deal begins.
 */
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Betting.Controls;

/// <summary>The banner that asks for the maximum bet between games.</summary>
public sealed class HandBetNag : Singleton<HandBetNag>
{
    public required Node ContainerObject { get; init; }

    public Label? Label { get; init; }

    public void SetNagEnabled(bool enabled) => ContainerObject.Active = enabled;

    public void SetAlpha(float alpha) => ContainerObject.Alpha = alpha;

    protected override void OnEnabled()
    {
        WhileEnabled(BetManager.OnBetChanged, Refresh);
        WhileEnabled(StateManager.StateBegins, OnStateBegins);
    }

    void OnStateBegins(State state)
    {
        // Deal hid the banner, and the same bet may be played again without a change, so Idle has
        // to check afresh.
        if (state is Idle)
            Refresh();
        else if (state is Deal)
            SetNagEnabled(false);
    }

    void Refresh()
    {
        var maxBet = BetManager.Current.GetMaximumTotalBet();
        Label?.Text = $"PLAY {maxBet} CREDITS";
        SetNagEnabled(BetManager.Current.GetTotalBet() != maxBet);
    }
}
