using System.Text.RegularExpressions;

namespace Quorvex.Game.Services.Web;

/// <summary>Takes the values of secrets out of a text that is about to be logged.</summary>
public static partial class Redact
{
    const string Mask = "***";

    /// <summary>
    /// Masks JSON values and form fields whose names speak of a token, password or secret, form fields of an e-mail
    /// address, and what looks like an e-mail address anywhere else.
    /// </summary>
    public static string Secrets(string text) => Emails().Replace(
        FormField().Replace(JsonValue().Replace(text, match => match.Groups["head"].Value + Mask), match => match.Groups["head"].Value + Mask),
        match => Email(match.Value));

    /// <summary>Keeps the first letter and the domain, enough to tell two players apart in a log: "a***@example.com".</summary>
    public static string Email(string address) => address.LastIndexOf('@') is var at and > 0
        ? address[..1] + Mask + address[at..]
        : address == "" ? "" : Mask;

    /// <summary>
    /// Keeps the last four characters of an account's id, enough for support to match it with what the player reads
    /// out, and nothing of a short one: "***4821".
    /// </summary>
    public static string Id(string id) => id.Length > 8 ? Mask + id[^4..] : id == "" ? "" : Mask;

    /// <summary>Keeps a name's first letter: "A***".</summary>
    public static string Name(string name) => name.Length > 1 ? name[..1] + Mask : name == "" ? "" : Mask;

    /// <summary>Each word of a full name as <see cref="Name"/> keeps it: "A*** B***".</summary>
    public static string Names(string names) => string.Join(' ', names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Name));

    [GeneratedRegex("""(?<head>"[A-Za-z_]*(?:token|password|secret)[A-Za-z_]*"\s*:\s*)(?:"(?:[^"\\]|\\.)*"|[^,}\s]+)""",
        RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex JsonValue();

    [GeneratedRegex("""[^\s@"'&=?,;:<>()\[\]{}]+@[^\s@"'&,;<>()\[\]{}]+""", RegexOptions.NonBacktracking)]
    private static partial Regex Emails();

    [GeneratedRegex("""(?<head>(?:^|[?&])[A-Za-z_]*(?:token|password|secret|email)[A-Za-z_]*=)[^&\s]*""",
        RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex FormField();
}
