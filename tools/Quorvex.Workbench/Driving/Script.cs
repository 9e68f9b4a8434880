using System.Globalization;

namespace Quorvex.Workbench.Driving;

/// <summary>Drives an app by lines of text.</summary>
public sealed class Script(App app, TextWriter output)
{
    /// <exception cref="DriveException">The line is not understood or cannot be done.</exception>
    public void Obey(string line)
    {
        var (verb, rest) = Split(line.Trim());
        switch (verb)
        {
            case "": break;
            case "tap": app.Tap(rest); break;
            case "tap-at" when Numbers(rest) is [var x, var y]: app.TapAt(new(x, y)); break;
            case "drag" when Numbers(rest) is [var x, var y, var toX, var toY]: app.Drag(new Vector2(x, y), new(toX, toY)); break;
            case "type": app.Type(rest); break;
            case "wait" when Numbers(rest) is [>= 0 and var seconds]: app.Wait(seconds); break;
            case "until": app.Until(rest); break;
            case "texts": app.Texts.ToList().ForEach(output.WriteLine); break;
            case "messages": app.Shell.Messages.ForEach(output.WriteLine); break;
            case "pref" when rest.Length > 0: Preference(rest); break;
            case "cards": app.NextCards(rest); break;
            case "balls" when Numbers(rest) is { Length: > 0 } balls: app.NextBalls([.. balls.Select(ball => (int)ball)]); break;
            case "multiplier" when Numbers(rest) is [var multiplier]: app.NextMultiplier((int)multiplier); break;
            case "multiplier" when Numbers(rest) is [var multiplier, var ball]: app.NextMultiplier((int)multiplier, (int)ball); break;
            case "nevrin": app.NextNevrin(); break;
            case "scene" when rest.Length > 0: app.Scene(rest); break;
            case "clock" when Numbers(rest) is [>= 0 and var hours]: app.AdvanceClock(TimeSpan.FromHours(hours)); break;
            case "pause": app.Pause(); break;
            case "resume": app.Resume(); break;
            case "shot" when rest.Length > 0: app.Shot(rest); break;
            case "kill": app.Kill(); break;
            default: throw new DriveException($"\"{line}\" is not a command.", app.Texts);
        }
    }

    static (string First, string Others) Split(string text) => text.Split(' ', 2) is [var first, var others] ? (first, others) : (text, "");

    static float[] Numbers(string text)
    {
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    void Preference(string arguments)
    {
        var (key, value) = Split(arguments);
        if (value.Length == 0)
        {
            output.WriteLine(Prefs.GetRaw(key));
            return;
        }
        Prefs.SetRaw(key, value);
        DataFolder.CommitFrame();
    }
}
