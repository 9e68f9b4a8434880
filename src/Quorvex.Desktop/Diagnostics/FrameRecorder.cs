using System.Diagnostics;
using System.Text;

namespace Quorvex.Desktop.Diagnostics;

/// <summary>
/// Writes a line for each frame to <see cref="FileName"/>: when the frame began on the monotonic clock, the nanoseconds
/// its tick, drawing and presenting took, whether it drew, the inputs it took, the bytes it allocated and the pixels it
/// painted. The workbench
/// reads it to measure the window. Writing neither allocates nor waits for more than one small write.
/// </summary>
public sealed class FrameRecorder : IDisposable
{
    public const string FileName = "frames.csv";
    public const string Header = "began_ns,tick_ns,draw_ns,present_ns,drew,inputs,allocated_b,painted_px";

    readonly FileStream file;
    readonly byte[] line = new byte[160];
    long began, ticked, drawn, presented, allocated;
    int inputs;

    public FrameRecorder(string folder)
    {
        // Unbuffered, so that a reader sees every finished frame while the window still runs.
        file = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        file.Write(Encoding.ASCII.GetBytes(Header + "\n"));
    }

    /// <summary>In nanoseconds, on the clock that <see cref="Stopwatch"/> reads in every process of the machine.</summary>
    public static long Now() => (long)(Stopwatch.GetTimestamp() * (1e9 / Stopwatch.Frequency));

    public void Begin(int inputsTaken)
    {
        inputs = inputsTaken;
        allocated = GC.GetAllocatedBytesForCurrentThread();
        began = ticked = drawn = presented = Now();
    }

    public void Ticked() => ticked = drawn = presented = Now();

    public void Drawn() => drawn = presented = Now();

    public void Presented() => presented = Now();

    /// <param name="drew">Whether the frame drew and presented a picture.</param>
    /// <param name="painted">The pixels of the picture that the frame painted anew.</param>
    public void End(bool drew, long painted = 0)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Span<long> fields = [began, ticked - began, drawn - ticked, presented - drawn, drew ? 1 : 0, inputs, bytes, painted];
        var length = 0;
        foreach (var field in fields)
        {
            field.TryFormat(line.AsSpan(length), out var written);
            length += written;
            line[length++] = (byte)',';
        }
        line[length - 1] = (byte)'\n';
        file.Write(line, 0, length);
    }

    public void Dispose() => file.Dispose();
}
