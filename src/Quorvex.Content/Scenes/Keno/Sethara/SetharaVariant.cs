using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno.Sethara;

/// <summary>Sethara keno: lapis tiles, the scarab on the last ball, and the temple doors that open on twelve free games.</summary>
sealed class SetharaVariant : KenoVariant
{
    /// <summary>The digits the doors can show: enough for the largest bonus at the highest bet.</summary>
    const int DoorDigits = 7;

    /// <summary>Where the digits stand on the doors, as a share of their height from the foot: on the plate of the win's faces.</summary>
    const float DigitsHeight = (540f - 346) / 1080;

    internal override Sprite Felt => SetharaArt.Felt;
    internal override Sprite Tray => SetharaArt.Tray;
    internal override Sprite LitRow => SetharaArt.LitRow;
    internal override Sprite TitleBadge => SetharaArt.Scarab;
    internal override bool HasLesson => false;

    /// <summary>The free games that a winning game with its last ball on a spot plays add to what the table pays.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) =>
        KenoReturns.Percent(KenoFeatureReturns.WithFreeGames(table, spots, SetharaKenoGame.NumberBonusRounds, SetharaKenoGame.BonusMultiplier));

    SetharaKenoBoardValue Cell(int number)
    {
        var size = CellSize;
        var tile = new Image(SetharaArt.Default.Sprite) { KeepsAspect = false }.Fill();
        var label = new Label(TypeScale.Caption with { Size = size.Y * 0.56f, Fill = SetharaArt.Default.TextColor, Tracking = 0 }).Fill();
        var scarab = new Image(SetharaArt.Scarab).Named("Scarab").Sized(size.Y * 1.2f, size.Y).Inactive();
        var cell = new SetharaKenoBoardValue { NumberLabel = label, BoardImg = tile, Scarab = scarab };
        new KenoCells.CellButton().Sized(size).Holding(tile, label, scarab).Attach(cell);
        return Named(cell, $"Spot {number}");
    }

    internal override KenoBoardParts Board(KenoExtras extras)
    {
        SetharaKenoBoardValue[] cells = [.. Enumerable.Range(1, KenoCells.Count).Select(Cell)];
        var style = new KenoBoardBonusValueStyles
        {
            StandardDefault = SetharaArt.Default,
            StandardPicked = SetharaArt.Picked,
            StandardDrawn = SetharaArt.Drawn,
            StandardHit = SetharaArt.Hit,
            BonusDefault = SetharaArt.BonusDefault,
            BonusPicked = SetharaArt.BonusPicked,
            BonusDrawn = SetharaArt.BonusDrawn,
            BonusHit = SetharaArt.BonusHit,
        };
        return new(Frame(SetharaArt.BoardFrame, Grid(cells)), new SetharaKenoCardDisplayController { BoardValues = cells, Styles = [style] }, [style], null);
    }

    internal override KenoGame Round(KenoLayout layout) => new SetharaKenoGame { MinimumPicks = layout.MinPicks, MaximumPicks = layout.MaxPicks };

    internal override (SingleKenoPaytableBoard Board, Node View) Pays(KenoPaysParts parts)
    {
        var label = Label.Heading().WithSize(TypeSize.Callout).Colored(Palette.Yellow);
        label.Wraps = true;
        return (new SetharaPaytableBoard
        {
            RowTemplate = parts.RowTemplate,
            RowParent = parts.Rows,
            PickedLabel = parts.Picked,
            HitLabel = parts.Hits,
            LabelHighlightColor = Palette.White,
            Scarab = new Image(SetharaArt.Scarab).Named("Last scarab").Sized(SetharaSizes.PaysScarab).At(Anchor.Top, 0, -4),
            BonusWin = new Image(SetharaArt.Plate) { KeepsAspect = false }.Named("Bonus win").Sized(SetharaSizes.BonusPlate).Holding(label.Fill(Insets.Of(Space.Small, Space.Tiny))),
            BonusWinLabel = label,
        }, parts.SingleView);
    }

    internal override IEnumerable<Node> PaysExtras(SingleKenoPaytableBoard pays) =>
        pays is SetharaPaytableBoard sethara ? [sethara.Scarab] : [];

    /// <summary>The temple under the pays, at the height that the wide screen leaves it.</summary>
    internal override Node SideBottom(KenoSide side) =>
        new Node("Wide temple place").Sized(height: SetharaSizes.Tablet).Holding(new SetharaTemple(((SetharaPaytableBoard)side.Pays).BonusWin));

    /// <summary>
    /// What the temple takes of the side's height on a tablet, beside the pays' one share: on a screen of sixteen by
    /// nine as much as it has on the wide screen, and on a squarer one a taller temple and taller pays alike.
    /// </summary>
    float TabletTempleShare => SetharaSizes.Tablet / (KenoSizes.BannerHeight + GridSize.Y + 2 * FramePadding - SetharaSizes.Tablet);

    internal override Node DrawController(KenoSide side) => Logic("Draw", new SetharaDrawAnimation());

    internal override State[] States() => [new Pick(), new SetharaDraw(), new SetharaBonus(), new SetharaRollup()];

    internal override KenoGameAudio Clips() => new SetharaAudio
    {
        Clips = CommonClips,
        ScarabHitClip = Sounds.ScarabHit,
        BonusHitClip = Sounds.BonusHit,
        BonusMissClip = Sounds.BonusMiss,
        BonusDoorCloseClip = Sounds.DoorClose,
        BonusDoorOpenClip = Sounds.DoorOpen,
    };

    internal override KenoGameInterface Finish(KenoGameInterface parts, KenoScene scene)
    {
        var temple = scene.Side.Find<SetharaTemple>(includeInactive: true) ?? throw new InvalidOperationException("The side has no temple.");
        var screen = new SetharaGameInterface(parts, new(
            temple.Standard, temple.Bonus, temple.Played, temple.Remaining, temple.BonusWin,
            scene.Felt, SetharaArt.BonusFelt, scene.Nag, (SetharaPaytableBoard)scene.Side.Pays));
        Tablet(scene, temple, screen);
        return screen;
    }

    /// <summary>
    /// A squarer screen than sixteen by nine has room over and under the board, which the tablet's layout gives a
    /// larger banner between two scarabs, a plinth under the board, and a taller temple beside it. What it adds only
    /// takes room that is left, so that it fits every screen narrower than the wide one.
    /// </summary>
    void Tablet(KenoScene scene, SetharaTemple temple, SetharaGameInterface screen)
    {
        var banner = scene.Nag.Text.Parent ?? throw new InvalidOperationException("The banner's text has no banner.");
        var column = banner.Parent ?? throw new InvalidOperationException("The banner stands in no column.");
        var wideTemple = temple.Parent ?? throw new InvalidOperationException("The temple has no place.");

        var width = GridSize.X + 2 * FramePadding;
        var tabletBanner = KenoBanner.Build(scene.Layout, out var tabletNag, TypeSize.Prompt, SetharaSizes.TabletBanner).Named("Tablet banner").Sized(width: width).Inactive();
        tabletNag.Text.Fill(Insets.Of(SetharaSizes.BannerScarab.X + 2 * Space.Medium, 0));
        foreach (var (anchor, x) in new[] { (Anchor.Left, SetharaSizes.BannerScarab.X / 2 + Space.Medium), (Anchor.Right, -SetharaSizes.BannerScarab.X / 2 - Space.Medium) })
            tabletBanner.Add(new Image(SetharaArt.Scarab).Sized(SetharaSizes.BannerScarab).At(anchor, x, 0));
        var plinth = new Image(SetharaArt.Tablet) { KeepsAspect = false }.Named("Plinth").Sized(width: width).Growing().Inactive()
            .Holding(new Image(SetharaArt.Scarab).Fill(Insets.Of(Space.Large, Space.Medium)));
        var tabletTemple = new Node("Tablet temple place").Growing(TabletTempleShare).Inactive();
        column.Add(tabletBanner);
        tabletBanner.SiblingIndex = 0;
        column.Add(plinth);
        scene.Side.Add(tabletTemple);
        column.With(tabletNag, new SetharaTabletLayoutAdjustment
        {
            TabletObjects = [tabletBanner, plinth, tabletTemple],
            OriginalObjects = [banner, wideTemple],
            TabletBetNag = tabletNag,
            GameInterface = screen,
            Carried = [(temple, tabletTemple)],
        });
    }

    /// <summary>The doors, each half the screen, which shut over everything, with the bonus's win in gold across them.</summary>
    internal override IEnumerable<Node> Overlays(KenoScene scene)
    {
        var left = Door(new Anchor(new(0, 0), new(0.5f, 1), new(0.5f)), "Left door", SetharaArt.StartDoors.Left);
        var right = Door(new Anchor(new(0.5f, 0), new(1, 1), new(0.5f)), "Right door", SetharaArt.StartDoors.Right);
        Image[] digits = [.. Enumerable.Range(0, DoorDigits).Select(_ => new Image(SetharaArt.Digits[0]).Sized(SetharaSizes.DoorDigit).Inactive())];
        // The plate on the doors' faces lies at a share of their height, which a squarer screen makes taller.
        var plate = new Anchor(new(0.5f, DigitsHeight), new(0.5f, DigitsHeight), new(0.5f));
        yield return new Node("Doors").Fill().Holding(left, right, Row(0, digits).At(plate)).With(new SetharaBonusAnimation
        {
            PanelLeft = left,
            PanelRight = right,
            Numbers = digits,
            NumberSprites = SetharaArt.Digits,
            StartSprites = new(SetharaArt.StartDoors.Left, SetharaArt.StartDoors.Right),
            FinalWinSprites = new(SetharaArt.WinDoors.Left, SetharaArt.WinDoors.Right),
            FinalNoWinSprites = new(SetharaArt.NoWinDoors.Left, SetharaArt.NoWinDoors.Right),
        });
    }

    static Image Door(Anchor half, string name, Sprite face) =>
        new Image(face) { KeepsAspect = false, IsOpaque = true }.Named(name).At(half).Blocking().Inactive();
}
