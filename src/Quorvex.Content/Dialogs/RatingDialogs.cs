/*
 * Builds the three steps of asking for a rating: a prompt with a row of stars, then a dialog for a
 * high rating that leads to the store and one for a low rating that leads to a support mail. The
 * choice between the last two is not made here.
 */
using Quorvex.Game.Meta.Rating;

namespace Quorvex.Content.Dialogs;

public static class RatingDialogs
{
    static readonly ButtonLook UnlitStar = new(StarArt.Unlit, StarArt.Warm, StarArt.Warm, StarArt.Unlit);
    /// <summary>
    /// The same sprite fills all four places, so a lit star keeps its look, whereas the unlit one
    /// has a warm variant.
    /// </summary>
    static readonly ButtonLook LitStar = new(StarArt.Lit, StarArt.Lit, StarArt.Lit, StarArt.Lit);

    /// <summary>
    /// ToArray fixes one set of toggles for both the component and the row. A lazy sequence would
    /// build new stars on each enumeration, and those on screen would not be those the component
    /// reads. The star for value n sits at index n - 1.
    /// </summary>
    public static Node PrePrompt() => Dialog.Frame("Rate the game", new ReviewPrePromptDialog
    {
        SummaryText = Label.Body().As(out var summary),
        Toggles = Enumerable.Range(1, ReviewPrePromptDialog.MostStars).Select(Star).ToArray().As(out var stars),
        RatingAward = Label.Title().As(out var award),
        AwardGroup = Panels.Well(Row(Space.Large,
            new Image(CoinArt.Pile(2)).Sized(height: Sizes.Emblem),
            Column(0, Label.Overline("Our thanks, whatever you choose"), award))).As(out var awardGroup),
        SubmitButton = Button.Primary("Submit").Wide().As(out var submit),
    }, Column(Space.Large, summary, Row(Space.Medium, stars), awardGroup, Dialog.Actions(submit)).Aligned(Align.Stretch));

    public static Node High() => Dialog.Frame("Thank you!", new ReviewHighDialog().As(out var dialog), Column(Space.Large,
        Row(Space.Tiny, [.. new[] { 90, 120, 170, 120, 90 }.Select(size => Panels.Spotlight(StarArt.Lit, size))]),
        Label.Body("We are glad you are enjoying the game. Would you tell other players so in the store?"),
        Button.Primary("Rate in store").Wide().OnClick(dialog.OpenRatePage).ClosesDialog()))
        .Celebrated(0.8f);

    public static Node Low() => Dialog.Frame("Thank you!", new ReviewLowDialog().As(out var dialog), Column(Space.Large,
        Panels.Spotlight(StarArt.Lit, RatingSizes.Spotlight),
        Label.Body("We would like to earn that fifth star. Tell us what would make the game better for you."),
        Button.Primary("Send feedback", Icons.Mail).Wide().OnClick(dialog.SendSupportEmail).ClosesDialog()));

    static Toggle Star(int value) => new Toggle(UnlitStar, LitStar).Named(value == 1 ? "1 star" : $"{value} stars").Sized(RatingSizes.Star, RatingSizes.Star);
}
