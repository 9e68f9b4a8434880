namespace Quorvex.Game.Shell.Common;

/// <summary>Copies of a template, handed out again in the order they came back.</summary>
public sealed class ObjectPool<T>(Func<T> template, Node poolParent, int initialCount = 0) where T : Node
{
    readonly Queue<T> pool = new(Enumerable.Range(0, initialCount).Select(_ => template()));

    /// <summary>The caller places and activates it.</summary>
    public T Get() => pool.TryDequeue(out var idle) ? idle : template();

    public void Return(T node)
    {
        node.Active = false;
        pool.Enqueue(poolParent.Add(node));
    }
}
