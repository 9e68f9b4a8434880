using Quorvex.Game.Analytics;
using Quorvex.Game.Shell;
using Quorvex.Game.Shell.Dialogs;
using Quorvex.Game.Shell.Effects;
using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Game.Meta.Bonuses;

/// <summary>Counts down to the hourly bonus, then offers it.</summary>
public sealed class HourlyBonusButtonInterface : Component
{
    const int Award = AppConstants.HourlyBonusAward;

    public required Label CountdownLabel { get; init; }

    public required Label CollectLabel { get; init; }

    /// <summary>Shown and hidden with the countdown.</summary>
    public Node? TimerGroup { get; init; }

    /// <summary>Shown and hidden in place of the collect label.</summary>
    public Node? CollectGroup { get; init; }

    /// <summary>Whether this one pays the bonus, or only leads to one that does.</summary>
    public bool ClaimButtonAddsCredits { get; init; }

    public bool AlternativeStoreLayoutButton { get; init; }

    public SoundSource? CollectSound { get; init; }

    public Func<Node>? PurchaseDialog { get; init; }

    public void ClaimButtonPressed()
    {
        Log.Info($"Claim pressed {Node.Name}");
        if (!ClaimButtonAddsCredits || !HourlyBonusSystem.CollectBonus())
            return;

        CreditManager.AddCoins(Award);
        CoinShower.PlayOneShot();
        CollectSound?.Play();
        Tallyx.LogBonusHourlyCollect(Award, "chips");
    }

    public void LobbyCollectButtonPressed()
    {
        if (PurchaseDialog is not null)
            ZyUIManager.Current.OpenDialog(PurchaseDialog);
    }

    protected override void OnEnabled()
    {
        WhileEnabled(HourlyBonusSystem.OnBonusClaimed, RestartCountdown);
        RestartCountdown();
    }

    protected override void OnFirstFrame() => CollectLabel.Text = (ClaimButtonAddsCredits, AlternativeStoreLayoutButton) switch
    {
        (false, _) => "COLLECT NOW",
        (true, true) => $"{Award} FREE COINS",
        (true, false) => $"COLLECT {Award} COINS",
    };

    void RestartCountdown()
    {
        StopRoutines();
        Run(CountdownRemainingTime());
    }

    IEnumerable<Wait> CountdownRemainingTime()
    {
        while (!HourlyBonusSystem.IsBonusReady)
        {
            // Rounded, because the ticks fall close to whole seconds and would now and then skip one.
            CountdownLabel.Text = $@"{TimeSpan.FromSeconds(Math.Round(HourlyBonusSystem.TimeRemaining.TotalSeconds)):hh\:mm\:ss}";
            ShowReady(false);
            yield return Wait.Seconds(1);
        }
        ShowReady(true);
    }

    void ShowReady(bool ready)
    {
        (CollectGroup ?? CollectLabel).Active = ready;
        CountdownLabel.Active = !ready;
        TimerGroup?.Active = !ready;
    }
}
