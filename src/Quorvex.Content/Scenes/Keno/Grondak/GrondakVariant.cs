/*
 * Supplies what sets Grondak keno apart: its art, rules, cells, pays board, valley, ball throw,
 * sounds and eggs. Board builds the cells and hands the card display a template for eggs, while
 * Round makes the game with the layout's pick limits. SideBottom and DrawController must be given
 * the same side, because the valley holds the ball layer into which the draw controller puts its
 * balls. Both also depend on the static tray in GrondakScenery, which fixes the crater and the
 * slots on the ledge.
 */
using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Shell.Effects;
using Quorvex.Rules.Keno;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Keno.Grondak;

/// <summary>Grondak keno: carved slabs, eggs that hatch on the board, and the volcano's valley in place of the ball tray.</summary>
sealed class GrondakVariant : KenoVariant
{
    internal override Sprite Felt => GrondakArt.Felt;
    internal override Sprite Tray => GrondakArt.Tray;
    internal override Sprite LitRow => GrondakArt.LitRow;
    internal override Sprite TitleBadge => GrondakArt.TitleBadge;
    internal override bool HasLesson => false;

    /// <summary>Eggs on any of the board's numbers, picked or not, multiply what the table pays.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) =>
        KenoReturns.Percent(KenoFeatureReturns.WithEggs(table, spots, GrondakKenoGame.AmountOfEggs, GrondakKenoPaytableBoard.GetMultiplier));

    /// <summary>An egg on a spot multiplies the hits it makes: the game gives back a little more than it takes, by its rule.</summary>
    public override double HighestReturn => 108;

    /// <summary>
    /// Builds one board cell as a button holding its layers, then attaches the value that steers
    /// them. The number serves only to name the cell here; the carved picture comes from the style
    /// that Board passes on.
    /// </summary>
    GrondakKenoPickBoardValue Cell(int number)
    {
        var size = CellSize;
        var badgeNumber = new Label(TypeScale.Caption with { Size = size.Y * 0.5f, Fill = new SKColor(0xFF3A1A00), Tracking = 0 }).Fill();
        var badgeImage = new Image(GrondakArt.PickBadge).Fill();
        // Both sides come from the cell's height, so the badge stays square on a wide cell: a
        // height of 50 gives a badge of 46 and figures of size 25.
        var badge = new Node("Pick").Sized(size.Y * 0.92f, size.Y * 0.92f).Holding(badgeImage, badgeNumber);
        // The pop scales the badge's picture and not the badge itself, so the number on it keeps
        // its size. It takes 0.42 seconds, and Rest puts the scale back to one if it is cut short.
        var pop = badge.Attach(new SceneryAnimation
        {
            Play = _ => Tween.Sequence(badgeImage).Append(badgeImage.ScaleTo(1.2f, 0.12f).Eased(Ease.OutQuad)).Append(badgeImage.ScaleTo(1, 0.3f).Eased(Ease.OutBack)),
            Rest = _ => badgeImage.Scale = Vector2.One,
        });
        // The starting tint equals the style's NormalColor, so a fresh cell looks like one at
        // rest.
        var slab = new Image(GrondakArt.Cell) { Tint = GrondakArt.CellRest, KeepsAspect = false }.Fill();
        var numberImage = new Image().Sized(size.X * 0.9f, size.Y * 0.82f);
        var ring = new Image(GrondakArt.HitRing) { KeepsAspect = false }.Named("Hit").Fill().Inactive();
        var cell = new GrondakKenoPickBoardValue
        {
            // The number is carved: this text is never shown.
            NumberLabel = new Label(TypeScale.Caption),
            BadgeLabel = badgeNumber,
            PickBadge = badge,
            ButtonImage = slab,
            PickBadgeImage = badgeImage,
            HitMark = ring,
            NumberImage = numberImage,
            PickBadgeAnimator = pop,
        };
        // Later children lie over earlier ones: the hit ring covers the slab but stays under the
        // number and the pick badge.
        new KenoCells.CellButton().Sized(size).Holding(slab, ring, numberImage, badge).Attach(cell);
        return Named(cell, $"Spot {number}");
    }

    internal override KenoBoardParts Board(KenoExtras extras)
    {
        // The cells run in number order from 1, so index 0 holds spot 1. The grid and the card
        // display share this one array.
        GrondakKenoPickBoardValue[] cells = [.. Enumerable.Range(1, KenoCells.Count).Select(Cell)];
        var style = new GrondakKenoBoardValueBadgeStyles
        {
            PickBadge = GrondakArt.PickBadge,
            Numbers = GrondakArt.Numbers,
            NormalColor = GrondakArt.CellRest,
            DrawnColor = GrondakArt.CellDrawn,
        };
        var view = new GrondakKenoCardDisplayController { BoardValues = cells, Styles = [style], EggTemplate = Egg };
        return new(Frame(GrondakArt.BoardFrame, Grid(cells)), view, [style], null);
    }

    internal override KenoGame Round(KenoLayout layout) => new GrondakKenoGame { MinimumPicks = layout.MinPicks, MaximumPicks = layout.MaxPicks };

    internal override (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts) => (new GrondakKenoPaytableBoard
    {
        RowTemplate = parts.RowTemplate,
        RowParent = parts.Rows,
        PickedLabel = parts.Picked,
        HitLabel = parts.Hits,
        LabelHighlightColor = Palette.White,
    }, parts.SingleView);

    /// <summary>The valley, which carries its own scenery and the eggs' signs.</summary>
    internal override Node SideBottom(KenoSide side)
    {
        // The valley takes its full default height here, which is the height the static tray is
        // worked out for. With a lower valley the crater would move and the balls would no longer
        // start from it.
        var valley = new GrondakScenery(side.Balls, GrondakScenery.SingleCardSigns);
        return valley.Node.With(valley.Controller(), new GrondakBonusInformationDisplay { InformationDisplays = valley.Signs });
    }

    /// <summary>
    /// Each ball starts at the crater and passes a point 90 above it on its way to a slot, so it is
    /// seen to be thrown up before it lands.
    /// </summary>
    internal override Node DrawController(KenoSide side) => Logic("Draw", new GrondakKenoBallDrawController
    {
        DrawBallStartPos = GrondakScenery.Tray.MachineAt,
        DrawBallViaPos = GrondakScenery.Tray.MachineAt + new Vector2(0, 90),
        DrawBallTargetPositions = GrondakScenery.Tray.SlotPositions,
        DrawBallTemplate = () => KenoSide.Ball(GrondakScenery.Tray),
        DrawBallParent = side.Balls,
    });

    internal override KenoGameAudio Clips() => new GrondakAudioManager
    {
        Clips = CommonClips,
        Pterodactyl = Sounds.Pterodactyl,
        Volcano = Sounds.Volcano,
        Egg = Sounds.EggLaid,
        EggHatch = Sounds.EggHatch,
        DinosaurRoar = Sounds.Roar,
    };

    /// <summary>An egg, laid with a bounce; its animation is the hatch, after which the hatchling stays in the broken shell.</summary>
    static SceneryAnimation Egg() => Egg(1);

    /// <summary>The egg at this share of its size on the large board.</summary>
    internal static SceneryAnimation Egg(float scale)
    {
        // Sizes and offsets are all multiplied by the scale, so the parts stay aligned: at 0.5 the
        // shell's top sits at 8 instead of 16 and flies off to (11, 40).
        var glow = new Image(GrondakArt.HatchGlow).Sized(GrondakSizes.HatchGlow * scale);
        var bottom = new Image(GrondakArt.ShellBottom).Sized(GrondakSizes.Egg * scale).Inactive();
        var hatchling = new Image(GrondakArt.Hatchling).Sized(GrondakSizes.Hatchling * scale).At(0, 10 * scale);
        var body = new Image(GrondakArt.Egg).Sized(GrondakSizes.Egg * scale);
        var crack = new Image(GrondakArt.Crack).Sized(GrondakSizes.Egg * scale);
        var top = new Image(GrondakArt.ShellTop).Sized(GrondakSizes.ShellTop * scale).At(0, 16 * scale).Inactive();
        (glow.Alpha, crack.Alpha, hatchling.Scale) = (0, 0, Vector2.Zero);
        // The hatchling lies behind the whole shell and in front of its broken bottom, so it seems
        // to stand in the shell once the body is hidden.
        var egg = new Node("Egg").Fill().Holding(glow, bottom, hatchling, body, crack, top);
        egg.Scale = Vector2.Zero;
        // The laying bounce starts as soon as the egg is built. It scales the egg's own node,
        // which the hatch only rotates, so the two don't compete for one property.
        egg.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        // The hatch rocks for 0.36 seconds, shows the crack by 0.44, then swaps the whole shell
        // for its halves in one step and lets the joined tweens run 0.6 seconds more. Play does
        // not bring the whole shell back, so an egg hatches once. RestsAtEnd is false to keep the
        // last pose.
        return egg.Attach(new SceneryAnimation
        {
            Play = node => Tween.Sequence(node)
                .Append(node.RotateTo(12, 0.06f)).Append(node.RotateTo(-12, 0.12f)).Append(node.RotateTo(10, 0.12f)).Append(node.RotateTo(0, 0.06f))
                .Append(crack.FadeTo(1, 0.08f))
                .Call(() => (body.Active, crack.Active, bottom.Active, top.Active, glow.Alpha) = (false, false, true, true, 1))
                .Append(top.MoveTo(new Vector2(22, 80) * scale, 0.45f).Eased(Ease.OutQuad))
                .Join(top.RotateTo(50, 0.45f))
                .Join(top.FadeTo(0, 0.45f))
                .Join(hatchling.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
                .Join(glow.ScaleTo(1.4f, 0.6f))
                .Join(glow.FadeTo(0, 0.6f).Eased(Ease.InQuad)),
            RestsAtEnd = false,
        });
    }
}
