namespace Quorvex.Platform.Storage;

/// <summary>The read-only files that ship with the app, by their path under its assets folder.</summary>
public static class PackagedFiles
{
    public static bool Exists(string path) => File.Exists(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    internal static string Locate(string path) => Path.Combine(AppContext.BaseDirectory, "Assets", path);
}
