/*
 * Takes the player from an unclaimed contest prize to a wallet counter that includes it. OnCreated
 * closes the dialog when there is no RewardData; otherwise it notes the wallet's balance and shows
 * the rank and prize. A press on the claim button goes through ContestController, and
 * OnRewardClaimed either starts Rollup or shows the error. Rollup counts from the balance noted on
 * creation, so that has to be read before the claim changes the wallet.
 */
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Contests.Api;
using Quorvex.Game.Contests.Records;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Contests.Dialogs;

/// <summary>The prize of a contest that has ended: claimed with a press, then counted into the wallet.</summary>
public sealed class ContestRewardDialog : Component
{
    const float LongestRollup = 15;

    /// <summary>
    /// Set from the request until its response, so that repeated presses send a single claim.
    /// </summary>
    bool waitingForAPI;
    /// <summary>
    /// Marks the instance that set IsOpen, so that a dialog closing itself for want of a prize
    /// leaves the flag alone.
    /// </summary>
    bool isTheOpenOne;
    long startingCredits;

    /// <summary>Whether one is open; there is never more than one.</summary>
    public static bool IsOpen { get; private set; }

    public required Label RankMessage { get; init; }
    public required Label PrizeAwardedText { get; init; }
    public required Label Congratulations { get; init; }
    public required Label ErrorMessage { get; init; }
    public required CreditCounter WinCounter { get; init; }
    public required CreditCounter RollupCounter { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button SkipRollUpArea { get; init; }
    public required Node CloseButton { get; init; }
    public required SoundSource RollupAudio { get; init; }
    public required SoundSource RollupEndAudio { get; init; }

    public void ClaimReward()
    {
        if (waitingForAPI)
            return;
        ErrorMessage.Text = "";
        waitingForAPI = true;
        ContestController.ClaimReward(OnRewardClaimed);
    }

    public void OnRewardClaimed(ClaimContestRewardResponse response)
    {
        // The response can arrive after the dialog is gone.
        if (IsDestroyed)
            return;
        if (response.Success)
        {
            RollupCounter.Node.Active = true;
            Rollup(() => CloseButton.Active = true);
        }
        else
        {
            // The claim button stays active here, so the player can try again or close.
            CloseButton.Active = true;
            ErrorMessage.Text = response.Message;
        }
        waitingForAPI = false;
    }

    /// <summary>Counts the prize down on its meter and the wallet up on the other, over the same time.</summary>
    public void Rollup(Action callback)
    {
        ClaimButton.Active = false;
        PrizeAwardedText.Active = false;
        Congratulations.Active = true;
        SkipRollUpArea.Active = true;
        // The prize must be in the wallet by now, as the growth since opening sets the length.
        // Going from 1,000 to 1,500 credits asks for the length of 500, and an answer of 20
        // seconds is cut to 15.
        var seconds = Math.Clamp(CreditManager.GetRollupLength(CreditManager.Credits - startingCredits), 0, LongestRollup);
        RollupAudio.Play();
        WinCounter.TweenToValue(0, seconds, () =>
        {
            RollupAudio.Stop();
            RollupEndAudio.Play();
            WinCounter.Node.Active = false;
            Congratulations.Active = true;
            SkipRollUpArea.Active = false;
        });
        RollupCounter.SetValue(startingCredits);
        RollupCounter.TweenToValue(CreditManager.Credits, seconds, callback);
    }

    protected override void OnCreated()
    {
        if (ContestController.RewardData is not { } prize)
        {
            this.CloseDialog();
            return;
        }
        IsOpen = isTheOpenOne = true;
        startingCredits = CreditManager.Credits;
        WhileAlive(ClaimButton.Clicked, ClaimReward);
        RankMessage.Text = $"You came in <color=\"yellow\">{prize.Rank}{OrdinalSuffix.Get(prize.Rank)}</color>";
        WinCounter.SetValue(prize.Win);
        Congratulations.Active = false;
        PrizeAwardedText.Active = true;
        SkipRollUpArea.Active = false;
        WhileAlive(SkipRollUpArea.Clicked, () =>
        {
            // Both tweens are skipped, since the callback that shows the close button belongs to
            // the wallet's counter.
            WinCounter.SkipTween(complete: true);
            RollupCounter.SkipTween(complete: true);
        });
    }

    protected override void OnDestroyed()
    {
        if (isTheOpenOne)
            IsOpen = false;
    }
}
