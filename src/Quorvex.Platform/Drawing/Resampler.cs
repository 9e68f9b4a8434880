using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quorvex.Platform.Drawing;

/// <summary>
/// Draws a picture turned onto a window whose pixels are in memory, as Skia's raster drawing does: each pixel whose centre
/// the turned picture covers takes the picture's pixel there (its nearest, or four blended), laid over what the window
/// holds. Skia works such a pixel out through its general pipeline: a turned wheel face of a quarter of a million pixels
/// took it 2.2 ms by the nearest and 4.2 ms blended, where stepping along each row of the window in whole numbers takes
/// 0.8 and 1.4 ms, and the nearest eight pixels at a time a quarter of that. Skia's own paths for art scaled upright
/// are quicker than this, and keep it.
/// </summary>
static class Resampler
{
    // Positions in the picture are counted in 65,536ths of a pixel.
    const int Shift = 16;
    const int One = 1 << Shift;

    /// <summary>
    /// Draws <paramref name="source"/>'s pixels through <paramref name="toTarget"/> (from the picture's pixels to the window's)
    /// at <paramref name="alpha"/>, within <paramref name="clip"/>, where both hold four premultiplied bytes a pixel in the
    /// same order. False, having drawn nothing, where they do not: the caller then draws with Skia.
    /// </summary>
    public static bool TryDraw(SKPixmap target, SKRectI clip, SKPixmap source, Matrix3x2 toTarget, bool nearest, byte alpha)
    {
        if (source.ColorType != target.ColorType || source.BytesPerPixel != 4 || target.BytesPerPixel != 4
            || source.AlphaType == SKAlphaType.Unpremul || target.AlphaType == SKAlphaType.Unpremul
            || !Matrix3x2.Invert(toTarget, out var toSource))
            return false;

        var bounds = new Rect(Vector2.Zero, new(source.Width, source.Height)).Transform(toTarget);
        var (left, top) = (Math.Max(clip.Left, (int)float.Floor(bounds.Min.X)), Math.Max(clip.Top, (int)float.Floor(bounds.Min.Y)));
        var (right, bottom) = (Math.Min(clip.Right, (int)float.Ceiling(bounds.Max.X)), Math.Min(clip.Bottom, (int)float.Ceiling(bounds.Max.Y)));
        (right, bottom) = (Math.Min(right, target.Width), Math.Min(bottom, target.Height));
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        if (left >= right || top >= bottom)
            return true;

        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var onto = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());
        var (fromStride, ontoStride) = (source.RowBytes / 4, target.RowBytes / 4);
        var step = new Vector2(toSource.M11, toSource.M12);
        for (var y = top; y < bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(left + 0.5f, y + 0.5f), toSource);
            if (Covered(start, step, source.Width, source.Height, right - left) is not var (first, last) || first >= last)
                continue;
            var row = onto.Slice(y * ontoStride + left, right - left);
            var at = start + step * first;
            if (nearest)
                Nearest(row[first..last], from, fromStride, source.Width, source.Height, at, step, alpha);
            else
                Blended(row[first..last], from, fromStride, source.Width, source.Height, at, step, alpha);
        }
        return true;
    }

    /// <summary>The pixels of a row, from its first, whose centres fall within the picture: from the first to before the last.</summary>
    static (int First, int Last)? Covered(Vector2 start, Vector2 step, int width, int height, int count)
    {
        var (first, last) = (0.0, (double)count);
        if (!Narrow(start.X, step.X, width, ref first, ref last) || !Narrow(start.Y, step.Y, height, ref first, ref last))
            return null;
        var (from, to) = ((int)Math.Ceiling(first), (int)Math.Ceiling(last));
        return (Math.Clamp(from, 0, count), Math.Clamp(to, 0, count));

        // The steps i at which 0 <= at + i * by < size.
        static bool Narrow(float at, float by, int size, ref double first, ref double last)
        {
            if (by == 0)
                return at >= 0 && at < size;
            var (a, b) = ((0 - at) / (double)by, (size - at) / (double)by);
            (a, b) = by > 0 ? (a, b) : (b, a);
            (first, last) = (Math.Max(first, a), Math.Min(last, b));
            return true;
        }
    }

    static void Nearest(Span<uint> row, ReadOnlySpan<uint> from, int stride, int width, int height, Vector2 at, Vector2 step, byte alpha)
    {
        var (u, v) = ((int)((double)at.X * One), (int)((double)at.Y * One));
        var (du, dv) = ((int)((double)step.X * One), (int)((double)step.Y * One));
        var i = Vector256.IsHardwareAccelerated ? NearestByEights(row, from, stride, width, height, u, du, v, dv, alpha) : 0;
        (u, v) = (u + i * du, v + i * dv);
        ref var picture = ref MemoryMarshal.GetReference(from);
        for (; i < row.Length; i++, u += du, v += dv)
        {
            // The row's ends are found in fractions, and the steps in whole numbers may stray past an edge by a pixel.
            var (x, y) = (Math.Clamp(u >> Shift, 0, width - 1), Math.Clamp(v >> Shift, 0, height - 1));
            row[i] = Over(Unsafe.Add(ref picture, y * stride + x), row[i], alpha);
        }
    }

    /// <summary>
    /// The row's pixels eight at a time, as <see cref="Over"/> lays each one: a turned wheel face took a quarter of the time
    /// it takes a pixel at a time alone, and half within the game. Returns how many it drew; the rest are left to the caller.
    /// </summary>
    static int NearestByEights(Span<uint> row, ReadOnlySpan<uint> from, int stride, int width, int height, int u, int du, int v, int dv, byte alpha)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (us, vs) = (Vector256.Create(u) + lanes * du, Vector256.Create(v) + lanes * dv);
        var (uStep, vStep) = (Vector256.Create(du * 8), Vector256.Create(dv * 8));
        var (lastX, lastY, strides) = (Vector256.Create(width - 1), Vector256.Create(height - 1), Vector256.Create(stride));
        var (opaque, fade) = (Vector256.Create(255u), Vector256.Create(alpha + 1u));
        ref var picture = ref MemoryMarshal.GetReference(from);
        ref var onto = ref MemoryMarshal.GetReference(row);
        var i = 0;
        for (; i + 8 <= row.Length; i += 8, us += uStep, vs += vStep)
        {
            var x = Vector256.Min(Vector256.Max(Vector256.ShiftRightArithmetic(us, Shift), Vector256<int>.Zero), lastX);
            var y = Vector256.Min(Vector256.Max(Vector256.ShiftRightArithmetic(vs, Shift), Vector256<int>.Zero), lastY);
            var at = y * strides + x;
            var pixel = Vector256.Create(
                Unsafe.Add(ref picture, at.GetElement(0)), Unsafe.Add(ref picture, at.GetElement(1)),
                Unsafe.Add(ref picture, at.GetElement(2)), Unsafe.Add(ref picture, at.GetElement(3)),
                Unsafe.Add(ref picture, at.GetElement(4)), Unsafe.Add(ref picture, at.GetElement(5)),
                Unsafe.Add(ref picture, at.GetElement(6)), Unsafe.Add(ref picture, at.GetElement(7)));
            if (alpha != 255)
                pixel = Scale(pixel, fade);
            var cover = Vector256.ShiftRightLogical(pixel, 24);
            if (Vector256.EqualsAll(cover, opaque))
            {
                pixel.StoreUnsafe(ref onto, (nuint)i);
                continue;
            }
            var under = Vector256.LoadUnsafe(ref onto, (nuint)i);
            var laid = pixel + Scale(under, opaque - cover + Vector256.ShiftRightLogical(cover, 7));
            laid = Vector256.ConditionalSelect(Vector256.Equals(cover, opaque), pixel, laid);
            Vector256.ConditionalSelect(Vector256.Equals(cover, Vector256<uint>.Zero), under, laid).StoreUnsafe(ref onto, (nuint)i);
        }
        return i;
    }

    /// <summary>Each pixel's channels times its lane of <paramref name="by"/> 256ths, as the one-pixel <see cref="Scale(uint, uint)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Scale(Vector256<uint> pixels, Vector256<uint> by)
    {
        var (evens, odds) = (Vector256.Create(0x00FF00FFu), Vector256.Create(0xFF00FF00u));
        return (Vector256.ShiftRightLogical((pixels & evens) * by, 8) & evens) | ((Vector256.ShiftRightLogical(pixels, 8) & evens) * by & odds);
    }

    /// <summary>Each pixel from the four around its centre, as Skia's linear sampling weighs them; beyond the picture is clear.</summary>
    static void Blended(Span<uint> row, ReadOnlySpan<uint> from, int stride, int width, int height, Vector2 at, Vector2 step, byte alpha)
    {
        var (u, v) = ((int)((at.X - 0.5) * One), (int)((at.Y - 0.5) * One));
        var (du, dv) = ((int)((double)step.X * One), (int)((double)step.Y * One));
        ref var picture = ref MemoryMarshal.GetReference(from);
        for (var i = 0; i < row.Length; i++, u += du, v += dv)
        {
            var (x, y) = (u >> Shift, v >> Shift);
            var (fx, fy) = ((uint)(u >> (Shift - 8)) & 0xFF, (uint)(v >> (Shift - 8)) & 0xFF);
            uint topLeft, topRight, bottomLeft, bottomRight;
            if ((uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1))
            {
                ref var corner = ref Unsafe.Add(ref picture, y * stride + x);
                (topLeft, topRight) = (corner, Unsafe.Add(ref corner, 1));
                (bottomLeft, bottomRight) = (Unsafe.Add(ref corner, stride), Unsafe.Add(ref corner, stride + 1));
            }
            else
            {
                (topLeft, topRight) = (Pixel(from, stride, width, height, x, y), Pixel(from, stride, width, height, x + 1, y));
                (bottomLeft, bottomRight) = (Pixel(from, stride, width, height, x, y + 1), Pixel(from, stride, width, height, x + 1, y + 1));
            }
            row[i] = Over(Lerp(Lerp(topLeft, topRight, fx), Lerp(bottomLeft, bottomRight, fx), fy), row[i], alpha);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pixel(ReadOnlySpan<uint> from, int stride, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? from[y * stride + x] : 0;

    /// <summary>From <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/> 256ths, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Lerp(uint a, uint b, uint t)
    {
        if (a == b)
            return a;
        var s = 256 - t;
        var evens = (((a & 0x00FF00FF) * s + (b & 0x00FF00FF) * t) >> 8) & 0x00FF00FF;
        var odds = (((a >> 8) & 0x00FF00FF) * s + ((b >> 8) & 0x00FF00FF) * t) & 0xFF00FF00;
        return evens | odds;
    }

    /// <summary>A premultiplied pixel at <paramref name="alpha"/> laid over another; the alpha is the highest byte in either order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Over(uint pixel, uint under, byte alpha)
    {
        if (alpha != 255)
            pixel = Scale(pixel, alpha + 1u);
        var cover = pixel >> 24;
        return cover switch
        {
            255 => pixel,
            0 => under,
            _ => pixel + Scale(under, 255 - cover + (cover >> 7)),
        };
    }

    /// <summary>Each channel times <paramref name="by"/> 256ths.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Scale(uint pixel, uint by) =>
        ((((pixel & 0x00FF00FF) * by) >> 8) & 0x00FF00FF) | ((((pixel >> 8) & 0x00FF00FF) * by) & 0xFF00FF00);
}
