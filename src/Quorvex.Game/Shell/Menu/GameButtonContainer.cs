namespace Quorvex.Game.Shell.Menu;

/// <summary>Lays out the family items: centred when they all fit, and scrolling sideways when they do not.</summary>
public sealed class GameButtonContainer : Component
{
    Vector2? cell;

    /// <summary>Its content holds the grid.</summary>
    public required ScrollView MenuScrollRect { get; init; }

    public required Node ButtonGrid { get; init; }

    public required Vector2 Spacing { get; init; }

    /// <summary>Hangs in the grid's last corner, and covers the cells that the items leave empty.</summary>
    public Node? Filler { get; init; }

    static int Count => PokerGameMenu.Instance?.Games.Games.Count(item => item.Node.Active) ?? 0;

    GridFit Fit => new(MenuScrollRect.Size, MenuScrollRect.Content.Padding, Spacing);

    protected override void OnCreated()
    {
        WhileAlive(GameMenu.OnMenuLoaded, SetSizing);
        WhileAlive(PokerGameMenu.OnGameGroupChanged, _ => UpdateScrollRectAndAlignment());
    }

    // The window can change shape at any time, also while the menu is closed.
    protected override void OnEnabled()
    {
        WhileEnabled(Screen.Resized, SetSizing);
        if (cell is not null)
            SetSizing();
    }

    void SetSizing()
    {
        cell = Fit.CellSize(Count);
        UpdateScrollRectAndAlignment();
    }

    void UpdateScrollRectAndAlignment()
    {
        if (cell is not { } size || Count == 0)
            return;

        var (columns, fits) = Fit.Shape(Count, size);
        ButtonGrid.Layout = new GridLayout(columns, size, Spacing);
        MenuScrollRect.Content.Width = fits ? MenuScrollRect.Size.X : null;
        MenuScrollRect.Offset = 0;

        var empty = (columns - Count % columns) % columns;
        Filler?.Active = empty > 0;
        Filler?.Size = new(empty * (size.X + Spacing.X) - Spacing.X, size.Y);
    }
}
