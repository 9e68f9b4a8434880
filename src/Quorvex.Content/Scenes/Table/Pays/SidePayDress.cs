using Quorvex.Game.Poker.Pays.Side;

namespace Quorvex.Content.Scenes.Table.Pays;

/// <summary>What a side cell is made of: its stripe, its rank's name and its pay.</summary>
public sealed record SideCellParts(Image Stripe, Label Name, Label Pay);

/// <summary>What a controller of side cells is given: the makers of its cells, and its two columns.</summary>
public sealed record SideColumns(Func<Node> Single, Func<Node> Double, Node Left, Node Right);

/// <summary>How a game's side pays behave and look; the title game's by default.</summary>
public sealed record SidePayDress
{
    public static SidePayDress Title { get; } = new();

    public Sprite Stripe { get; init; } = PayArt.Stripe;

    public Func<SideCellParts, SideCat> Cell { get; init; } = parts => new SideCat { EvalLabel = parts.Name, WinLabel = parts.Pay };

    public Func<SideColumns, SideCatController> Controller { get; init; } = Plain;

    public static SideCatController Plain(SideColumns columns) => new()
    {
        SingleSideCat = columns.Single,
        DoubleSideCat = columns.Double,
        LeftColumn = columns.Left,
        RightColumn = columns.Right,
        SmallScale = 0.94f,
    };
}
