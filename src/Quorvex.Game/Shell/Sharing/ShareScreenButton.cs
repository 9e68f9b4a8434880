namespace Quorvex.Game.Shell.Sharing;

/// <summary>Photographs the whole screen into the cache, for a share to attach.</summary>
public sealed class ShareScreenButton : Component
{
    public const string FileName = "shared img.png";

    /// <summary>Raised once the file is the new picture, or is gone because that could not be written.</summary>
    public Signal Captured { get; } = new();

    public void OnShareScreen() => Run(Capture());

    IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        if (!Files.Cache.WriteBytes(FileName, Screen.CapturePng()))
            Files.Cache.Delete(FileName);
        Captured.Raise();
    }
}
