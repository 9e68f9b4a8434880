using System.Globalization;
using Quorvex.Game.Services.Player;
using Quorvex.Game.Shell.Dialogs;

namespace Quorvex.Game.Services.Accounts.Screens;

/// <summary>
/// Shows the device's statistics beside the account's, for a sign-in to an account that exists. The player takes the
/// account's or cancels the sign-in; the device's cannot be kept from here.
/// </summary>
public sealed class AccountMergeDialog : Component
{
    Action<UserData, bool>? chosenStatsCallback;
    Action? cancelLoginCallback;
    UserData accountStats = new();

    public required Label DeviceStatsLabel { get; init; }
    public required Button AccountStatsBtn { get; init; }
    public required Label AccountStatsLabel { get; init; }
    public required Button CancelSignInBtn { get; init; }

    public void LoadStats(UserData deviceStats, UserData accountStats, Action<UserData, bool> chosenStats, Action cancelLogin)
    {
        DeviceStatsLabel.Text = GetStatsString(deviceStats, true);
        AccountStatsLabel.Text = GetStatsString(accountStats, false);
        (this.accountStats, chosenStatsCallback, cancelLoginCallback) = (accountStats, chosenStats, cancelLogin);
    }

    /// <summary>The size tag is left open to the end, as the labels expect.</summary>
    public static string GetStatsString(UserData stats, bool isDevice) => string.Create(CultureInfo.InvariantCulture,
        $"<b>{(isDevice ? "Current" : "Account")} Stats</b>\n<size=34><i>Credits: </i>{stats.Credits}\n<i>Level: </i>{stats.Level}\n<i>XP: </i>{stats.Xp}");

    public void AccountStatsPressed() => OpenConfirmation(accountStats, false);

    public void OpenConfirmation(UserData stats, bool migrated)
    {
        if (ZyUIManager.Current.OpenCustomDialog<AccountMergeConfirmationDialog>() is { } confirmation)
            confirmation.SetTarget(stats, chosenStatsCallback, migrated);
    }

    public void CancelSignInPressed()
    {
        cancelLoginCallback?.Invoke();
        ZyUIManager.Current.CloseCustomDialog<LoginDialog>();
        CloseDialog();
    }

    public void CloseDialog() => DialogParts.CloseDialog(this);

    protected override void OnEnabled()
    {
        WhileEnabled(AccountStatsBtn.Clicked, AccountStatsPressed);
        WhileEnabled(CancelSignInBtn.Clicked, CancelSignInPressed);
    }
}
