using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Quorvex.Content.Families;
using Quorvex.Hosting;

namespace Quorvex.Workbench.Driving;

/// <summary>The whole app without a window, on a stepped clock. An exception anywhere in it fails the step that met it.</summary>
public sealed partial class App : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly FakeTimeProvider clock;
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<Exception> faults = [];
    readonly QuorvexApp app;
    readonly int logKept;
    readonly bool restsAfterStart;

    /// <summary>Starts on this load context's statics, which must be unused. Tests use <see cref="Play"/>.</summary>
    public App(Profile profile, string folder)
    {
        clock = new FakeTimeProvider(profile.Now.ToUniversalTime());
        logKept = profile.LogKept;
        restsAfterStart = profile.RestsAfterStart;
        Log.Written += Record;
        Screen.Resize(profile.Window.Width, profile.Window.Height);
        app = new QuorvexApp(new(folder, Shell)
        {
            Clock = clock,
            Seed = profile.Seed,
            IsDebugBuild = profile.IsDebugBuild,
            LaunchAddress = profile.LaunchAddress,
            Families = [.. FamilyList.All, .. profile.ExtraFamilies?.Invoke() ?? []],
        });
        Stage.Keep(Logic("Clock", new ClockStepper(clock)));
        profile.SaveData?.Invoke();
        profile.Prepare?.Invoke();
        DataFolder.CommitFrame();
        if (profile.Boots)
            app.Boot();
    }

    public RecordingShell Shell { get; } = new();

    public IReadOnlyCollection<LogEntry> Logged => log;

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Complaints => log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Message);

    public bool HasEnded { get; private set; }

    /// <summary>Plays one run on a new installation. For restarts, see <see cref="Installation"/>.</summary>
    public static void Play(Profile profile, Action<App> journey)
    {
        using var installation = new Installation(profile);
        installation.Run(journey);
    }

    public App Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (HasEnded)
                throw Failure("The app has ended.");

            // Work on other threads takes no game time, so that a journey goes the same way on a slow machine.
            if (!SpinWait.SpinUntil(static () => !MainThread.IsAwaitingTasks, TimeSpan.FromMinutes(1)))
                throw Failure("A background task did not end.");
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Engine.Tick(FrameSeconds);
            PaintFrame(allocated);
            ThrowIfFaulted();
        }
        return this;
    }

    public App Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>
    /// Lets <paramref name="seconds"/> pass as the window does: it ticks while anything goes on, and rests without a
    /// frame through the time in which nothing is due, so that the frame that follows is of the usual length.
    /// </summary>
    /// <param name="ticked">The frames that were ticked.</param>
    public App Rest(double seconds, out int ticked)
    {
        ticked = 0;
        for (var left = seconds; left > FrameSeconds / 2; left -= FrameSeconds, ticked++)
        {
            if (Math.Min(Engine.SecondsUntilDue, left) - FrameSeconds is var rest && rest > FrameSeconds)
            {
                Engine.Rest(rest);
                clock.Advance(TimeSpan.FromSeconds(rest));
                left -= rest;
            }
            Frames();
        }
        return this;
    }

    public App Until(Func<bool> condition, string what = "the condition", double seconds = 60)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds)
                throw Failure($"Waited {seconds} s for {what}.");
            Frames();
        }
        return this;
    }

    /// <summary>Until every motion that ends by itself has ended: entrances, fades and counts, but not endless loops.</summary>
    public App UntilRest() => Until(static () => Census.EndingTweens == 0, "every motion to end");

    /// <summary>Moves the calendar clock on without any game time passing.</summary>
    public App AdvanceClock(TimeSpan time)
    {
        clock.Advance(time);
        return this;
    }

    public App Pause() => SetPaused(true);

    public App Resume() => SetPaused(false);

    public App Resize(int width, int height)
    {
        Screen.Resize(width, height);
        return Frames();
    }

    /// <summary>Adds a node to the scene and lets it have its first frame.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.Add(node);
        Frames();
        return node;
    }

    /// <summary>Ends with no hook run, as a killed process does.</summary>
    public void Kill() => End(app.Kill);

    public void Close()
    {
        End(app.Dispose);
        ThrowIfFaulted();
    }

    public void Dispose() => Kill();

    void End(Action how)
    {
        if (HasEnded)
            return;
        HasEnded = true;
        how();
        DisposePainting();
    }

    App SetPaused(bool paused)
    {
        Engine.SetPaused(paused);
        ThrowIfFaulted();
        return this;
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        while (log.Count > logKept)
            log.TryDequeue(out _);
        if (entry.Fault is not null)
            faults.Enqueue(entry.Fault);
    }

    void ThrowIfFaulted()
    {
        if (faults.TryDequeue(out var fault))
            throw Failure($"The app threw {fault}");
    }

    DriveException Failure(string reason) => new(reason, Texts);

    sealed class ClockStepper(FakeTimeProvider clock) : Component
    {
        // Rests move the clock on by themselves.
        protected override double SecondsUntilDue => double.PositiveInfinity;

        protected override void OnFrame() => clock.Advance(TimeSpan.FromSeconds(GameTime.UnscaledDelta));
    }
}
