using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Poker.Multiplier.Badges;

/// <summary>On a hand: keeps its badges in step with its queue and with the bet.</summary>
public sealed class QVHandMultiplierController : Component
{
    /// <summary>One for each line of the queue.</summary>
    public required IReadOnlyList<QVHandMultiplier> HandMultipliers { get; init; }

    public void ShowWinAnimation(int index, bool show) => HandMultipliers[index].ShowWinAnimation(show);

    public void HideAllWinAnimation()
    {
        foreach (var badges in HandMultipliers)
            badges.ShowWinAnimation(false);
    }

    protected override void OnEnabled()
    {
        var queue = Node.Require<QVMultiplierQueue>();
        WhileEnabled(QVBaseBonusController.OnActiveStatusChanged, OnActiveStatusChanged);
        WhileEnabled(queue.OnMultipliersChanged, ShowCurrent);
        WhileEnabled(queue.OnMultiplierQueueChanged, ShowNext);

        // At game over the multiplier in play is spent: a lit badge would read as one still to come.
        WhileEnabled(StateManager.StateBegins, state =>
        {
            if (state is Idle)
                HideAllCurrent();
        });
    }

    void HideAllCurrent()
    {
        foreach (var badges in HandMultipliers)
            badges.Spend();
    }

    void OnActiveStatusChanged(bool isActive)
    {
        var active = QVBaseBonusController.Current.DeQueueWhenNotActive ? Node.Require<Hand>().Bet > 0 : isActive;
        foreach (var badges in HandMultipliers)
            badges.SetBonusActive(active);
    }

    void ShowCurrent(int[] multipliers)
    {
        foreach (var (badges, multiplier) in HandMultipliers.Zip(multipliers))
            badges.SetCurrent(multiplier);
    }

    void ShowNext(Queue<int>[] queues)
    {
        foreach (var (badges, queue) in HandMultipliers.Zip(queues))
            badges.SetNext(queue.TryPeek(out var next) ? next : 1);
    }
}
