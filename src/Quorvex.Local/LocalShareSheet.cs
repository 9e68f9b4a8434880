using Quorvex.Platform.Services;

namespace Quorvex.Local;

/// <summary>A desktop has no share sheet: the text goes to the clipboard and the picture into the data folder.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    const string Copied = "The message is on your clipboard, ready to paste.";

    public void Share(string subject, string text, byte[]? picture = null)
    {
        var shell = Outside.Get<IHostShell>();
        shell.Clipboard = text;
        shell.ShowMessage(subject, picture is null ? Copied : $"{Copied} {Save(picture)}");
    }

    static string Save(byte[] picture)
    {
        var path = $"shared/{Clock.LocalNow:yyyy-MM-dd HH.mm.ss}.png";
        return Files.Data.WriteBytes(path, picture)
            ? $"The picture is saved as {Files.Data.Locate(path)}"
            : "The picture could not be saved.";
    }
}
