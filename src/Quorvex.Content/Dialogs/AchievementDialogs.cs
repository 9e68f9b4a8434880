/*
 * Builds the achievement list, its rows, the unlock pop-up and the testing panel. List and
 * TestingPanel don't create rows themselves: they give their component a scroll view's content
 * node as the parent and a method, Item or TestingEntry, as the template. Each row carries its own
 * component, which holds references to the labels and buttons inside it. PopUp stands apart from
 * the lists and nests its card in a moving node inside a clipping window.
 */
using Quorvex.Game.Meta.Achievements.Display;
using Quorvex.Content.Scenes.Lobby;
using Quorvex.Game.Meta.Achievements.Testing;

namespace Quorvex.Content.Dialogs;

/// <summary>The achievements: their list, the pop-up that announces one, the badge that counts coins to collect, and the testers' panel.</summary>
public static class AchievementDialogs
{
    /// <summary>
    /// Used by Item alone; the testing rows take their height from AchievementSizes.
    /// </summary>
    const float RowHeight = 150;
    const float ListHeight = 640;

    /// <summary>
    /// As captures the scroll view before With's argument is evaluated, so list.Content can serve
    /// as the parent. Item is passed uncalled, and each call to it makes a fresh row with its own
    /// controls.
    /// </summary>
    public static Node List() => Dialog.Frame("Achievements", new AchievementDialog(),
        ScrollView.List().As(out var list).Sized(height: ListHeight).With(new AchievementListDisplay
        {
            Parent = list.Content,
            ItemTemplate = Item,
        })).Sized(Sizes.WideDialog);

    /// <summary>One row: the medal, what it asks, its reward, and its progress or the button that collects it.</summary>
    public static Node Item()
    {
        // Shares one fixed-size node with the progress label, so showing one in place of the other
        // does not shift the bar below them.
        var collect = Button.Gold("COLLECT").Compact().Named("Collect");
        return new Image(Surfaces.Row) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }.Sized(height: RowHeight)
            .Padded(Insets.Of(Space.Medium, Space.Small)).As(out var row).Holding(
                new Image().Sized(AchievementSizes.Medal, AchievementSizes.Medal).As(out var icon),
                Column(Space.Tiny, Label.Heading().Left().As(out var title), Label.Small().WithSize(AwardSizes.AchievementType).Left().As(out var description))
                    .Aligned(Align.Stretch).Growing(),
                Panels.CoinMeter(Label.Strong().As(out var value)).Sized(AchievementSizes.ValueWidth),
                Column(Space.Tiny,
                    new Node().Sized(AchievementSizes.ProgressWidth, Sizes.IconButton).Holding(Label.Strong().As(out var progress), collect),
                    Slider.Progress().Sized(AchievementSizes.ProgressWidth).As(out var bar)).Sized(AchievementSizes.ProgressWidth))
            .With(new AchievementListItem
            {
                Background = row,
                UnlockColor = Palette.Yellow.WithAlpha(140),
                Icon = icon,
                Title = title,
                Description = description,
                ValueDisplay = value,
                ProgressionDisplay = progress,
                ProgressBar = bar,
                CollectButton = collect,
            });
    }

    /// <summary>Slides out from under the masthead, leaving the balance in sight; a tap on it opens the list.</summary>
    public static Node PopUp()
    {
        var close = Button.Icon("Close pop-up", Icons.Close, ButtonLooks.Close).Padded(14).Floating().At(Anchor.TopRight, 16, 16);
        // The whole card is a button, handed to the component as OpenButton, with the close button
        // as a child on top of it.
        var card = new Button(ButtonLooks.Secondary) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }
            .Named("Achievement").Sized(Sizes.CompactDialog, AchievementSizes.PopUpHeight).Padded(Insets.Of(Space.Large, Space.Small)).Holding(
                new Image().Sized(Sizes.BigEmblem, Sizes.BigEmblem).As(out var icon),
                Column(0,
                    Label.Overline("Achievement unlocked").Left().Colored(Palette.Trim),
                    Label.Heading().Left().As(out var title),
                    Label.Small().Left().As(out var description)).Aligned(Align.Stretch).Growing(),
                Panels.CoinMeter(Label.Strong().As(out var reward)).Sized(AchievementSizes.RewardWidth),
                close);
        // The component moves this node, while the card keeps its own offset of -24 inside it, so
        // the resting place can be adjusted without touching the slide.
        var moving = new Node("Moving").Sized(Sizes.CompactDialog, AchievementSizes.PopUpTravel).At(Anchor.Top).Holding(card.At(0, -24));
        // Its top edge lies one masthead height down and it clips its children, so whatever part
        // of the card is above that edge stays hidden. Without the clipping the card would slide
        // over the balance.
        var window = new Node("Under the masthead") { ClipsChildren = true }.Sized(AchievementSizes.PopUpWindowWidth, AchievementSizes.PopUpWindowHeight).At(Anchor.Top, 0, -Masthead.Height).Holding(moving);
        // The item sits on the inner group and the display on the outer one, so switching off the
        // inner group leaves the display's own node alone.
        return Group("Achievement pop-up", Group("Pop-up", window).With(new AchievementPopUpItem
        {
            MovingObject = moving,
            Icon = icon,
            Title = title,
            Description = description,
            RewardDisplay = reward,
            CloseBtn = close,
            OpenButton = card,
        }.As(out var item))).OnLayer(Layers.Effects).With(new AchievementPopUpDisplay { AchievementPopUp = item });
    }

    /// <summary>
    /// As runs before Content is read, so list is the whole scroll view, placed in the frame, while
    /// ContentParent is only the inner node that takes the entries.
    /// </summary>
    public static Node TestingPanel() => Dialog.Frame("Achievement testing", new AchievementTestingPanel
    {
        ContentParent = ScrollView.List().Sized(height: ListHeight).As(out var list).Content,
        EntryTemplate = TestingEntry,
    }, list).Sized(Sizes.WideDialog);

    /// <summary>
    /// BtnLabel is the button's own caption, not a second label. The ! relies on a button made with
    /// text having a caption; without one, null would pass to the component.
    /// </summary>
    static Node TestingEntry() => Panels.ListRow(
            Label.Body().Left().Literal().Growing().As(out var info),
            Button.Secondary("UN-LOCK").Compact().Sized(AchievementSizes.UnlockWidth).As(out var button))
        .Sized(height: AchievementSizes.TestingRowHeight).With(new AchievementTestingPanelEntry { InfoLabel = info, Btn = button, BtnLabel = button.Caption! });
}
