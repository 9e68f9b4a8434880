using System.Runtime.InteropServices;
using Quorvex.Content.Art;
using Quorvex.Desktop.Diagnostics;
using Quorvex.Desktop.Display;
using Quorvex.Desktop.Sound;
using Quorvex.Platform.Services;

namespace Quorvex.Desktop;

/// <summary>Runs the app in a window.</summary>
public static class DesktopHost
{
    /// <summary>For developers: true has each frame's timings written to the data folder (see <see cref="FrameRecorder"/>).</summary>
    public const string FramesSetting = "Diagnostics:Frames";

    /// <summary>For developers: a number above 1 runs the game that many times faster, to play many games quickly.</summary>
    public const string TimeScaleSetting = "Diagnostics:TimeScale";

    /// <summary>For developers: true draws with OpenGL even where the driver draws it on the processor.</summary>
    public const string SoftwareOpenGlSetting = "Diagnostics:SoftwareOpenGl";

    /// <summary>Returns the process's exit code once the window has closed.</summary>
    /// <param name="open">Runs before there is a window, so that a second copy never shows one.</param>
    public static int Run(WindowOptions options, Func<IHostShell, HostedApp> open)
    {
        try
        {
            Window.StartVideo();
            Play(options, open);
            return 0;
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (DataFolderInUseException failure)
        {
            // Whoever started the game from an icon has no terminal to read, and a desktop may have no notifier.
            Console.Error.WriteLine(failure.Message);
            Alert(failure.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Play(WindowOptions options, Func<IHostShell, HostedApp> open)
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

        Device.Region = DesktopShell.Region() ?? Device.Region;
        var shell = new DesktopShell();
        var app = open(shell);
        Secrets.Prepare();

        options = options with { AllowSoftwareOpenGl = options.AllowSoftwareOpenGl || Settings.Get(SoftwareOpenGlSetting, false) };
        using var window = shell.Window = new Window(options.Size, options, BrandArt.WindowIcon);
        using var sound = new SdlSoundDevice();
        var measured = Settings.Get(FramesSetting, false);
        using var recorder = measured ? new FrameRecorder(DataFolder.Location) : null;
        var memory = measured ? new MemoryReport(DataFolder.Location) : null;
        using var loop = new FrameLoop(window, recorder, memory, Math.Clamp(Settings.Get(TimeScaleSetting, 1f), 1, 100));
        app.Start();
        loop.Run();

        // Not after a crash: half a frame must not be saved.
        app.Close();
    }

    /// <summary>Waits until the player has read it. Where the window system cannot show one, the terminal line must do.</summary>
    static unsafe void Alert(string text)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Device.ProductName, text, null))
            Console.Error.WriteLine($"The message could not be shown: {SDL_GetError()}");
    }

    static void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Engine.Quit();
    }
}
