/*
 * Answers the app's requests to the desktop by adding them to lists that can be read afterwards.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Workbench.Driving;

/// <summary>A desktop that only notes what it was asked to do.</summary>
public sealed class RecordingShell : IHostShell
{
    public string Clipboard { get; set; } = "";

    public List<string> Links { get; } = [];

    public List<string> Messages { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool OpenLink(string address)
    {
        Links.Add(address);
        return true;
    }

    /// <summary>
    /// The title is dropped here, whereas Notify keeps both title and text.
    /// </summary>
    public void ShowMessage(string title, string text) => Messages.Add(text);

    public void Notify(string title, string text) => Notifications.Add((title, text));
}
