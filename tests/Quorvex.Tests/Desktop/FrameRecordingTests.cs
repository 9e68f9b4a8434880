/*
 * Runs the real game with frame diagnostics switched on and reads back the records it leaves in
 * the data folder. Both tests write the settings file before the start, wait for the records they
 * need, close the game and check the numbers for consistency rather than for exact values.
 */
using Quorvex.Desktop.Diagnostics;
using Quorvex.Workbench.Benchmarks;

namespace Quorvex.Tests.Desktop;

public sealed class FrameRecordingTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void With_the_diagnostics_switch_on_each_frame_is_written_down_as_it_ends()
    {
        File.WriteAllText(data["settings.json"], """{ "Diagnostics": { "Frames": true } }""");
        using var display = new VirtualDisplay();
        using var game = RunningApp.Game(display, data.Path);
        game.Until("the lobby", () => game.Log.Contains("Loading Screen Hidden"));
        game.Click(Vector2.Zero);
        // Reads the records while the game still runs, so frames have to reach the disk as they
        // end and not at the close.
        game.Until("a frame that took the click", () => Frame.ReadAll(data.Path).Any(frame => frame.Inputs > 0));
        game.Close();
        Assert.Equal(0, game.ExitCode());

        var frames = Frame.ReadAll(data.Path);
        Assert.Contains(frames, frame => frame is { Drew: true, Draw: > 0, Present: > 0 });
        // A frame that found nothing to paint where something had changed took the time to look, and presented nothing.
        Assert.All(frames.Where(frame => !frame.Drew), frame => Assert.Equal((0, 0), (frame.Present, frame.Painted)));
        Assert.All(frames.Where(frame => frame.Drew), frame => Assert.True(frame.Painted > 0, "A frame that drew painted no pixels."));
        // Pairs each frame with the next one: none may begin before the last has ended.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(pair.Second.Began >= pair.First.Ended));
    }

    [WindowFact]
    public void With_the_diagnostics_switch_on_what_the_memory_holds_is_written_down_now_and_then()
    {
        File.WriteAllText(data["settings.json"], """{ "Diagnostics": { "Frames": true } }""");
        using var display = new VirtualDisplay();
        using var game = RunningApp.Game(display, data.Path);
        game.Until("a report of the memory", () => File.Exists(data[MemoryReport.FileName]));
        game.Close();
        Assert.Equal(0, game.ExitCode());

        // Each line is a name and a whole number; a name reported twice would make ToDictionary
        // throw.
        var parts = File.ReadLines(data[MemoryReport.FileName]).Select(line => line.Split(',')).ToDictionary(part => part[0], part => long.Parse(part[1]));
        // The heap in use cannot be empty, nor larger than the memory committed for it.
        Assert.InRange(parts["managed.heap"], 1, parts["managed.committed"]);
        Assert.True(parts["art"] > 0 && parts["text"] > 0, "The painted art and text are not counted.");
    }
}
