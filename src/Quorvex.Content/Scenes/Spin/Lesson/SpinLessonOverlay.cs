using Quorvex.Content.Scenes.Lesson;
using Quorvex.Game.Poker.Spin.Lesson;
using Quorvex.Rules.Poker;

namespace Quorvex.Content.Scenes.Spin.Lesson;

/// <summary>
/// The spin lesson, laid over the one-hand spin table that it plays on: a guide with the Queen over the map of the
/// paylines, arrows over the cards to hold, its own keys over the table's play keys, and an end screen.
/// </summary>
static class SpinLessonOverlay
{
    /// <param name="felt">Holds the hand, whose cards the arrows point at, and the map of the paylines, which the guide covers.</param>
    /// <param name="controls">The table's bar, whose deal and draw keys the lesson's own cover.</param>
    public static (Node Node, SpinTutorial Lesson) Build(Node felt, Node controls)
    {
        var playKeys = controls.FindAll<Node>().First(node => node.Name == "Play");
        var hand = felt.FindAll<Node>().First(node => node.Name == "Hand 1");
        var columns = Enumerable.Range(1, 5).Select(number => hand.FindAll<PointerArea>().First(area => area.Name == $"Card {number}")).ToArray();
        var map = felt.FindAll<Node>().First(node => node.Name == "Paylines map");

        var (deal, draw) = (LessonOverlay.Key(Button.Primary("DEAL")), LessonOverlay.Key(Button.Primary("DRAW")).Inactive());
        var keys = new Node("Lesson keys").Over(playKeys).Holding(deal, draw);
        Node DealArrow() => keys.Add(LessonArt.BouncingPointer(SpinLessonSizes.Arrow).Floating().At(Anchor.Top, y: SpinLessonSizes.Arrow + 10).Inactive());
        Node?[] Arrows(params int[] held) =>
        [
            .. columns.Select((column, index) => held.Contains(index)
                ? (Node?)new Node($"Hold {index + 1}") { BlocksPointer = false }.Over(column).Holding(LessonArt.BouncingPointer(SpinLessonSizes.Arrow).At(Anchor.Top, y: -SpinLessonSizes.Arrow * 0.2f)).Inactive()
                : null),
        ];
        IReadOnlyList<Node?>[] phases =
        [
            [DealArrow()],
            Arrows(1, 3, 4),
            [],
            [DealArrow()],
            Arrows(1, 2),
            [],
            [],
        ];

        var text = Label.Heading().Colored(Palette.White).Wrapping();
        var queen = Queen();
        var guide = new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Stretch } }
            .Named("Lesson guide").Over(map).Padded(Space.Large).Holding(
                Label.Overline("SPIN LESSON").Colored(Palette.Trim),
                Panels.Rule(),
                queen,
                text.Growing());

        var collect = Button.Primary("COLLECT").Wide(Sizes.ActionWidth).CaptionSize(TypeSize.Lead);
        var end = EndScreen(collect);
        var arrows = new Node("Hold arrows").Fill().Holding([.. phases.SelectMany(set => set).OfType<Node>().Where(node => node.Parent is null)]);

        var lesson = new SpinTutorial
        {
            TutorialText = text,
            PhaseImages = phases,
            DealButton = deal,
            DrawButton = draw,
            Queen = queen,
            EndScreen = end,
            EndTutorialButton = collect,
            MoreGamesIndicator = controls.FindAll<Node>(includeInactive: true).FirstOrDefault(node => node.Name == "More games hint"),
        };
        var root = new Node("Spin lesson").Floating().Fill().Inactive().Holding(guide, arrows, keys, end).With(lesson);
        return (root, lesson);
    }

    /// <summary>The Queen of Hearts, who walks the player through, tilted over a glow.</summary>
    static Node Queen() => new Node("Queen").Sized(height: SpinLessonSizes.Glow).Holding(
        new Image(SpinLessonArt.Glow) { BlocksPointer = false }.Sized(new Vector2(SpinLessonSizes.Glow)),
        new Image(CardArt.Face(new Card(Card.Ranks.Queen, Card.Suits.Hearts).Eval)) { Rotation = -8 }.Sized(SpinLessonSizes.Queen));

    static Node EndScreen(Button collect) => new Node("Lesson end").Fill().Inactive().Holding(
        new Node("Blocker").Fill().Blocking(),
        new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Medium) { Across = Align.Center } }
            .Named("Lesson end panel").Sized(SpinLessonSizes.EndPanel).Padded(Space.Large).Holding(
                Label.Overline("LESSON COMPLETE").Colored(Palette.Trim),
                Label.Title("YOU'RE READY TO SPIN").Colored(Palette.White),
                Row(Space.Large,
                    Panels.Spotlight(CoinArt.Pile(CoinArt.PileSizes - 1), SpinLessonSizes.Spotlight),
                    Column(Space.Small,
                        Label.Hero($"{Game.Shell.AppConstants.TutorialAward:N0}").Colored(Palette.Gold),
                        Label.Caption("FREE COINS").Colored(Palette.White))).Growing(),
                collect));
}
