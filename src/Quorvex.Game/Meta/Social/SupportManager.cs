/*
 * Builds mailto links and opens them through Links.Open. Support mail goes from SendSupportEmail
 * through MailSupport, which logs it and adds the configured address, to Draft; the share mail
 * calls Draft directly with no recipient. Draft escapes subject and body, so callers pass plain
 * text.
 */
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Meta.Social;

/// <summary>Drafts mails in the player's own mail program. The app sends none itself.</summary>
public static partial class SupportManager
{
    public static string Email => Settings.Get("Links:SupportMail", "");

    internal static string UserId => Prefs.GetString(UserData.UserIdKey);

    /// <summary>
    /// Takes the body first, whereas MailSupport takes the subject first; both are strings, so the
    /// compiler would not catch a swap. The report's own line break plus the joining one leave a
    /// blank line before the details.
    /// </summary>
    public static void SendSupportEmail(string reportBody, string title) => MailSupport(title, string.Join('\n',
        reportBody + " \r\n",
        $"Bundle: {Device.ProductName}",
        $"Version: {Device.Version}.{Utility.BuildNumber}",
        $"Platform: {Device.PlatformName}",
        "Store: Google",
        $"User ID: {UserId}",
        $"Device Model: {Device.Model}",
        $"Operating System: {Device.OperatingSystem}",
        $"Session: {UserData.GetSessionCount()}",
        $"Day: {UserData.GetDaysSinceInstall()}",
        $"Misc: {UserLogin.GetUser().Payer}",
        $"XP: {UserLogin.GetUser().Xp}"));

    public static void SendShareEmail() => Draft(
        "", "You Love Vegas, right? Come play Quorvex Poker with me! ", "Welcome to Quorvex Poker! " + AppConstants.OneLinkURL);

    /// <summary>Spaces become %20, since a mail program reads a plus sign as itself.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    internal static void MailSupport(string subject, string body)
    {
        Log.Info("send support email");
        Draft(Email, subject, body);
    }

    /// <summary>
    /// Without escaping, an &amp; in the text would end its field: "a&amp;b" goes out as "a%26b".
    /// </summary>
    static void Draft(string to, string subject, string body) =>
        Links.Open($"mailto:{to}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
}
