/*
 * Turns the fields of a sign-in form into the object that LocalWebService sends as JSON. Email,
 * Login and Facebook check who is asking, then end in Signed, which opens a session and reports
 * the account, or in Refusal. New accounts go through TakeStatistics on the way, and
 * LocalWebService also calls it alone for later updates.
 */
using System.Globalization;

namespace Quorvex.Local.Web;

/// <summary>The service's sign-ins and sign-ups, and the statistics that come with them.</summary>
static class WebSignIn
{
    const string WrongCredentials = "The e-mail address or the password is not right.";

    /// <summary>A sign-up answers "signup" and keeps the statistics posted with it; a sign-in answers "login".</summary>
    public static object Email(string email, string password, bool signup, Dictionary<string, string> form)
    {
        // Looks only at the form of the input, before any lookup, and refuses with an empty
        // message.
        if (email == "" || password == "" || !email.Contains('@'))
            return Refusal("");
        var existing = WebAccounts.ByEmail(email);
        if (signup)
        {
            // A known address is refused even with the right password. This keeps one account to
            // an address, which ByEmail relies on by returning the first match.
            if (existing is not null)
                return Refusal("email");
            var account = WebAccounts.Create(email, password);
            // Must come before Signed, which copies the account's values into the reply; otherwise
            // a new player would be told the defaults.
            TakeStatistics(account, form);
            return Signed(account, "signup");
        }
        // An unknown address and a wrong password get the same message, so the reply does not say
        // which it was.
        return existing is not null && WebAccounts.HasPassword(existing, password) ? Signed(existing, "login") : Refusal(WrongCredentials);
    }

    /// <summary>The stored-credential login, which signs in existing accounts only.</summary>
    public static object Login(string username, string password) =>
        WebAccounts.ByEmail(username) is { } account && password != "" && WebAccounts.HasPassword(account, password)
            ? Signed(account, "login")
            : Refusal(WrongCredentials);

    public static object Facebook(Dictionary<string, string> form, Func<string, string, bool> check)
    {
        var (id, token) = (LocalWebService.Text(form, "facebookId"), LocalWebService.Text(form, "facebookToken"));
        if (id == "" || token == "" || !check(id, token))
            return Refusal("");
        // A known id only signs in: the names and statistics posted with it are ignored, and the
        // reply carries the stored ones.
        if (WebAccounts.ByFacebook(id) is { } existing)
            return Signed(existing, "login");

        var account = WebAccounts.CreateForFacebook(id, LocalWebService.Text(form, "firstName"), LocalWebService.Text(form, "lastName"));
        TakeStatistics(account, form);
        return Signed(account, "signup");
    }

    /// <summary>The statistics of the form replace the account's. Values that are not numbers leave theirs.</summary>
    public static object TakeStatistics(WebAccount account, Dictionary<string, string> form)
    {
        account.Xp = (int)Number(form, "xp", account.Xp);
        account.Level = (int)Number(form, "level", account.Level);
        account.Credits = Number(form, "credits", account.Credits);
        account.RoyalFlush = Number(form, "royalFlush", account.RoyalFlush);
        account.HandsWon = Number(form, "handsWon", account.HandsWon);
        account.HandsPlayed = Number(form, "handsPlayed", account.HandsPlayed);
        account.BiggestWin = Number(form, "biggestWin", account.BiggestWin);
        // Only ever switches on: a form without "true" leaves an earlier payer, or one set by a
        // purchase, as it was.
        account.Payer |= LocalWebService.Text(form, "payer") == "true";
        WebAccounts.Save(account);
        return new { success = true };
    }

    /// <summary>
    /// A missing field reads as "", which does not parse, so the kept value stays. "-5" is taken;
    /// "2.5", "1,000" and " 5" are not.
    /// </summary>
    static long Number(Dictionary<string, string> form, string name, long kept) =>
        long.TryParse(LocalWebService.Text(form, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : kept;

    /// <summary>
    /// Each call starts a new session, which saves the account and may push out its oldest one. The
    /// mask keeps the low 31 bits of the time, so loginStamp fits an int and is not negative.
    /// Property names become the JSON field names, so renaming one changes the reply.
    /// </summary>
    static object Signed(WebAccount account, string msg) => new
    {
        success = true,
        msg,
        token = WebAccounts.StartSession(account),
        loginStamp = (int)(Clock.UnixSeconds & int.MaxValue),
        qlid = account.Qlid,
        formattedName = account.FormattedName,
        accountLevel = account.AccountLevel,
        avatarURL = "",
        credits = account.Credits,
        xp = account.Xp,
        level = account.Level,
        payer = account.Payer,
        handsWon = account.HandsWon,
        biggestWin = account.BiggestWin,
        handsPlayed = account.HandsPlayed,
        royalFlush = account.RoyalFlush,
        firstName = account.FirstName,
        lastName = account.LastName,
    };

    static object Refusal(string msg) => new { success = false, msg };
}
