using System.CommandLine;
using System.CommandLine.Parsing;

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
