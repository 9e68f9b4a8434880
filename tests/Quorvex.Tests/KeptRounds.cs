using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvex.Game.States.Keeping;

namespace Quorvex.Tests;

/// <summary>Changes a kept game's round as a save edited by hand, or damaged on disk, would.</summary>
static class KeptRounds
{
    public static GameInPlay WithRound(this GameInPlay kept, Action<JsonObject> change)
    {
        var round = JsonNode.Parse(kept.Round!.Value.GetRawText())!.AsObject();
        change(round);
        return kept with { Round = JsonSerializer.SerializeToElement(round) };
    }
}
