/*
 * Holds the build number, which a packaged manifest can replace, and gives the app's identity and
 * its store page. ProcessEngineManifest has to run before BuildNumber is read, or the reader gets
 * the default.
 */
using System.Text.Json;

namespace Quorvex.Game.Shell.Startup;

public static class Utility
{
    /// <summary>Packaged by the build service, and absent from other builds.</summary>
    const string ManifestPath = "build-manifest.json";

    public static string BuildNumber { get; private set; } = "42";

    public static void ProcessEngineManifest()
    {
        if (PackagedFiles.Exists(ManifestPath))
            ReadManifest(PackagedFiles.ReadText(ManifestPath));
    }

    /// <summary>
    /// Text that is not JSON, or whose root is not an object, is logged and leaves BuildNumber as
    /// it was.
    /// </summary>
    public static void ReadManifest(string json)
    {
        try
        {
            using var manifest = JsonDocument.Parse(json);
            // Takes a JSON string or number alike: "57" and 57 both give 57.
            if (manifest.RootElement.TryGetProperty("buildNumber", out var number))
                BuildNumber = number.ToString();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Warning("manifest parse failed");
        }
    }

    public static void OpenRatePage() => Links.Open(MakeAndroidStoreRatingsLinkWith(ApplicationInfo.BundleId));

    static string MakeAndroidStoreRatingsLinkWith(string packageName) =>
        "https://play.google.com/store/apps/details?id=" + Uri.EscapeDataString(packageName);
}

public static class ApplicationInfo
{
    public static string BundleId => Device.AppId;

    public static string VersionNumber => Device.Version;
}
