namespace Quorvex.Game.Contests.Records;

/// <summary>English ordinals: 1st, 2nd, 3rd, 4th, 11th, 21st.</summary>
public static class OrdinalSuffix
{
    public static string Get(int num) => num switch
    {
        < 1 => "",
        _ when num % 100 is 11 or 12 or 13 => "th",
        _ => (num % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" },
    };

    /// <summary>The number grouped in thousands, then its suffix: 1,022nd.</summary>
    public static string GetAppended(int num) => $"{num:N0}{Get(num)}";
}
