using Quorvex.Game.Keno;
using Quorvex.Platform.Input;
using Quorvex.Game.Keno.Lesson;
using Quorvex.Game.Keno.Variants.MQL;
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
    public const string FourCardNew = "FourCardNew";
    public const string FourCardQV = "FourCardQV";
    public const string FourCardMQL = "FourCardMQL";
    public const string FourCardSuperPays = "FourCardSuperPays";
    public const string FourCardBonusPays = "FourCardBonusPays";
    public const string EightCardKeno = "EightCardKeno";
    public const string EightCard = "EightCard";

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

    /// <summary>
    /// Has MQL keno's forced-draw panel force the multiplier of the next multiplier ball, from 1 to 5, and, when given,
    /// which of the round's 20 balls, from 1, it is. Force the balls first: forcing them clears the panel.
    /// </summary>
    public App NextMultiplier(int multiplier, int? ball = null)
    {
        var panel = KenoMQLPick.Instance ?? throw Failure("This screen has no panel that forces a multiplier.");
        if (multiplier is < 1 or > 5 || ball is < 1 or > KenoGame.NumDrawnNumbers)
            throw Failure($"The panel forces a multiplier from 1 to 5 on one of the 20 balls, not {multiplier} on {ball}.");
        var game = MQLKenoGame.Instance!;
        for (var step = 0; step < 5 && game.DebugMultiplier != multiplier; step++)
            panel.Multi();
        if (game.DebugMultiplier != multiplier)
            throw Failure($"The panel did not force a multiplier of {multiplier}.");
        if (ball is { } position)
            game.DebugMultiplierIndex = position - 1;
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
