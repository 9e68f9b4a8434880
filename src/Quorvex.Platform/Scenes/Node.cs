namespace Quorvex.Platform.Scenes;

/// <summary>
/// An object of a scene: a rectangle with children and components. A node is built detached and at rest;
/// its components come to life when it is active inside a loaded scene.
/// </summary>
public partial class Node(string name = "")
{
    static readonly Stack<List<Node>> NodeLists = new();
    static readonly Stack<List<Component>> ComponentLists = new();

    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Switches the node and all below it on or off. Switching off ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ForgetLayout();
            RefreshLife();
        }
    } = true;

    /// <summary>Whether the node and all above it are active, inside a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStageRoot
    {
        get;
        init => IsLive = field = value;
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            LayoutChanged();
        }
    }

    /// <summary>Makes <paramref name="child"/> the last child. In a live tree its components are created and enabled at once.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.LayoutChanged();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshLife();
        child.LayoutChanged();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>The node itself or its first component, whichever is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? components.OfType<T>().FirstOrDefault();

    /// <summary>As <see cref="Get{T}"/>, for a part that the scene must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} carries no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public T? Find<T>(bool includeInactive = false) where T : class => First<T>(this, includeInactive);

    /// <summary>Every node and component of a type from this node down, in the order the scene lists them, as they are now.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AddAll(this, found, includeInactive);
        return found;
    }

    // A table of a hundred hands holds thousands of nodes, which a search meets one by one without a query's iterators.
    static void AddAll<T>(Node node, List<T> found, bool includeInactive) where T : class
    {
        if (node is T self)
            found.Add(self);
        foreach (var component in node.components)
        {
            if (component is T part)
                found.Add(part);
        }
        foreach (var child in node.children)
        {
            if (includeInactive || child.Active)
                AddAll(child, found, includeInactive);
        }
    }

    static T? First<T>(Node node, bool includeInactive) where T : class
    {
        if (node is T self)
            return self;
        foreach (var component in node.components)
        {
            if (component is T part)
                return part;
        }
        foreach (var child in node.children)
        {
            if ((includeInactive || child.Active) && First<T>(child, includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString()
    {
        var own = Name.Length > 0 ? Name : GetType().Name;
        return Parent?.Parent is null ? own : $"{Parent}/{own}";
    }

    /// <summary>Frees what the node holds outside managed memory.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLife();
        foreach (var node in Subtree(includeInactive: true))
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray())
                component.End();
            node.OnDestroyed();
        }
        if (Active)
            Parent?.ForgetLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }

    List<Node> Subtree(bool includeInactive)
    {
        List<Node> found = [];
        AddSubtree(this, found, includeInactive);
        return found;
    }

    static void AddSubtree(Node node, List<Node> found, bool includeInactive)
    {
        found.Add(node);
        foreach (var child in node.children)
        {
            if (includeInactive || child.Active)
                AddSubtree(child, found, includeInactive);
        }
    }

    // The whole subtree changes state before any hook runs, and all are created before any is enabled,
    // so that a hook never meets a half-switched tree.
    void RefreshLife()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
            return;

        // Lent out and back, since an animation switches nodes in many a frame, and a hook may switch another subtree meanwhile.
        var nodes = NodeLists.TryPop(out var spareNodes) ? spareNodes : [];
        var affected = ComponentLists.TryPop(out var spareComponents) ? spareComponents : [];
        AddSubtree(this, nodes, includeInactive: false);
        foreach (var node in nodes)
            node.IsLive = live;
        DisplayList.InvalidateLayout(this);

        foreach (var node in nodes)
            affected.AddRange(node.components);
        foreach (var component in affected)
            component.CreateIfLive();
        foreach (var component in affected)
            component.Sync();

        nodes.Clear();
        affected.Clear();
        NodeLists.Push(nodes);
        ComponentLists.Push(affected);
    }
}
