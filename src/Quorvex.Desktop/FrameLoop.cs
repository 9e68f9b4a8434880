using Quorvex.Desktop.Diagnostics;
using Quorvex.Desktop.Display;
using Quorvex.Desktop.Input;

namespace Quorvex.Desktop;

/// <summary>
/// Feeds the engine the window's events, ticks it, and draws when something changed. While nothing moves and nothing
/// is due, it rests until an event, posted work or the next due moment instead of ticking.
/// </summary>
sealed unsafe class FrameLoop : IDisposable
{
    // Minimised, a few frames a second still deliver replies and notifications.
    const int PausedFrameMilliseconds = 250;

    readonly Window window;
    readonly FrameRecorder? recorder;
    readonly MemoryReport? memory;
    readonly float timeScale;
    readonly FramePacer pacer = new();
    readonly Cursors cursors = new();
    readonly MemoryTidying tidying = MemoryTidying.OfThisProcess();
    bool isStale = true;
    int inputsTaken;
    TimeSpan lastInput;

    /// <param name="recorder">Is told of each frame's parts, when the frames are being measured.</param>
    /// <param name="memory">Is told now and then what the memory holds, when the frames are being measured.</param>
    /// <param name="timeScale">How many times faster than the clock the game runs: 1 but for measuring.</param>
    public FrameLoop(Window window, FrameRecorder? recorder, MemoryReport? memory, float timeScale)
    {
        (this.window, this.recorder, this.memory, this.timeScale) = (window, recorder, memory, timeScale);
        FitScreen();
    }

    public void Run()
    {
        MainThread.WakesHost = Wake;
        ShowFirstPicture();
        for (TakeEvents(); !Engine.QuitRequested; TakeEvents())
        {
            recorder?.Begin(inputsTaken);
            Engine.Tick(pacer.BeginFrame() * timeScale);
            recorder?.Ticked();
            if (Engine.IsPaused)
            {
                recorder?.End(drew: false);
                SDL_WaitEventTimeout(null, PausedFrameMilliseconds);
            }
            else
            {
                ShowFrame();
                Rest();
            }
        }
    }

    public void Dispose()
    {
        MainThread.WakesHost = null;
        cursors.Dispose();
    }

    /// <summary>Any thread may wake the loop: the event does nothing but end a rest.</summary>
    static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    void Rest()
    {
        var rested = pacer.Rest(Engine.SecondsUntilDue / timeScale, static milliseconds => SDL_WaitEventTimeout(null, milliseconds));
        Engine.Rest(rested * timeScale);
        tidying.Rested(rested * timeScale, Now(), lastInput);
    }

    static TimeSpan Now() => TimeSpan.FromTicks((long)(SDL_GetTicksNS() / 100));

    /// <summary>
    /// The first frame's hooks start most of the app and take a while, so the picture as it was loaded, which is the
    /// cover that hides that work, shows before they run.
    /// </summary>
    void ShowFirstPicture()
    {
        recorder?.Begin(0);
        recorder?.Ticked();
        ShowFrame();
        window.ShowIcon();
    }

    void ShowFrame()
    {
        cursors.Follow();
        var draws = isStale || Engine.NeedsDrawing;
        var painted = 0L;
        if (draws)
        {
            var canvas = window.Surface.Begin(new(Screen.Width, Screen.Height), out var keptPicture);
            var changed = Engine.DrawChanges(canvas, keptPicture && !isStale);
            recorder?.Drawn();
            draws = changed.Regions.Count > 0;
            for (var r = 0; r < changed.Regions.Count; r++)
                painted += (long)changed.Regions[r].Width * changed.Regions[r].Height;
            if (draws)
            {
                window.Surface.Present(changed);
                recorder?.Presented();
            }
            isStale = false;
        }
        recorder?.End(draws, painted);
        memory?.Note(window.Surface);
        pacer.EndFrame(draws ? window.SyncedRefreshRate : null);
    }

    void TakeEvents()
    {
        inputsTaken = 0;
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Engine.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    Engine.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    Engine.SetPaused(false);
                    isStale = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    isStale = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    FitScreen();
                    break;
                default:
                    if (InputTranslation.Of(next, window.PixelDensity) is { } input)
                    {
                        InputQueue.Post(input);
                        inputsTaken++;
                        lastInput = Now();
                    }
                    break;
            }
        }
    }

    void FitScreen()
    {
        const float UnscaledDpi = 96;
        Screen.Dpi = UnscaledDpi * window.DisplayScale;
        Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
        isStale = true;
    }
}
