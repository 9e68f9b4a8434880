using Quorvex.Content.Audio;
using Quorvex.Content.Dialogs;
using Quorvex.Content.Scenes.Lesson;
using Quorvex.Content.Scenes.Table.Pays;
using Quorvex.Content.Scenes.Trainer;
using Quorvex.Game.Adviser;
using Quorvex.Game.Poker;
using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.States;
using Quorvex.Game.Poker.Table;
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Screens;

namespace Quorvex.Content.Scenes.Table;

/// <summary>The title game's scenes: one for each <see cref="TableLayout"/>.</summary>
public static class PokerTable
{
    /// <summary>What the table keeps clear at the window's sides.</summary>
    internal const float Edge = 24;

    /// <summary>The table on which a new player's lesson is played.</summary>
    const int LessonHands = 3;

    /// <summary>One scene for each hand count, named as the catalogue names it.</summary>
    public static IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> Scenes(GameData game) =>
        TableLayout.All.Select(layout => (GameManagement.GetHandSpecificSceneName(game.SceneName, layout.Hands), (Func<IEnumerable<Node>>)(() => Build(layout))));

    // The screen comes before the dealer, so that the pay displays hear of a new paytable before the bets restart.
    static IEnumerable<Node> Build(TableLayout layout)
    {
        HandView[] hands =
        [
            .. Enumerable.Range(0, layout.Hands)
                .Select(i => new HandView(i, i == 0 ? layout.Main : layout.Others, new QVHand()).WithMultipliers()),
        ];
        var paytables = TableLogic.Paytables();
        var (top, controls) = (new TopBar(), new ControlBar(new BetControls(layout.Hands)));

        var celebration = new WinCelebration { Fountain = controls.Coins };
        var felt = Felt.Build(layout, hands, paytables.GameConfigs, MultiplierPanel.Build().Sized(Felt.SideWidth));
        var lesson = layout.Hands == LessonHands ? LessonOverlay.Build(layout, felt, controls.DealKey, controls.Credits) : null;

        var screen = Screen(top, felt, controls, Controls(top, controls, lesson, celebration: celebration));
        screen.Add(TrainerPanel.Over(felt, layout));
        if (lesson is not null)
            screen.Add(lesson.Node);

        yield return Panels.Backdrop();
        yield return screen;
        yield return celebration.Build();
        yield return Logic("Game",
            new GameConfig { Game = GameId.QV },
            paytables,
            TableLogic.CardSprites(),
            MultiplierBadges.Sprites(),
            new QVHandBetManager { MaximumBonusBetPerHand = 5 },
            new QVSingleMultiplierMapping().As(out var mapping),
            new QVSingleBonusController { MultiplierMapper = mapping },
            new Dealer
            {
                Hands = [.. hands.Select(view => view.Hand)],
                DealHandLabel = controls.DealResult,
                DrawHandLabel = controls.DrawResult,
            });
        yield return TableLogic.States(new QVIdle(), new Deal(), new Hold(), new Draw(), new Evaluate(), new Rollup());
        yield return SoundNodes.Table();
        if (Device.IsDebugBuild)
            yield return PickPanel.Build(top);
    }

    /// <summary>The screen named as the lessons look for it: the top bar, the felt and the control bar, and their behaviour.</summary>
    internal static Node Screen(TopBar top, Node felt, ControlBar controls, GameInterface face) => Column(0, top, felt.Growing(), controls)
        .Named("UI").Aligned(Align.Stretch).Fill().With(face, new GameScreen { Screen = face });

    /// <summary>The title game's behaviour of the bars' controls. A variant's screen is built on it.</summary>
    /// <param name="cardTimes">The pause between cards at each speed, slowest first.</param>
    internal static GameInterface Controls(
        TopBar top, ControlBar controls, Tutorial? lesson, IReadOnlyList<float>? cardTimes = null, WinCelebration? celebration = null) => new()
    {
        Tutorial = lesson,
        IsCelebrating = celebration is null ? () => false : () => celebration.IsPlaying,
        TimeBetweenCards = cardTimes ?? [0.2f, 0.1f, 0.05f],
        DealBtn = controls.DealKey,
        DrawBtn = controls.DrawKey,
        JamBtn = controls.JamKey,
        MoreGamesBtn = controls.MoreGames,
        SeePaysBtn = controls.SeePays,
        BetBtns = controls.Bets.Keys,
        BetDenomBtn = controls.Bets.Denomination,
        SpeedBtn = controls.Speed,
        WinCounter = controls.Win,
        CreditsCounter = controls.Credits,
        CreditsBtn = controls.CreditsButton,
        BetCounter = controls.Bet,
        GameOverText = controls.GameOver,
        VolumeBtn = top.Volume,
        BuyButton = top.Buy,
        OptionsBtn = top.Options,
        XpProgressBar = top.Level,
        BonusReadyDialog = AwardDialogs.BonusReady,
    };
}
