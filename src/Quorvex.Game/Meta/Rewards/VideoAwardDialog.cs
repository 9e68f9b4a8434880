using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Rewards;

/// <summary>Shows what a watched video earned, and pays it once: when it closes, or when the app does.</summary>
public sealed class VideoAwardDialog : Component
{
    int owed;

    public required Label SummaryLabel { get; init; }

    public void Award(int coins)
    {
        owed = coins;
        SummaryLabel.Text = $"You earned {coins} coins";
        this.Dialog.CloseDelegate = Pay;
    }

    protected override void OnDestroyed() => Pay();

    void Pay()
    {
        if (owed == 0)
            return;
        var coins = owed;
        owed = 0;
        CreditManager.AddCoins(coins);
    }
}
