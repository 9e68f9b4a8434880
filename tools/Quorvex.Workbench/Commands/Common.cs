/*
 * Holds the options that more than one command takes, and the check of scene names given on the
 * command line. Each option is a single shared object: a command adds it to itself and later reads
 * its value with that same object. The scene check accepts a null or empty list and otherwise
 * names the scenes that no family has.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorvex.Content.Families;

namespace Quorvex.Workbench.Commands;

/// <summary>The options that several commands share.</summary>
static class Common
{
    public static Option<string?> DataDir { get; } = new("--data-dir") { Description = "Keep the data here, not in a scratch folder" };

    public static Option<long> Seed { get; } = new("--seed") { Description = "Seeds every shuffle: any 64-bit number", DefaultValueFactory = _ => 1 };

    public static Option<(int Width, int Height)> Size { get; } = new("--size")
    {
        Description = "The window in pixels, as WxH",
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
    };

    /// <summary>What is wrong with a list of scenes to play, or null when every one is a family's.</summary>
    public static string? UnknownScenes(IEnumerable<string>? scenes) =>
        scenes?.Except(FamilyList.All.SelectMany(family => family.Scenes.Select(scene => scene.Name))).ToArray() is { Length: > 0 } unknown
            ? $"No family has a scene named {string.Join(", ", unknown)}."
            : null;

    /// <summary>
    /// Takes "1280x720" as (1280, 720). "1280", "1280x720x2", "1280X720" and "0x720" are refused,
    /// as there must be two positive numbers around a small x.
    /// </summary>
    static (int, int) ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
        {
            return (width, height);
        }
        result.AddError("--size takes WxH, such as 1280x720.");
        return default;
    }
}
