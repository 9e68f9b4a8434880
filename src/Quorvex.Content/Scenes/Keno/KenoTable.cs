using Quorvex.Game.Keno;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The keno scenes: one for each <see cref="KenoLayout"/>, all built here from the parts its <see cref="KenoVariant"/> gives.</summary>
public static class KenoTable
{
    /// <summary>What the screen keeps clear at the window's sides.</summary>
    internal const float Edge = 24;

    public static IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes =>
        KenoLayout.All.Select(layout => (layout.SceneName, (Func<IEnumerable<Node>>)(() => Build(layout))));

    // Everything is created and enabled before the first frame; then the cells, pays, banner, screen and bets have
    // theirs, then the round, and only then the board view, the forced-draw panel and the lesson.
    static IEnumerable<Node> Build(KenoLayout layout)
    {
        var variant = layout.Variant;
        var extras = variant.Extras();
        var board = variant.Board(extras);
        var side = new KenoSide(layout, board.Keys, extras);
        var controls = new KenoControls(variant.HoldsToAutoPlay, variant.BetKeys, variant.BetsEveryCard);
        var top = new KenoTopBar(layout, extras.TopBar);
        var banner = KenoBanner.Build(layout, out var nag);

        // The side takes the board's height, whatever its pays hold: its trays keep their place from one view to the next.
        var middle = Row(Space.Medium, Column(Space.Small, banner, board.Frame).Named("Board side"), side.Growing())
            .Aligned(Align.Stretch).Padded(new Insets(Edge, Space.Small, Edge, Space.Small));
        var felt = new Image(variant.Felt) { IsOpaque = true, KeepsAspect = false }.Named("Felt").Fill();
        var scene = new KenoScene(layout, felt, top, controls, side, nag, board, extras);
        var face = variant.Finish(variant.Screen(new(top, controls, nag, board)), scene);
        var screen = Column(0, top, middle.Growing(), controls).Named("Keno screen").Aligned(Align.Stretch).Fill()
            .With(side.Pays, nag, face, new GameScreen { Screen = face });

        yield return felt.Blocking();
        yield return screen;
        foreach (var overlay in variant.Overlays(scene))
            yield return overlay;
        yield return Logic("Bets", variant.Bets());
        yield return Logic("Game",
            new KenoGameConfig { Game = layout.Game, Paytable = layout.Paytable },
            variant.CardsController(),
            variant.Round(layout, extras));
        yield return Logic("Board", [board.View, .. board.Looks]);
        yield return variant.DrawController(side);
        if (Device.IsDebugBuild)
        {
            top.CarryBesideName(controls.Pick);
            yield return KenoPickPanel.Build(controls.Pick, variant);
        }
        yield return StateMachine.Of(variant.States()).With(new KenoRoundKeeper());
        yield return Logic("Keno sounds", variant.Clips());
        if (variant.HasLesson)
            yield return KenoLessonBubble.Build(controls);
    }
}
