namespace Quorvex.Platform.Scenes;

/// <summary>
/// Behaviour attached to a node. Its hooks run in this order: created, enabled, first frame, every frame, after updates,
/// disabled, destroyed. Whatever it starts or subscribes to ends with it.
/// </summary>
public abstract partial class Component
{
    bool isAttached;
    bool hadFirstFrame;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set
        {
            field = value;
            isAttached = true;
        }
    }

    /// <summary>The component's own switch. Switched off it is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isAttached)
                Sync();
        }
    } = true;

    public bool IsCreated { get; private set; }

    /// <summary>Whether it is enabled on a live node: between the enabled and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends the component at once and takes it off its node, which stays.</summary>
    public void Destroy()
    {
        Enabled = false;
        StopRoutines();
        End();
        Node.Detach(this);
    }

    /// <summary>Runs once, when the node first becomes live.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, after the code that brought the node to life has returned and before the node is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>
    /// Unscaled seconds until the per-frame hooks next have something to do that nothing else in a frame sets off, so
    /// that the host may rest until then while nothing else goes on: 0, for hooks that follow the time every frame;
    /// infinity for hooks that only follow what the game changes in its frames; the time until it next changes for
    /// hooks that follow a clock.
    /// </summary>
    protected internal virtual double SecondsUntilDue => 0;

    protected virtual void OnAfterUpdates() { }

    /// <summary>The app was paused (minimised, or about to close) or resumed.</summary>
    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>
    /// True while the component is part-way through work that a proper close lets end first, such as a game whose
    /// bet is taken and whose cards are drawing: the close runs undrawn frames until no running component says so.
    /// </summary>
    protected internal virtual bool FinishesBeforeClose => false;

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    private protected virtual void Register() { }

    private protected virtual void Unregister() { }

    internal void CreateIfLive()
    {
        if (IsCreated || IsDestroyed || !Node.IsLive)
            return;
        IsCreated = true;
        Register();
        Guard.Run(this, static c => c.OnCreated());
    }

    internal void Sync()
    {
        CreateIfLive();
        var shouldRun = Enabled && Node.IsLive && !IsDestroyed;
        if (shouldRun && !IsRunning)
        {
            IsRunning = true;
            Lifecycle.Join(this, needsFirstFrame: !hadFirstFrame);
            Guard.Run(this, static c => c.OnEnabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Lifecycle.Leave(this);
            Release(ref whileEnabled);
            Guard.Run(this, static c => c.OnDisabled());
        }

        if (!Node.IsLive)
            StopRoutines();
    }

    internal void FirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        Guard.Run(this, static c => c.OnFirstFrame());
    }

    internal void Frame()
    {
        if (hadFirstFrame)
            Guard.Run(this, static c => c.OnFrame());
    }

    internal void AfterUpdates()
    {
        if (hadFirstFrame)
            Guard.Run(this, static c => c.OnAfterUpdates());
    }

    internal void AppPaused(bool paused) => Guard.Run((self: this, paused), static s => s.self.OnAppPaused(s.paused));

    internal void End()
    {
        if (IsDestroyed)
            return;
        if (IsCreated)
            Guard.Run(this, static c => c.OnDestroyed());
        IsDestroyed = true;
        Unregister();
        CancelDelayedCalls();
        Release(ref whileEnabled);
        Release(ref whileAlive);
    }
}
