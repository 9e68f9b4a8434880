namespace Quorvex.Content.Scenes.Keno;

/// <summary>The game's name, the player's level and the options, over the board.</summary>
sealed class KenoTopBar : Image
{
    readonly Node name;

    /// <param name="middle">A display of the kind's own, in the middle of the bar.</param>
    public KenoTopBar(KenoLayout layout, Node? middle) : base(TableArt.TopBar)
    {
        KeepsAspect = false;
        this.Named("Top bar").Sized(height: KenoSizes.TopBarHeight).Padded(new Insets(KenoTable.Edge, 0, KenoTable.Edge, 3)).Holding(
            Row(Space.Large, Row(Space.Small, new Image(layout.Variant.TitleBadge).Sized(KenoSizes.TitleBadge, KenoSizes.TitleBadge), Label.Title(layout.Title.ToUpperInvariant()).WithSize(KenoSizes.TitleType)))
                .Named("Name").At(Anchor.Left).As(out name),
            Row(Space.Small, Level, Options).At(Anchor.Right));
        if (middle is not null)
            Add(middle.At(Anchor.Center));
    }

    /// <summary>Lays a developers' key beside the game's name, which it follows whatever the name's length.</summary>
    public void CarryBesideName(Node key) => name.Add(key);

    public Node Level { get; } = PlayerPanels.XpBar(340).Padded(new Insets(Right: Space.Small));

    public Button Options { get; } = Button.Secondary("OPTIONS").Compact().Wide(KenoSizes.OptionsWidth);
}

/// <summary>The hint line over the board.</summary>
static class KenoBanner
{
    /// <param name="textSize">The hint's size, and <paramref name="height"/> its plate's: a kind may give a roomier screen a larger banner.</param>
    public static Node Build(KenoLayout layout, out Game.Keno.KenoBetNag nag, float textSize = TypeSize.Subheading, float height = KenoSizes.BannerHeight)
    {
        var text = Label.Heading().WithSize(textSize).Colored(Palette.Yellow);
        var limits = $"MARK {layout.MinPicks} TO {layout.MaxPicks} SPOTS";
        nag = layout.Variant.Nag(new Game.Keno.KenoBetNag
        {
            Text = text,
            PreBetText = new(layout.Variant.PreBetText),
            PreBetTextRD = new("PRESS START TO REPLAY OR BET TO CHANGE SPOTS"),
            BetText = new(limits),
            BetTextRD = new(limits),
            PickText = new(limits),
            PickMinSpotsReachedText = new(MarkAtLeast(layout.MinPicks)),
            PickMaxSpotsReachedText = new("MAXIMUM SPOTS MARKED"),
            GameText = "GOOD LUCK",
            SelectCardText = "SELECT A CARD",
        });
        return new Image(KenoArt.Banner) { KeepsAspect = false }.Named("Banner").Sized(height: height).Holding(text.Fill());
    }

    /// <summary>The ask of a card that holds fewer spots than the game's least.</summary>
    public static string MarkAtLeast(int spots) => $"MARK AT LEAST {spots} SPOTS";
}
