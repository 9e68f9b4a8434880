using System.Text.Json.Nodes;
using Quorvex.Local.Backend.Contests;

namespace Quorvex.Local.Backend;

/// <summary>
/// The backend's own scripts, by key. A script runs for the logged-in player and returns its output, which carries
/// "Success" and "Message"; the backend adds them where a script leaves them out.
/// </summary>
public static class CloudScripts
{
    public static IReadOnlyDictionary<string, CloudScript> Table { get; } = new Dictionary<string, CloudScript>
    {
        [ContestScripts.SubmitScore] = ContestBoardStore.Script(ContestScripts.SubmitScore),
        [ContestScripts.GetWinData] = ContestBoardStore.Script(ContestScripts.GetWinData),
        [ContestScripts.ClaimWin] = ContestBoardStore.Script(ContestScripts.ClaimWin),
        [ContestScripts.GetPastWinners] = ContestBoardStore.Script(ContestScripts.GetPastWinners),
    };
}

/// <summary>Runs inside the backend, for <see cref="ScriptCall.PlayerId"/>.</summary>
public delegate JsonObject CloudScript(ScriptCall call);

/// <param name="FacebookId">The Facebook account bound to the player, or empty.</param>
/// <param name="Parameters">Empty when the caller sent none.</param>
public sealed record ScriptCall(string PlayerId, string FacebookId, JsonObject Parameters, Leaderboards Boards);
