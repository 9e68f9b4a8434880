using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Quorvex.Local.Web;

/// <summary>
/// The web service, answering on this device. It keeps accounts with their statistics, checks passwords and sessions,
/// and answers as the real one does: a refusal is a reply with "success" false.
/// </summary>
/// <param name="checksFacebook">Whether a Facebook id and token belong together.</param>
public sealed class LocalWebService(Func<string, string, bool> checksFacebook) : HttpMessageHandler
{
    /// <summary>An address that no network resolves, so that nothing meant for this service leaves the device.</summary>
    public const string Address = "https://web-service.invalid";

    const string Garbage = "<html><body>Service Temporarily Unavailable</body></html>";

    static readonly object Refused = new { success = false };
    static readonly object Accepted = new { success = true };

    readonly StandIn standIn = new("WebService");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        switch (standIn.Health)
        {
            case Health.Down:
                throw new HttpRequestException("The web service cannot be reached.");
            case Health.Slow:
                // Later than any caller waits; and the accounts may not be touched away from the frame loop.
                await MainThread.Later(StandIn.SlowSeconds, cancellationToken).ConfigureAwait(false);
                throw new HttpRequestException("The web service answered too late.");
            case Health.Garbage:
                return Reply(HttpStatusCode.OK, Garbage);
        }

        // Everything else runs in the caller's frame, before the first wait, as the saved game wants.
        var form = request.Content is { } content ? ReadForm(content) : [];
        return Answer(request.RequestUri?.AbsolutePath ?? "", form) is { } answer
            ? Reply(HttpStatusCode.OK, JsonSerializer.Serialize(answer))
            : Reply(HttpStatusCode.NotFound, "");
    }

    object? Answer(string path, Dictionary<string, string> form) => path.TrimEnd('/') switch
    {
        "/ql_api/site/connectiontest" => Accepted,
        "/ql_api/users/login" => WebSignIn.Login(Text(form, "username"), Text(form, "password")),
        "/ql_api/single_signin" => Text(form, "method") switch
        {
            "email" => WebSignIn.Email(Text(form, "email"), Text(form, "password"), Text(form, "isSignup") == "1", form),
            "facebook" => WebSignIn.Facebook(form, checksFacebook),
            _ => new { success = false, msg = "", usernote = "" },
        },
        "/ql_api/users/user_id" => Session(form) is null ? Refused : Accepted,
        "/ql_api/users/details_set" => Session(form) is { } account ? WebSignIn.TakeStatistics(account, form) : Refused,
        "/ql_api/users/coins" => RecordPurchase(form),
        "/ql_api/active_today" => Session(form) is { } account ? RecordActivity(account) : Refused,
        _ => null,
    };

    static WebAccount? Session(Dictionary<string, string> form) =>
        int.TryParse(Text(form, "qlid"), NumberStyles.None, CultureInfo.InvariantCulture, out var qlid)
            ? WebAccounts.BySession(qlid, Text(form, "token"))
            : null;

    /// <summary>Counts the coins bought; the balance itself comes with the next statistics.</summary>
    static object RecordPurchase(Dictionary<string, string> form)
    {
        if (Text(form, "qlid") is not ("" or "0") && Session(form) is { } account)
        {
            account.Purchases++;
            account.CoinsBought += long.TryParse(Text(form, "coins"), CultureInfo.InvariantCulture, out var coins) ? coins : 0;
            account.Payer = true;
            WebAccounts.Save(account);
        }
        return Accepted;
    }

    static object RecordActivity(WebAccount account)
    {
        account.LastActiveDay = Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        WebAccounts.Save(account);
        return Accepted;
    }

    internal static string Text(Dictionary<string, string> form, string name) => form.GetValueOrDefault(name, "");

    static Dictionary<string, string> ReadForm(HttpContent content)
    {
        using var reader = new StreamReader(content.ReadAsStream(), Encoding.UTF8);
        var form = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var field in reader.ReadToEnd().Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = field.IndexOf('=') is >= 0 and var at ? (field[..at], field[(at + 1)..]) : (field, "");
            form.TryAdd(Unescape(name), Unescape(value));
        }
        return form;

        static string Unescape(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
    }

    static HttpResponseMessage Reply(HttpStatusCode status, string body) =>
        new(status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
}
