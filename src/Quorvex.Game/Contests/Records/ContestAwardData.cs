using System.Text.Json.Nodes;

namespace Quorvex.Game.Contests.Records;

/// <summary>A contest's prizes, as brackets of finishing positions sorted by their last position.</summary>
public sealed class ContestAwardData
{
    public ContestAwardData()
    {
    }

    /// <summary>From the backend's list of {"L": last position, "V": coins}. Elements that are not objects are skipped.</summary>
    /// <exception cref="FormatException">An object lacks a number under "L" or "V".</exception>
    public ContestAwardData(JsonArray? awards)
    {
        foreach (var award in awards?.OfType<JsonObject>() ?? [])
            Map.Add(new(ContestJson.Int(award, "L"), ContestJson.Int(award, "V")));
        Map.Sort((a, b) => a.Limit.CompareTo(b.Limit));
    }

    public List<Mapping> Map { get; set; } = [];

    /// <summary>Position 0 counts as the first; a position beyond the last bracket wins nothing.</summary>
    public int GetPrizeForPosition(int pos) => Map.FirstOrDefault(bracket => bracket.Limit >= pos).Award;

    public readonly record struct Mapping(int Limit, int Award);
}
