namespace Quorvex.Platform.Scenes;

/// <summary>Listens while its node is alive, for a node's own code, which has no component of its own to do it.</summary>
sealed class Listener<THandler>(SignalBase<THandler> signal, THandler handler) : Component where THandler : Delegate
{
    protected override void OnCreated() => WhileAlive(signal, handler);
}
