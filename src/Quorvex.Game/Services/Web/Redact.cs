using System.Text.RegularExpressions;

namespace Quorvex.Game.Services.Web;

/// <summary>Takes the values of secrets out of a text that is about to be logged.</summary>
public static partial class Redact
{
    const string Mask = "***";

    /// <summary>Masks JSON values and form fields whose names speak of a token, password or secret.</summary>
    public static string Secrets(string text) =>
        FormField().Replace(JsonValue().Replace(text, match => match.Groups["head"].Value + Mask), match => match.Groups["head"].Value + Mask);

    [GeneratedRegex("""(?<head>"[A-Za-z_]*(?:token|password|secret)[A-Za-z_]*"\s*:\s*)(?:"(?:[^"\\]|\\.)*"|[^,}\s]+)""",
        RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex JsonValue();

    [GeneratedRegex("""(?<head>(?:^|[?&])[A-Za-z_]*(?:token|password|secret)[A-Za-z_]*=)[^&\s]*""",
        RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex FormField();
}
