/*
 * Sends the start of a game straight to Facebook, without the adapters or their queue, and keeps
 * the player's cohort number in the preferences.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Game.Analytics;

/// <summary>Tracking that goes past the hub.</summary>
public static class Track
{
    const string CohortKey = "user_cohort";

    /// <summary>Dropped, not queued, while Facebook is not ready.</summary>
    public static void LogStartGameEvent(int level, string gameType, string game)
    {
        if (Outside.Get<IFacebookEvents>() is not { IsReady: true } facebook)
            return;
        // The game type serves as both content type and content ID; the game itself goes in the
        // description.
        facebook.Send("fb_mobile_content_view", 0,
        [
            ("fb_content_type", gameType), ("fb_description", game), ("fb_content_id", gameType),
            ("fb_currency", Device.Currency), ("level", level),
        ]);
    }

    /// <summary>
    /// The first call stores 1, and later calls return whatever is stored.
    /// </summary>
    public static int GetUserCohort()
    {
        if (!Prefs.Has(CohortKey))
            Prefs.SetInt(CohortKey, 1);
        return Prefs.GetInt(CohortKey);
    }
}
