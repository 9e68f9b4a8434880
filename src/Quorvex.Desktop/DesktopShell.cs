using System.ComponentModel;
using System.Diagnostics;
using Quorvex.Desktop.Display;
using Quorvex.Platform.Services;

namespace Quorvex.Desktop;

sealed unsafe class DesktopShell : IHostShell
{
    public Window? Window { get; set; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The country of the desktop's first language that names one.</summary>
    public static string? Region()
    {
        using var locales = SDL_GetPreferredLocales();
        for (var index = 0; index < locales?.Count; index++)
        {
            if (PtrToStringUTF8(locales[index].country) is { Length: 2 } country)
                return country.ToUpperInvariant();
        }
        return null;
    }

    public bool OpenLink(string address)
    {
        if (SDL_OpenURL(address))
            return true;
        Log.Warning($"A link could not be opened: {SDL_GetError()}");
        return false;
    }

    public void ShowMessage(string title, string text)
    {
        Console.Error.WriteLine(text);
        MainThread.Post(() => Stage.Keep(HostNotice.Build(title, text)));
    }

    /// <summary>Where the desktop has no notifier, the window still asks for attention.</summary>
    public void Notify(string title, string text)
    {
        Window?.AskForAttention();
        PostNotification(title, text);
    }

    /// <summary>The texts are passed as arguments of their own, so they are never read as options or script.</summary>
    public static void PostNotification(string title, string text)
    {
        const string Script = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name", Device.ProductName, "--", title, text]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", Script, "--", title, text]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Info($"A notification could not be shown: {failure.Message}");
        }
    }
}
