namespace Quorvex.Platform.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log. <paramref name="Fault"/> is set when an exception escaped a hook, routine or listener.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>The app's log. It may be written from any thread; where the lines go is the host's choice.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports a defect. The game plays on; tests and the workbench fail.</summary>
    public static void Fault(Exception fault) => Written?.Invoke(new(LogLevel.Error, fault.ToString(), fault));
}
