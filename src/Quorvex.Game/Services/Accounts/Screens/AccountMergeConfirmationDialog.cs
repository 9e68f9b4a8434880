/*
 * Holds the statistics, callback and flag that the merge dialog hands over through SetTarget, and
 * passes them on when the player confirms. SetTarget has to run before a click: until then the
 * callback is null and confirming only closes both dialogs.
 */
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>Asks once more before the account's statistics replace the device's.</summary>
public sealed class AccountMergeConfirmationDialog : Component
{
    UserData playerStats = new();
    Action<UserData, bool>? completionCallback;
    bool migrated;

    public required Button ConfirmBtn { get; init; }
    public required Button ReturnBtn { get; init; }

    public void SetTarget(UserData stats, Action<UserData, bool>? completionCallback, bool migrated) =>
        (playerStats, this.completionCallback, this.migrated) = (stats, completionCallback, migrated);

    public void ConfirmPressed()
    {
        completionCallback?.Invoke(playerStats, migrated);
        // The merge dialog is closed directly, not through its cancel button, so its cancel
        // callback does not run.
        ZyUIManager.Current.CloseCustomDialog<AccountMergeDialog>();
        CloseDialog();
    }

    /// <summary>Back to the merge dialog, which stays open.</summary>
    public void CloseDialog() => DialogParts.CloseDialog(this);

    protected override void OnEnabled()
    {
        WhileEnabled(ConfirmBtn.Clicked, ConfirmPressed);
        WhileEnabled(ReturnBtn.Clicked, CloseDialog);
    }
}
