/*
 * Turns a ServiceSheet into a blocking layer with text, an optional picture, scrolling rows, input
 * fields and action buttons. The local functions of Show share the root, the buttons and a
 * countdown. Typing and countdown ticks lead to Refresh, which decides which buttons respond.
 * Button clicks, row clicks and submitted fields lead to Take, which closes the sheet and then
 * runs the choice.
 */
using Quorvex.Platform.Input;
using Quorvex.Platform.Services;

namespace Quorvex.Content.Dialogs;

/// <summary>The look of the outside services' sheets. They do not move, since game time may stand still under them.</summary>
public sealed class ServiceSheets : IServiceSheets
{
    const int RowsInView = 3;
    const float WidestAction = 340;

    public void Show(ServiceSheet sheet)
    {
        var clock = new Countdown();
        var root = Image.Solid(Palette.Night.WithAlpha(215)).Named("Service Sheet").Fill().Blocking().OnLayer(Layers.ServiceSheets);
        // ToList builds the buttons once. Left lazy, each enumeration would create new ones, and
        // Refresh would change buttons that are not on the sheet.
        var buttons = sheet.Choices.Select(choice => (Choice: choice, Button: ButtonFor(choice))).ToList();
        var inputs = sheet.Fields.Select(InputFor).ToList();

        // At most one picture goes in, tested in the order house advertisement, account, plain
        // picture. Sibling index 0 lifts it above the text that is already in the column.
        var body = Column(Space.Medium, Label.Body(sheet.Text).Literal()).Aligned(Align.Stretch);
        if (sheet.IsHouseAdvertisement)
            body.Add(HouseAdvert.Build()).SiblingIndex = 0;
        else if (sheet.IsAccount)
            body.Add(Linked(sheet.Picture)).SiblingIndex = 0;
        else if (sheet.Picture is { } picture)
            body.Add(new Image(picture).Sized(picture.Size.X, picture.Size.Y)).SiblingIndex = 0;
        if (sheet.Rows.Count > 0)
        {
            // Subtracting one gap leaves gaps only between rows: two rows take two heights and one
            // gap. Five rows are capped at three heights and two gaps, and the rest scroll.
            var height = Math.Min(sheet.Rows.Count, RowsInView) * (Sizes.Row + Space.Small) - Space.Small;
            body.Add(ScrollView.List([.. sheet.Rows.Select(RowFor)]).Sized(height: height));
        }
        body.Holding([.. inputs, Dialog.Actions([.. buttons.Select(each => each.Button)]).Padded(new Insets(Top: Space.Small))]);

        // Sets the buttons' first state before the sheet is shown, since a choice may be closed
        // until a field is filled or its wait is over.
        Refresh();
        if (buttons.Any(each => each.Choice.OpensAfter > 0))
        {
            // Captions change before Refresh runs, so the tick that removes the number also
            // enables the button. The clock only runs once attached, which is skipped when no
            // button waits.
            clock.Ticked = () => buttons.ForEach(each => each.Button.Text = Caption(each.Choice));
            clock.Ticked += Refresh;
            root.With(clock);
        }
        Stage.Keep(root.Holding(Dialog.Panel(Label.Title(sheet.Title).Literal(), body)));
        Keyboard.Focus = inputs.FirstOrDefault();

        Button ButtonFor(SheetChoice choice) =>
            (choice.IsMain ? Button.Primary(Caption(choice)) : Button.Secondary(Caption(choice))).Wide(ActionWidth(sheet.Choices.Length))
                .OnClick(() => Take(choice));

        // With OpensAfter 5 and 1.2 seconds elapsed, Left is 4 and the caption ends in "(4)". At
        // zero or below, the caption stands alone.
        string Caption(SheetChoice choice) => clock.Left(choice) is > 0 and var left ? $"{choice.Caption} ({left:0})" : choice.Caption;

        bool IsOpen(SheetChoice choice) => choice.IsOpen() && clock.Left(choice) <= 0;

        Node RowFor(SheetChoice choice) =>
            new Button(ButtonLooks.Secondary) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }
                .Sized(height: Sizes.Row).Padded(Insets.Of(Space.Medium, 0)).OnClick(() => Take(choice))
                .Holding(new Image(choice.Picture).Sized(ServiceSheetSizes.ChoicePicture, ServiceSheetSizes.ChoicePicture), Label.Strong(choice.Caption).Literal().Left().Growing());

        TextInput InputFor(SheetField field)
        {
            var input = TextInput.Field(field.Prompt);
            input.Changed.Subscribe(text =>
            {
                // The text is stored before Refresh, because a choice's IsOpen may depend on it.
                field.Text = text.Trim();
                Refresh();
            });
            // Submitting acts as the first main choice. Find gives null when there is none, and
            // Take ignores null.
            input.Submitted.Subscribe(_ => Take(Array.Find(sheet.Choices, choice => choice.IsMain)));
            return input;
        }

        void Refresh() => buttons.ForEach(each => each.Button.Interactable = IsOpen(each.Choice));

        void Take(SheetChoice? choice)
        {
            if (choice is null || !IsOpen(choice) || !root.Active)
                return;
            // Deactivating first makes the Active test above reject a second click, so a sheet
            // yields one choice at most. Chosen runs last, when this sheet is already out of the
            // way should it open another.
            root.Inactive().Destroy();
            choice.Chosen();
        }
    }

    /// <summary>The game's mark linked to the profile's picture, or to the service's people while no profile is chosen.</summary>
    static Node Linked(Sprite? profile) => Row(Space.Large,
            new Image(BrandArt.WindowIcon).Sized(ServiceSheetSizes.Mark, ServiceSheetSizes.Mark),
            new Image(Icons.Link) { Tint = Palette.Trim }.Sized(Sizes.Icon, Sizes.Icon),
            profile is null
                ? new Image(EmblemArt.Friends).Sized(ServiceSheetSizes.Mark, ServiceSheetSizes.Mark)
                : new Portrait(profile).Sized(ServiceSheetSizes.Mark, ServiceSheetSizes.Mark))
        .Named("Linked profile");

    // Three choices share the panel's width instead of running over its edges.
    static float ActionWidth(int choices) =>
        Math.Min(WidestAction, (Sizes.Dialog - 2 * Space.Huge - (choices - 1) * Space.Medium) / Math.Max(choices, 1));

    /// <summary>Counts the frame loop's time, since game time may stand still under a sheet.</summary>
    sealed class Countdown : Component
    {
        float elapsed;

        public Action? Ticked { get; set; }

        /// <summary>Whole seconds, rounded up, until the choice opens.</summary>
        public float Left(SheetChoice choice) => MathF.Ceiling(choice.OpensAfter - elapsed);

        protected override void OnFrame()
        {
            // Ticks only when the rounded-up time changes, not on each frame. Going from 0.98 to
            // 1.01 moves it from 1 to 2, just as a five-second wait drops from 5 to 4.
            var before = MathF.Ceiling(elapsed);
            elapsed += GameTime.UnscaledDelta;
            if (MathF.Ceiling(elapsed) != before)
                Ticked?.Invoke();
        }
    }
}
