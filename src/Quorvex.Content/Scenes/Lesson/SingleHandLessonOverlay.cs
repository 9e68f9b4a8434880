/*
 * Assembles a one-hand lesson in one of two forms, chosen by whether a multiplier display is
 * given. Without one, Build makes a QuillonTutorial with a plain second deal; with one, it makes
 * an MQLTutorial whose second deal is bet max and which can take over the display. Both forms
 * share the same node tree, steps and most of the wiring, and differ in the key, the legend, the
 * tutorial type and one click handler. Over finds its anchors in an existing screen by name, calls
 * Build for the plain form and adds the result to that screen.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Lesson;

/// <summary>
/// The one-hand lesson, laid over a one-hand table: its hand lies where the table's main hand lies. The random
/// multiplier's lesson borrows the table's multiplier display, which then rolls up over the lesson's first card, and its
/// second deal key is bet max.
/// </summary>
public static class SingleHandLessonOverlay
{
    /// <summary>The plain lesson over a one-hand table already on the stage, for the workbench: no game carries it.</summary>
    public static QuillonTutorial Over(Node screen)
    {
        // Takes the first node with the name, or null when there is none, so the caller decides
        // whether its absence matters.
        Node? Named(string name) => screen.FindAll<Node>().FirstOrDefault(node => node.Name == name);
        // The felt is required because the lesson's table is placed over it; a screen without one
        // fails here, before anything is built or added.
        var felt = Named("Felt") ?? throw new InvalidOperationException($"{screen} has no felt.");
        // A missing play key is tolerated: the lesson's keys are then placed over the whole
        // screen. The null display selects the plain lesson.
        var lesson = Build(TableLayout.Of(1).Main, felt, Named("Play") ?? screen, multiplierDisplay: null);
        // Build leaves its root without a parent, so it is added here. It is still inactive
        // afterwards and shows once it is activated.
        screen.Add(lesson.Node);
        return lesson;
    }

    /// <param name="multiplierDisplay">The table's multiplier display, for the random multiplier's lesson.</param>
    internal static QuillonTutorial Build(HandMetrics metrics, Node felt, Node playKey, Node? multiplierDisplay)
    {
        // Decides the captions and legend. The tutorial's type follows from the same null test
        // further down, so the looks and the behaviour agree.
        var isMultiplier = multiplierDisplay is not null;
        var hand = new LessonHand(0, metrics);
        var (deal1, draw1) = (LessonOverlay.Key(Button.Primary("DEAL")), LessonOverlay.Key(Button.Primary("DRAW")).Inactive());
        // The same variable holds either a plain deal key or bet max, which lets the steps,
        // tutorial and layout below treat both forms alike.
        var (deal3, draw3) = (LessonOverlay.Key(isMultiplier ? Button.Danger("BET MAX") : Button.Primary("DEAL")), LessonOverlay.Key(Button.Primary("DRAW")).Inactive());
        var collect = Button.Primary("COLLECT").Wide(SingleLessonSizes.CollectWidth).CaptionSize(SingleLessonSizes.CollectType);
        // Play moves through these groups in order, with the first alone active at the start.
        // Award has to run before the tutorial is made, since it supplies the award label.
        Node[] steps =
        [
            Group("Deal step", deal1),
            Group("Hold step", draw1).Inactive(),
            Group("Second hand step", deal3, draw3).Inactive(),
            LessonOverlay.Award(collect, out var award).Inactive(),
        ];
        var dealArrow = LessonArt.BouncingPointer(90).Floating().At(Anchor.Top, y: 110);
        // Built in both forms to keep one tree. The plain tutorial is not given it, so there it
        // stays hidden.
        var betMaxArrow = LessonArt.BouncingPointer(90).Floating().At(Anchor.Top, y: 110).Inactive();
        var win = Label.Meter().WithSize(SingleLessonSizes.WinType).Colored(Palette.Gold);
        var instructions = Label.Heading().Colored(Palette.White).Wrapping();
        // Stays empty in the plain lesson; with a multiplier it is the parent offered to the
        // table's display.
        var borrowed = new Node("Borrowed multiplier").Fill();

        var cards = hand.Padded(new Insets(Top: 34, Bottom: 16)).Named("Lesson cards");
        // The collect step floats over the guide and cards, so showing it does not push them
        // aside.
        var table = new Image(Surfaces.Backdrop) { IsOpaque = true }.Named("Lesson table").Over(felt).Holding(
            Row(Space.Medium,
                Column(Space.Small, LessonOverlay.Guide(instructions, win).Growing(), Row(0, cards)).Aligned(Align.Stretch).Growing(),
                Legend(isMultiplier).Sized(Felt.SideWidth))
            .Aligned(Align.Stretch).Fill(Insets.Of(PokerTable.Edge, Space.Medium)), steps[3].Floating());

        // Testing the parameter itself, and not isMultiplier, tells the compiler that the display
        // is not null in the second branch. The two initialisers share all but the last three
        // properties, so a change to a shared one belongs in both. The variable has the base type,
        // which lets the wiring below serve either form.
        QuillonTutorial lesson = multiplierDisplay is null
            ? new QuillonTutorial
            {
                Steps = steps, TutorialAwardLabel = award, Holds = [.. Enumerable.Range(0, 5).Select(hand.HeldMark)],
                Arrows = [.. Enumerable.Range(0, 5).Select(hand.Arrow)], Cards = hand.Cards, CardBack = CardArt.Back,
                InstructionalText = instructions, DealArrow = dealArrow, DealButton1 = deal1, DrawButton1 = draw1,
                DrawButtonStep2 = draw1, DealButtonStep3 = deal3, DrawButtonStep3 = draw3, CollectButton = collect,
                WinCounter = win.Attach(new CreditCounter { Counter = win }), CardObjects = cards, TableObjects = table,
            }
            : new MQLTutorial
            {
                Steps = steps, TutorialAwardLabel = award, Holds = [.. Enumerable.Range(0, 5).Select(hand.HeldMark)],
                Arrows = [.. Enumerable.Range(0, 5).Select(hand.Arrow)], Cards = hand.Cards, CardBack = CardArt.Back,
                InstructionalText = instructions, DealArrow = dealArrow, DealButton1 = deal1, DrawButton1 = draw1,
                DrawButtonStep2 = draw1, DealButtonStep3 = deal3, DrawButtonStep3 = draw3, CollectButton = collect,
                WinCounter = win.Attach(new CreditCounter { Counter = win }), CardObjects = cards, TableObjects = table,
                BetMaxArrow = betMaxArrow, MqlMultiplierObject = multiplierDisplay, MqlMultiplierObjectTutorialParent = borrowed,
            };

        // Cards at indexes 1 to 4 can be clicked; the first has no button. Each handler captures
        // its own index, because the loop variable is new in each pass.
        foreach (var card in Enumerable.Range(1, 4))
            hand.Button(card).OnClick(() => lesson.HoldCard(card));
        deal1.OnClick(lesson.DealStep1);
        draw1.OnClick(lesson.DrawStep2);
        // The tutorial's actual type picks the handler: bet max calls BetMaxPressed, a plain
        // second deal calls DealStep3. This matches the caption chosen above, as both rest on the
        // display being null or not.
        deal3.OnClick(lesson is MQLTutorial multiplier ? multiplier.BetMaxPressed : lesson.DealStep3);
        draw3.OnClick(lesson.DrawStep3);
        collect.OnClick(lesson.CompleteTutorial);

        // Between the steps' keys the plate says what the lesson waits for, as the title lesson's does.
        var plate = new Button(ButtonLooks.Secondary) { Interactable = false }.Named("Lesson key plate").Fill()
            .Holding(Label.Caption("HOLD CARDS").Colored(Palette.Muted));
        // The keys' groups cover the plate while active and the arrows lie over them; the collect
        // step is left out because it belongs to the lesson table.
        var keys = new Node("Lesson keys").Over(playKey).Holding(plate, steps[0], steps[1], steps[2], dealArrow, betMaxArrow);
        // The blocker comes first to stay under the lesson's own controls, and the borrowed node
        // last to stay over the opaque table.
        new Node("Lesson").Floating().Fill().Inactive()
            .Holding(new Node("Input blocker").Fill().Blocking(), table, keys, borrowed)
            .With(lesson);
        return lesson;
    }

    /// <summary>
    /// The calls chained below belong to the plain panel alone; the multiplier's legend comes back
    /// complete from its own method.
    /// </summary>
    static Image Legend(bool isMultiplier) => isMultiplier ? MultiplierLegend() : new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
        .Padded(Space.Large).Holding(
            Label.Caption("VIDEO POKER").Colored(Palette.Yellow),
            Label.Small("Five cards are dealt. Hold the ones you want to keep, and draw new cards for the rest.").Colored(Palette.Text),
            Spacer(),
            Label.Small("The better the hand, the more it pays.").Colored(Palette.Muted));

    /// <summary>
    /// Shows 2 and 10 as sample faces. The texts are fixed, so the stated bet of five credits and
    /// one, six in all, has to be kept in line with the game by hand.
    /// </summary>
    static Image MultiplierLegend() => new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
        .Padded(Space.Large).Holding(
            Label.Caption("RANDOM MULTIPLIER").Colored(Palette.Yellow),
            Row(Space.Small, new Image(MultiplierArt.Green(2)).Sized(SingleLessonSizes.LegendFace, SingleLessonSizes.LegendFace), new Image(MultiplierArt.Green(10)).Sized(SingleLessonSizes.LegendFace, SingleLessonSizes.LegendFace)),
            Label.Small("At the maximum bet a multiplier may appear over one of your cards, and multiplies the game's win.").Colored(Palette.Text),
            Spacer(),
            Label.Small("Bet max: five credits and one for the multiplier.").Colored(Palette.Muted));
}
