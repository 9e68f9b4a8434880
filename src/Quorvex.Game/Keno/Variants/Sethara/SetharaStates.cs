using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The draw of a Sethara game, base or bonus.</summary>
public class SetharaDraw : Draw;

/// <summary>
/// The doors close over the board as the bonus begins, the bonus is set up behind them, and the first bonus game is
/// drawn as they open. Reached with no bonus games left, it hands over to the pick state.
/// </summary>
public class SetharaBonus : State
{
    // The base game's win waits for the bonus to end.
    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        if (SetharaKenoGame.Instance is not { IsBonusRound: true } game)
        {
            StateManager.Current.BeginState<Pick>();
            return;
        }
        if (!game.ShouldRunBonusState)
        {
            ContinueBonusDraw();
            return;
        }
        if (SetharaBonusAnimation.Instance is { } doors)
            doors.StartBonus(OnBonusPanelsClosed, ContinueBonusDraw);
        else
        {
            OnBonusPanelsClosed();
            ContinueBonusDraw();
        }
    }

    public static void ContinueBonusDraw() => StateManager.Current.BeginState<SetharaDraw>();

    public static void OnBonusPanelsClosed() => SetharaKenoGame.Instance?.OnBonusBegin();
}

/// <summary>After a bonus, pays the base game's win and the bonus games' together; otherwise the plain count-up.</summary>
public class SetharaRollup : Rollup
{
    public override void OnStart()
    {
        if (SetharaKenoGame.Instance is not { WasBonusRound: true } game)
        {
            base.OnStart();
            return;
        }
        var win = game.TakeBonusWinnings();
        if (win <= 0)
        {
            Run(PassOn());
            return;
        }
        var duration = CreditManager.GetRollupLength(win);
        CreditManager.AddCredits(win);
        AudioController.Get<KenoGameAudio>()?.PlayRollup(duration);
        KenoGameInterface.Current.Rollup(win, duration, Complete);
    }
}
