using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker.Betting.Controls;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Paylines;
using Quorvex.Game.Poker.Spin.Variants.MQL;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;
using static Quorvex.Rules.Poker.FamilyType;

namespace Quorvex.Content.Scenes.Spin.MQL;

/// <summary>
/// MQL spin: with the bonus bet, one game in fifteen draws a multiplier that every line pays times. Such a game's dealt
/// row lands masked, one reel carrying the multiplier, until the strip beside the grid has climbed to it.
/// </summary>
sealed class MQLSpinVariant : SpinVariant
{
    readonly List<Node> spots = [];
    MQLSpinPanelParts? panel;
    Node? plus;

    public static SpinLayout Layout { get; } = SpinLayout.Spin with { Game = GameId.MQLSpin, Variant = new MQLSpinVariant() };

    /// <summary>The pack of the bonus game has no joker.</summary>
    public override IReadOnlyList<FamilyType> Families { get; } =
        [JacksBetter, Bonus, BonusDeluxe, DoubleBonus, DoubleDoubleBonus, TripleDoubleBonus, DeucesWild, DeucesWildBonus];

    public override TableLook Look { get; } = new("MQL SPIN", MQLSpinArt.Cloth, new(new(0xFFFFE0EE), new(0xFFFF5A96)), new(0xFF1FB8C8));

    /// <summary>One more a line, which the mean multiplier of 1.203 just pays for.</summary>
    public override int BonusBetPerLine => 1;

    /// <summary>Each build wires the parts that its hands and panel make into the presentation.</summary>
    public override SpinVariant ForBuild() => new MQLSpinVariant();

    public override CardSpriteBinding CardSprites() => new MQLCardSpriteBindings { SpritePairs = TableLogic.CardPictures() };

    public override SpinHand Hand(int index) => new MQLSpinHand();

    public override SpinHandInterface View(SpinViewParts parts, SpinLayout layout) => new MQLHandInterface
    {
        SwipeableCardsArea = parts.Cards, HeldIndicators = parts.HeldIndicators, HandIndicator = parts.Indicator, Reels = parts.Reels, Bg = parts.Bg,
    };

    public override PaylineRenderer Lines(PaylineRenderer parts) => new MQLPaylinesRenderer(parts);

    /// <summary>A place over each reel's dealt card, where the multiplier rides in a bonus game.</summary>
    public override void Dress(Node hand, int index, GridMetrics grid)
    {
        if (index != 0)
            return;
        var places = hand.Add(new Node("Multiplier places") { BlocksPointer = false }.Fill());
        for (var column = 0; column < SpinGrid.Columns; column++)
            spots.Add(places.Add(new Node($"Reel {column + 1} multiplier") { BlocksPointer = false }.At(grid.CardCentre(SpinGrid.DealRow, column).X, grid.CardCentre(SpinGrid.DealRow, column).Y)));
    }

    public override Node LinesPanel(IReadOnlyList<Node> hands) => MQLSpinPanel.Build(out panel);

    public override IReadOnlyList<BetButton> BetKeys(int hands)
    {
        var bonus = SpinKeys.Stepping("BONUS", number => new MQLSpinBetButton { BetType = BetType.BonusBet, Label = number });
        bonus.Node.Add(plus = MQLSpinPanel.Plus());
        return
        [
            SpinKeys.Stepping("LINES", BetType.IncrementLines),
            SpinKeys.Stepping("BET", number => new MQLSpinBetButton { BetType = BetType.IncrementBetPerLine, Label = number, RedrawsLinesOnBetChange = true }),
            bonus,
            SpinKeys.BetMax(),
        ];
    }

    public override SpinGameInterface Screen(SpinGameInterface parts) => new MQLSpinGameInterface(parts, plus ?? throw Unbuilt("bet keys"));

    public override IEnumerable<Component> Logic()
    {
        var parts = panel ?? throw Unbuilt("panel");
        return
        [
            new MQLSpinBonusManager { BonusSegmentSprites = MQLSpinArt.BonusSegments },
            new MQLSpinBonusAnimationManager
            {
                MultiplierSprites = MQLSpinPanel.Faces,
                AlternativeMultiplierSprites = MQLSpinPanel.AlternativeFaces,
                MultiplierImages = parts.Strip,
                LogoAnimation = parts.LogoAnimation,
                Logo = parts.Logo,
                MultiplierTemplate = RidingFace,
                MultiplierSpawnPositions = spots,
                GameStats = parts.Stats,
                MultiplierStat = parts.Stat,
            },
        ];
    }

    /// <summary>No banner names the dealt hand: it would give a masked row away.</summary>
    public override SpinDealer Dealer(SpinLayout layout, SpinHand[] hands, Label dealt) => new MQLSpinDealer { Hands = hands };

    public override IEnumerable<State> States() => [new Idle(), new MQLSpinDeal(), new MQLSpinHold(), new MQLSpinDrawState(), new Evaluate(), new MQLRollup()];

    public override Node Sounds() => SpinSounds.Build(new MQLSpinAudio(SpinSounds.Audio(), Audio.Sounds.BonusRoll, Audio.Sounds.MultiplierLand, Audio.Sounds.BonusCard));

    /// <summary>Developers' builds carry the testers' picker, which also forces the next bonus game's multiplier.</summary>
    internal override IEnumerable<Node> Overlays(TopBar top) => Device.IsDebugBuild ? [RandomMultiplier.MultiplierTable.Picker(top, isDouble: false)] : [];

    /// <summary>The face that rides the multiplier's reel, blinking over its socket.</summary>
    static Image RidingFace()
    {
        var shade = new Image(Surfaces.Halo) { Tint = Palette.Night.WithAlpha(110), BlocksPointer = false }.Fill();
        return new Image(MQLSpinPanel.Faces[1]) { BlocksPointer = false }.Named("Riding multiplier").Sized(MQLSpinSizes.RidingFace, MQLSpinSizes.RidingFace)
            .Holding(shade).With(new FlashObject { BlackImage = shade });
    }

    static InvalidOperationException Unbuilt(string part) => new($"MQL spin's {part} must be built first.");
}
