using Quorvex.Game.Keno;
using Quorvex.Platform.Input;
using Quorvex.Game.Keno.Lesson;
using Quorvex.Game.States;
using KenoPickState = Quorvex.Game.Keno.States.Pick;

namespace Quorvex.Workbench.Driving;

// Playing keno.
public sealed partial class App
{
    public const string ClassicKeno = "ClassicKeno";
    public const string FourCardKeno = "FourCardKeno";
    public const string QVKeno = "QVKeno";
    public const string MultiCardKeno = "MultiCardKeno";

    /// <summary>The next round's first numbers, through the forced-draw panel; the rest come from the bag.</summary>
    public App NextBalls(params int[] numbers)
    {
        if (numbers.Length > KenoPick.MaxPicks || numbers.Distinct().Count() != numbers.Length || numbers.Any(number => number is < 1 or > 80))
            throw Failure($"A draw is up to {KenoPick.MaxPicks} different numbers from 1 to 80, not {string.Join(' ', numbers)}.");
        var panel = KenoPick.Instance ?? throw Failure("This screen has no forced-draw panel.");
        panel.Force(numbers);
        if (!panel.Picked.SequenceEqual(numbers))
            throw Failure("The forced-draw panel did not take the numbers.");
        return this;
    }

    /// <summary>Taps the board's cells of these numbers.</summary>
    public App Spots(params int[] numbers) => numbers.Aggregate(this, (app, number) => app.Tap($"Spot {number}"));

    public App UntilPick() => Until(StateManager.IsIn<KenoPickState>, "the keno pick phase");

    /// <summary>Starts a round and waits until it is paid and the next can be picked.</summary>
    public App PlayRound() => Tap("START").Until(() => !StateManager.IsIn<KenoPickState>(), "the draw to begin").UntilPick();

    /// <summary>Presses the control and lets go only after that long.</summary>
    public App PressAndHold(string text, double seconds)
    {
        var pixel = Screen.ToPixels(Control(text).CanvasPosition);
        return Send(new PointerPressed(pixel)).Wait(seconds).Send(new PointerReleased(pixel));
    }

    /// <summary>Wakes the lesson placed on the keno screen.</summary>
    public App StartKenoLesson()
    {
        KenoTutorial.EnableTutorial();
        return Until(() => KenoTutorial.IsActive, "the keno lesson");
    }
}
