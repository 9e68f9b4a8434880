using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Shell.Menu;

/// <summary>On a button: the tab of one game.</summary>
public class GameMenuGroup : Component
{
    const float UnchosenAlpha = 0.5f;

    public required Game Game { get; init; }

    /// <summary>Dimmed while another tab is chosen.</summary>
    public Image? TabImage { get; init; }

    /// <summary>Offered when the catalogue has no families for the tab.</summary>
    public IReadOnlyList<FamilyType> Families { get; init; } = [];

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<int> AvailableHandCounts { get; init; } = [];

    /// <summary>Absent for a game that has a single scene.</summary>
    public GameMenuHandCountController? HandsController { get; init; }

    /// <summary>The chosen number of hands; 0 where there is no choice.</summary>
    public int Hands => HandsController?.ActiveHands ?? 0;

    /// <summary>Marks the tab as the chosen one, which cannot be pressed again.</summary>
    public virtual void Enable(bool enable)
    {
        Node.InputLocked = enable;
        TabImage?.Alpha = enable ? 1 : UnchosenAlpha;
    }

    public IReadOnlyList<FamilyType> GetFamilies() =>
        GameFamilyData.GetGameFamilies(Game)?.GetFamilies(Hands) is { Count: > 0 } listed ? listed : Families;

    protected override void OnCreated() =>
        WhileAlive(((PointerArea)Node).Clicked, () => PokerGameMenu.Instance?.GameGroupButtonPressed(this));
}

/// <summary>A tab that overlaps its neighbours, and lies above them while it is chosen.</summary>
public sealed class SortOrderGameMenuGroup : GameMenuGroup
{
    /// <summary>The layer of the tabs that are not chosen.</summary>
    public required int Layer { get; init; }

    public override void Enable(bool enable)
    {
        base.Enable(enable);
        Node.SortOrder = enable ? Layer + 1 : Layer;
    }
}
