namespace Quorvex.Game.Keno.Variants.Sethara;

/// <summary>
/// Lays the Sethara screen out once, as it is created: on a screen narrower than sixteen by nine the tablet's objects
/// and hint banner take the place of the wide screen's, and otherwise the tablet's go. Then it writes the aspect to the
/// log and goes itself.
/// </summary>
public class SetharaTabletLayoutAdjustment : Component
{
    public const float SixteenByNineAspectRatio = 1.7f;

    public required IReadOnlyList<Node> TabletObjects { get; init; }
    public required IReadOnlyList<Node> OriginalObjects { get; init; }
    public required KenoBetNag TabletBetNag { get; init; }
    public required SetharaGameInterface GameInterface { get; init; }

    /// <summary>What both layouts show, each with its place among the tablet's objects, to which the tablet's layout moves it.</summary>
    public IReadOnlyList<(Node Content, Node TabletPlace)> Carried { get; init; } = [];

    /// <summary>The window's width over its height.</summary>
    public static float AspectRatio => (float)Screen.Width / Screen.Height;

    public static bool IsTablet => AspectRatio < SixteenByNineAspectRatio;

    protected override void OnCreated() => ChangeLayout();

    public void ChangeLayout()
    {
        var aspect = AspectRatio;
        var tablet = aspect < SixteenByNineAspectRatio;
        if (tablet)
        {
            foreach (var (content, place) in Carried)
                place.Add(content);
            DestroyAll(OriginalObjects);
            GameInterface.BetNag?.Destroy();
            GameInterface.BetNag = TabletBetNag;
            EnableAllObjects(TabletObjects, true);
        }
        else
        {
            DestroyAll(TabletObjects);
            TabletBetNag.Destroy();
            EnableAllObjects(OriginalObjects, true);
        }
        Log.Info($"Sethara keno is laid out for {(tablet ? "a tablet" : "a wide screen")}: the screen's aspect ratio is {aspect:0.###}");
        DestroySelf();
    }

    public static void EnableAllObjects(IEnumerable<Node> objects, bool state)
    {
        foreach (var node in objects)
            node.Active = state;
    }

    public void DestroySelf() => Destroy();

    static void DestroyAll(IEnumerable<Node> objects)
    {
        foreach (var node in objects)
            node.Destroy();
    }
}
