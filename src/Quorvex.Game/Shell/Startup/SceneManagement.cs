namespace Quorvex.Game.Shell.Startup;

/// <summary>The names of the full scenes that are not games.</summary>
public static class SceneManagement
{
    public const string Mother = "Mother";

    /// <summary>An empty scene, loaded between two games so that they are never in memory together.</summary>
    public const string MemoryFlush = "MemoryFlush";
}
