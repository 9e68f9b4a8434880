/*
 * Assembles the three-hand lesson as a node tree and connects it to a QVTutorial, which runs the
 * steps. Build makes the hands, keys and labels first, then passes them to the tutorial, then ties
 * the clicks to the tutorial's methods, and last nests everything under one inactive root that
 * carries the tutorial as a component. The results and wins shown are fixed texts, so no hand is
 * evaluated here. Key, Guide and Award are shared with the one-hand lessons, which keeps their
 * keys, instructions and collect step alike.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Lesson;

/// <summary>
/// The title game's lesson, laid over a three-hand table that waits beneath it: its own felt and hands over the
/// table's, its own keys over the table's play key, and a blocker over all the rest. The credit meter is the table's.
/// </summary>
public static class LessonOverlay
{
    const float PanelWidth = 430;
    const float SideWidth = 316;

    /// <summary>
    /// Returns the tutorial with its root still inactive and without a parent: the caller has to
    /// add the lesson's node to the stage, and something has to start it. The felt and play key are
    /// used only to place the lesson's own table and keys over them.
    /// </summary>
    public static QVTutorial Build(TableLayout layout, Node felt, Node playKey, CreditLabelCreditCounter credits)
    {
        // Index 0 is the main hand, the one with hold marks, arrows and buttons; the other two use
        // the smaller hands' metrics and only show cards, badges and results.
        LessonHand[] hands = [new(0, layout.Main), new(1, layout.Others), new(2, layout.Others)];
        var main = hands[0];

        // The two keys of a step fill the same area, so one of them has to be inactive at a time;
        // the deal keys start active and the draw keys wait.
        var (deal1, draw1) = (Key(Button.Primary("DEAL")), Key(Button.Primary("DRAW")).Inactive());
        var (deal3, draw3) = (Key(Button.Primary("DEAL")), Key(Button.Primary("DRAW")).Inactive());
        var collect = Button.Primary("COLLECT").Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead);
        // Steps in playing order, with the first alone active. A draw key sits inactive inside a
        // group that may be inactive too, so both have to be switched on before it shows. Award
        // also supplies the label that the tutorial receives below.
        Node[] steps =
        [
            Group("Deal step", deal1),
            Group("Hold step", draw1).Inactive(),
            Group("Second hand step", deal3, draw3).Inactive(),
            Award(collect, out var award).Inactive(),
        ];
        var dealArrow = LessonArt.BouncingPointer(90).Floating().At(Anchor.Top, y: 110);
        var win = Label.Meter().WithSize(LessonSizes.WinType).Colored(Palette.Gold);
        var instructions = Label.Heading().Colored(Palette.White).Wrapping();

        // Skipping the main hand and reversing the rest gives the column the order third hand,
        // second hand, main hand, so the main hand comes last, next to nothing but the edge.
        var cards = Column(0, [.. hands.Skip(1).Reverse().Select(hand => hand.Padded(new Insets(Bottom: 16))),
            main.Padded(new Insets(Top: 34, Bottom: 16))]).Named("Lesson cards");
        // The opaque backdrop covers the table's felt and hands. The collect step shares the
        // middle area with the cards, while the other three steps go with the keys further down.
        var table = new Image(Surfaces.Backdrop) { IsOpaque = true }.Named("Lesson table").Over(felt).Holding(
            Row(Space.Medium,
                Guide(instructions, win).Sized(PanelWidth),
                new Node("Lesson play").Growing().Holding(cards, steps[3]),
                Legend().Sized(SideWidth))
            .Aligned(Align.Stretch).Fill(Insets.Of(PokerTable.Edge, Space.Medium)));

        // The tutorial gets the very nodes built above, so it can switch them without searching
        // the tree. The first draw key fills two of its properties, because the same key serves
        // both. MultiplierTemplate is a factory that makes a new badge per call. The fixed texts
        // must agree with the multiplier sprites: 2 X 15 = 30 for the main hand and 4 X 5 = 20 for
        // each of the others go with the badges for 2 and 4.
        var lesson = new QVTutorial
        {
            Steps = steps,
            TutorialAwardLabel = award,
            Holds = [.. Enumerable.Range(0, 5).Select(main.HeldMark)],
            Arrows = [.. Enumerable.Range(0, 5).Select(main.Arrow)],
            Cards = main.Cards,
            CardBack = CardArt.Back,
            InstructionalText = instructions,
            DealArrow = dealArrow,
            DealButton1 = deal1,
            DrawButton1 = draw1,
            DrawButtonStep2 = draw1,
            DealButtonStep3 = deal3,
            DrawButtonStep3 = draw3,
            CollectButton = collect,
            WinCounter = win.Attach(new CreditCounter { Counter = win }),
            CardObjects = cards,
            TableObjects = table,
            Multipliers = [.. hands.Select(hand => hand.Multiplier)],
            MultiplierTemplate = () => new Image().Sized(new Vector2(hands[1].BadgeSize)).With(Entrance.Pop()),
            MultiplierSprites = [BadgeArt.Active(2), BadgeArt.Active(4)],
            HandTwo = hands[1].Cards,
            HandThree = hands[2].Cards,
            DealIndicatorOne = main.Indicator(Named(EvalType.ThreeKind)),
            DealIndicatorTwo = main.Indicator(Named(EvalType.JacksBetter)),
            DrawIndicatorsOne =
            [
                main.Indicator(Named(EvalType.FourAces), "800"),
                hands[1].Indicator(Named(EvalType.ThreeKind), "15"),
                hands[2].Indicator(Named(EvalType.ThreeKind), "15"),
            ],
            DrawIndicatorsTwo =
            [
                main.Indicator(Named(EvalType.ThreeKind), "2 X 15 = 30"),
                hands[1].Indicator(Named(EvalType.JacksBetter), "4 X 5 = 20"),
                hands[2].Indicator(Named(EvalType.JacksBetter), "4 X 5 = 20"),
            ],
            CreditsMetre = credits,
        };

        // Indexes 1 to 4 get a button, so the first card, index 0, cannot be clicked although it
        // has a hold mark and an arrow. The loop variable is new in each pass, so each handler
        // keeps its own card.
        foreach (var card in Enumerable.Range(1, 4))
            main.Button(card).OnClick(() => lesson.HoldCard(card));
        deal1.OnClick(lesson.DealStep1);
        draw1.OnClick(lesson.DrawStep2);
        deal3.OnClick(lesson.DealStep3);
        draw3.OnClick(lesson.DrawStep3);
        collect.OnClick(lesson.CompleteTutorial);

        // The plate hides the table's own key, which would look live while the lesson waits for holds, and says what it waits for.
        var plate = new Button(ButtonLooks.Secondary) { Interactable = false }.Named("Lesson key plate").Fill()
            .Holding(Label.Caption("HOLD CARDS").Colored(Palette.Muted));
        // Later children lie over earlier ones: the plate is at the bottom and shows whenever no
        // step's key covers it, and the arrow stays on top.
        var keys = new Node("Lesson keys").Over(playKey).Holding(plate, steps[0], steps[1], steps[2], dealArrow);
        // The blocker is added first, so that it stops input to the table beneath but lies under
        // the lesson's own cards and keys, which still take clicks.
        new Node("Lesson").Floating().Fill().Inactive()
            .Holding(new Node("Input blocker").Fill().Blocking(), table, keys)
            .With(lesson);
        return lesson;
    }

    static string Named(EvalType eval) => EvalLabels.GetHandLabel(eval, toUpper: true);

    /// <summary>
    /// Changes and returns the button it is given, filling its parent so that it covers the plate
    /// exactly.
    /// </summary>
    internal static Button Key(Button button) => button.CaptionSize(TableSizes.PlayKeyType).Fill();

    /// <summary>What to do next, and what the lesson's hands have won.</summary>
    internal static Image Guide(Label instructions, Label win) => new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
        .Padded(new Insets(Space.Large, Space.Large, Space.Large, Space.Large)).Holding(
            Label.Overline("FIRST GAME"),
            Panels.Rule(),
            instructions.Growing(),
            Panels.Well(Row(Space.Small, Label.Overline("WIN"), win.Right().Growing())).Sized(height: LessonSizes.WinHeight));

    static Image Legend() => new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
        .Padded(Space.Large).Holding(
            Label.Caption("MULTIPLIERS").Colored(Palette.Yellow),
            Row(Space.Small, new Image(BadgeArt.Active(2)).Sized(Sizes.Badge, Sizes.Badge), new Image(BadgeArt.Active(4)).Sized(Sizes.Badge, Sizes.Badge)),
            Label.Small("Every winning hand at the maximum bet earns a multiplier for its next game.").Colored(Palette.Text),
            Spacer(),
            Label.Small("Three hands, ten credits each.").Colored(Palette.Muted));

    /// <summary>
    /// Builds the collect step in its active state; callers hide it themselves. The amount label is
    /// handed out without a text, for the tutorial to fill in.
    /// </summary>
    internal static Node Award(Button collect, out Label amount)
    {
        amount = Label.Hero();
        return Column(Space.Medium,
                Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), LessonSizes.Spotlight),
                amount,
                Label.Title("FREE COINS").Colored(Palette.White),
                collect)
            .Named("Collect step");
    }
}
