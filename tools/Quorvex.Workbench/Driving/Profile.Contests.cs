using System.Text.Json.Nodes;
using Quorvex.Game.Services.Accounts;
using Quorvex.Game.Services.Player;
using Quorvex.Local.Backend;

namespace Quorvex.Workbench.Driving;

public sealed partial record Profile
{
    /// <summary>
    /// Signed in to the web service with an account of its own, as a sign-in of an earlier run leaves it: its first-login
    /// coins already paid.
    /// </summary>
    public Profile WithWebAccount(int qlid = 4242) => Having(() =>
    {
        var user = UserLogin.GetUser();
        user.Qlid = qlid;
        user.Persist();
        Persistence.LoginToken = "session";
        Prefs.SetInt("first_sign_in_rewarded", 1);
    });

    /// <summary>Other players of this device's backend have scored in a week's contest, such as "WEEK203002".</summary>
    public Profile WithContestScores(string partition, params (string Name, string FacebookId, int Score)[] scores) => Having(() =>
    {
        var boards = new Leaderboards();
        foreach (var (name, facebookId, score) in scores)
            boards.Add("CONTEST", partition, $"player {name}", score, new JsonObject
            {
                ["avatar_url"] = "", ["display_name"] = name, ["facebook_id"] = facebookId, ["winnings"] = score, ["date_time"] = Clock.UtcNow.Ticks,
            });
    });

    /// <summary>This week's and last week's boards, with a few players on each.</summary>
    public Profile WithContestRivals() => this
        .WithContestScores("WEEK203002", ("Cy D.", "1001", 900), ("<color=red>x", "../x", 450), ("Bo E.", "1003", 300))
        .WithContestScores("WEEK203001", ("Dee F.", "1004", 800), ("Eve G.", "1005", 700), ("Fay H.", "1006", 600), ("Gus I.", "1007", 10));
}
