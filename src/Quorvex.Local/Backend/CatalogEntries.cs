using System.Text.Json.Nodes;
using Quorvex.Local.Backend.Contests;

namespace Quorvex.Local.Backend;

/// <summary>The backend's catalogue: for each key, the entries it holds now with their tags and custom data.</summary>
public static class CatalogEntries
{
    public static IReadOnlyDictionary<string, Func<IReadOnlyList<CatalogEntry>>> Table { get; } =
        new Dictionary<string, Func<IReadOnlyList<CatalogEntry>>>
        {
            ["CONTEST"] = () => [.. ContestScripts.Catalogue(Clock.UtcNow).Select(contest => new CatalogEntry("CONTEST", ["CONTEST_ACTIVE"], contest))],
        };
}

public sealed record CatalogEntry(string Key, IReadOnlyList<string> Tags, JsonObject CustomData);
