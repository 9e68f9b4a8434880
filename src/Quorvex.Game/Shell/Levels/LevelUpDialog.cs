/*
 * Fills its labels from XPManager on the first frame and keeps the reward, so that OnOkClick pays
 * the amount shown even if the level has changed since.
 */
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Shell.Levels;

/// <summary>Shows the level just reached, and pays its coins when the player confirms.</summary>
public sealed class LevelUpDialog : Component
{
    const int TutorialLevel = 2;

    long rewardAmount;

    public required Label Reward { get; init; }
    public required Label LevelNumber { get; init; }
    public required Node MaxLevelText { get; init; }
    public required Node LevelUpText { get; init; }
    public required Node TutorialMessage { get; init; }

    public void OnOkClick()
    {
        AppAudio.PlayClick();
        CreditManager.AddCoins(rewardAmount);
        // Clears the stored mark; otherwise HasUnpaidReward would stay true after the coins were
        // paid.
        XPManager.RewardPaid();
    }

    protected override void OnFirstFrame()
    {
        // Only the level reached counts: going from 3 straight to 5 pays 125.
        rewardAmount = XPManager.GetCurrentLevelData()?.CoinPayout ?? 0;
        Reward.Text = $"{rewardAmount} COINS";
        LevelNumber.Text = XPManager.UserLevel.ToString();
        MaxLevelText.Active = XPManager.IsXpMaxed;
        LevelUpText.Active = !XPManager.IsXpMaxed;
        TutorialMessage.Active = XPManager.UserLevel == TutorialLevel;
        AppAudio.PlayLevelUp();
    }
}
