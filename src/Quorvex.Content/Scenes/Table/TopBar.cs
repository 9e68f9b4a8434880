using Quorvex.Game.Shell.Common;
using Quorvex.Game.Shell.Player;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The game's name, the player's level, and the buttons that have nothing to do with a bet.</summary>
sealed class TopBar : Image
{
    public TopBar() : base(TableArt.TopBar)
    {
        var volume = Button.Icon("Volume", Icons.Volume(1)).Sized(Sizes.SmallButton, Sizes.SmallButton).Padded(14);
        Volume = volume.Attach(new MultiStageButton
        {
            ButtonImage = volume.Children[0].Require<Image>(),
            Stages = [.. Enumerable.Range(0, 4).Select(Icons.Volume)],
        });

        this.Named("Top bar").Sized(height: 84).Padded(new Insets(PokerTable.Edge, 0, PokerTable.Edge, 3)).Holding(
            new Image(BrandArt.Wordmark).Sized(height: 60).At(Anchor.Left),
            Title,
            Row(Space.Small, Level, volume, Buy, Options).At(Anchor.Right));
    }

    public Label Title { get; } = Label.Title().WithSize(54).Colored(Palette.White);

    public Node Level { get; } = Row(Space.Small,
            Label.Overline("LEVEL"),
            Label.Heading().WithSize(40).As(out var number),
            Slider.Progress(max: 100).Sized(width: 170).As(out var bar))
        .Named("Level").Padded(new Insets(Right: Space.Small)).With(new UserDisplay { LevelLabel = number, XpProgressBar = bar });

    public MultiStageButton Volume { get; }

    public Button Buy { get; } = Button.Primary("BUY").Compact().Wide(110);

    public Button Options { get; } = Button.Secondary("OPTIONS").Compact().Wide(140);
}
