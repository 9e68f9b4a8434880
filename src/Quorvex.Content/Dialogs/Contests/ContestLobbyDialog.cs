/*
 * Lays out the tournament dialog and connects its parts to ContestDialog. Build first makes the
 * tabs with their regions, the start panel and the notice that replaces it, because the
 * component's initializer refers to them, and then places the same objects in the content row. The
 * three regions fill one node and so lie on top of each other, as do the start panel and the
 * notice. The layout does not choose between them: ContestDialog gets references to them all.
 */
using Quorvex.Game.Contests.Dialogs;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Contests.Leaderboards;

namespace Quorvex.Content.Dialogs.Contests;

/// <summary>The tournament's lobby: the contest and the player's part in it on the left, its boards on the right.</summary>
public static class ContestLobbyDialog
{
    const float Width = 1640;
    /// <summary>
    /// The boards get the rest of Width: 1640 - 420 = 1220, less the gap between the columns and
    /// the dialog's padding.
    /// </summary>
    const float SideWidth = 420;
    /// <summary>
    /// Height of the node that the three regions share, so changing tabs does not resize the
    /// dialog.
    /// </summary>
    const float BoardHeight = 560;

    /// <summary>
    /// Both tab sprites are built once and shared by the three tabs. Tab starts each backdrop on
    /// TabOff, and ContestDialog receives the pair.
    /// </summary>
    static readonly Sprite TabOn = Surfaces.Rounded("tab on", Sizes.Corner, Palette.Royal, Palette.Trim, edgeWidth: 3);
    static readonly Sprite TabOff = Surfaces.Rounded("tab off", Sizes.Corner, Palette.Slate, Palette.Faint);

    public static Node Build()
    {
        // Board's out argument is set before Tab runs, so the leaderboard component is ready for
        // ContestDialog as well as placed in its region.
        var (leaderboardTab, leaderboard) = Tab("LEADERBOARD", Board(out var board));
        var (prizesTab, prizes) = Tab("PRIZES", Prizes());
        var (winnersTab, winners) = Tab("PAST WINNERS", Winners());
        // This is the component, not a node; the layout reaches its column through start.Node.
        var start = StartDisplay();
        var unavailable = Unavailable(out var unavailableText, out var login);
        // The game label and the content row are captured inside this initializer, which is
        // evaluated before the column that places them. Closing goes through a ContestCloseDialog
        // on the close button rather than ClosesDialog.
        return Dialog.Plain(Label.Title("Tournament"), new ContestDialog
        {
            Tabs = [leaderboardTab, prizesTab, winnersTab],
            GameText = Label.Heading().WithSize(TypeSize.Heading).Colored(Palette.Yellow).Left().As(out var game),
            LeaderBoardDisplay = board,
            Content = Row(Space.Large,
                Column(Space.Medium,
                    Panels.Well(Column(Space.Tiny,
                        Label.Overline("YOUR BEST SCORE"),
                        Label.Meter().WithSize(TypeSize.Meter).With(new PlayerScoreText { NoScoreText = "-" }))).Sized(height: ContestSizes.BestScoreHeight),
                    new Node().Holding(start.Node, unavailable).Growing())
                    .Aligned(Align.Stretch, Align.Start).Sized(SideWidth),
                Column(Space.Small,
                    Row(Space.Small, leaderboardTab.Button.Growing(), prizesTab.Button.Growing(), winnersTab.Button.Growing()),
                    new Node().Holding(leaderboard, prizes, winners).Sized(height: BoardHeight))
                    .Aligned(Align.Stretch).Growing()).As(out var content),
            StartContestDisplay = start,
            UnavailableContent = unavailable,
            UnavailableText = unavailableText,
            FacebookLoginButton = login,
            TabSelected = TabOn,
            TabNotSelected = TabOff,
            TabCaptionSelected = Palette.Yellow,
            TabCaptionNotSelected = Palette.Muted,
        }, Column(Space.Medium,
            Row(Space.Medium,
                game.Growing(),
                new Image(Icons.Clock) { Tint = Palette.Trim }.Sized(Sizes.InlineIcon, Sizes.InlineIcon),
                Label.Caption().WithSize(TypeSize.Label).Right().With(new ContestTimeRemainingText { Prefix = "Ends in", NoContestText = "No tournament running" })),
            content).Aligned(Align.Stretch))
            .Sized(Width)
            .Holding(Dialog.CloseButton().With(new ContestCloseDialog()));
    }

    /// <summary>
    /// Returns the region twice, inside TabData for the component and on its own for the layout,
    /// because both need the same node.
    /// </summary>
    static (ContestDialog.TabData Tab, Node Region) Tab(string caption, Node region)
    {
        // Drops the sprite's aspect so that it stretches over the whole button, whose width
        // depends on its share of the row.
        var backdrop = new Image(TabOff) { KeepsAspect = false }.Fill();
        var label = Label.Caption(caption).WithSize(TypeSize.Control);
        var button = new Button(ButtonLook.Bare).Named(caption).Sized(height: Sizes.SmallButton).Holding(backdrop, label);
        region.Fill();
        return (new(button, region, backdrop, label), region);
    }

    static Node Board(out ContestLeaderBoardDisplay board)
    {
        var list = ScrollView.List();
        var loading = LeaderboardRows.Loading();
        // The 20 hands and the top ten are plain words in this text, so a change to the contest's
        // rules has to be repeated here by hand.
        var empty = LeaderboardRows.Empty(EmblemArt.Tournament, "NO SCORES YET",
            "Every round is 20 free hands, and their wins add up to your score. Start a round and lead the board: the top ten win coins when the week ends.");
        // The assignment is also the argument, so one expression attaches the component to the
        // well and sets the out parameter.
        return Panels.Well(new Node().Holding(list.Fill(), loading, empty)).With(board = new ContestLeaderBoardDisplay
        {
            ShowCreditValues = false,
            LeaderBoardCellTemplate = LeaderboardRows.Contest,
            ContentArea = list.Content,
            LoadingIcon = loading,
            EmptyNotice = empty,
        });
    }

    /// <summary>
    /// Built like Board, with the same row template, but it hands no component out, as Build passes
    /// ContestDialog only the region.
    /// </summary>
    static Node Winners()
    {
        var list = ScrollView.List();
        var loading = LeaderboardRows.Loading();
        var empty = LeaderboardRows.Empty(EmblemArt.Tournament, "NO WINNERS YET",
            "When a week's tournament ends, its winners and their prizes are listed here. Finish in the top ten this week to be among them.");
        return Panels.Well(new Node().Holding(list.Fill(), loading, empty)).With(new PastWinnersDisplay
        {
            ShowCreditValues = false,
            LeaderBoardCellTemplate = LeaderboardRows.Contest,
            ContentArea = list.Content,
            LoadingIcon = loading,
            EmptyNotice = empty,
        });
    }

    static Node Prizes()
    {
        // One real row stands in the column from the start and is listed in PrizeEntries;
        // EntryTemplate builds a separate row on each call.
        var first = PrizeEntry();
        return Panels.Well(Column(Space.Small,
                Row(Space.Medium, Label.Overline("PLACE").Left().Growing(), Label.Overline("PRIZE").Right().Growing()),
                Column(Space.Small, first.Node).Aligned(Align.Stretch)).Aligned(Align.Stretch, Align.Start))
            .With(new ContestPrizeDisplay { PrizeEntries = [first], EntryTemplate = () => PrizeEntry().Node });
    }

    static ContestPrizeEntry PrizeEntry()
    {
        var entry = new ContestPrizeEntry
        {
            LimitText = Label.Heading().WithSize(TypeSize.Caption).Left().Growing().As(out var limit),
            AwardText = Label.Meter().WithSize(TypeSize.Callout).Colored(Palette.Gold).Right().As(out var award),
        };
        // Attaching the entry ties it to this row, which is not returned. Prizes relies on that
        // when it reads Node from the result, so the step must come before the return.
        Panels.ListRow(limit, new Image(CoinArt.Coin).Sized(Sizes.Icon, Sizes.Icon), award).Named("Prize").With(entry);
        return entry;
    }

    static StartContestDisplay StartDisplay()
    {
        var button = Button.Gold("START ROUND").Sized(height: Sizes.Button).CaptionSize(TypeSize.Callout).As(out var start);
        var display = new StartContestDisplay
        {
            Message = Label.Body().Colored(Palette.Text).As(out var message),
            StartButton = new StartContestButton { Caption = button.Caption! },
        };
        // Attaches the very StartContestButton that the display holds, so both work on one
        // instance.
        start.Attach(display.StartButton);
        // The column is kept in no variable: once the display is attached, display.Node is the way
        // to it, and Build places it from there.
        Column(Space.Large, message, start).Aligned(Align.Stretch, Align.Start).Fill().With(display);
        return display;
    }

    /// <summary>
    /// Fills the same node as the start panel. The login button gets no action here; it goes to
    /// ContestDialog as FacebookLoginButton.
    /// </summary>
    static Node Unavailable(out Label text, out Button login) => Column(Space.Large,
            text = Label.Body("Tournaments are for signed-in players. Log in with Facebook to enter, and to see how you rank against your friends."),
            login = Button.Secondary("LOGIN WITH FACEBOOK", Icons.Friends).Sized(height: Sizes.Button))
        .Aligned(Align.Stretch, Align.Start).Fill().Named("Unavailable");
}
