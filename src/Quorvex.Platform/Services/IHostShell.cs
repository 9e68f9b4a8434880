namespace Quorvex.Platform.Services;

/// <summary>The desktop around the app's window.</summary>
public interface IHostShell
{
    string Clipboard { get; set; }

    /// <summary>Hands an address to the system as it is. The game goes through <see cref="Links.Open"/>.</summary>
    bool OpenLink(string address);

    void ShowMessage(string title, string text);

    void Notify(string title, string text);
}
