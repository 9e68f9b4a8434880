/*
 * Keeps the player's identity, install time, session count and level in Prefs. The first read of
 * Instance runs the constructor, which fills in what is missing and adds one session.
 */
namespace Quorvex.Game.Analytics.Records;

/// <summary>The player as analytics knows them. Its first use in a run counts a session.</summary>
public sealed class TallyxUser
{
    const string IdentifierKey = "tallyx_user_identifier";
    const string InstallKey = "tallyx_install_date_ticks";
    const string SessionKey = "tallyx_session";
    const string LevelKey = "tallyx_player_level";

    TallyxUser()
    {
        if (!Prefs.Has(IdentifierKey))
            Prefs.SetString(IdentifierKey, Rng.NewGuid());
        if (!Prefs.Has(InstallKey))
            Prefs.SetString(InstallKey, TallyxEvent.Text(Clock.LocalNow.Ticks));
        // Must run once per run, which Instance ensures by keeping the object.
        Prefs.SetInt(SessionKey, Prefs.GetInt(SessionKey) + 1);
    }

    public static TallyxUser Instance => field ??= new();

    public int Session => Prefs.GetInt(SessionKey, 1);

    /// <summary>
    /// Counts full days only, so 47 hours give 1. A stored value that cannot be parsed gives 0.
    /// </summary>
    public int DaysSinceInstall =>
        long.TryParse(Prefs.GetString(InstallKey), out var ticks) ? TimeSpan.FromTicks(Clock.LocalNow.Ticks - ticks).Days : 0;

    public int PlayerLevel => Prefs.GetInt(LevelKey, 1);

    public bool IsLoggedIn => Prefs.GetInt("tallyx_user_logged_in") == 1;

    /// <summary>
    /// A custom identifier wins over the generated one.
    /// </summary>
    public string PrimaryIdentifier => Prefs.GetString("tallyx_custom_user_identifier", Prefs.GetString(IdentifierKey));

    public void LevelUpPlayer(int newLevel) => Prefs.SetInt(LevelKey, newLevel);
}
