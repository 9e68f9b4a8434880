using Quorvex.Game.Services.Player;
using Quorvex.Game.Services.Web;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Services.Accounts;

// Saves of earlier versions. Each conversion leaves a marker and never runs again.
public static partial class UserLogin
{
    const string LoginMigratedKey = "migrated_login";
    const string RecordMigratedKey = "migrated";
    const string CreditsMigratedKey = "migrated_credits";
    const int CoinsPerOldCredit = 100;

    static bool IsFirstSession => UserData.GetSessionCount() == 1;

    /// <summary>The account's share of a start: converts an old save, and takes up the sign-in that was left.</summary>
    public static void MigrateAndResume()
    {
        Once(LoginMigratedKey, MigrateLogin);
        if (GetUser().Qlid == 0)
        {
            if (Prefs.Has(UserData.SessionKey))
                Once(RecordMigratedKey, MigrateOldSystem);
            Once(CreditsMigratedKey, MigrateOldCredits);
            return;
        }

        // An account's record is current. Unmarked, it would be converted over at the first start after a sign-out.
        Prefs.SetInt(RecordMigratedKey, 1);
        Prefs.SetInt(CreditsMigratedKey, 1);
        ResumeAccount();
    }

    static void Once(string marker, Action convert)
    {
        if (Prefs.Has(marker))
            return;
        convert();
        Prefs.SetInt(marker, 1);
        Prefs.Flush();
    }

    static void MigrateLogin()
    {
        if (IsFirstSession)
            return;

        Log.Info("Migrating Login for Player");
        var text = Prefs.GetString("userdetails");
        if (Json.Read<UserData>(text) is not { } stats || Json.Read<UserDetailsResponseOld>(text) is not { } old)
        {
            Log.Info("Migating no userdetails found");
            return;
        }

        Log.Info($"Migating old data Login for qlid {stats.Qlid}");
        stats.RoyalFlush = old.RoyalFlushes;
        SetPlayerStats(stats, migrate: true);
        if (old.ProfilePicBase64 != "")
            Persistence.LoadSavedProfilePictures();
    }

    static void MigrateOldSystem()
    {
        var (user, old) = (GetUser(), Persistence.User);
        (user.Credits, user.Xp, user.Level) = (old.Credits, old.Xp, old.Level);
        user.HandsPlayed = OldCounter("video_poker_hands_dealt");
        user.HandsWon = OldCounter("video_poker_hands_won");
        user.BiggestWin = OldCounter("video_poker_biggest_win");
        user.RoyalFlush = OldCounter("video_poker_jackpots");
        user.Persist();
        Persistence.User = null;
        Log.Info("Migrated old user to new user");

        static long OldCounter(string key) => long.TryParse(Prefs.GetString(key), out var count) ? count : 0;
    }

    static void MigrateOldCredits()
    {
        if (IsFirstSession)
            return;

        Log.Info($"Migrating to new credits system. Old Credits Total {CreditManager.Credits}");
        CreditManager.SetCoins(CreditManager.Credits * CoinsPerOldCredit);
        Log.Info($"Migrating to new credits system. New Credits Total {CreditManager.Credits}");
    }

    /// <summary>Where the details that earlier versions stored differ from a <see cref="UserData"/>.</summary>
    sealed record UserDetailsResponseOld(long RoyalFlushes = 0, string ProfilePicBase64 = "");
}
