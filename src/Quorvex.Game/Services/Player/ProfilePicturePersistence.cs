namespace Quorvex.Game.Services.Player;

/// <summary>Where a picture comes from: the account at the web service, or Facebook.</summary>
public enum PictureType { Quillon, Facebook }

/// <summary>One PNG file for each source, so that the next start need not download it. Failures are only logged.</summary>
public static class ProfilePicturePersistence
{
    /// <summary>Within <see cref="Files.Data"/>.</summary>
    public static string GetFilePathForPicType(PictureType type) => $"ProfilePictureCache/{type}.png";

    public static void StoreImageData(PictureType type, byte[] bytes) => Files.Data.WriteAsync(GetFilePathForPicType(type), bytes, saved =>
    {
        if (!saved)
            Log.Error($"Error saving file to cache\nPath: {GetFilePathForPicType(type)}");
    });

    /// <summary>Answers in a later frame, with null when the file is missing or cannot be read.</summary>
    public static void RetrieveImage(PictureType type, Action<byte[]?> then) => Files.Data.ReadAsync(GetFilePathForPicType(type), then);

    public static void RemoveFromCache(PictureType type)
    {
        if (!Files.Data.Delete(GetFilePathForPicType(type)))
            Log.Error($"Error deleting file from WebImageCache\npath {GetFilePathForPicType(type)}");
    }
}
