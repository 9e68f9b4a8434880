using Quorvex.Game.Keno.States;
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
        PayBonus(game.TakeBonusWinnings());
    }
}

/// <summary>
/// The door comes down over the cards as the four-card bonus begins, its multiplier is drawn and shown on it, the bonus
/// is set up behind it, and the first free game is drawn as it lifts. Reached with no free games left, it hands over
/// to the pick state.
/// </summary>
public class SetharaFourCardBonus : State
{
    // The game's win waits for the bonus to end.
    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        if (FourCardSetharaKenoGame.Instance is not { IsBonusRound: true } game)
        {
            StateManager.Current.BeginState<Pick>();
            return;
        }
        if (!game.ShouldRunBonusState)
        {
            ContinueBonusDraw();
            return;
        }
        if (FourCardSetharaBonusAnimation.Instance is { } door)
            door.StartBonus(OnBonusPanelsClosed, ContinueBonusDraw);
        else
        {
            game.DrawBonusMultiplier();
            OnBonusPanelsClosed();
            ContinueBonusDraw();
        }
    }

    public static void ContinueBonusDraw() => StateManager.Current.BeginState<Draw>();

    public static void OnBonusPanelsClosed() => FourCardSetharaKenoGame.Instance?.OnBonusBegin();
}

/// <summary>After a four-card bonus, pays the game's win and the free games' together; otherwise the plain count-up.</summary>
public class SetharaFourCardRollup : Rollup
{
    public override void OnStart()
    {
        if (FourCardSetharaKenoGame.Instance is not { WasBonusRound: true } game)
        {
            base.OnStart();
            return;
        }
        PayBonus(game.TakeBonusWinnings());
    }
}
