/*
 * Puts scores of invented players straight on a contest board of the backend, each dated now, so
 * that a test finds rivals there without playing their rounds. The name doubles as part of the
 * player id.
 */
using System.Text.Json.Nodes;
using Quorvex.Local.Backend;

namespace Quorvex.Tests.Contests;

/// <summary>Players of this device's backend other than the one who plays.</summary>
static class OtherPlayers
{
    public static void Scored(string partition, params (string Name, string FacebookId, int Score)[] scores)
    {
        var boards = new Leaderboards();
        foreach (var (name, facebookId, score) in scores)
            boards.Add("CONTEST", partition, $"player {name}", score, new JsonObject
            {
                ["avatar_url"] = "", ["display_name"] = name, ["facebook_id"] = facebookId, ["winnings"] = score, ["date_time"] = Clock.UtcNow.Ticks,
            });
    }
}
