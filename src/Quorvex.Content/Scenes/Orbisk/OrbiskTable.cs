/*
 * Assembles the three-hand wheel table. Build creates the hands, paytables, bars, side panel and
 * wheel first, then yields the nodes of the scene, ending with the logic and the states that use
 * them. The wheel and the prompt are made by BonusWheel and OrbiskPanel and come back through out
 * parameters, to meet in the bonus manager. Dress and SidePays supply factories that the shared
 * table code calls for each banner, hand and side cell, giving them a second, bonus look that
 * starts hidden.
 */
using Quorvex.Content.Audio;
using Quorvex.Content.Scenes.Table;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Betting;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Variants.Orbisk;
using Quorvex.Rules.Poker;
using SkiaSharp;

namespace Quorvex.Content.Scenes.Orbisk;

/// <summary>
/// The bonus wheel's table, on three hands: at the maximum bet, four cards of one rank stop the draw at their hand until
/// the player spins the wheel for a prize.
/// </summary>
static class OrbiskTable
{
    /// <summary>
    /// OrbiskFamily uses this name both in the game's catalogue entry and for the scene's builder,
    /// so the two stay in step.
    /// </summary>
    public const string SceneName = "Orbisk";

    /// <summary>
    /// The first hand takes the Main metrics of this layout and the rest take Others. Its hand
    /// count also sets the bet controls.
    /// </summary>
    static readonly TableLayout Three = TableLayout.FlankedThree;

    public static readonly TableLook Look = new("ORBISK", FeltArt.Cloth("orbisk", new(0xFF137E96), new(0xFF0A3F5C), new(0xFF03142A), Weave.Rings),
        new(new(0xFFFFF3C0), new(0xFFF5C451)), new(0xFFF5C451));

    /// <summary>The seven paytables of the wheel's game, one for each family it offers.</summary>
    static readonly (FamilyType Type, Family Pays)[] Games =
    [
        (FamilyType.Bonus, Family.F181SF0),
        (FamilyType.BonusDeluxe, Family.F182SF1),
        (FamilyType.DoubleBonus, Family.F183SF1),
        (FamilyType.DoubleDoubleBonus, Family.F184SF1),
        (FamilyType.TripleDoubleBonus, Family.F187SF0),
        (FamilyType.DeucesWild, Family.F189SF1),
        (FamilyType.DeucesWildBonus, Family.F1810SF0),
    ];

    /// <summary>
    /// The catalogue offers these families and Build makes its paytables from the same rows, so a
    /// family that is offered has a paytable here. Add a new one to Games and both follow.
    /// </summary>
    public static IEnumerable<FamilyType> Families => Games.Select(game => game.Type);

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and enumerating it again
    /// builds a second set of nodes. The parts are made before the first yield, because the later
    /// nodes refer to one another.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        // Each hand gets an OrbiskHand and a dress of its own. Index 0 is the main hand; 1 and 2
        // are the others.
        HandView[] hands = [.. Enumerable.Range(0, Three.Hands).Select(i => new HandView(i, i == 0 ? Three.Main : Three.Others, new OrbiskHand(), Dress()))];
        var paytables = new PaytableController { GameConfigs = [.. Games.Select(game => new GameTypeConfig(game.Type, new Paytable(game.Pays)))] };
        var (top, controls) = (new TopBar(Look.Brand()), new ControlBar(new BetControls(Three.Hands)));
        var celebration = new WinCelebration { Fountain = controls.Coins };
        // The felt takes the same configurations as the paytable controller, so the pays on show
        // match the pays in play.
        var felt = Felt.Build(Three, hands, paytables.GameConfigs, OrbiskPanel.Build(out var prompt), SidePays());
        // Built before the logic, which needs all three of its results: the wheel to spin, the
        // container to slide and the place that marks where the slide ends.
        var round = BonusWheel.Build(out var wheel, out var container, out var place);

        yield return Look.Backdrop();
        yield return PokerTable.Screen(top, felt, controls, PokerTable.Controls(top, controls, lesson: null, celebration: celebration));
        yield return celebration.Build();
        yield return round;
        // The logic holds references to the nodes made above and not copies, so these must be the
        // same objects that the scene shows. The dealer gets its hands in the order of the views,
        // with the main hand first.
        yield return Logic("Game",
            new GameConfig { Game = GameId.Orbisk },
            paytables,
            TableLogic.CardSprites(),
            new HandsBetManager { MaximumBonusBetPerHand = 1 },
            new OrbiskBonusManager { Wheel = wheel, BonusContainer = container, BonusContainerYTarget = place, BonusPrompts = [prompt] },
            new OrbiskDealer { Hands = [.. hands.Select(view => view.Hand)], DealHandLabel = controls.DealResult, DrawHandLabel = controls.DrawResult });
        yield return TableLogic.States(new Idle(), new Deal(), new Hold(), new Draw(), new Evaluate(), new Rollup());
        yield return SoundNodes.BonusWheel();
        // The panel for picking cards is added in debug builds alone.
        if (Device.IsDebugBuild)
            yield return PickPanel.Build(top);
    }

    /// <summary>A banner with a second face for a hand that spins, and the hand's own spin button over its cards.</summary>
    static HandDress Dress() => new()
    {
        Indicator = banner =>
        {
            // The win label must already sit in its well when this runs, since the well is found
            // as the label's parent. It is then moved whole into the normal row.
            var well = banner.Win.Parent!;
            // Keeps the plate's own spacing within both rows. A plate without a stack layout gives
            // 0.
            var spacing = banner.Plate.Layout is StackLayout stack ? stack.Spacing : 0;
            var normal = Row(spacing, banner.Eval, well).Named("Normal");
            var style = banner.Eval.Style;
            // The bonus row needs labels of its own, because a node has one parent and the first
            // two now belong to the normal row. They copy the banner's style, the win with a
            // yellow fill and no outline of its own.
            var (bonusEval, bonusWin) = (new Label(style), new Label(style with { Fill = Palette.Yellow, Outline = default }));
            var bonusWell = new Image(TableArt.BannerWell).Padded(Insets.Of(style.Size * 0.5f, 0)).Holding(bonusWin);
            // Sizes follow the banner's type, so main and small hands both fit: at a type size of
            // 40 the badge is 56 square and the well is padded by 20. The badge starts out unable
            // to be pressed.
            var badge = new Button(ButtonLooks.Quiet) { Interactable = false }.Sized(style.Size * 1.4f, style.Size * 1.4f)
                .Holding(new Image(WheelArt.Hub).Fill());
            var bonus = Row(spacing, badge, bonusEval, bonusWell).Named("Bonus").Inactive();
            // Both rows go into the one plate, the normal one showing and the bonus one inactive,
            // until the indicator swaps them.
            banner.Plate.Holding(normal, bonus);
            return new OrbiskWinIndicator
            {
                Container = banner.Plate,
                EvalLabel = banner.Eval,
                WinLabel = banner.Win,
                Normal = normal,
                Bonus = bonus,
                BonusEvalLabel = bonusEval,
                BonusWinLabel = bonusWin,
                BonusSpinButton = badge,
            };
        },
        Interface = parts => new OrbiskHandInterface
        {
            SwipeableCardsArea = parts.Cards,
            HeldIndicators = parts.HeldIndicators,
            HandIndicator = parts.Indicator,
            BetIndicator = parts.Bet,
            UsesMiniCards = parts.UsesMiniCards,
            SpinButton = SpinButton(parts),
        },
    };

    /// <summary>Over the middle of the hand's cards, shown only while its spin waits. Tablets press the panel's prompt.</summary>
    static OrbiskSpinButton SpinButton(HandParts parts)
    {
        // Floating keeps the button out of the layout of the cards, so showing it does not move
        // them. It starts inactive.
        var button = Button.Gold("SPIN").Wide(BonusWheelSizes.SpinKeyWidth).CaptionSize(BonusWheelSizes.SpinKeyType).Floating().Inactive();
        parts.View.Add(button);
        // The panel's prompt has the same component without this flag, so on a tablet that one
        // remains.
        var spin = new OrbiskSpinButton { HideIfTablet = true };
        button.With(spin);
        return spin;
    }

    /// <summary>At the maximum bet the rows that can spin the wheel light up.</summary>
    static SidePayDress SidePays() => new()
    {
        Stripe = Surfaces.Plate,
        Cell = parts =>
        {
            // The stripe's own picture is made invisible, since the three pictures added below
            // take its place.
            parts.Stripe.Tint = SKColors.Transparent;
            var normal = new Image(PayArt.Stripe).Floating().Fill();
            var left = Marked(Anchor.Left);
            var right = Marked(Anchor.Right);
            // The indices put the three pictures ahead of the children that the stripe already
            // has. Left at the end, they would cover the name and the pay.
            parts.Stripe.Add(normal).SiblingIndex = 0;
            parts.Stripe.Add(left).SiblingIndex = 1;
            parts.Stripe.Add(right).SiblingIndex = 2;
            return new OrbiskSideCat
            {
                EvalLabel = parts.Name,
                WinLabel = parts.Pay,
                Normal = normal,
                BonusLeft = left,
                BonusRight = right,
                BonusWinColour = Palette.White,
                PlainWinColour = Palette.Yellow,
            };
        },
    };

    /// <summary>A lit row, with a gold edge on the side away from the cards.</summary>
    static Node Marked(Anchor side) => new Image(PayArt.BonusOn).Floating().Fill().Inactive()
        .Holding(new Image(Surfaces.GoldFill).Sized(8).Setting(edge => (edge.Anchor, edge.Margin) = (Edge(side), new Insets(Top: 6, Bottom: 6))));

    /// <summary>
    /// For the left side the first two points are (0, 0) and (0, 1), so the edge runs the row's
    /// full height at x 0, less the margins of 6 that Marked sets. A side other than Left gets the
    /// same at x 1.
    /// </summary>
    static Anchor Edge(Anchor side) => side == Anchor.Left ? new(new(0, 0), new(0, 1), new(0, 0.5f)) : new(new(1, 0), new(1, 1), new(1, 0.5f));
}
