using System.Globalization;
using Quorvex.Desktop.Display;
using SkiaSharp;

namespace Quorvex.Desktop.Diagnostics;

/// <summary>
/// While frames are recorded, writes what the process holds, part by part, to <see cref="FileName"/> every few seconds:
/// a line of name and bytes for each part, which the workbench reads beside the resident memory.
/// </summary>
public sealed class MemoryReport(string folder)
{
    public const string FileName = "memory.csv";
    const ulong Period = 5_000_000_000;

    readonly string path = Path.Combine(folder, FileName);
    ulong written;

    internal void Note(ISurface surface)
    {
        var now = SDL_GetTicksNS();
        if (now - written < Period)
            return;
        written = now;

        var managed = GC.GetGCMemoryInfo();
        (string Name, long Bytes)[] parts =
        [
            ("managed.heap", managed.HeapSizeBytes),
            ("managed.committed", managed.TotalCommittedBytes),
            ("managed.fragmented", managed.FragmentedBytes),
            ("sounds", Census.SoundBytes),
            ("art", Census.ArtBytes),
            ("under", Census.UnderBytes),
            ("text", Census.RasterBytes - Census.ArtBytes),
            ("textures", surface.TextureBytes),
            ("skia.images", SKGraphics.GetResourceCacheTotalBytesUsed()),
            ("skia.fonts", SKGraphics.GetFontCacheUsed()),
        ];
        var partial = path + ".new";
        File.WriteAllLines(partial, parts.Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Name},{part.Bytes}")));
        File.Move(partial, path, overwrite: true);
    }
}
