/*
 * Builds the help dialog as a tabbed book of four pages. Each page method supplies a picture and
 * its topics to Page, which sets them in one shared layout, and Book stacks the pages under their
 * tabs with one visible at a time. All the pages are built when the dialog is, so changing tabs
 * only switches which is active. The texts state rules and amounts of the game, some from
 * constants and others written out, and the latter must be kept in step by hand.
 */
using Quorvex.Game.Shell.Catalogue;
using Quorvex.Game.Shell.Options;
using Quorvex.Rules.Poker;
using static Quorvex.Game.Shell.AppConstants;

namespace Quorvex.Content.Dialogs;

/// <summary>The help: four pages, each a picture over a few short topics.</summary>
public static class HelpDialogs
{
    const float PictureHeight = 250;

    /// <summary>
    /// The book is captured while the dictionary is filled, and then serves as the dialog's
    /// content, so the entry for AppType.QV is the very node on screen.
    /// </summary>
    public static Node Help() => Dialog.Frame("Help", new HelpDialog
    {
        Texts = new Dictionary<AppType, Node>
        {
            [AppType.QV] = Book(("How to play", Playing()), ("Multipliers", Multipliers()), ("Coins and levels", Coins()),
                ("Bonuses", Bonuses())).As(out var text),
        },
    }, text).Sized(HelpSizes.Width);

    static Node Playing() => Page(
        Row(Space.Medium, Dealt("Jh", held: true), Dealt("4c"), Dealt("Js", held: true), Dealt("9d"), Dealt("2s")),
        ("1. Bet", "Pick a game and 1, 3, 5 or 10 hands in the lobby, then set your bet. Every hand is a bet of its own."),
        ("2. Deal", "Press DEAL for five cards. SEE PAYS lists what wins in this game, and how much."),
        ("3. Hold", "Click the cards you want to keep, and click again to let one go. Held cards are copied to every hand."),
        ("4. Draw", "Press DRAW. Each hand replaces the other cards from its own pack, and each winner is paid."));

    /// <summary>
    /// The negative spacing makes the three queens overlap. Both badges are given 4, so the
    /// multiplier earned in the second step is the one played in the third.
    /// </summary>
    static Node Multipliers() => Page(
        Row(Space.Large,
            Step("Win a hand", Row(-HelpSizes.CardOverlap, [.. "Qh Qs Qd".Split(' ').Select(name => Face(name).Sized(height: HelpSizes.Picture))])),
            Arrow(),
            Step("Earn a multiplier", new Image(BadgeArt.Next(4)).Sized(height: Sizes.BigEmblem)),
            Arrow(),
            Step("The next game pays more", new Image(BadgeArt.Active(4)).Sized(height: Sizes.BigEmblem))),
        ("Bet the maximum", "Multipliers are earned and played only at the maximum bet of 10 credits a hand: 5, and a bonus bet of 5."),
        ("Win now, multiply next", $"A winning hand earns 2X to {BadgeArt.Highest}X. That hand's win in the very next game "
            + "is multiplied by it. Win or lose, it is then used up."),
        ("They wait for you", "Multipliers you have earned are saved when you leave. They are kept separately for each game, "
            + "number of hands and denomination."));

    /// <summary>
    /// Take(5) shows only the first five denominations, to leave room for the pile. The examples
    /// follow from a coin being worth a cent: $1 is 100 coins.
    /// </summary>
    static Node Coins() => Page(
        Row(Space.Large,
        [
            .. ChipArt.Denominations.Take(5).Select(cents => new Image(ChipArt.Chip(cents)).Sized(height: Sizes.BigEmblem)),
            Panels.Spotlight(CoinArt.Pile(3), HelpSizes.CoinsSpotlight),
        ]),
        ("Coins and credits", "Your balance is in coins, and you bet in credits. Coins are for play only: they have no cash value."),
        ("Denominations", "The denomination is what one credit costs. At 5c a credit is 5 coins, and at $1 it is 100. "
            + "Change it between games."),
        ("XP and levels", "Every game earns XP, and a higher bet per hand earns more. Fill the bar to reach the next level "
            + "and collect its coins."));

    /// <summary>
    /// The amounts come from the shared constants, so the text follows when they change. The
    /// interval is in seconds: 7200 would read as 2 hours.
    /// </summary>
    static Node Bonuses() => Page(
        Row(0, [.. new[] { CoinArt.Pile(4), EmblemArt.HourlyBonus, EmblemArt.FreeCoins, EmblemArt.Tournament }
            .Select(emblem => Panels.Spotlight(emblem, HelpSizes.BonusSpotlight).Growing())]),
        ("Daily wheel", $"Come back each day for a free spin. Each day in a row adds {DailyAwardBonusPerDay} coins to the prize."),
        ("Hourly bonus", $"Collect {HourlyBonusAward:N0} coins in the lobby, and again every {HourlyBonusInterval / 3600} hours."),
        ("Free coins", $"Running low? Watch a short video to its end for {WatchVideoCoinAward} coins."),
        ("Tournaments", "Play a round from the lobby, and climb the leaderboard for a prize."));

    /// <summary>
    /// Only the first page starts active, which has to agree with the tab selected at first. Each
    /// tab's handler keeps its own page and the whole array, so it can turn the others off.
    /// </summary>
    static Node Book(params (string Title, Node Page)[] pages) => Column(Space.Medium,
    [
        Controls.Tabs([.. pages.Select(page => Toggle.Tab(page.Title).OnClick(() => TurnTo(page.Page, pages)))]),
        .. pages.Select((page, index) => index == 0 ? page.Page : page.Page.Inactive()),
    ]).Aligned(Align.Stretch);

    /// <summary>
    /// Sets every page, not just two, so exactly one is left active whichever was open before.
    /// Pressing the open page's tab changes nothing.
    /// </summary>
    static void TurnTo(Node chosen, (string Title, Node Page)[] pages) => Array.ForEach(pages, p => p.Page.Active = p.Page == chosen);

    /// <summary>
    /// The picture and topics have fixed heights, so the pages are equally tall and the dialog
    /// keeps its layout when a tab is pressed.
    /// </summary>
    static Node Page(Node picture, params (string Title, string Text)[] topics) => Column(Space.Medium,
        picture.Sized(height: PictureHeight + Space.Medium),
        Row(Space.Medium, [.. topics.Select(topic => Topic(topic.Title, topic.Text))]).Aligned(Align.Stretch).Sized(height: HelpSizes.TopicsHeight))
        .Aligned(Align.Stretch);

    static Node Topic(string title, string text) => Panels.Well(
        Column(Space.Small, Label.Heading(title), Label.Body(text).WithSize(TypeSize.Detail)).Aligned(Align.Stretch, Align.Start)).Growing();

    static Image Face(string name) => new(CardArt.Face(Card.Parse(name).Eval));

    /// <summary>
    /// The "Held" label is present under every card and merely faded out when not held. Leaving it
    /// out would make those columns shorter and put the cards out of line.
    /// </summary>
    static Node Dealt(string name, bool held = false) => Column(Space.Tiny,
        Face(name).Sized(height: HelpSizes.Card),
        Label.Heading("Held").WithSize(TypeSize.Label).Faded(held ? 1 : 0));

    /// <summary>
    /// The picture sits in a holder of fixed height, so the captions stay level though the cards
    /// and badges differ in height.
    /// </summary>
    static Node Step(string caption, Node picture) =>
        Column(Space.Small, new Node().Sized(height: HelpSizes.Picture).Holding(picture), Label.Caption(caption).WithSize(TypeSize.Control)).Sized(HelpSizes.StepWidth);

    static Node Arrow() => new Image(Icons.Right) { Tint = Palette.Trim }.Sized(HelpSizes.Arrow, HelpSizes.Arrow).At(0, 24);
}
