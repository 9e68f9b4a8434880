using Serilog;
using System.Text;
using Serilog.Core;
using Serilog.Sinks.File;

namespace Quorvex.Platform.Diagnostics;

/// <summary>Keeps the log in a folder until disposed, in two files of a megabyte. A failing disk only loses lines.</summary>
public sealed class LogFile : IDisposable
{
    // Made on another thread, which spares the start the logger's setting up; each line waits for it, if it must.
    readonly Task<Logger> logger;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "quorvex.log");
        try
        {
            Storage.OwnerOnly.Open(path, FileMode.Append).Dispose();
        }
        catch (Exception failure) when (Storage.Files.IsFailure(failure))
        {
            // The log is written where it can be, if anywhere.
        }
        logger = Task.Run(() => new LoggerConfiguration().WriteTo.File(
            path,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Message:l}{NewLine}",
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2,
            hooks: new OwnersFile()).CreateLogger());
        Log.Written += Write;
    }

    /// <summary>The last lines are written out here; on a full disk they are lost, and the app still closes.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            logger.Result.Dispose();
        }
        catch (Exception failure) when (Storage.Files.IsFailure(failure))
        {
            Console.Error.WriteLine($"The log could not be finished: {failure.Message}");
        }
    }

    void Write(LogEntry entry) => logger.Result.Information("{Kind}: {Text}", entry.Level, entry.Message);

    /// <summary>Each file the log rolls on to is made open to all that the process's mask allows: it is closed to others at once.</summary>
    sealed class OwnersFile : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            Storage.OwnerOnly.CloseFile(path);
            return underlyingStream;
        }
    }
}
