using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Game.Shell.Options;

/// <summary>The version, the id that support knows the player by, and the legal pages of the maker's site.</summary>
public sealed class AboutDialog : Component
{
    public required Label SupportID { get; init; }

    public required Label Version { get; init; }

    public void OpenPrivacyPolicy() => OpenPage("/privacy/");

    public void OpenTermsOfService() => OpenPage("/terms/");

    public void OpenDoNotSell() => OpenPage("/privacy/settings/");

    public void OpenPersonalDataRequest() => OpenPage("/privacy/ccpa");

    protected override void OnFirstFrame()
    {
        SupportID.Text = "Support ID: " + UserData.GetSupportId();
        Version.Text = $"Version {ApplicationInfo.VersionNumber}.{Utility.BuildNumber}";
    }

    static void OpenPage(string path) => Links.Open(AppConstants.MakerSiteLink.TrimEnd('/') + path);
}
