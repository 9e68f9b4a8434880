/*
 * Plays the rating prompt through menu and button taps, then checks credits, prefs and opened
 * links. Two stars lead to a feedback mail, five to the store page. The second test chains
 * launches of one installation, so what one run stores decides what the next lobby shows.
 */
using Quorvex.Game.Meta.Rating;
using Quorvex.Game.Shell.Wallet;
using Quorvex.Workbench.Exhibits;

namespace Quorvex.Tests.Meta.Rating;

public class RatingTests
{
    [Fact]
    public void Only_the_first_rating_pays_and_the_stars_choose_what_follows() => App.Play(OptionsGallery.Linked, app =>
    {
        var prompt = app.UntilLobby().FromMenu("Rate").Until("5000 COINS").Until<ReviewPrePromptDialog>();
        Assert.False(app.CanTap("Submit"));

        // Tapping the second star twice leaves the rating at two, so a tap sets the rating and
        // does not toggle its star.
        app.Tap("5 stars").Tap("2 stars").Tap("2 stars");
        Assert.Equal([true, true, false, false, false], prompt.Toggles.Select(star => star.IsOn));
        // The double tap must submit once: a second payment would push the credits past 15,000.
        app.DoubleTap("Submit").Wait(1).Tap("Send feedback").UntilDialogsClose();
        Assert.Equal((15_000, 2), (CreditManager.Credits, Prefs.GetInt("app_rating")));
        Assert.StartsWith("mailto:help@maker.example?subject=Rating%20Feedback&body=Here%20are", Assert.Single(app.Shell.Links));

        Assert.False(app.FromMenu("Rate").Sees("5000 COINS"));
        app.Tap("5 stars").Tap("Submit").Wait(1).Tap("Rate in store").UntilDialogsClose();
        Assert.Equal((15_000, 5), (CreditManager.Credits, Prefs.GetInt("app_rating")));
        Assert.Equal((2, Device.Version), (Prefs.GetInt("ratings_prompt_show_count"), Prefs.GetString("app_rated_version")));
        Assert.EndsWith("details?id=" + Device.AppId, app.Shell.Links[1]);
    });

    [Fact]
    public void The_lobby_asks_from_the_fourth_session_until_the_player_has_rated()
    {
        // With 2 stored, the first run is the third session and the next one the fourth.
        using var installation = new Installation(Profile.Returning().Having(() => Prefs.SetInt("session", 2)));
        installation
            .Run(app => Assert.False(app.UntilLobby().Sees("Rate us")))
            .Run(app =>
            {
                // Closing without a rating keeps the button, which the next line taps again.
                app.UntilLobby().Tap("Rate us").Wait(1).Tap("Close").UntilDialogsClose();
                app.Tap("Rate us").Wait(1).Tap("1 star").Tap("Submit").Wait(1).Tap("Close").UntilDialogsClose();
                Assert.False(app.Sees("Rate us"));
            })
            .Run(app => Assert.False(app.UntilLobby().Sees("Rate us")));
    }
}
