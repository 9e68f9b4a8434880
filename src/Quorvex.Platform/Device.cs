using System.Runtime.InteropServices;

namespace Quorvex.Platform;

/// <summary>What the app knows of itself and of the machine it runs on.</summary>
public static class Device
{
    public const string ProductName = "Quorvex Poker";

    static readonly (string Currency, string Regions)[] Currencies =
    [
        ("EUR", "AT BE BG CY DE EE ES FI FR GR HR IE IT LT LU LV MT NL PT SI SK"), ("GBP", "GB"), ("CAD", "CA"), ("AUD", "AU"),
        ("NZD", "NZ"), ("CHF", "CH"), ("SEK", "SE"), ("NOK", "NO"), ("DKK", "DK"), ("PLN", "PL"), ("JPY", "JP"), ("CNY", "CN"),
        ("KRW", "KR"), ("INR", "IN"), ("BRL", "BR"), ("MXN", "MX"), ("ZAR", "ZA"),
    ];

    public static string AppId => Settings.Get("AppId", "com.quorvex.poker");

    public static string Version => AssemblyVersion.ToString(3);

    public static string PlatformName =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => $"{PlatformName} desktop ({RuntimeInformation.OSArchitecture})";

    /// <summary>The two-letter code of the player's country, as the host reports it.</summary>
    public static string Region { get; set; } = "US";

    /// <summary>The ISO code of the region's currency; dollars where it is not known.</summary>
    public static string Currency => Array.Find(Currencies, row => row.Regions.Contains(Region)).Currency ?? "USD";

    /// <summary>Whether developers' aids are on. It does not follow the compiler's configuration.</summary>
    public static bool IsDebugBuild { get; set; }

    /// <summary>The link the app was started with, if any.</summary>
    public static string? LaunchAddress { get; set; }

    /// <summary>Whether the outside services can be reached. Those on the device can, unless "Offline" is set.</summary>
    public static bool IsNetworkReachable
    {
        get => field && !Settings.Get("Offline", false);
        set;
    } = true;

    static Version AssemblyVersion => typeof(Device).Assembly.GetName().Version ?? new(1, 0, 0);
}
