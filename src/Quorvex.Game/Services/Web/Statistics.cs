using System.Globalization;
using Quorvex.Game.Services.Player;

namespace Quorvex.Game.Services.Web;

/// <summary>The player record's statistics as they go in a form: invariant digits, and "true" or "false".</summary>
public sealed record Statistics(
    string Xp, string Level, string Payer, string Credits, string RoyalFlush, string HandsWon, string HandsPlayed, string BiggestWin)
{
    public static Statistics Of(UserData user) => new(
        Text(user.Xp), Text(user.Level), user.Payer ? "true" : "false", Text(user.Credits),
        Text(user.RoyalFlush), Text(user.HandsWon), Text(user.HandsPlayed), Text(user.BiggestWin));

    /// <summary>In the order that the sign-in requests send them.</summary>
    public WebForm AddTo(WebForm form) => form.Field("xp", Xp).Field("level", Level).Field("payer", Payer).Field("credits", Credits)
        .Field("royalFlush", RoyalFlush).Field("handsWon", HandsWon).Field("handsPlayed", HandsPlayed).Field("biggestWin", BiggestWin);

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
