/*
 * Builds the hold trainer's panel and fits it to the table it lies on. Over makes both views,
 * hands them to StoplightInterface, and searches the felt for the side pays' controller and the
 * multiplier table. View assembles one layout from lamps, cards and figures, and attaches the
 * components that drive them to a single body node.
 */
using Quorvex.Content.Scenes.Table;
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Multiplier.Tables;
using Quorvex.Game.Poker.Pays.Side;

namespace Quorvex.Content.Scenes.Trainer;

/// <summary>
/// The hold trainer's panel, in the felt's lower right corner over the foot of the multiplier table, whose rows make
/// room for it. A wide window and the one-hand table get the low layout; a squarer window has room for the tall one.
/// </summary>
public static class TrainerPanel
{
    const float Width = 316;

    public static Node Over(Node felt, TableLayout layout)
    {
        // The felt must already hold its pay displays, since the controller is looked up here and
        // now. The trainer is captured because its two views are added to the panel at the end.
        var panel = new Node("Trainer") { Layout = new StackLayout(Axis.Vertical, 0) { Across = Align.Stretch } }
            .Sized(Width).At(Anchor.BottomRight, -PokerTable.Edge, Space.Medium).With(new StoplightInterface
        {
            PhoneLayout = View(tall: false),
            TabletLayout = View(tall: true),
            SingleHand = layout.Hands == 1,
            Controller = felt.Find<SideCatController>(includeInactive: true),
        }.As(out var trainer));
        // TrainerRoom sits on the trainer's own panel and so measures that height. It keeps the
        // table's padding as it is now and adds to that value each time, so repeated changes never
        // pile up.
        if (felt.Find<QVSingleMultiplierTable>(includeInactive: true)?.Node is { } table)
            panel.With(new TrainerRoom { Beneath = table, Padding = table.Padding });
        return new Node("Trainer place").Over(felt).Holding(panel.Holding(trainer.PhoneLayout.Node, trainer.TabletLayout.Node));
    }

    /// <summary>
    /// Both layouts get the same components and differ only in lamp size and arrangement. Attach
    /// gives back the component, whose Node is the body that Over places.
    /// </summary>
    static StoplightView View(bool tall)
    {
        var lampSize = tall ? 64 : 44;
        var (red, yellow, green) = (Lamp(TrainerArt.Red), Lamp(TrainerArt.Yellow), Lamp(TrainerArt.Green));
        Image[] cards = [.. Enumerable.Range(0, Hand.Size).Select(_ => new Image(CardArt.SmallBack).Sized(TrainerSizes.CardWidth, TrainerSizes.CardHeight))];
        var (played, correct, percent) = (Figure(), Figure(), Figure());

        // The sockets are what the player sees while the lamps, which start inactive, are out.
        Node[] lamps = [Socket(red, lampSize), Socket(yellow, lampSize), Socket(green, lampSize)];
        // The low layout shows the percentage without a caption, to fit all three figures in one
        // row.
        Node stats = tall
            ? Column(Space.Tiny, Stat("HANDS PLAYED", played), Stat("HANDS CORRECT", correct), Stat("CORRECT", percent)).Aligned(Align.Stretch)
            : Row(Space.Small, Stat("PLAYED", played), Stat("RIGHT", correct), percent);
        var body = new Image(Surfaces.Panel) { Layout = new StackLayout(Axis.Vertical, Space.Small) { Across = Align.Stretch } }
            .Named(tall ? "Tall trainer" : "Low trainer").Padded(Space.Medium).Holding(
                tall ? Column(Space.Small, Caption(), Row(Space.Medium, lamps)) : Row(Space.Small, [Caption().Left().Growing(), .. lamps]),
                Row(4, cards),
                stats);
        return body.Attach(new StoplightView
        {
            TrafficLight = body.Attach(new TrafficLight { Red = red, Yellow = yellow, Green = green }),
            Hand = body.Attach(new StoplightHand { Cards = cards }),
            HandsPlayed = played,
            HandsCorrect = correct,
            HandsPercentageCorrect = percent,
        });
    }

    static Label Caption() => Label.Caption("TRAINER").WithSize(TypeSize.Body).Colored(Palette.Yellow);

    static Image Lamp(Sprite light) => new Image(light).Fill(3).Inactive();

    static Node Socket(Image lamp, float size) => new Image(TrainerArt.Socket).Sized(size, size).Holding(lamp);

    static Label Figure() => Label.Caption("0").WithSize(TypeSize.Control).Colored(Palette.White);

    /// <summary>
    /// The caption takes the spare width, which pushes the figure to the right edge.
    /// </summary>
    static Node Stat(string caption, Label figure) =>
        Row(Space.Tiny, Label.Overline(caption).WithSize(TypeSize.Tiny).Left().Growing(), figure.Right());
}
