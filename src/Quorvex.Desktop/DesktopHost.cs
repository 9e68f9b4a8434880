using System.Runtime.InteropServices;
using Quorvex.Content.Art;
using Quorvex.Desktop.Display;
using Quorvex.Desktop.Sound;
using Quorvex.Hosting;

namespace Quorvex.Desktop;

/// <summary>Runs the app in a window.</summary>
public static class DesktopHost
{
    /// <summary>Returns the process's exit code once the window has closed.</summary>
    /// <param name="start">Loads what the window shows first.</param>
    public static int Run(DesktopOptions options, Action<QuorvexApp> start)
    {
        try
        {
            Window.StartVideo();
            Play(options, start);
            return 0;
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (DataFolderInUseException failure)
        {
            // Whoever started the game from an icon has no terminal to read.
            Console.Error.WriteLine(failure.Message);
            DesktopShell.PostNotification(Device.ProductName, failure.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Play(DesktopOptions options, Action<QuorvexApp> start)
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

        Device.Region = DesktopShell.Region() ?? Device.Region;
        var shell = new DesktopShell();
        var app = new QuorvexApp(new(options.DataFolder, shell)
        {
            IsDebugBuild = options.IsDebugBuild,
            LaunchAddress = options.LaunchAddress,
        });
        Secrets.Prepare();

        using var window = shell.Window = new Window(options.Size, options.AllowOpenGl, BrandArt.WindowIcon);
        using var sound = new SdlSoundDevice();

        // The closing hooks may still use the window and the sound, so the app goes first.
        using (app)
        {
            using var loop = new FrameLoop(window);
            start(app);
            loop.Run();
        }
    }

    static void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Engine.Quit();
    }
}
