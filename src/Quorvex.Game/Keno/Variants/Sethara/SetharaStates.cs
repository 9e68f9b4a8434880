using Quorvex.Game.Keno.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>The draw of a Sethara game, base or bonus.</summary>
public class SetharaDraw : Draw;

/// <summary>
/// The doors close over the board as the bonus begins, the bonus is set up behind them, and the first free game is
/// drawn as they open. Reached with no free games left, it hands over to the pick state. One state serves the one-card
/// and the four-card game.
/// </summary>
public class SetharaBonus : State
{
    // The base game's win waits for the bonus to end.
    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        if (ISetharaGame.Current is not { IsBonusRound: true } game)
        {
            StateManager.Current.BeginState<Pick>();
            return;
        }
        if (!game.ShouldRunBonusState)
        {
            ContinueBonusDraw();
            return;
        }
        game.OnBonusStarting();
        if (game.Doors is { } doors)
            doors.StartBonus(game.OnBonusBegin, ContinueBonusDraw);
        else
        {
            game.OnBonusBegin();
            ContinueBonusDraw();
        }
    }

    static void ContinueBonusDraw() => StateManager.Current.BeginState<Draw>();
}

/// <summary>After a bonus, pays the base game's win and the free games' together; otherwise the plain count-up.</summary>
public class SetharaRollup : Rollup
{
    public override void OnStart()
    {
        if (ISetharaGame.Current is not { WasBonusRound: true } game)
        {
            base.OnStart();
            return;
        }
        PayBonus(game.TakeBonusWinnings());
    }
}
