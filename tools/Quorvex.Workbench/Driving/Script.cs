/*
 * Turns lines of text into actions on a driven app. Obey splits a line into a verb and its rest,
 * finds the verb in the static Verbs table and calls its delegate, which checks the rest and then
 * drives the App or prints to the output. A delegate answers false when the rest does not fit, and
 * Obey turns that into a DriveException that shows the usage. Split, Numbers and Do are the
 * helpers that the entries share for parsing and for acting once the arguments fit. Help is built
 * from the same table, so a new entry is listed there too.
 */
using System.Globalization;

namespace Quorvex.Workbench.Driving;

/// <summary>Drives an app by lines of text, each a verb and what it takes.</summary>
public sealed class Script(App app, TextWriter output)
{
    /// <summary>
    /// The delegates in the static table reach these two through a Script instance, as script.app
    /// and script.output. Constructor parameters are not members and could not be reached that way,
    /// so the fields are needed.
    /// </summary>
    readonly App app = app;
    readonly TextWriter output = output;

    /// <summary>A verb of a line. <see cref="Obey"/> is false when the rest of the line does not fit it.</summary>
    public sealed record Verb(string Name, string Takes, string Does, Func<Script, string, bool> Obey)
    {
        /// <summary>Whether it works only in the tester's build, which carries the forced-draw panel and PICK.</summary>
        public bool NeedsTester { get; init; }

        public string Usage => Takes.Length > 0 ? $"{Name} {Takes}" : Name;
    }

    /// <summary>
    /// The table is built once and shared, so each delegate is handed the script it works for. List
    /// patterns check both the count and the range of numbers: "tap-at 640 360" fits [var x, var
    /// y], while "tap-at 640" does not and "wait -1" fails the &gt;= 0. Verbs that take nothing
    /// insist on an empty rest. Casts to int cut off any fraction, so "spots 2.9" taps cell 2.
    /// </summary>
    public static IReadOnlyList<Verb> Verbs { get; } =
    [
        new("tap", "TEXT", "presses the control with this caption or name", (script, rest) => Do(rest.Length > 0, () => script.app.Tap(rest))),
        new("tap-at", "X Y", "presses this pixel", (script, rest) => Numbers(rest) is [var x, var y] && Do(() => script.app.TapAt(new(x, y)))),
        new("hold", "TEXT SECONDS", "presses the control and lets go after that long", (script, rest) => script.PressAndHold(rest)),
        new("drag", "X Y TO-X TO-Y", "drags from one pixel to another", (script, rest) =>
            Numbers(rest) is [var x, var y, var toX, var toY] && Do(() => script.app.Drag(new Vector2(x, y), new(toX, toY)))),
        new("type", "TEXT", "types into the field that has the keyboard", (script, rest) => Do(() => script.app.Type(rest))),
        new("wait", "SECONDS", "lets that much game time pass", (script, rest) => Numbers(rest) is [>= 0 and var seconds] && Do(() => script.app.Wait(seconds))),
        new("until", "TEXT", "waits until a label shows this text", (script, rest) => Do(rest.Length > 0, () => script.app.Until(rest))),
        new("until-tap", "TEXT", "waits until the control with this caption or name would react to a press", (script, rest) =>
            Do(rest.Length > 0, () => script.app.Until(() => script.app.CanTap(rest), $"\"{rest}\" to take a press"))),
        new("until-state", "NAME [SECONDS]", "waits until the state in play is of this kind, such as Idle or Pick", (script, rest) => script.UntilState(rest)),
        new("until-readout", "LINE", "waits until a line of the readout is this one, such as: free games owed 11", (script, rest) =>
            Do(rest.Length > 0, () => script.app.UntilReadout(rest))),
        new("texts", "", "prints every label that shows, one a line", (script, rest) => Do(rest.Length == 0, () => script.app.Texts.ToList().ForEach(script.output.WriteLine))),
        new("readout", "", "prints what shows only as pictures: coins, bets, cards, picks, hits, wins, multipliers, free games", (script, rest) =>
            Do(rest.Length == 0, () => script.app.Readout().ToList().ForEach(script.output.WriteLine))),
        new("state", "", "prints the state in play", (script, rest) => Do(rest.Length == 0, () => script.output.WriteLine(script.app.StateInPlay))),
        new("messages", "", "prints the messages that the app showed", (script, rest) => Do(rest.Length == 0, () => script.app.Shell.Messages.ForEach(script.output.WriteLine))),
        new("pref", "KEY [VALUE]", "prints a stored preference, or stores one", (script, rest) => Do(rest.Length > 0, () => script.Preference(rest))),
        new("scene", "NAME", "loads a game's scene as a menu would", (script, rest) => Do(rest.Length > 0, () => script.app.Scene(rest))),
        new("lesson", "NAME", $"starts a lesson on its own screen: {string.Join(", ", App.Lessons)}", (script, rest) => Do(rest.Length > 0, () => script.app.Lesson(rest))),
        new("spots", "N...", "taps the board's cells of these numbers", (script, rest) =>
            Numbers(rest) is { Length: > 0 } spots && Do(() => script.app.Spots([.. spots.Select(spot => (int)spot)]))),
        new("cards", "CARDS", "the main hand's next cards, such as Ks Td joker: dealt, drawn, and on into later games", (script, rest) =>
            Do(rest.Length > 0, () => script.app.NextCards(rest))),
        new("balls", "N...", "the next keno round's first numbers, through the forced-draw panel", (script, rest) =>
            Numbers(rest) is { Length: > 0 } balls && Do(() => script.app.NextBalls([.. balls.Select(ball => (int)ball)]))) { NeedsTester = true },
        new("multiplier", "N [M]", "the next multiplier: MQL keno's ball's (M: which ball it is), or the deal's of MQL, MQL spin and DMQL (M: DMQL's draw's)",
            (script, rest) => script.Multiplier(rest)) { NeedsTester = true },
        new("nevrin", "", "has the next round of Nevrin keno bring the Nevrin ball", (script, rest) => Do(rest.Length == 0, () => script.app.NextNevrin())) { NeedsTester = true },
        new("eggs", "N...", "lays the next Grondak round's eggs on these numbers", (script, rest) =>
            Numbers(rest) is { Length: > 0 } eggs && Do(() => script.app.NextEggs([.. eggs.Select(egg => (int)egg)]))),
        new("lumidra", "WEIGHT", "sets the Lumidra bonus's weight out of 1000: at 999 every deal at the maximum bet brings it", (script, rest) =>
            Numbers(rest) is [var weight] && Do(() => script.app.LumidraWeight((int)weight))),
        new("wheel", "PRIZE", "stops the Orbisk wheel's next spin on the segment of this prize", (script, rest) =>
            Numbers(rest) is [var prize] && Do(() => script.app.NextWheelPrize((int)prize))),
        new("clock", "HOURS", "moves the calendar on without game time passing", (script, rest) =>
            Numbers(rest) is [>= 0 and var hours] && Do(() => script.app.AdvanceClock(TimeSpan.FromHours(hours)))),
        new("pause", "", "pauses the app, as minimising it does", (script, rest) => Do(rest.Length == 0, () => script.app.Pause())),
        new("resume", "", "resumes it", (script, rest) => Do(rest.Length == 0, () => script.app.Resume())),
        new("shot", "FILE", "writes a picture of the window as PNG", (script, rest) => Do(rest.Length > 0, () => script.app.Shot(rest))),
        new("kill", "", "ends the app as a killed process does, with no hook run", (script, rest) => Do(rest.Length == 0, () => script.app.Kill())),
        new("help", "", "prints these verbs", (script, rest) => Do(rest.Length == 0, () => Help.ToList().ForEach(script.output.WriteLine))),
    ];

    /// <summary>One line for each verb.</summary>
    public static IEnumerable<string> Help
    {
        get
        {
            // The longest usage sets the column: "until-state NAME [SECONDS]" has 26 characters,
            // so the descriptions start after 28.
            var width = Verbs.Max(verb => verb.Usage.Length) + 2;
            return Verbs.Select(verb => $"{verb.Usage.PadRight(width)}{verb.Does}{(verb.NeedsTester ? " (--tester)" : "")}");
        }
    }

    /// <exception cref="DriveException">The line is not understood or cannot be done.</exception>
    public void Obey(string line)
    {
        // Trimming first makes a blank line yield an empty name, which is ignored rather than
        // refused.
        var (name, rest) = Split(line.Trim());
        if (name.Length == 0)
            return;
        // Names are compared exactly, so "Tap" is not found although "tap" is.
        if (Verbs.FirstOrDefault(verb => verb.Name == name) is not { } verb)
            throw new DriveException($"\"{line}\" is not a command. The verbs: {string.Join(", ", Verbs.Select(known => known.Name))}.", app.Texts);
        // This comes before the delegate is called, so a refused verb has done nothing to the app
        // yet.
        if (verb.NeedsTester && !Device.IsDebugBuild)
            throw new DriveException($"\"{name}\" needs the tester's build, with its forced-draw panel and PICK: start drive with --tester.", app.Texts);
        // False means just that the arguments do not fit. What goes wrong while the action runs
        // comes out as that action's own exception, since nothing here catches it.
        if (!verb.Obey(this, rest.Trim()))
            throw new DriveException($"\"{line}\" is not a command. Try: {verb.Usage}.", app.Texts);
    }

    static bool Do(Action action) => Do(true, action);

    /// <summary>
    /// Returns the check itself, so that an entry can hand the result straight back to Obey; the
    /// action does not run when the check fails.
    /// </summary>
    static bool Do(bool fits, Action action)
    {
        if (fits)
            action();
        return fits;
    }

    /// <summary>
    /// Cuts at the first space alone, so "pref name two words" keeps "two words" whole after the
    /// second cut. Text without a space comes back with an empty second part.
    /// </summary>
    static (string First, string Others) Split(string text) => text.Split(' ', 2) is [var first, var others] ? (first, others) : (text, "");

    /// <summary>
    /// Gives all the numbers or none: one bad word empties the whole result, so that "10 x 20"
    /// cannot pass for two numbers. Empty text also gives an empty array, and callers that need
    /// numbers refuse it by their pattern.
    /// </summary>
    static float[] Numbers(string text)
    {
        // The invariant culture makes a point the decimal separator on every machine; a comma is
        // read as a thousands separator, so "1,000" is 1000.
        var numbers = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        // The finite check catches the NaN put in for an unreadable word, and also words such as
        // "Infinity" that do parse.
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    // The caption may have spaces of its own: the time is the last word.
    bool PressAndHold(string rest)
    {
        // "MAX BET 1.5" is cut at index 7 into the caption "MAX BET" and 1.5 seconds. "MAX BET"
        // alone fails, as "BET" is no number, and a single word fails for want of a space.
        var last = rest.LastIndexOf(' ');
        if (last <= 0 || Numbers(rest[(last + 1)..]) is not [>= 0 and var seconds])
            return false;
        app.PressAndHold(rest[..last].Trim(), seconds);
        return true;
    }

    bool UntilState(string rest)
    {
        var (name, seconds) = Split(rest);
        // The time may be left out, but one that is given must be a single number above zero:
        // "Idle 0" and "Idle 5 6" are both refused.
        if (name.Length == 0 || (seconds.Length > 0 && Numbers(seconds) is not [> 0]))
            return false;
        // Without a time the wait is given 60.
        app.UntilState(name, seconds.Length > 0 ? Numbers(seconds)[0] : 60);
        return true;
    }

    /// <summary>
    /// One number and two numbers call different overloads of ForceMultiplier, so a missing second
    /// number is not replaced by a default here.
    /// </summary>
    bool Multiplier(string rest)
    {
        switch (Numbers(rest))
        {
            case [var multiplier]:
                app.ForceMultiplier((int)multiplier);
                return true;
            case [var multiplier, var second]:
                app.ForceMultiplier((int)multiplier, (int)second);
                return true;
            default:
                return false;
        }
    }

    void Preference(string arguments)
    {
        var (key, value) = Split(arguments);
        // Obey has trimmed the line, so an empty value cannot be told from a missing one: "pref
        // KEY" always prints and cannot store an empty text.
        if (value.Length == 0)
        {
            output.WriteLine(Prefs.GetRaw(key));
            return;
        }
        Prefs.SetRaw(key, value);
        // The commit has to follow SetRaw, so that the new value is already set when it runs.
        DataFolder.CommitFrame();
    }
}
