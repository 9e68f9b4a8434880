using System.Text;

namespace Quorvex.Platform.Storage;

/// <summary>
/// A folder of files named by relative paths, which cannot lead out of it. Nothing here throws for a bad path or a
/// failing disk: reads give null, writes give false, and the reason is logged.
/// </summary>
public sealed class FileArea(string folder)
{
    const long DefaultLimit = 1 << 20;

    public bool Exists(string path) => File.Exists(Locate(path));

    public byte[]? ReadBytes(string path) => Read(Locate(path));

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>As <see cref="ReadText(string)"/>, but a file larger than <paramref name="maxBytes"/> is left unread: null, and a line in the log.</summary>
    public string? ReadText(string path, long maxBytes) => Read(Locate(path), maxBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces the file as a whole: a kill leaves the old contents or the new.</summary>
    public bool WriteBytes(string path, byte[] bytes) => Replace(Locate(path), bytes);

    public bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to a file. One that would outgrow the limit first becomes "PATH.old", in place of the last such.</summary>
    public bool Append(string path, string text, long maxBytes = DefaultLimit) => Extend(Locate(path), text, maxBytes);

    public bool Delete(string path) => Locate(path) is { } full && (!File.Exists(full) || Files.Try(full, File.Delete));

    /// <summary>Reads in the background and answers on the frame loop. Background reads and writes keep their order.</summary>
    public void ReadAsync(string path, Action<byte[]?> then) => Enqueue(Locate(path), Read, then);

    public void WriteAsync(string path, byte[] bytes, Action<bool>? then = null) =>
        Enqueue(Locate(path), full => Replace(full, bytes), then);

    /// <summary>As <see cref="Append"/>, but the text is both made and written in the background.</summary>
    public void AppendAsync(string path, Func<string> text) =>
        Enqueue(Locate(path), full => Extend(full, text(), DefaultLimit), null);

    /// <summary>Where the file is on the disk, or null when the path is not a plain relative one.</summary>
    public string? Locate(string path)
    {
        if (DataFolder.IsOpen && path.Split('/').All(IsPlainName))
            return Path.Combine(DataFolder.Location, folder, path);
        Log.Warning($"The path {path} is not inside a data folder.");
        return null;
    }

    static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && name.IndexOfAny(['\\', ':', '\0']) < 0;

    static void Enqueue<T>(string? full, Func<string?, T> work, Action<T>? then) =>
        MainThread.When(Files.InBackground(() => work(full)), done =>
        {
            var result = done.Result;
            then?.Invoke(result);
        });

    static bool Extend(string? full, string text, long maxBytes) => full is not null && Files.Try(full, file =>
    {
        var existing = new FileInfo(file);
        if (existing.Exists && existing.Length + Encoding.UTF8.GetByteCount(text) > maxBytes)
            File.Move(file, file + ".old", overwrite: true);
        using var stream = OwnerOnly.Open(file, FileMode.Append);
        stream.Write(Encoding.UTF8.GetBytes(text));
    });

    static byte[]? Read(string? full)
    {
        byte[]? bytes = null;
        if (File.Exists(full))
            Files.Try(full, file => bytes = File.ReadAllBytes(file));
        return bytes;
    }

    static byte[]? Read(string? full, long maxBytes)
    {
        byte[]? bytes = null;
        if (File.Exists(full))
        {
            Files.Try(full, file =>
            {
                using var stream = File.OpenRead(file);
                if (stream.Length > maxBytes)
                {
                    Log.Warning($"The file {file} holds {stream.Length} bytes, more than the {maxBytes} it may: it is not read.");
                    return;
                }
                bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
            });
        }
        return bytes;
    }

    static bool Replace(string? full, byte[] bytes) => full is not null && Files.Try(full, file =>
    {
        var draft = new FileInfo($"{file}.{Path.GetRandomFileName()}");
        try
        {
            using (var stream = OwnerOnly.Open(draft.FullName, FileMode.CreateNew))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft.FullName, file, overwrite: true);
        }
        finally
        {
            draft.Delete();
        }
    });
}
