namespace Quorvex.Platform.Scenes;

/// <summary>Work that the engine does in a later frame.</summary>
public sealed class Operation
{
    Operation()
    {
    }

    public bool IsDone { get; private set; }

    internal static Operation NextFrame(Action work)
    {
        var operation = new Operation();
        MainThread.Post(() =>
        {
            Guard.Run(work);
            operation.IsDone = true;
        });
        return operation;
    }
}
