using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Quorvex.Platform;

/// <summary>
/// What the owner of the machine can configure. "Shop:Currency" is read from an override, else from the variable
/// QUORVEX_SHOP__CURRENCY, else from settings.json in the data folder. Case is ignored.
/// </summary>
public static class Settings
{
    static readonly Dictionary<string, string?> Overrides = new(StringComparer.OrdinalIgnoreCase);
    static IConfiguration? file, variables;

    /// <summary>A file that is not sound is ignored, with a warning.</summary>
    public static void Load(string folder)
    {
        variables = new ConfigurationBuilder().AddEnvironmentVariables("QUORVEX_").Build();
        file = null;
        var path = Path.Combine(folder, "settings.json");
        try
        {
            if (File.Exists(path))
                file = new ConfigurationBuilder().AddJsonStream(new MemoryStream(File.ReadAllBytes(path))).Build();
        }
        catch (Exception failure) when (failure is FormatException or InvalidOperationException or System.Text.Json.JsonException
            || Files.IsFailure(failure))
        {
            Log.Warning($"{path} is ignored: {failure.Message}");
        }
    }

    /// <summary>Null takes the override away.</summary>
    public static void Override(string key, string? value) => Overrides[key] = value;

    public static string? Get(string key) => Overrides.GetValueOrDefault(key) ?? variables?[key] ?? file?[key];

    public static string Get(string key, string fallback) => Get(key) ?? fallback;

    /// <summary>A number, truth value or the like. One that does not parse gives the default, with a warning.</summary>
    public static T Get<T>(string key, T fallback) where T : struct, IParsable<T>
    {
        if (Get(key) is not { } text)
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;
        Log.Warning($"The setting {key} is not valid; {fallback} is used.");
        return fallback;
    }
}
