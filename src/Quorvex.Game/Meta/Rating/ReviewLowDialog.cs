/*
 * Hands SupportManager.MailSupport a subject and a body in which the player replaces a placeholder
 * with suggestions; the lines below it name the build, user id, device and operating system, so a
 * complaint can be matched to an install.
 */
using Quorvex.Game.Meta.Social;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Meta.Rating;

/// <summary>Follows fewer than five stars, and asks what could be better.</summary>
public sealed class ReviewLowDialog : Component
{
    public void SendSupportEmail() => SupportManager.MailSupport(
        "Rating Feedback",
        "Here are some suggestions for the game: \n\n [Type details here] \r\n"
        + $"\nBundle: {ApplicationInfo.BundleId} "
        + $"\n Build Number: {ApplicationInfo.VersionNumber} "
        + $"\nPlatform: {Device.PlatformName} "
        + $"\nUser ID: {SupportManager.UserId} "
        + $"\nDevice Model: {Device.Model} "
        + $"\nOperating System: {Device.OperatingSystem}");
}
