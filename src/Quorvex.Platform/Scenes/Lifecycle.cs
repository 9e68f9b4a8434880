/*
 * Holds the components that are running and the nodes waiting to be destroyed, and calls hooks on
 * them in passes. Component.Sync joins a component here when it starts to run and takes it out
 * when it stops; Node.Destroy only queues its node, which dies when DestroyDoomed runs. All state
 * is static, so every scene shares the same lists.
 */
using System.Reflection;

namespace Quorvex.Platform.Scenes;

/// <summary>Calls the hooks that belong to the frame.</summary>
static class Lifecycle
{
    static readonly List<Component> Running = [];
    static readonly List<Component> Snapshot = [];
    static readonly Queue<Component> AwaitingFirstFrame = [];
    static readonly Queue<Node> Doomed = [];
    /// <summary>
    /// Kept apart because SecondsUntilDue is 0 by default: a running component without frame hooks
    /// would otherwise never let the host rest.
    /// </summary>
    static readonly List<Component> RunningWithHooks = [];
    static readonly Dictionary<Type, bool> HooksOfType = [];

    public static int RunningCount => Running.Count;

    /// <summary>Unscaled seconds until hooks are due: at once for a first frame or a destruction.</summary>
    public static double SecondsUntilDue()
    {
        if (AwaitingFirstFrame.Count > 0 || Doomed.Count > 0)
            return 0;
        var soonest = double.PositiveInfinity;
        // With 2.5 and 0.4 the answer is 0.4; with no components it stays infinite.
        for (var i = 0; i < RunningWithHooks.Count && soonest > 0; i++)
            soonest = Math.Min(soonest, RunningWithHooks[i].SecondsUntilDue);
        return Math.Max(0, soonest);
    }

    public static void Join(Component component, bool needsFirstFrame)
    {
        Running.Add(component);
        if (HasFrameHooks(component))
            RunningWithHooks.Add(component);
        // A component switched off and on before its first frame is queued twice; FirstFrame
        // ignores the second turn.
        if (needsFirstFrame)
            AwaitingFirstFrame.Enqueue(component);
    }

    public static void Leave(Component component)
    {
        if (Running.Remove(component) && HasFrameHooks(component))
            RunningWithHooks.Remove(component);
    }

    public static void DestroyLater(Node node) => Doomed.Enqueue(node);

    public static void RunFirstFrames()
    {
        // Also drains components that join during these hooks.
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            Activity.Note();
            component.FirstFrame();
        }
    }

    public static void RunFrames() => ForEachRunning(static component => component.Frame());

    public static void RunAfterUpdates() => ForEachRunning(static component => component.AfterUpdates());

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            Activity.Note();
            node.DestroyNow();
        }
    }

    public static bool AnyFinishing() => Running.Exists(static component => component.IsRunning && component.FinishesBeforeClose);

    public static void NotifyPaused(bool paused) => ForEachRunning(component => component.AppPaused(paused));

    /// <summary>Whether the component's type overrides a hook that runs every frame.</summary>
    static bool HasFrameHooks(Component component)
    {
        var type = component.GetType();
        if (!HooksOfType.TryGetValue(type, out var hasHooks))
            HooksOfType[type] = hasHooks = Overrides(type, "OnFrame") || Overrides(type, "OnAfterUpdates");
        return hasHooks;

        // Reflection finds the most derived version, declared by Component itself only when
        // nothing overrides it.
        static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);
    }

    static void ForEachRunning(Action<Component> hook)
    {
        // Hooks may start or stop components, which changes Running, so the pass walks a copy:
        // newcomers wait for the next pass, and those stopped meanwhile are skipped. Passes share
        // Snapshot and must not nest.
        Snapshot.AddRange(Running);
        foreach (var component in Snapshot)
        {
            if (component.IsRunning)
                hook(component);
        }
        Snapshot.Clear();
    }
}
