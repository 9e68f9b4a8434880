using Quorvex.Game.Keno.Drawing;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.States;

namespace Quorvex.Game.Keno.States;

/// <summary>The round's 20 numbers are drawn and shown one by one. The bet is taken: a close lets the round end and pay.</summary>
public class Draw : State
{
    protected override bool FinishesBeforeClose => true;

    public override void OnStart()
    {
        CountHand();
        BeginDrawing();
    }

    /// <summary>In the frame that begins the round, which a round taken back after a restart has already had.</summary>
    protected static void CountHand()
    {
        if (!KenoGame.Current.IsResumingRound)
            UserLogin.GetUser().IncrementHandsPlayed();
    }

    protected static void BeginDrawing()
    {
        var game = KenoGame.Current;
        game.EnablePicking(false);
        game.StartDraw();
        KenoDrawController.Current.BeginDraw();
    }
}
