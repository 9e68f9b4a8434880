/*
 * Opens the store's dialogs and panels, mostly over the lobby, in the states a player's profile
 * brings about. Settled serves the dialogs that a script opens itself; the out-of-coins and
 * new-player dialogs are left to appear from play and from the start of the session.
 */
using Quorvex.Content.Dialogs;
using Quorvex.Game.Meta.Store;
using Quorvex.Game.Services.Backend;
using Quorvex.Game.Services.Purchasing;
using Quorvex.Platform.Services;

namespace Quorvex.Workbench.Exhibits;

sealed class StoreGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("PurchaseDialog", Profile.Returning(), app => Settled<PurchaseDialog>(app)),
        new("PurchaseDialog.Rating", Profile.Returning().InSession(4), app => Settled<PurchaseDialog>(app)),
        new("PurchaseDialog.Sheet", Profile.Returning(), app => Settled<PurchaseDialog>(app).Tap("$19.99").Wait(0.3)),
        new("PurchaseCompleteDialog", Profile.Returning(), app => Settled<PurchaseCompleteDialog>(app)),
        new("PurchaseFailureDialog", Profile.Returning(), app =>
            Settled<PurchaseFailureDialog>(app, dialog => dialog.SetReason(PurchaseFailure.UserCancelled))),
        new("PurchaseDialog.TestLayout", Profile.Returning()
            .WithSetting("StandIns:Test:Name", StoreDialogs.LayoutTest).WithSetting("StandIns:Test:Groups", "New"), app =>
        {
            // The assignment must arrive before the dialog opens, or the dialog could be built
            // without the test's layout.
            app.UntilLobby().Until(() => ABTestCore.TestResult is not null, "the test's assignment");
            Settled<PurchaseDialog>(app);
        }),
        new("OutOfCoinsDialog", Profile.Returning(coins: 0), app => app.OpenTable().Tap("DEAL").Wait(1)),
        // As it greets a player who has never paid, at the start.
        new("NewPlayerOfferDialog", Profile.Returning(), app =>
        {
            app.Until<NewPlayerOfferDialog>();
            app.UntilRest();
        }),
        new("Lobby.Offer", Profile.Returning(), app => app.UntilLobby().UntilDialogsClose().Wait(0.5)),
        new("CreditStore", Profile.Returning(), app =>
        {
            // Show returns the panel's node, from which the Store component is fetched and opened.
            app.UntilLobby().Show(CreditStorePanel.Build()).Require<Store>().Open();
            app.Wait(0.3);
        }),
    ];

    /// <summary>
    /// Waits for the lobby, opens the dialog and gives it 0.6 seconds to come to rest. The optional
    /// fill is passed to Open to set the dialog's content, as the failure dialog does with its
    /// reason; left out, it is null.
    /// </summary>
    static App Settled<T>(App app, Action<T>? fill = null) where T : Component
    {
        app.UntilLobby().Open(fill);
        return app.Wait(0.6);
    }
}
