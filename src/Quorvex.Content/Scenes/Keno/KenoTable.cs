using Quorvex.Content.Audio;
using Quorvex.Game.Keno;
using Quorvex.Game.Keno.Board;
using Quorvex.Game.Keno.States;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Content.Scenes.Keno;

/// <summary>The keno scenes: one for each <see cref="KenoLayout"/>, all built here.</summary>
public static class KenoTable
{
    /// <summary>What the screen keeps clear at the window's sides.</summary>
    internal const float Edge = 24;

    static readonly Vector2 CellSize = new(106, 80);
    const float CellGap = 7;

    public static IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes =>
        KenoLayout.All.Select(layout => (layout.SceneName, (Func<IEnumerable<Node>>)(() => Build(layout))));

    // Everything is created and enabled before the first frame; then the cells, pays, banner, screen and bets have
    // theirs, then the round, and only then the board view, the forced-draw panel and the lesson.
    static IEnumerable<Node> Build(KenoLayout layout)
    {
        KenoBadgeBoardValue[] cells = [.. Enumerable.Range(1, KenoCells.Count).Select(number => Named(KenoCells.Cell(CellSize), number))];
        var side = new KenoSide();
        var controls = new KenoControls();
        var top = new KenoTopBar(layout);
        var banner = KenoBanner.Build(layout, out var nag);

        var board = new Image(KenoArt.BoardFrame) { KeepsAspect = false }.Named("Board").Padded(16)
            .Holding(Grid(KenoCells.Columns, CellSize, new(CellGap), [.. cells.Select(cell => cell.Node)]));
        var middle = Row(Space.Medium, Column(Space.Small, banner, board).Named("Board side"), side.Growing())
            .Padded(new Insets(Edge, Space.Small, Edge, Space.Small));
        var face = Interface(top, controls);
        var screen = Column(0, top, middle.Growing(), controls).Named("Keno screen").Aligned(Align.Stretch).Fill()
            .With(side.Pays, nag, face, new GameScreen { Screen = face });

        yield return new Image(KenoArt.Felt) { IsOpaque = true, KeepsAspect = false }.Named("Felt").Fill().Blocking();
        yield return screen;
        yield return Logic("Bets", new KenoBetManager { BetOneResetsBetAtMax = true });
        yield return Logic("Game",
            new KenoGameConfig { Game = layout.Game, Paytable = layout.Paytable },
            new KenoCardsController(),
            new KenoGame { MinimumPicks = layout.MinPicks, MaximumPicks = layout.MaxPicks });
        yield return Logic("Board", [new KenoCardDisplayController { BoardValues = cells, Styles = [KenoCells.Style().As(out var style)] }, style]);
        yield return side.DrawController();
        if (Device.IsDebugBuild)
            yield return KenoPickPanel.Build(controls.Pick);
        yield return StateMachine.Of(new Pick(), new Draw(), new Rollup());
        yield return Logic("Keno sounds", new KenoGameAudio
        {
            PickClip = Sounds.Hold,
            HitClip = Sounds.WinTones[6],
            MissClip = Sounds.NeutralTick,
            ButtonPressClip = Sounds.Click,
            RollupClip = Sounds.RollupLoop,
            RollupCompleteClip = Sounds.RollupEnd,
        });
        yield return KenoLessonBubble.Build(controls);
    }

    static KenoBadgeBoardValue Named(KenoBadgeBoardValue cell, int number)
    {
        cell.Node.Name = $"Spot {number}";
        return cell;
    }

    static KenoGameInterface Interface(KenoTopBar top, KenoControls controls) => new()
    {
        StartBtn = controls.Start,
        StartButton = controls.Start.Require<KenoHoldStartButton>(),
        EraseBtn = controls.Erase,
        QuickPickBtn = controls.QuickPick,
        BetBtns = controls.Bets,
        MoreGamesBtn = controls.MoreGames,
        OptionsBtn = top.Options,
        SeePaysBtn = controls.Pays,
        SpeedBtn = controls.Speed,
        DenomBtn = controls.Denomination,
        WinCounter = controls.Win,
        CreditsCounter = controls.Credits,
        CreditsBtn = controls.CreditsButton,
        BetCounter = controls.Bet,
        GameOverText = controls.GameOver,
        XpProgressBar = top.Level,
    };
}
