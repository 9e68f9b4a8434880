/*
 * Keeps the meter in step with the pot in play through two signals. A changed pot runs ChangePot,
 * which sets the amount outright, while an update of the same pot counts towards the new amount
 * over UpdateSeconds. Both ignore the signalled pot value and ask ProgressiveManager for the whole
 * win.
 */
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Menu;

namespace Quorvex.Game.Meta.Jackpots;

/// <summary>
/// The lobby's jackpot meter. It always shows what the top award would win now, pays and pot together, and shows only
/// for a game that has a jackpot.
/// </summary>
public sealed class GameMenuProgressiveLabel : Component
{
    const float UpdateSeconds = 5;

    bool blockUpdates;

    public required ProgressiveCreditCounter ProgressiveLabel { get; init; }

    public required Node Container { get; init; }

    public void OnPotChanged(long pot) => Run(ChangePot());

    public void UpdatePot(long pot)
    {
        // An update dropped here is not replayed; the next one recalculates the whole amount.
        if (!blockUpdates)
            ProgressiveLabel.TweenToValue(ProgressiveManager.CalculateJackpotWin(), UpdateSeconds);
    }

    public void OnGameGroupChanged(GameMenuGroup group) => Container.Active = HasJackpot(group.Game);

    public void OnProgressiveEnabled(bool enabled) => Container.Active = enabled;

    protected override void OnEnabled()
    {
        WhileEnabled(ProgressiveManager.OnActivePotChanged, OnPotChanged);
        WhileEnabled(ProgressiveManager.OnActivePotUpdated, UpdatePot);
        WhileEnabled(PokerGameMenu.OnGameGroupChanged, OnGameGroupChanged);
        Run(WaitForPot());
    }

    static bool HasJackpot(Game game) => GameManagement.GetGameData(game).HasProgressiveFeature;

    IEnumerable<Wait> WaitForPot()
    {
        yield return Wait.UntilChanged(() => ProgressiveManager.ActivePotExists);
        OnPotChanged(ProgressiveManager.GetActivePotValue());
    }

    IEnumerable<Wait> ChangePot()
    {
        blockUpdates = true;
        yield return Wait.Frame;
        // SetValue leaves a running count alive, which would overwrite the new amount on its next
        // step, so the count is stopped first.
        ProgressiveLabel.SkipTween(complete: false);
        ProgressiveLabel.SetValue(ProgressiveManager.CalculateJackpotWin());
        // Without a menu to ask, the meter shows.
        Container.Active = PokerGameMenu.Instance is not { } menu || HasJackpot(menu.ActiveGameTab.Game);
        yield return Wait.Frame;
        blockUpdates = false;
    }
}
