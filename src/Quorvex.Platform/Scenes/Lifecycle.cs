namespace Quorvex.Platform.Scenes;

/// <summary>Calls the hooks that belong to the frame.</summary>
static class Lifecycle
{
    static readonly List<Component> Running = [];
    static readonly List<Component> Snapshot = [];
    static readonly Queue<Component> AwaitingFirstFrame = [];
    static readonly Queue<Node> Doomed = [];

    public static int RunningCount => Running.Count;

    public static void Join(Component component, bool needsFirstFrame)
    {
        Running.Add(component);
        if (needsFirstFrame)
            AwaitingFirstFrame.Enqueue(component);
    }

    public static void Leave(Component component) => Running.Remove(component);

    public static void DestroyLater(Node node) => Doomed.Enqueue(node);

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
            component.FirstFrame();
    }

    public static void RunFrames() => ForEachRunning(static component => component.Frame());

    public static void RunAfterUpdates() => ForEachRunning(static component => component.AfterUpdates());

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    public static bool AnyFinishing() => Running.Exists(static component => component.IsRunning && component.FinishesBeforeClose);

    public static void NotifyPaused(bool paused) => ForEachRunning(component => component.AppPaused(paused));

    static void ForEachRunning(Action<Component> hook)
    {
        Snapshot.AddRange(Running);
        foreach (var component in Snapshot)
        {
            if (component.IsRunning)
                hook(component);
        }
        Snapshot.Clear();
    }
}
