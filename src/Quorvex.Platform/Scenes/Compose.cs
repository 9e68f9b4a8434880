namespace Quorvex.Platform.Scenes;

/// <summary>The words a screen is written in. Each returns its node, so that the code keeps the screen's shape.</summary>
public static class Compose
{
    /// <summary>A node that only carries behaviour.</summary>
    public static Node Logic(string name, params ReadOnlySpan<Component> components) => new Node(name).With(components);

    /// <summary>A node that fills its parent and holds others.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Fill().Holding(children);

    public static Node Row(float spacing, params ReadOnlySpan<Node> children) =>
        new Node { Layout = new StackLayout(Axis.Horizontal, spacing) }.Holding(children);

    public static Node Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Node { Layout = new StackLayout(Axis.Vertical, spacing) }.Holding(children);

    public static Node Grid(int columns, Vector2 cell, Vector2 spacing, params ReadOnlySpan<Node> children) =>
        new Node { Layout = new GridLayout(columns, cell, spacing) }.Holding(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new Node().Growing();

    /// <summary>Names a node or component in the middle of an expression.</summary>
    public static T As<T>(this T value, out T name) => name = value;

    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Setting(n => n.Name = name);

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Attach(component);
            return node;
        }

        /// <summary>Listens while the node is alive: for code that builds a node, which has no component to own it.</summary>
        public T Listening<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
            node.With(new Listener<THandler>(signal, handler));

        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Hangs the node on an anchor of its parent, offset with x to the right and y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => node.Setting(n => (n.Anchor, n.Position) = (anchor, new(x, y)));

        /// <summary>Puts the node's centre this far from its parent's.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        public T Fill(Insets margin = default) => node.Setting(n => (n.Anchor, n.Margin) = (Anchor.Fill, margin));

        public T Sized(float? width = null, float? height = null) =>
            node.Setting(n => (n.Width, n.Height) = (width ?? n.Width, height ?? n.Height));

        public T Sized(Vector2 size) => node.Setting(n => n.Size = size);

        public T Padded(Insets padding) => node.Setting(n => n.Padding = padding);

        public T Growing(float share = 1) => node.Setting(n => n.Grow = share);

        public T Floating() => node.Setting(n => n.Floats = true);

        /// <summary>Sets how a row or column places its children across its direction and, if given, along it.</summary>
        public T Aligned(Align across, Align? along = null) => node.Setting(n => n.Layout = n.Layout is StackLayout stack
            ? stack with { Across = across, Along = along ?? stack.Along }
            : throw new InvalidOperationException($"{n} is neither a row nor a column."));

        public T Inactive() => node.Setting(n => n.Active = false);

        public T Faded(float alpha) => node.Setting(n => n.Alpha = alpha);

        public T Rotated(float degrees) => node.Setting(n => n.Rotation = degrees);

        public T OnLayer(int sortOrder) => node.Setting(n => n.SortOrder = sortOrder);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Blocking() => node.Setting(n => n.TakesPointer = true);

        public T Setting(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
