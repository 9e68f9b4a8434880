using System.Buffers.Text;
using Quorvex.Game.Shell.Notices;

namespace Quorvex.Game.Shell.Common;

public static class Utilities
{
    /// <summary>Asks first, since it takes the player out of the game.</summary>
    public static void OpenExternalUrl(string url) =>
        GenericNotification.Current.Open("This will open in your browser.", cancelEnabled: true, () => Links.Open(url));

    /// <summary>Null unless the text is a whole PNG or JPEG picture.</summary>
    public static Sprite? ConvertBase64ToTexture(string base64) =>
        base64.Length > 0 && Base64.IsValid(base64) ? CreateTextureFromByteArray(Convert.FromBase64String(base64)) : null;

    /// <summary>Null unless the bytes are a whole PNG or JPEG picture.</summary>
    public static Sprite? CreateTextureFromByteArray(byte[] bytes) => Sprite.Decode("picture", bytes);
}
