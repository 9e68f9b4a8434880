using System.Diagnostics;
using System.Runtime;
using System.Text;

namespace Quorvex.Desktop.Diagnostics;

/// <summary>
/// Writes a line for each frame to <see cref="FileName"/>: when the frame began on the monotonic clock, the nanoseconds
/// its tick, drawing and presenting took, whether it drew, the inputs it took, the bytes it allocated, the pixels it
/// painted, and of its time the nanoseconds the runtime spent compiling code on the frame's thread and those it paused
/// every thread to collect garbage. The workbench reads it to measure the window. Writing neither allocates nor waits
/// for more than one small write.
/// </summary>
public sealed class FrameRecorder : IDisposable
{
    public const string FileName = "frames.csv";
    public const string Header = "began_ns,tick_ns,draw_ns,present_ns,drew,inputs,allocated_b,painted_px,compiled_ns,paused_ns";

    readonly FileStream file;
    readonly byte[] line = new byte[200];
    long began, ticked, drawn, presented, allocated;
    TimeSpan compiling, paused;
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
        compiling = JitInfo.GetCompilationTime(currentThread: true);
        paused = GC.GetTotalPauseDuration();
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
        var compiled = (JitInfo.GetCompilationTime(currentThread: true) - compiling).Ticks * 100;
        var collecting = (GC.GetTotalPauseDuration() - paused).Ticks * 100;
        Span<long> fields = [began, ticked - began, drawn - ticked, presented - drawn, drew ? 1 : 0, inputs, bytes, painted, compiled, collecting];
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
