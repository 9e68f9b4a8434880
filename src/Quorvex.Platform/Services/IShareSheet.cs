namespace Quorvex.Platform.Services;

/// <summary>Hands a message to the player to pass on. The app never learns whether they did.</summary>
public interface IShareSheet
{
    /// <param name="picture">A PNG file to attach.</param>
    void Share(string subject, string text, byte[]? picture = null);
}
