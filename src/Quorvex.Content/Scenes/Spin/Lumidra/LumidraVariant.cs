using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin;
using Quorvex.Game.Poker.Spin.Lumidra;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;
using Quorvex.Rules.Poker;
using Quorvex.Rules.Spin;

namespace Quorvex.Content.Scenes.Spin.Lumidra;

/// <summary>
/// Triple spin with a bonus card: at the maximum bet, about one deal in eleven lands the main hand's last reel on a
/// star, which turns into the best fifth card for the other four; until the draw the player may step it through the rest.
/// </summary>
public sealed class LumidraVariant : SpinVariant
{
    /// <summary>Of a thousand. A triggered jacks-or-better game with the best card is worth about 15 a line against 5, so this about pays for the sixth credit.</summary>
    const int Weight = 89;

    public static SpinLayout Layout { get; } = SpinLayout.TripleSpin with { Game = GameId.SpinLumidra, Variant = new LumidraVariant() };

    static readonly TableLook Brand = new("LUMIDRA SPIN",
        FeltArt.Cloth("lumidra", new(0xFF1F7F86), new(0xFF24145A), new(0xFF070416), Weave.Dots),
        new(new(0xFFE9FFF6), LumidraArt.Aurora), LumidraArt.Violet);

    /// <summary>The shipped maps' families: every one of the spin table's but the joker's, since the bonus pack has no joker.</summary>
    public override IReadOnlyList<FamilyType> Families { get; } =
    [
        FamilyType.JacksBetter, FamilyType.Bonus, FamilyType.BonusDeluxe, FamilyType.DoubleBonus, FamilyType.DoubleDoubleBonus,
        FamilyType.DeucesWild, FamilyType.DeucesWildBonus, FamilyType.TripleDoubleBonus,
    ];

    public override TableLook Look => Brand;

    public override int BonusBetPerLine => 1;

    public override PaytableController Paytables()
    {
        var all = TableLogic.Paytables().GameConfigs.Where(config => Families.Contains(config.FamilyType));
        return new()
        {
            GameConfigs = [.. all.Select(config => new GameTypeConfig(config.FamilyType, new LumidraPaytable(config.Paytables[0].Family) { LumidraActiveWeight = Weight }))],
        };
    }

    public override CardSpriteBinding CardSprites() =>
        new LumidraCardSpriteBinding { SpritePairs = TableLogic.CardSprites().SpritePairs, StaticLumidraSprite = LumidraArt.StarCard };

    public override SpinHand Hand(int index) => new LumidraHand();

    public override SpinHandInterface View(SpinViewParts parts, SpinLayout layout) => new LumidraHandInterface
    {
        SwipeableCardsArea = parts.Cards,
        HeldIndicators = parts.HeldIndicators,
        HandIndicator = parts.Indicator,
        Reels = parts.Reels,
        Bg = parts.Bg,
        LumidraAnimator = parts.Index == 0 ? LumidraAward.Build(parts.Hand, layout.Grid) : null,
    };

    public override SpinDealer Dealer(SpinLayout layout, SpinHand[] hands, Label dealt) => new LumidraDealer { Hands = hands, DealHandLabel = dealt };

    public override IEnumerable<Component> Logic() => [new LumidraBonusBehaviour(), new LumidraAudio { LumidraAwarded = Audio.Sounds.MultiplierHigh }];

    public override IEnumerable<State> States() =>
        [new Idle(), new LumidraDeal(), new LumidraHold(), new LumidraDraw(), new Evaluate(), new SpinRollupState()];

    public override Node Panel() => LumidraPanel.Build();
}
