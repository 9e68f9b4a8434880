/*
 * Shows one of two states, chosen by ContestController.CanPlay: the start display, or the
 * unavailable content with a login button. The first frame sets the state and OnCanPlayChange
 * repeats it through UpdateState, which also restarts the wait for contest data. Once a contest is
 * cached, ShowContestData fills in the title and points the leaderboard at that contest. The tabs
 * work apart from this, except that each state change returns to the first one.
 */
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Displays;
using Quorvex.Game.Contests.Leaderboards;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Services.Social;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Catalogue;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>The tournament's lobby: a sign-in gate, then the contest's game, its boards and the start button.</summary>
public sealed class ContestDialog : Component
{
    public const string LeaderBoardKey = ContestAPI.LeaderBoardKey;

    public required IReadOnlyList<TabData> Tabs { get; init; }
    public required Label GameText { get; init; }
    public required ContestLeaderBoardDisplay LeaderBoardDisplay { get; init; }
    public required Node Content { get; init; }
    public required StartContestDisplay StartContestDisplay { get; init; }
    public required Node UnavailableContent { get; init; }
    public required Button FacebookLoginButton { get; init; }
    public required Label UnavailableText { get; init; }
    public required Sprite TabSelected { get; init; }
    public required Sprite TabNotSelected { get; init; }

    public SkiaSharp.SKColor TabCaptionSelected { get; init; } = SkiaSharp.SKColors.White;

    public SkiaSharp.SKColor TabCaptionNotSelected { get; init; } = SkiaSharp.SKColors.Black;

    public ContestData? CurrentContestData { get; private set; }

    /// <summary>The title of a contest's game, as its catalogue entry gives it. The hand count plays no part.</summary>
    /// <exception cref="ArgumentException">The game is not in the catalogue.</exception>
    public static string GetGameTypeText(Game game, int numHands)
    {
        var entry = GameManagement.GetGameData(game);
        // A catalogue entry without a contest title of its own falls back to the game's formatted
        // name.
        return entry.ContestTitle ?? entry.FormattedName;
    }

    protected override void OnEnabled() => WhileEnabled(ContestController.OnCanPlayChange, UpdateState);

    protected override void OnFirstFrame()
    {
        Content.Active = true;
        StartContestDisplay.Node.Active = false;
        UnavailableContent.Active = false;
        WhileAlive(FacebookLoginButton.Clicked, () =>
        {
            AppAudio.PlayClick();
            FacebookAuthenticator.Instance?.RequestLogin();
        });
        foreach (var tab in Tabs)
            WhileAlive(tab.Button.Clicked, () => SelectTab(tab));
        // The signal tells only of changes, so the state at opening has to be read once here.
        UpdateState(ContestController.CanPlay());
    }

    void UpdateState(bool canPlay)
    {
        StartContestDisplay.Node.Active = canPlay;
        UnavailableContent.Active = !canPlay;
        LoadContest();
        // Someone already logged in to Facebook who still cannot play sees the unavailable content
        // without the login button, as another login would not help.
        if (!canPlay)
            FacebookLoginButton.Active = !FacebookAuthenticator.IsLoggedInToFacebook();
    }

    void LoadContest()
    {
        GameText.Text = "";
        // Ends the wait begun by an earlier state change. Otherwise the waits would pile up, and
        // each would fill the dialog when the contest arrives.
        StopRoutines();
        // The title stays blank until a contest is cached. This only waits: the fetching is done
        // by ContestController.UpdateContestData.
        Run(ContestController.WaitForContestDataThen(ShowContestData));
        // Needs at least one tab in Tabs; the first is the default.
        SelectTab(Tabs[0]);
    }

    void SelectTab(TabData pressed)
    {
        foreach (var tab in Tabs)
        {
            // Tabs are told apart by their Region, so each needs its own: two tabs sharing one
            // would both look selected, and the later one would decide whether it shows.
            var selected = tab.Region == pressed.Region;
            tab.Backdrop.Sprite = selected ? TabSelected : TabNotSelected;
            tab.Caption.Color = selected ? TabCaptionSelected : TabCaptionNotSelected;
            tab.Region.Active = selected;
        }
    }

    void ShowContestData(ContestData? data)
    {
        if (data is null)
            return;
        // The board key is the same for every contest; the partition key picks out this contest's
        // scores.
        LeaderBoardDisplay.SetLeaderBoardKey(LeaderBoardKey, data.PartitionKey);
        Content.Active = true;
        CurrentContestData = data;
        // Joins the game's title and the name of its pay schedule with a space.
        GameText.Text = GetGameTypeText(data.Game, data.NumHands) + " " + FamilyLabels.GetFamilyTypeString(data.FamilyType);
    }

    /// <param name="Backdrop">Shows which tab is chosen.</param>
    public sealed record TabData(Button Button, Node Region, Image Backdrop, Label Caption);
}
