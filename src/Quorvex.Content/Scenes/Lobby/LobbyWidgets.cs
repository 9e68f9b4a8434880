namespace Quorvex.Content.Scenes.Lobby;

/// <summary>The forms in which a feature appears in the lobby. See <see cref="LobbyFeatures"/> for where each goes.</summary>
public static class LobbyWidgets
{
    /// <summary>
    /// An emblem, a title and a line of news, over a button as wide as the card. Crowded, the emblem, the title and
    /// the button, or whatever stands in for the button, all shrink.
    /// </summary>
    public static Node SideCard(Sprite emblem, Gradient accent, string title, Label status, Button button) =>
        new Image(LobbyArt.Card(accent.Top)) { Layout = new StackLayout(Axis.Vertical, Space.Tiny) { Across = Align.Stretch } }
            .Named(title).Padded(new Insets(16, Space.Tiny, 16, 16)).Holding(
                Row(Space.Small,
                    new Image(emblem).Sized(LobbySizes.CardEmblem, LobbySizes.CardEmblem).As(out var picture),
                    Column(0,
                        Label.Heading(title).WithSize(TypeSize.Subheading).Left().As(out var heading),
                        status.Colored(Palette.Text).Left().Setting(line => line.Wraps = false))
                        .Aligned(Align.Stretch).Growing()).Growing(),
                button.Compact())
            .As(out var card).With(new CardFit
            {
                Fit = crowded =>
                {
                    picture.Size = new(crowded ? 60 : 92);
                    heading.FontSize = crowded ? 36 : 42;
                    card.Padding = new Insets(16, Space.Tiny, 16, crowded ? Space.Small : 16);
                    foreach (var control in card.Children.Skip(1))
                        control.Height = crowded ? 56 : Sizes.SmallButton;
                },
            });

    public static Button Shortcut(string caption, Sprite icon) => Button.Secondary(caption, icon).Compact().Wide(LobbySizes.ShortcutWidth);

    /// <summary>A button for something that will not last, with the time that is left.</summary>
    public static Button Promotion(Sprite emblem, string title, Label countdown) =>
        new Button(ButtonLooks.Danger) { Layout = new StackLayout(Axis.Horizontal, Space.Tiny) }
            .Named(title).Sized(LobbySizes.OfferWidth, Sizes.IconButton).Padded(new Insets(Left: Sizes.Badge, Right: Space.Small)).Holding(
                new Image(emblem).Sized(Sizes.Badge, Sizes.Badge).Floating().At(Anchor.Left, 2, 2),
                Column(0, Label.Caption(title).WithSize(TypeSize.Body), countdown.WithSize(TypeSize.Fine).Colored(Palette.Yellow)));
}
