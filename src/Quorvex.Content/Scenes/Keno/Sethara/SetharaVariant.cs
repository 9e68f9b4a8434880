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

    internal override Node SideBottom(KenoSide side) => new SetharaTemple(((SetharaPaytableBoard)side.Pays).BonusWin);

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
        return new SetharaGameInterface(parts, new(
            temple.Standard, temple.Bonus, temple.Played, temple.Remaining, temple.BonusWin,
            scene.Felt, SetharaArt.BonusFelt, scene.Nag, (SetharaPaytableBoard)scene.Side.Pays));
    }

    /// <summary>The doors, each half the screen, which shut over everything, with the bonus's win in gold across them.</summary>
    internal override IEnumerable<Node> Overlays(KenoScene scene)
    {
        var left = Door(new Anchor(new(0, 0), new(0.5f, 1), new(0.5f)), "Left door", SetharaArt.StartDoors.Left);
        var right = Door(new Anchor(new(0.5f, 0), new(1, 1), new(0.5f)), "Right door", SetharaArt.StartDoors.Right);
        Image[] digits = [.. Enumerable.Range(0, DoorDigits).Select(_ => new Image(SetharaArt.Digits[0]).Sized(SetharaSizes.DoorDigit).Inactive())];
        yield return new Node("Doors").Fill().Holding(left, right, Row(0, digits).At(0, -346)).With(new SetharaBonusAnimation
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
        new Image(face) { KeepsAspect = false }.Named(name).At(half).Blocking().Inactive();
}
