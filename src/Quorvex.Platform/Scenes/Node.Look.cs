namespace Quorvex.Platform.Scenes;

// How a node shows and takes input. Every node is a group: these settings reach all below it.
public partial class Node
{
    /// <summary>At 0 the node is neither drawn nor hit.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>When false, controls look disabled and do not react.</summary>
    public bool Interactable { get; set => SetLook(ref field, value); } = true;

    /// <summary>When true, controls keep their look but do not react, to pointer or keyboard.</summary>
    public bool InputLocked { get; set => SetLook(ref field, value); }

    /// <summary>When false, the pointer passes through the node and all below it.</summary>
    public bool BlocksPointer { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether the node's own rectangle stops the pointer, as controls, dialogs and covers do.</summary>
    public bool TakesPointer { get; set => SetLook(ref field, value); }

    /// <summary>Lifts the node and its children into a layer. Higher layers lie on top; the scene's own is 0.</summary>
    public int? SortOrder { get; set => SetLook(ref field, value); }

    public bool ClipsChildren { get; set => SetLook(ref field, value); }

    /// <summary>Promises that the node paints its whole rectangle opaquely. When it fills the window, nothing behind it is drawn.</summary>
    public bool IsOpaque { get; set => SetLook(ref field, value); }

    /// <summary>Whether neither this node nor any above it has <see cref="Interactable"/> off.</summary>
    public bool LooksInteractable => Interactable && Parent?.LooksInteractable != false;

    public bool AcceptsInput => IsLive && Interactable && !InputLocked && Parent?.AcceptsInput != false;

    /// <summary>The display list in which this node's children were last visited.</summary>
    internal long ShownIn { get; set; }

    /// <summary>When the node last changed in a way that may change how it or anything below it draws.</summary>
    internal long ChangedAt { get; private set; }

    /// <summary>Where the node stood in the picture that the window last showed (see <see cref="Renderer"/>).</summary>
    internal (long Picture, int Index) DrawnAt { get; set; } = (-1, -1);

    /// <summary>An offset for the children alone, such as a pressed button gives its caption.</summary>
    protected internal virtual Vector2 ContentShift => Vector2.Zero;

    protected internal virtual float ContentAlpha => 1;

    protected internal virtual void Draw(DrawContext context)
    {
    }

    protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        LookChanged();
    }

    /// <summary>Has the node drawn anew where what it shows depends on more than its own settings, such as the pointer.</summary>
    internal void Redraw() => LookChanged();

    protected void LookChanged()
    {
        MarkChanged();
        if (IsLive && (Parent is null || Parent.ShownIn == DisplayList.Version))
            DisplayList.Invalidate();
    }

    void MarkChanged() => ChangedAt = DisplayList.NextChange();
}
