/*
 * Makes the buttons as static factories on Button, and offers the steps that shape them as generic
 * extensions, which toggles and dropdowns use too and which return the caller's own type.
 * Captioned is the base of the plain buttons: it sets the layout, adds the icon and the label, and
 * gives a default height and padding. Compact and Wide replace parts of that, so they must come
 * after it in a chain.
 */
namespace Quorvex.Content.Widgets;

/// <summary>Buttons are as wide as their caption needs, unless they are sized or stretched.</summary>
public static class Buttons
{
    extension(Button)
    {
        /// <summary>Green: the thing to do next.</summary>
        public static Button Primary(string caption, Sprite? icon = null) => new Button(ButtonLooks.Primary).Captioned(caption, icon);

        public static Button Secondary(string caption, Sprite? icon = null) => new Button(ButtonLooks.Secondary).Captioned(caption, icon);

        public static Button Gold(string caption) => new Button(ButtonLooks.Gold).Captioned(caption);

        public static Button Danger(string caption, Sprite? icon = null) => new Button(ButtonLooks.Danger).Captioned(caption, icon);

        public static Button Icon(string name, Sprite icon, ButtonLook? look = null) =>
            new Button(look ?? ButtonLooks.Secondary).Named(name).Sized(Sizes.IconButton, Sizes.IconButton).Padded(17).Holding(new Image(icon).Fill());

        /// <summary>A line of a menu, in the text font.</summary>
        public static Button MenuRow(string caption, Sprite? icon = null)
        {
            // The label is captured here but held only at the end, so that the icon, added in
            // between, stands to its left.
            var row = new Button(ButtonLooks.Quiet) { Caption = Label.Strong(caption).Left().Growing().As(out var label) };
            row.Layout = new StackLayout(Axis.Horizontal, Space.Medium);
            if (icon is not null)
                row.Add(new Image(icon) { Tint = Palette.Trim }.Sized(Sizes.InlineIcon, Sizes.InlineIcon));
            return row.Sized(height: Sizes.IconButton).Padded(Insets.Of(Space.Medium, 0)).Holding(label);
        }

        public static Button Link(string caption) =>
            new Button(ButtonLooks.Quiet) { Caption = Label.Strong(caption).WithSize(TypeSize.Note).Colored(Palette.Yellow).As(out var label) }
                .Padded(Insets.Of(Space.Medium, Space.Small)).Holding(label);
    }

    extension<T>(T button) where T : Button
    {
        // The label is both a child, which is drawn, and the button's Caption, which CaptionSize
        // later reaches. Call this once for a button, as a second call adds another label beside
        // the first.
        public T Captioned(string caption, Sprite? icon = null)
        {
            button.Layout = new StackLayout(Axis.Horizontal, Space.Small);
            if (icon is not null)
                button.Add(new Image(icon).Sized(Sizes.InlineIcon, Sizes.InlineIcon));
            button.Caption = button.Add(Label.Caption(caption));
            return button.Sized(height: Sizes.Button).Padded(Insets.Of(Space.Large, 0));
        }

        /// <summary>The lower form, for bars and cards.</summary>
        public T Compact() => button.Sized(height: Sizes.SmallButton).Padded(Insets.Of(Space.Medium, 0)).CaptionSize(TypeSize.Control);

        // Without a caption this does nothing, so calling it before Captioned has no effect on the
        // label that Captioned adds.
        public T CaptionSize(float size) => button.Setting(b => b.Caption?.FontSize = size);

        /// <summary>A fixed width, all but a small margin of which the caption may use.</summary>
        public T Wide(float width = Sizes.WideButton) => button.Sized(width).Padded(Insets.Of(Space.Small, 0));
    }
}
