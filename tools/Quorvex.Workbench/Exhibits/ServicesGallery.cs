/*
 * Sets up the sheets for Facebook login and consent, for video and full-screen advertisements, and
 * the message shown when no video can be had. Each exhibit brings its service to the right state
 * first, by a setting in the profile or by waiting until the service reports itself ready.
 * OlderStarters differs in that it adds two components to the lobby directly.
 */
using Quorvex.Game.Services.Ads;
using Quorvex.Game.Services.Notifications;
using Quorvex.Game.Services.Social;

namespace Quorvex.Workbench.Exhibits;

/// <summary>The sheets that the outside services of this device show.</summary>
sealed class ServicesGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("FacebookLoginSheet", Profile.Returning(), app =>
        {
            // The login is requested from code rather than by a tap, so the authenticator has to
            // be initialised first.
            app.UntilLobby().Until(() => FacebookAuthenticator.IsInitialised);
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile("Ann Baker", "ann@example.com");
            // Logging out lets the next request show the sheet again. After two rounds of this,
            // the third request finds two profiles already used, and the exhibit stops with a
            // third name half entered.
            FacebookAuthenticator.Current.Logout();
            FacebookAuthenticator.Current.RequestLogin();
            app.ChooseFacebookProfile("Bo Chen").Wait(0.5);
            FacebookAuthenticator.Current.Logout();
            FacebookAuthenticator.Current.RequestLogin();
            app.Until("Facebook on this device").Tap("Your name").Type("Cleo");
        }),
        new("FacebookConsentSheet", Profile.Returning(), app =>
        {
            app.UntilLobby().Until(() => FacebookAuthenticator.IsInitialised);
            FacebookAuthenticator.Current.RequestLogin();
            // Finishing a new profile leads on to the consent question, and the exhibit stops
            // there without answering.
            app.Until("Facebook on this device").Tap("Your name").Type("Ann Baker").Tap("Make profile").Until("would like");
        }),
        new("VideoAdSheet", Profile.Returning(), app =>
            app.UntilLobby().Until(() => AdManager.Current.RewardedVideosAvailable).Tap("WATCH").Wait(2.2)),
        // A player who has paid, whom no offer greets at the start to lie under the advertisement.
        new("InterstitialSheet", Profile.Returning().AsPayer().WithSetting("Ads:InterstitialFill", "true"), app =>
            app.UntilLobby().Until("An advertisement of this game's own")),
        // The older starters, which no scene of the game holds.
        new("OlderStarters", Profile.Returning(), app =>
        {
            // Both components are put in one logic node, and the half second gives them time to
            // start.
            app.UntilLobby().Show(Logic("Older starters", new GameManager(), new NotificationManager()));
            app.Wait(0.5);
        }),
        new("NoVideosDialog", Profile.Returning().WithSetting("StandIns:Ads", "Down"), app =>
            app.UntilLobby().Tap("WATCH").Until("Please try again later").Wait(1)) { Dialog = nameof(GenericDialog) },
    ];
}
