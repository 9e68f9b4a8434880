namespace Quorvex.Game.Services.Player;

// What is kept beside the record and belongs to the installation, whoever is signed in.
public sealed partial class UserData
{
    internal const string SessionKey = "session";

    const string CreationTimeKey = "player_creation_time";
    internal const string UserIdKey = "user_id";
    const string SupportIdKey = "user_support_id";

    public static void StartSession()
    {
        // Making the first record zeroes the counter, so that must not come later.
        _ = Persistence.UserDetails;

        var earlier = SessionsBefore();
        Prefs.SetInt(SessionKey, earlier + 1);
        if (earlier == 0 && !Prefs.Has(CreationTimeKey))
            Prefs.SetString(CreationTimeKey, Clock.UtcNow.Ticks.ToString());
        Prefs.Flush();
    }

    // A counter holding no sound count cannot tell a first start, which pays the welcome stake, from a later one. The
    // record can: one read as saved was made by an earlier start, which offered the stake; one made new holds nothing.
    static int SessionsBefore() => Prefs.GetInt(SessionKey, -1) switch
    {
        >= 0 and < int.MaxValue and var count => count,
        _ when !Prefs.Has(SessionKey) => 0,
        _ => Persistence.IsSavedRecord ? 1 : 0,
    };

    /// <summary>How often the app has started, this time included.</summary>
    public static int GetSessionCount() => Prefs.GetInt(SessionKey, 1);

    public static int GetDaysSinceInstall() =>
        long.TryParse(Prefs.GetString(CreationTimeKey), out var ticks) ? new TimeSpan(Clock.UtcNow.Ticks - ticks).Days : 0;

    public static string GetUserId() => Prefs.GetString(UserIdKey, "INVALID_USER_ID");

    public static string GetSupportId() => Prefs.GetString(SupportIdKey, "INVALID_USER_SUPPORT_ID");

    /// <summary>Returns whether they were made. Ids that exist never change: support awards and purchases are keyed by them.</summary>
    internal static bool MakeIdsIfAbsent()
    {
        if (Prefs.Has(UserIdKey))
            return false;
        var id = Rng.NewGuid();
        Prefs.SetString(UserIdKey, id);
        Prefs.SetString(SupportIdKey, id);
        return true;
    }
}
