using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell;

/// <summary>What makes this edition what it is. Awards are in coins, and times in seconds.</summary>
public static class AppConstants
{
    public const string AppName = "Quorvex Poker";
    public const AppType Edition = AppType.QV;
    public const Game DefaultGame = Game.QV;

    /// <summary>The app's code at the web service. It is no secret.</summary>
    public const string APIAppkey = "qv";

    public const int AppStartingCurrency = 0;
    public const int StartingBetDenom = 5;

    public const int AppWelcomeAward = 10_000;
    public const int TutorialAward = 1000;
    public const int HourlyBonusAward = 1000;
    public const int WatchVideoCoinAward = 200;
    public const int FacebookFirstTimeLoginAward = 600;
    public const int RatingAward = 5000;
    public const int GamblersBonusAward = 25_000;
    public const int DailyAwardBonusPerFriend = 100;
    public const int DailyAwardBonusPerDay = 100;

    public const int HourlyBonusInterval = 7200;
    public const int DailyBonusInterval = 86_400;
    public const int NewPlayerDealTime = 1200;

    public const string HourlyBonusNotificationTitle = "Collect your Quorvex Poker hourly bonus now!";
    public const string HourlyBonusNotificationMessage = "Hourly Bonus Ready!";
    public const string DailyBonusNotificationTitle = "Collect your Quorvex Poker daily spin bonus now!";
    public const string DailyBonusNotificationMessage = "Daily Bonus Ready!";

    public const string InvitationSubject = "Brisolane!";

    public const string ProgressivesSetting = "Features:Progressives";

    /// <summary>The reminders for a player who stays away, unless the remote configuration has its own.</summary>
    public static IReadOnlyList<(int Delay, string Title, string Message)> DefaultNotifications { get; } =
    [
        (86_000, "Bonus Ready!", "Play Quorvex Poker and get a free spin bonus!"),
        (259_200, "Daily Bonus!", "Play Quorvex Poker and get a free spin bonus!"),
        (604_800, "Daily Bonus!", "Play Quorvex Poker now and get a free spin bonus!"),
        (1_209_600, "Daily Bonus!", "Play Quorvex Poker now and get a free spin bonus!"),
    ];

    /// <summary>Off in this edition.</summary>
    public static bool ProgressivesAvailable => Settings.Get(ProgressivesSetting, false);

    public static string Invitation => "Hey! Come play video poker with me! It's totally fun & FREE! " + OneLinkURL;

    /// <summary>The install link in invitations. Like the values below, it is empty until a deployment configures it.</summary>
    public static string OneLinkURL => Settings.Get("Links:Invite", "");

    public static string FacebookPageLink => Settings.Get("Links:FacebookPage", "");

    public static string MakerSiteLink => Settings.Get("Links:Site", "");

    public static string MakerFacebookLink => Settings.Get("Links:MakerFacebook", "");

    public static string MakerTwitterLink => Settings.Get("Links:MakerTwitter", "");

    public static string ChilliConnectKey => Settings.Get("Keys:Backend", "");

    public static string IronSrcKey => Settings.Get("Keys:Ads", "");

    public static string KochavaGUID => Settings.Get("Keys:Attribution", "");
}
