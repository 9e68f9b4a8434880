using SkiaSharp;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The board's cells and the looks they take from a card.</summary>
static class KenoCells
{
    public const int Columns = 10;
    public const int Count = 80;

    /// <summary>The parts of one cell, before its behaviour is attached.</summary>
    internal sealed record Parts(Label Number, Node Badge, Label BadgeNumber, Image Cell, Image BadgeImage, Node Ring);

    /// <summary>What a cell is drawn with: its face and tint, its number's and badge number's colours, its badge and its hit ring.</summary>
    internal sealed record Look(Sprite Face, SKColor Tint, SKColor Number, SKColor BadgeNumber, Sprite Badge, Sprite Ring)
    {
        public static Look Enamel { get; } = new(KenoArt.Cell, new(24, 25, 182), Palette.White, Palette.OnGold, KenoArt.PickBadge, KenoArt.HitRing);
    }

    public static KenoBoardValueBadgeStyles Style() => Style(KenoArt.PickBadge);

    public static KenoBoardValueBadgeStyles Style(Sprite badge) => new() { PickBadge = badge };

    /// <summary>A cell of a small board of the overview, which shows a card, and either opens it when pressed or is never pressed.</summary>
    public static OverviewKenoBoardValue OverviewCell(Vector2 size, bool opensCard = false) => OverviewCell(size, opensCard, Look.Enamel);

    public static OverviewKenoBoardValue OverviewCell(Vector2 size, bool opensCard, Look look) => Build(size, look, parts => opensCard
        ? new HalvaneOverviewBoardValue
        {
            NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
            PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring,
        }
        : new OverviewKenoBoardValue
        {
            NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
            PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring,
        });

    /// <summary>A cell of the board: the number on blue enamel, a gold medallion when picked, a ring when hit.</summary>
    public static KenoBadgeBoardValue Cell(Vector2 size) => Build(size, parts => new KenoBadgeBoardValue
    {
        NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
        PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring,
    });

    /// <summary>A cell of the forced-draw panel.</summary>
    public static KenoPickBoardValue PanelCell(Vector2 size) => Build(size, parts => new KenoPickBoardValue
    {
        NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
        PickBadgeImage = parts.BadgeImage,
    });

    /// <summary>A cell of the multi-card board: the number on its tile, or a round badge with the letter of the card that marks it.</summary>
    public static MultiCardKenoBadgeBoardValue MultiCardCell(Vector2 size)
    {
        var tile = new Image(KenoArt.TileNormal) { KeepsAspect = false }.Fill();
        var number = NumberLabel(size.Y * 0.56f, Palette.White);
        var letter = NumberLabel(MultiCardKenoBadgeBoardValue.NormalFontSize, Palette.Night);
        var disc = new Image(KenoArt.Disc).Fill();
        var circle = new Node("Badge").Sized(size.Y * 0.9f, size.Y * 0.9f).Holding(disc, letter);
        var cell = new MultiCardKenoBadgeBoardValue { NumberLabel = number, PickBadgeText = letter, NumberCircle = circle, CircleImg = disc, ButtonImage = tile };
        new CellButton().Sized(size).Holding(tile, number, circle).Attach(cell);
        return cell;
    }

    /// <summary>A cell of the board's look, with the behaviour that <paramref name="make"/> gives it and <paramref name="over"/> laid on top.</summary>
    internal static T Build<T>(Vector2 size, Func<Parts, T> make, params ReadOnlySpan<Node> over) where T : KenoBoardValue =>
        Build(size, Look.Enamel, make, over);

    /// <summary>A cell of this look, with the behaviour that <paramref name="make"/> gives it and <paramref name="over"/> laid on top.</summary>
    internal static T Build<T>(Vector2 size, Look look, Func<Parts, T> make, params ReadOnlySpan<Node> over) where T : KenoBoardValue
    {
        // The small boards' cells are too low for their usual share of it: their numbers keep to the least size instead.
        var font = Math.Max(size.Y * 0.56f, TypeSize.Least);
        var badgeNumber = NumberLabel(Math.Max(font * 0.9f, TypeSize.Least), look.BadgeNumber);
        var badgeImage = new Image(look.Badge).Fill();
        var parts = new Parts(
            NumberLabel(font, look.Number),
            new Node("Pick").Sized(size.Y * 0.92f, size.Y * 0.92f).Holding(badgeImage, badgeNumber),
            badgeNumber,
            new Image(look.Face) { Tint = look.Tint, KeepsAspect = false }.Fill(),
            badgeImage,
            new Image(look.Ring) { KeepsAspect = false }.Named("Hit").Fill().Inactive());
        var component = make(parts);
        new CellButton().Sized(size).Holding([parts.Cell, parts.Ring, parts.Number, parts.Badge, .. over]).Attach(component);
        return component;
    }

    /// <summary>A cell keeps its full colour while the board takes no picks: the draw lights it up then.</summary>
    internal sealed class CellButton() : Button(ButtonLook.Bare)
    {
        protected override float ContentAlpha => 1;
    }

    static Label NumberLabel(float size, SKColor color) => new Label(TypeScale.Caption with { Size = size, Fill = color, Tracking = 0 }).Fill();
}
