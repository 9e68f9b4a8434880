/*
 * Assembles the one-hand lesson with the random multiplier and connects it to an MQLTutorial,
 * which runs the steps. The lesson does not draw a multiplier of its own: Build passes the table's
 * display to the tutorial together with an empty node inside the lesson that can serve as its
 * parent. The shared pieces come from LessonOverlay, and the finished tree hangs under one
 * inactive root.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Scenes.Lesson;

/// <summary>
/// The random multiplier's lesson, laid over the one-hand table: its hand lies where the table's main hand lies, so that
/// the table's multiplier, which it borrows, rolls up over the lesson's first card. Its second deal key is bet max.
/// </summary>
static class MQLLessonOverlay
{
    /// <summary>
    /// Returns the tutorial with its root inactive and not yet added to the stage, which is left to
    /// the caller. The multiplier display stays where it is during this call; only the reference is
    /// handed on.
    /// </summary>
    public static MQLTutorial Build(HandMetrics metrics, Node felt, Node playKey, Node multiplierDisplay)
    {
        var hand = new LessonHand(0, metrics);
        var (deal1, draw1) = (LessonOverlay.Key(Button.Primary("DEAL")), LessonOverlay.Key(Button.Primary("DRAW")).Inactive());
        // Bet max takes the place of the second deal key, so it starts active within its hidden
        // group while the draw key waits.
        var (betMax, draw3) = (LessonOverlay.Key(Button.Danger("BET MAX")), LessonOverlay.Key(Button.Primary("DRAW")).Inactive());
        var collect = Button.Primary("COLLECT").Wide(420).CaptionSize(50);
        // The first group alone starts active. The keys in the first three groups go over the play
        // key, and the collect step goes over the whole lesson table.
        Node[] steps =
        [
            Group("Deal step", deal1),
            Group("Hold step", draw1).Inactive(),
            Group("Second hand step", betMax, draw3).Inactive(),
            LessonOverlay.Award(collect, out var award).Inactive(),
        ];
        var dealArrow = LessonArt.BouncingPointer(90).Floating().At(Anchor.Top, y: 110);
        // Lies at the same spot as the deal arrow but starts hidden, so the two do not overlap at
        // the start.
        var betMaxArrow = LessonArt.BouncingPointer(90).Floating().At(Anchor.Top, y: 110).Inactive();
        var win = Label.Meter().WithSize(84).Colored(Palette.Gold);
        var instructions = Label.Heading().Colored(Palette.White).Wrapping();
        // Empty until the tutorial uses it. It fills the lesson's root, so a display placed in it
        // is not bound to the layout of the cards.
        var borrowed = new Node("Borrowed multiplier").Fill();

        var cards = hand.Padded(new Insets(Top: 34, Bottom: 16)).Named("Lesson cards");
        // The collect step is floating, so it lies over the guide and cards instead of taking a
        // share of the row's width.
        var table = new Image(Surfaces.Backdrop) { IsOpaque = true }.Named("Lesson table").Over(felt).Holding(
            Row(Space.Medium,
                Column(Space.Small, LessonOverlay.Guide(instructions, win).Growing(), Row(0, cards)).Aligned(Align.Stretch).Growing(),
                Legend().Sized(Felt.SideWidth))
            .Aligned(Align.Stretch).Fill(Insets.Of(PokerTable.Edge, Space.Medium)), steps[3].Floating());

        // DealButtonStep3 receives the bet max key, so the tutorial switches it as it would a
        // plain deal key.
        var lesson = new MQLTutorial
        {
            Steps = steps,
            TutorialAwardLabel = award,
            Holds = [.. Enumerable.Range(0, 5).Select(hand.HeldMark)],
            Arrows = [.. Enumerable.Range(0, 5).Select(hand.Arrow)],
            Cards = hand.Cards,
            CardBack = CardArt.Back,
            InstructionalText = instructions,
            DealArrow = dealArrow,
            DealButton1 = deal1,
            DrawButton1 = draw1,
            DrawButtonStep2 = draw1,
            DealButtonStep3 = betMax,
            DrawButtonStep3 = draw3,
            CollectButton = collect,
            WinCounter = win.Attach(new CreditCounter { Counter = win }),
            CardObjects = cards,
            TableObjects = table,
            BetMaxArrow = betMaxArrow,
            MqlMultiplierObject = multiplierDisplay,
            MqlMultiplierObjectTutorialParent = borrowed,
        };

        // The first card gets no button, so it cannot be held by a click; indexes 1 to 4 pass
        // their own number to HoldCard.
        foreach (var card in Enumerable.Range(1, 4))
            hand.Button(card).OnClick(() => lesson.HoldCard(card));
        deal1.OnClick(lesson.DealStep1);
        draw1.OnClick(lesson.DrawStep2);
        // This key goes to BetMaxPressed and not to DealStep3, unlike the second deal key of the
        // three-hand lesson.
        betMax.OnClick(lesson.BetMaxPressed);
        draw3.OnClick(lesson.DrawStep3);
        collect.OnClick(lesson.CompleteTutorial);

        var plate = new Button(ButtonLooks.Secondary) { Interactable = false }.Named("Lesson key plate").Fill();
        var keys = new Node("Lesson keys").Over(playKey).Holding(plate, steps[0], steps[1], steps[2], dealArrow, betMaxArrow);
        // The order of children sets what lies on top: the blocker under the table and keys, and
        // the borrowed multiplier's node last, so that a display in it is not hidden by the opaque
        // lesson table.
        new Node("Lesson").Floating().Fill().Inactive()
            .Holding(new Node("Input blocker").Fill().Blocking(), table, keys, borrowed)
            .With(lesson);
        return lesson;
    }

    static Image Legend() => new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
        .Padded(Space.Large).Holding(
            Label.Caption("RANDOM MULTIPLIER").Colored(Palette.Yellow),
            Row(Space.Small, new Image(MultiplierArt.Green(2)).Sized(96, 96), new Image(MultiplierArt.Green(10)).Sized(96, 96)),
            Label.Small("At the maximum bet a multiplier may appear over one of your cards, and multiplies the game's win.").Colored(Palette.Text),
            Spacer(),
            Label.Small("Bet max: five credits and one for the multiplier.").Colored(Palette.Muted));
}
