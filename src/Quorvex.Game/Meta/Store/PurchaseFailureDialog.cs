/*
 * Turns the reason for a failed purchase into the text the player reads.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Game.Meta.Store;

/// <summary>Says why a purchase did not go through.</summary>
public sealed class PurchaseFailureDialog : Component
{
    public required Label DescriptionLabel { get; init; }

    /// <summary>
    /// Whoever opens the dialog must call this, since nothing here fills the label otherwise.
    /// Reasons without an arm of their own get the connection message, so a new PurchaseFailure
    /// value needs an arm if that advice would mislead.
    /// </summary>
    public void SetReason(PurchaseFailure reason) => DescriptionLabel.Text = reason switch
    {
        PurchaseFailure.ExistingPurchasePending => "There is already an existing purchase pending.",
        PurchaseFailure.ProductUnavailable => "This item is currently unavailable.",
        PurchaseFailure.SignatureInvalid => "Invalid signature.",
        PurchaseFailure.UserCancelled => "The purchase was cancelled by the user.",
        PurchaseFailure.PaymentDeclined => "The payment method was declined.",
        PurchaseFailure.DuplicateTransaction => "Unable to process this purchase as it is a duplicate transaction.",
        _ => "Please check your Internet connection and try again.",
    };
}
