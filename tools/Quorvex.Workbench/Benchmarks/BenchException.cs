namespace Quorvex.Workbench.Benchmarks;

/// <summary>A window could not be measured. The message says why, in a line.</summary>
sealed class BenchException(string message) : Exception(message);
