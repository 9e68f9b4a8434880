using Quorvex.Game.Meta.Store;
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
    ];

    static App Settled<T>(App app, Action<T>? fill = null) where T : Component
    {
        app.UntilLobby().Open(fill);
        return app.Wait(0.6);
    }
}
