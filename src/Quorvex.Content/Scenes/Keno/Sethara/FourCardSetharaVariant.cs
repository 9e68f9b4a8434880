using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.Pays;
using Quorvex.Game.Keno.Several;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Keno.Variants.EightCard;
using Quorvex.Game.Keno.Variants.QV;
using Quorvex.Game.Keno.Variants.Sethara;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.States;
using Quorvex.Rules.Keno;

namespace Quorvex.Content.Scenes.Keno.Sethara;

/// <summary>
/// Four-card Sethara keno on the Halvane board, in the valley of the temples at dusk: each card whose win's last ball is
/// one of its spots wakes the scarab, and the temple's door rises over the cards on twelve free games for those cards
/// at x3, x4 or x5. The cards are charged twice their bets, which the free games pay back.
/// </summary>
sealed class FourCardSetharaVariant : HalvaneBoardVariant
{
    /// <summary>Enough for the largest bonus at the highest bet.</summary>
    const int TotalDigits = 7;

    const int CountDigits = 2;

    /// <summary>How far each gold digit tucks under the one before, as a share of its width: the pictures leave room around the figure.</summary>
    const float DigitOverlap = 0.22f;

    /// <summary>The multiplier that a bonus draws on average: (10 x 3 + 40 x 4 + 10 x 5) / 60, exactly 4.</summary>
    static int AverageBonusMultiplier => Enumerable.Range(0, 60).Sum(FourCardSetharaKenoGame.BonusMultiplierFor) / 60;

    internal override Sprite Felt => FourCardSetharaArt.Felt;
    internal override Sprite Tray => SetharaArt.Tray;
    internal override Sprite LitRow => SetharaArt.LitRow;
    internal override Sprite TitleBadge => SetharaArt.Scarab;
    protected override Sprite BoardFrame => SetharaArt.BoardFrame;
    internal override bool HasLesson => false;

    /// <summary>Each card's free games added to what its table pays, over its bet and the matching bonus bet.</summary>
    public override string PlayedReturn(KenoPaytable table, int spots)
    {
        var (pays, ways) = KenoFeatureReturns.WithFreeGames(table, spots, FourCardSetharaKenoGame.NumberBonusRounds, AverageBonusMultiplier);
        return KenoReturns.Percent((pays, ways * 2));
    }

    protected override KenoBadgeBoardValue BoardCell(Vector2 size)
    {
        var scarab = new Image(FourCardSetharaArt.ScarabFrames[0]).Named("Scarab").Sized(size.Y * 1.2f, size.Y).Inactive()
            .With(new ScarabAnimate { AnimatedImages = FourCardSetharaArt.ScarabFrames });
        return KenoCells.Build(size, parts => new FourCardSetharaKenoBoardValue
        {
            NumberLabel = parts.Number, BadgeLabel = parts.BadgeNumber, PickBadge = parts.Badge, ButtonImage = parts.Cell,
            PickBadgeImage = parts.BadgeImage, HitMark = parts.Ring, Scarab = scarab,
        }, scarab);
    }

    protected override KenoBoardValueBadgeStyles CellStyle(Sprite badge) => new FourCardSetharaKenoBoardBonusValueStyles
    {
        PickBadge = badge,
        NormalColor = FourCardSetharaArt.TileNormal,
        DrawnColor = FourCardSetharaArt.TileDrawn,
    };

    internal override (BetType One, BetType Max) BetKeys => CardBonusVariant.EqualBetKeys;

    internal override KenoExtras Extras() => new FourCardSetharaExtras();

    internal override KenoGame Round(KenoLayout layout, KenoExtras extras) => new FourCardSetharaKenoGame
    {
        NumBoards = Cards,
        MinimumPicks = layout.MinPicks,
        MaximumPicks = layout.MaxPicks,
        CardDimmers = ((FourCardSetharaExtras)extras).Dimmers,
    };

    /// <summary>Every card at the same bet, and a bonus bet that matches them.</summary>
    internal override KenoBetManager Bets() => new()
    {
        InitialCards = Cards,
        BonusMode = KenoBetManager.BonusBetMode.MatchBet,
        BetOneResetsBetAtMax = true,
    };

    internal override FourAndEightCardKenoDisplayController Controller(SeveralBoardParts parts, QVKenoCardDisplayController plain) =>
        new FourCardSetharaKenoCardDisplayController(plain,
            border: parts.Frame,
            borderSmall: SetharaArt.BoardFrame,
            borderLarge: FourCardSetharaArt.BorderLarge,
            multiplierSprites: FourCardSetharaArt.Multipliers,
            bonusMultiplierBoxImage: ((FourCardSetharaExtras)parts.Extras).MultiplierBoxImage);

    /// <summary>Every card plays from the start, and a card that sits a bonus out is not brought in: the panel never asks to.</summary>
    internal override EightCardKenoPaytableBoard PaysBoard(CardRowPays pays) => new FourCardSetharaPaytableBoard(
        PlainPays(pays), Stirring(FourCardSetharaSizes.PaysScarab).Named("Pays scarab").At(Anchor.Top, 110, 0))
    {
        AddCardNag = null,
    };

    internal override IEnumerable<Node> PaysExtras(SingleKenoPaytableBoard pays) =>
        pays is FourCardSetharaPaytableBoard sethara ? [sethara.Scarab] : [];

    internal override State[] States() => [new Pick(), new Draw(), new SetharaBonus(), new SetharaRollup()];

    internal override KenoGameAudio Clips() => new FourCardSetharaAudio
    {
        Clips = CommonClips,
        ScarabHitClip = Sounds.ScarabHit,
        BonusHitClip = Sounds.BonusHit,
        BonusMissClip = Sounds.BonusMiss,
        BonusDoorCloseClip = Sounds.TempleDoorRise,
        BonusDoorOpenClip = Sounds.TempleDoorSink,
    };

    /// <summary>
    /// The screen with the temple's plaque in the top bar, the bonus's win on the banner over the board, and a veil in
    /// each card's row of the pays for a card that sits a bonus out.
    /// </summary>
    internal override KenoGameInterface Finish(KenoGameInterface parts, KenoScene scene)
    {
        var extras = (FourCardSetharaExtras)scene.Extras;
        var banner = scene.Nag.Text.Parent ?? throw new InvalidOperationException("The banner's text has no banner.");
        ((FourCardSetharaKenoCardDisplayController)scene.Board.View).BetNagTop = scene.Nag.Text;
        banner.Add(extras.BannerWin);
        banner.Add(extras.TotalScarab);
        var pays = (FourCardSetharaPaytableBoard)scene.Side.Pays;
        foreach (var (row, dimmer) in pays.CardRows.Zip(extras.Dimmers))
            row.Node.Add(dimmer);
        return new FourCardSetharaGameInterface((MultiHalvaneGameInterface)parts, new(
            extras.Standard, extras.Bonus, scene.Felt, FourCardSetharaArt.BonusFelt,
            extras.TotalBonus, extras.PlaysCompleted, extras.PlaysRemaining, extras.FinalBonusNumber,
            extras.TotalScarab, extras.Logo, extras.FinalBonus, scene.Nag));
    }

    /// <summary>The door, the whole screen, which rises over everything with the multiplier drawn or what the bonus won.</summary>
    internal override IEnumerable<Node> Overlays(KenoScene scene)
    {
        var start = new Image(FourCardSetharaArt.StartFace).Named("Start face").Sized(FourCardSetharaSizes.DoorFace).At(0, -60);
        var multiplier = new Image(FourCardSetharaArt.Multipliers[1]).Named("Door multiplier").Sized(FourCardSetharaSizes.DoorSeal).At(0, -285);
        var win = new Image(FourCardSetharaArt.WinFace).Named("Win face").Sized(FourCardSetharaSizes.DoorFace).At(0, -40);
        var noWin = new Image(FourCardSetharaArt.NoWinFace).Named("No win face").Sized(FourCardSetharaSizes.DoorFace).At(0, -120);
        var digits = Digits(TotalDigits, FourCardSetharaSizes.DoorDigit, out var numbers);
        var plate = new Image(FourCardSetharaArt.DigitPlate) { KeepsAspect = false }.Named("Door win").Sized(FourCardSetharaSizes.DoorPlate).At(0, -240)
            .Holding(digits.At(Anchor.Center));
        var startFace = Group("Start", start, multiplier);
        var door = new Image(FourCardSetharaArt.Door) { KeepsAspect = false, IsOpaque = true }.Named("Door").Fill().Blocking()
            .Holding(startFace, win.Holding(plate), noWin).Inactive();
        door.Position = new(0, FourCardSetharaBonusAnimation.OpenY);
        yield return new Node("Temple door").Fill().Holding(door).With(new FourCardSetharaBonusAnimation
        {
            PanelLeft = door,
            SpriteNumbers = numbers,
            StartSprite = startFace,
            FinalWinSprite = win,
            FinalNoWinSprite = noWin,
            StartMulti = multiplier,
        });
    }

    /// <summary>A row of gold digit images that shows a number from the left, at most <paramref name="count"/> digits.</summary>
    static Node Digits(int count, Vector2 size, out SetharaSpriteNumbers numbers)
    {
        Image[] images = [.. Enumerable.Range(0, count).Select(_ => new Image(SetharaArt.Digits[0]).Sized(size).Inactive())];
        numbers = new SetharaSpriteNumbers { Numbers = images, NumberSprites = SetharaArt.Digits };
        return Row(-size.X * DigitOverlap, images).Named("Digits").With(numbers);
    }

    static Image Stirring(Vector2 size) =>
        new Image(FourCardSetharaArt.ScarabFrames[0]).Sized(size).With(new ScarabAnimate { AnimatedImages = FourCardSetharaArt.ScarabFrames });

    /// <summary>What the four-card temple adds to the screen, made afresh for each scene.</summary>
    sealed class FourCardSetharaExtras : KenoExtras
    {
        public FourCardSetharaExtras()
        {
            var digit = FourCardSetharaSizes.BarDigit;
            var played = Digits(CountDigits, digit, out var playsCompleted);
            var left = Digits(CountDigits, digit, out var playsRemaining);
            var final = Digits(TotalDigits, digit, out var finalBonusNumber);
            (PlaysCompleted, PlaysRemaining, FinalBonusNumber) = (playsCompleted, playsRemaining, finalBonusNumber);

            MultiplierBoxImage = new Image(FourCardSetharaArt.Multipliers[1]).Sized(FourCardSetharaSizes.BarSeal);
            Logo = Row(Space.Small,
                    Stirring(FourCardSetharaSizes.BarScarab),
                    Column(0,
                        Label.Heading("LAST BALL ON A SPOT OF A WIN").WithSize(TypeSize.Tiny).Colored(Palette.White),
                        Label.Heading("12 FREE GAMES AT X3 TO X5").WithSize(TypeSize.Label).Colored(Palette.Yellow)),
                    Stirring(FourCardSetharaSizes.BarScarab))
                .Named("Logo");
            FinalBonus = Row(Space.Small, Label.Heading("BONUS WIN").WithSize(TypeSize.Label).Colored(Palette.Yellow), final).Named("Final bonus");
            Standard = Group("Standard", Logo.At(Anchor.Center), FinalBonus.At(Anchor.Center));
            Bonus = Row(Space.Medium,
                    Label.Heading("FREE GAMES").WithSize(TypeSize.Label).Colored(Palette.Yellow),
                    Row(Space.Tiny, Label.Overline("PLAYED"), played).Named("Played"),
                    Row(Space.Tiny, Label.Overline("LEFT"), left).Named("Left"),
                    new Node("Multiplier box").Sized(FourCardSetharaSizes.BarSeal).Holding(MultiplierBoxImage.Fill()))
                .Named("Bonus").At(Anchor.Center);
            TopBar = new Image(FourCardSetharaArt.Plaque) { KeepsAspect = false }.Named("Temple plaque").Sized(FourCardSetharaSizes.Plaque)
                .Padded(Insets.Of(Space.Medium, 0)).Holding(Standard, Bonus);

            Image[] totalDigits = [.. Enumerable.Range(0, TotalDigits).Select(_ => new Image(SetharaArt.Digits[0]).Sized(FourCardSetharaSizes.BannerDigit).Inactive())];
            TotalBonus = new SetharaSpriteNumbers { Numbers = totalDigits, NumberSprites = SetharaArt.Digits };
            BannerWin = Row(Space.Small, [Label.Heading("BONUS WIN").WithSize(TypeSize.Subheading).Colored(Palette.Yellow), Row(-FourCardSetharaSizes.BannerDigit.X * DigitOverlap, totalDigits)])
                .Named("Banner win").Floating().At(Anchor.Center).With(TotalBonus);
            BannerScarabs =
            [
                Stirring(FourCardSetharaSizes.BannerScarab).At(Anchor.Left, -64, 0),
                Stirring(FourCardSetharaSizes.BannerScarab).At(Anchor.Right, 64, 0),
            ];
            TotalScarab = new Node("Banner scarabs").Floating().Fill().Holding([.. BannerScarabs]);
            Dimmers = [.. Enumerable.Range(0, 4).Select(card => new Image(FourCardSetharaArt.Dimmer) { KeepsAspect = false }
                .Named($"Card {(char)('A' + card)} dimmer").Floating().Fill().Blocking()
                .Holding(Label.Heading($"CARD {(char)('A' + card)} SITS OUT THE BONUS").WithSize(TypeSize.Label).Colored(Palette.Muted).At(Anchor.Center)).Inactive())];
        }

        public Node Standard { get; }
        public Node Bonus { get; }
        public Node Logo { get; }
        public Node FinalBonus { get; }
        public Node BannerWin { get; }
        public IReadOnlyList<Node> BannerScarabs { get; }
        public Node TotalScarab { get; }
        public Image MultiplierBoxImage { get; }
        public SetharaSpriteNumbers PlaysCompleted { get; }
        public SetharaSpriteNumbers PlaysRemaining { get; }
        public SetharaSpriteNumbers FinalBonusNumber { get; }
        public SetharaSpriteNumbers TotalBonus { get; }
        public IReadOnlyList<Node> Dimmers { get; }
    }
}
