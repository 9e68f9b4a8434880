using Quorvex.Game.Meta.Store;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Tests.Robustness;

static class Arrival
{
    /// <summary>
    /// Lost or garbled data makes the player look new, so the welcome, the wheel, the offer of a lesson or the new player's
    /// offer may come first; a bonus that is ready leads to the store.
    /// </summary>
    public static App PastWhatIsDue(App app)
    {
        for (var second = 0; second < 10; second++)
        {
            app.Wait(1);
            if (Loading.IsShowingDailyBonus)
                app.UntilWheelCloses();
            else if (Stage.Find<PurchaseDialog>() is not null)
                app.Tap("Close");
            else if (app.CanTap("COLLECT"))
                app.Tap("COLLECT");
            else if (app.CanTap("NO THANKS"))
                app.Tap("NO THANKS");
            else
                app.PastOffer();
        }
        return app.UntilDialogsClose();
    }
}
