/*
 * Builds the scene loader's node tree: an opaque picture that fills the screen and blocks what
 * lies under it, with a spinner and a line of text near its foot. PaintAhead asks for the picture
 * at the canvas's current size, so it helps only when it is called before Build. Build hands the
 * nodes to LoadingInterface, and then hands that same object to Loading as its cover.
 */
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Startup;

namespace Quorvex.Content.Scenes;

/// <summary>The scene loader, and the cover that it works behind.</summary>
public static class LoadingCover
{
    /// <summary>Starts painting the cover's picture for the screen, which it fills, before the cover is built.</summary>
    public static void PaintAhead() => BrandArt.LoadingPicture.PaintAhead(Screen.Canvas.Size);

    /// <summary>
    /// The cover node serves as both LoadScreenImg and LoadGrp, so the picture and the group are
    /// one. Games without a LoadScreen are filtered out first, which is what makes the
    /// null-forgiving operator hold; ToDictionary throws if two entries share a game id.
    /// </summary>
    public static Node Build() => Group("Loader",
        new Image(BrandArt.LoadingPicture) { IsOpaque = true }.Named("Loading cover").Fill().Blocking().Holding(
            Column(Space.Large,
                new Image(Icons.Spinner) { Tint = Palette.Trim }.Sized(Sizes.IconButton, Sizes.IconButton).With(new LoadingSpinner()),
                new Node().Sized(height: Sizes.IconButton).Holding(
                    Label.Overline("Shuffling the cards").WithSize(TypeSize.Caption).As(out var shuffling),
                    new Image(Surfaces.Pill).Sized(height: Sizes.IconButton).Padded(Insets.Of(Space.Huge, 0)).Inactive()
                        .Holding(Label.Strong().As(out var tipText))
                        .With(new LoadingTip { Tip = tipText }.As(out var tip))))
                .At(Anchor.Bottom, 0, Space.Huge)).As(out var cover))
        .OnLayer(Layers.Loading)
        .With(new LoadingInterface
        {
            LoadScreens = GameManagement.Games.Where(game => game.LoadScreen is not null).ToDictionary(game => game.Game, game => game.LoadScreen!),
            FallBackLoadingScreen = Surfaces.Backdrop,
            LoadScreenImg = cover,
            LoadGrp = cover,
            Tooltip = tip,
            StartupLogoGrp = shuffling,
        }.As(out var screen), new Loading { Cover = screen });
}
