using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.Grondak;
using Quorvex.Game.Keno.Variants.Grondak.FourCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Shell.Effects;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno.Grondak;

/// <summary>
/// Four-card Grondak keno: four cards at equal bets on the carved board, each with four eggs of its own on its small
/// board, counted in egg slots on its row of the pays; after the draw a pterodactyl flies off its perch on the board
/// and drops each card's multiplier on it as a lava egg that hatches, before the round is paid.
/// </summary>
sealed class FourCardGrondakVariant : FourAndEightCardVariant
{
    const float SmallEggScale = 0.42f;
    static readonly Vector2 LavaEgg = new(64, 80), Multiplier = new(150, 104), Burst = new(190, 190);
    static readonly Vector2 Perched = new(96, 88);

    internal override Sprite Felt => GrondakArt.Felt;
    internal override Sprite Tray => GrondakArt.Tray;
    internal override Sprite LitRow => GrondakArt.LitRow;
    internal override Sprite TitleBadge => GrondakArt.TitleBadge;
    internal override bool HasLesson => false;

    protected override bool SmallCellsOpenCard => true;
    protected override IReadOnlyList<KenoCardLook> Looks => FourCardGrondakArt.Looks;
    protected override Sprite BoardFrame => GrondakArt.BoardFrame;
    protected override Sprite SmallFramePicture => FourCardGrondakArt.SmallFrame;

    /// <summary>Only the eggs on a card's own spots count for it, so the card returns less than a plain table would pay back.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots) => KenoReturns.Percent(
        KenoFeatureReturns.WithEggsOnSpots(table, spots, FourCardGrondakGame.AmountOfEggsPerBoard, eggs => eggs == 0 ? 1 : FourCardGrondakKenoPaytableBoard.GetMultiplier(eggs)));

    /// <summary>The eggs count on picked numbers alone, on a table made for eggs on any number: by its rule the game keeps a third.</summary>
    public override double LowestReturn => 66;

    internal override KenoGame Round(KenoLayout layout) => new FourCardGrondakGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
    };

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    /// <summary>Every card plays from the start at a bet of one, and the bets go up together.</summary>
    internal override KenoBetManager Bets() => new() { InitialCards = Cards, BetOneResetsBetAtMax = true };

    internal override KenoCardsController CardsController() => new FourCardGrondakCardController();

    internal override KenoExtras Extras() => new Nests(Cards);

    protected override Sprite CardBadge(int card) => Badges.GetOrAdd(Looks[card % Looks.Count], FourCardGrondakArt.CardBadge);

    static readonly System.Collections.Concurrent.ConcurrentDictionary<KenoCardLook, Sprite> Badges = new();

    static KenoCells.Look CellLook(Sprite badge) => new(GrondakArt.Cell, GrondakArt.CellRest,
        FourCardGrondakKenoCardDisplayController.NormalTextColour, Palette.Night, badge, GrondakArt.HitRing);

    internal override KenoCells.Look SmallCellLook => CellLook(GrondakArt.PickBadge);

    protected override KenoBadgeBoardValue[] BoardCells() =>
    [
        .. Enumerable.Range(1, KenoCells.Count).Select(number => Named(KenoCells.Build(CellSize, CellLook(GrondakArt.PickBadge), parts => new FourCardGrondakKenoBoardBadgeValue
        {
            NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
            PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring,
        }), $"Spot {number}")),
    ];

    protected override KenoBoardValueBadgeStyles CardStyle(int card) => new FourCardGrondakKenoBoardValueBadgeStyles
    {
        PickBadge = CardBadge(card),
        NormalColor = GrondakArt.CellRest,
        DrawnColor = GrondakArt.CellDrawn,
        TextColor = Looks[card % Looks.Count].Dark,
    };

    protected override KenoBoardValueBadgeStyles MergedStyle() => new FourCardGrondakKenoBoardValueBadgeStyles
    {
        PickBadge = KenoArt.SharedBadge(Looks),
        NormalColor = GrondakArt.CellRest,
        DrawnColor = GrondakArt.CellDrawn,
    };

    /// <summary>Where the card's multiplier egg lands: the middle of its small board.</summary>
    internal override IEnumerable<Node> SmallBoardExtras(int card, KenoExtras extras) => [((Nests)extras).Landing[card]];

    /// <summary>The board, with the pterodactyl's perch on its top right and, over its middle, where it drops the eggs.</summary>
    internal override KenoBoardParts Board(KenoExtras extras)
    {
        var parts = base.Board(extras);
        var nests = (Nests)extras;
        parts.Frame.Add(nests.Perch);
        parts.Frame.Add(nests.Drop);
        return parts;
    }

    internal override FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, QVKenoCardDisplayController plain) =>
        new FourCardGrondakKenoCardDisplayController(plain, eggTemplate: () => GrondakVariant.Egg(SmallEggScale));

    /// <summary>Every card plays from the start: the panel never asks to bring one in.</summary>
    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new FourCardGrondakKenoPaytableBoard(
        PlainPays(pays), FourCardGrondakArt.GreyEgg, FourCardGrondakArt.BlueEgg, FourCardGrondakArt.RedEgg, FourCardGrondakArt.GoldEgg)
    {
        AddCardNag = null,
    };

    /// <summary>
    /// The card's row: its spots, hits and pay, with its four egg slots at the right of its spots. The cards' bets are
    /// equal, and the bet meter shows them, so the row leaves the pay the room of the bet.
    /// </summary>
    protected override EightCardKenoPaytableBoardRow CardRow(int card)
    {
        var (picked, hits) = (Figure(), Figure());
        var pays = Figure().Colored(Palette.Yellow).Growing(2);
        var (message, balls, key) = (RowMessage(), RowBalls(), RowKey(card));
        var size = KenoSizes.RowBall;
        Image[] eggs = [.. Enumerable.Range(0, FourCardGrondakGame.AmountOfEggsPerBoard).Select(_ => new Image(FourCardGrondakArt.GreyEgg))];
        Label[] numbers = [.. eggs.Select(_ => Label.Heading().WithSize(Math.Max(size * 0.42f, TypeSize.Least)).Colored(Palette.White).Fill())];
        var slots = Row(2, [.. eggs.Zip(numbers, (egg, number) => new Node("Egg slot").Sized(size * 0.8f, size).Holding(egg.Fill(), number.At(0, -2)))])
            .Named("Eggs").At(Anchor.Right);
        var row = new FourCardGrondakPayTableRow
        {
            BoardIndex = card,
            Eggs = eggs,
            EggsText = numbers,
            PickedLabel = picked,
            HitLabel = hits,
            PaysLabel = pays,
            MessageLabel = message,
            DrawBalls = balls,
            SpotsUnderMessage = FadedSpots,
            SelectBtn = key,
        };
        RowFrame(card, Column(Space.Tiny,
                Row(Space.Small, CardId(card), picked, hits, pays).Sized(height: KenoSizes.PaysHeadHeight + 4),
                Spots(balls, message).Holding(slots))
            .Aligned(Align.Stretch).Fill(), key).Attach(row);
        return row;
    }

    internal override KenoGameInterface Finish(KenoGameInterface screen, KenoScene scene) =>
        new FourCardGrondakUserInterface((Game.Keno.Several.MultiHalvaneGameInterface)screen);

    /// <summary>The valley with its signs, and the scenery that plays there and over the board.</summary>
    internal override Node SideBottom(KenoSide side)
    {
        var valley = new GrondakScenery(side.Balls, ["2 EGGS ON YOUR SPOTS PAY X2", "3 EGGS PAY X6", "4 EGGS PAY X12", "EVERY CARD GETS 4 EGGS"], GrondakSizes.FourCardValley);
        var nests = (Nests)side.Extras;
        return valley.Node.With(new GrondakBonusInformationDisplay { InformationDisplays = valley.Signs }, new FourCardGrondakAnimationController
        {
            Pterodactyl = valley.Pterodactyl,
            Volcano = valley.Volcano,
            Grondak = valley.Grondak,
            GrondakLook = valley.GrondakLook,
            Dinosaur = valley.Dinosaur,
            DinosaurRoar = valley.DinosaurRoar,
            MultiplierPterodactyl = nests.Flyer,
            Fidget = nests.Fidget,
            Fly = nests.Fly,
            PterodactylEggDropPosition = nests.Drop,
            PterodactylStartPoint = nests.Start,
            PterodactylStationaryPoint = nests.Perch,
            PterodactylEndPoint = nests.End,
            PterodactylEggLandingPositions = nests.Landing,
            MultiplierEggTemplate = MultiplierEgg,
            MultiplierSprites = FourCardGrondakArt.Multipliers,
            PterodactylStationaryRotation = Nests.PerchTilt,
        });
    }

    internal override Node DrawController(KenoSide side)
    {
        var tray = GrondakScenery.TrayFor(GrondakSizes.FourCardValley);
        return Logic("Draw", new FourCardGrondakKenoBallDrawController
        {
            DrawBallStartPos = tray.MachineAt,
            DrawBallViaPos = tray.MachineAt + new Vector2(0, 90),
            DrawBallTargetPositions = tray.SlotPositions,
            DrawBallTemplate = () => KenoSide.Ball(tray),
            DrawBallParent = side.Balls,
        });
    }

    /// <summary>The sky over the whole screen, where the pterodactyl flies.</summary>
    internal override IEnumerable<Node> Overlays(KenoScene scene)
    {
        var nests = (Nests)scene.Extras;
        yield return new Node("Sky").Floating().Fill().Holding(nests.Start, nests.End, nests.Flyer);
    }

    internal override KenoGameAudio Clips() => new FourCardGrondakAudioManager
    {
        Clips = CommonClips,
        Pterodactyl = Sounds.Pterodactyl,
        Volcano = Sounds.Volcano,
        Egg = Sounds.EggLaid,
        EggHatch = Sounds.EggHatch,
        DinosaurRoar = Sounds.Roar,
        Pterodactyls = Sounds.PterodactylFlights,
    };

    /// <summary>A lava egg: it lands with a bounce, rocks, breaks in a burst of light, and its multiplier rises from it.</summary>
    static FourCardGrondakMultiplierEgg MultiplierEgg()
    {
        var burst = new Image(FourCardGrondakArt.Burst).Sized(Burst);
        var bottom = new Image(FourCardGrondakArt.LavaShellBottom).Sized(LavaEgg).Inactive();
        var top = new Image(FourCardGrondakArt.LavaShellTop).Sized(LavaEgg.X, LavaEgg.Y * 0.6f).At(0, 18).Inactive();
        var body = new Image(FourCardGrondakArt.LavaEgg).Sized(LavaEgg);
        var multiplier = new Image().Sized(Multiplier).Inactive();
        burst.Alpha = 0;
        var egg = new Node("Lava egg").Sized(LavaEgg).Holding(burst, bottom, body, top, multiplier);
        var hatch = egg.Attach(new SceneryAnimation
        {
            Play = node => Tween.Sequence(node)
                .Append(body.ScaleTo(new Vector2(1.15f, 0.85f), 0.08f)).Append(body.ScaleTo(1, 0.16f).Eased(Ease.OutBack))
                .Append(node.RotateTo(10, 0.07f)).Append(node.RotateTo(-10, 0.14f)).Append(node.RotateTo(8, 0.12f)).Append(node.RotateTo(0, 0.07f))
                .Call(() => (body.Active, bottom.Active, top.Active, multiplier.Active, multiplier.Scale, burst.Alpha) = (false, true, true, true, new(0.2f), 1))
                .Append(top.MoveTo(new Vector2(-40, 70), 0.45f).Eased(Ease.OutQuad))
                .Join(top.RotateTo(-60, 0.45f))
                .Join(top.FadeTo(0, 0.45f))
                .Join(bottom.FadeTo(0, 0.45f))
                .Join(multiplier.ScaleTo(1, 0.45f).Eased(Ease.OutBack))
                .Join(burst.ScaleTo(1.3f, 0.7f))
                .Join(burst.FadeTo(0, 0.7f).Eased(Ease.InQuad)),
            RestsAtEnd = false,
        });
        return egg.Attach(new FourCardGrondakMultiplierEgg { MultiplierDisplay = multiplier, EggImage = body, EggHatchAnimator = hatch });
    }

    /// <summary>What a scene of this kind shares between its board, its valley and its sky: the pterodactyl and its points.</summary>
    sealed class Nests : KenoExtras
    {
        /// <summary>The pterodactyl leans forward on its perch.</summary>
        public const float PerchTilt = 8;

        public Nests(int cards)
        {
            Landing = [.. Enumerable.Range(0, cards).Select(card => new Node($"Card {(char)('A' + card)} nest").Sized(1, 1).Floating().At(Anchor.Center))];
            // On the frame's rim, top right of the board, and above the middle of the page of small boards.
            Perch = new Node("Perch").Sized(1, 1).Floating().At(Anchor.TopRight, -72, 30);
            Drop = new Node("Egg drop").Sized(1, 1).Floating().At(Anchor.Center, 0, 40);
            Start = new Node("Flight in").Sized(1, 1).Floating().At(Anchor.TopRight, -560, 90);
            End = new Node("Flight out").Sized(1, 1).Floating().At(Anchor.TopLeft, -160, 40);

            var perched = new Image(FourCardGrondakArt.PerchedPterodactyl).Sized(Perched);
            var flying = new Image(GrondakArt.Pterodactyl).Sized(GrondakSizes.Pterodactyl * 1.6f).Inactive();
            Flyer = new Node("Multiplier pterodactyl").Sized(Perched).Floating().Holding(perched, flying);
            Flyer.Rotation = PerchTilt;
            Fidget = perched.Attach(new SceneryAnimation
            {
                Play = node => Tween.Sequence(node)
                    .Append(node.MoveTo(new Vector2(0, 10), 0.12f).Eased(Ease.OutQuad)).Append(node.MoveTo(Vector2.Zero, 0.16f).Eased(Ease.InQuad))
                    .Append(node.RotateTo(-8, 0.12f)).Append(node.RotateTo(4, 0.16f)).Append(node.RotateTo(0, 0.1f)),
                Rest = node => (node.Position, node.Rotation) = (Vector2.Zero, 0),
            });
            Tween? flapping = null;
            Fly = flies =>
            {
                (perched.Active, flying.Active) = (!flies, flies);
                flapping?.Kill();
                flapping = null;
                flying.Scale = Vector2.One;
                if (flies)
                    flapping = Tween.Progress(flying, 0.36f, t => flying.Scale = new(1, 0.7f + 0.3f * MathF.Cos(t * MathF.Tau))).Looped(Tween.Forever);
            };
        }

        public IReadOnlyList<Node> Landing { get; }
        public Node Perch { get; }
        public Node Drop { get; }
        public Node Start { get; }
        public Node End { get; }
        public Node Flyer { get; }
        public SceneryAnimation Fidget { get; }
        public Action<bool> Fly { get; }
    }
}
