using Quorvex.Platform.Input;
using Quorvex.Platform.Services;

namespace Quorvex.Content.Dialogs;

/// <summary>The look of the outside services' sheets. They do not move, since game time may stand still under them.</summary>
public sealed class ServiceSheets : IServiceSheets
{
    const int RowsInView = 4;

    public void Show(ServiceSheet sheet)
    {
        var root = Image.Solid(Palette.Night.WithAlpha(215)).Named("Service Sheet").Fill().Blocking().OnLayer(Layers.ServiceSheets);
        var buttons = sheet.Choices.Select(choice => (Choice: choice, Button: ButtonFor(choice))).ToList();
        var inputs = sheet.Fields.Select(InputFor).ToList();

        var body = Column(Space.Medium, Label.Body(sheet.Text).Literal()).Aligned(Align.Stretch);
        if (sheet.Rows.Count > 0)
        {
            var height = Math.Min(sheet.Rows.Count, RowsInView) * (Sizes.Row + Space.Small) - Space.Small;
            body.Add(ScrollView.List([.. sheet.Rows.Select(RowFor)]).Sized(height: height));
        }
        body.Holding([.. inputs, Dialog.Actions([.. buttons.Select(each => each.Button)]).Padded(new Insets(Top: Space.Small))]);

        Refresh();
        Stage.Keep(root.Holding(Dialog.Panel(Label.Title(sheet.Title).Literal(), body)));
        Keyboard.Focus = inputs.FirstOrDefault();

        Button ButtonFor(SheetChoice choice) =>
            (choice.IsMain ? Button.Primary(choice.Caption) : Button.Secondary(choice.Caption)).Wide().OnClick(() => Take(choice));

        Node RowFor(SheetChoice choice) =>
            new Button(ButtonLooks.Secondary) { Layout = new StackLayout(Axis.Horizontal, Space.Medium) }
                .Sized(height: Sizes.Row).Padded(Insets.Of(Space.Medium, 0)).OnClick(() => Take(choice))
                .Holding(new Image(choice.Picture).Sized(60, 60), Label.Strong(choice.Caption).Literal().Left().Growing());

        TextInput InputFor(SheetField field)
        {
            var input = TextInput.Field(field.Prompt);
            input.Changed.Subscribe(text =>
            {
                field.Text = text.Trim();
                Refresh();
            });
            input.Submitted.Subscribe(_ => Take(Array.Find(sheet.Choices, choice => choice.IsMain)));
            return input;
        }

        void Refresh() => buttons.ForEach(each => each.Button.Interactable = each.Choice.IsOpen());

        void Take(SheetChoice? choice)
        {
            if (choice is null || !choice.IsOpen() || !root.Active)
                return;
            root.Inactive().Destroy();
            choice.Chosen();
        }
    }
}
