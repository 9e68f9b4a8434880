namespace Quorvex.Game.Meta.Jackpots;

/// <summary>Shows an amount of coins as dollars, and counts to a new one.</summary>
public sealed class ProgressiveCreditCounter : Component
{
    Tween? activeTween;

    public required Label Counter { get; init; }

    /// <summary>In dollars.</summary>
    public double CurrentValue { get; private set; }

    public bool IsCounting => activeTween is { IsPlaying: true };

    public void SetValue(long coins)
    {
        CurrentValue = coins / 100d;
        DisplayCurrentValue();
    }

    long Coins => (long)Math.Round(CurrentValue * 100);

    public void DisplayCurrentValue() => Counter.Text = ProgressiveManager.FormatDollars(Coins);

    /// <summary>A running count stops where it is and goes on from there. The amounts on the way show as passing text.</summary>
    public void TweenToValue(long coins, float time, Action? callback = null)
    {
        activeTween?.Kill();
        var (from, to) = (CurrentValue, coins / 100d);
        activeTween = Tween.Progress(Node, time, share =>
        {
            CurrentValue = from + (to - from) * share;
            if (share < 1)
                Counter.ShowPassing(ProgressiveManager.WriteDollars(Coins, stackalloc char[48]));
            else
                DisplayCurrentValue();
        }).Then(() =>
        {
            activeTween = null;
            callback?.Invoke();
        });
    }

    public void SkipTween(bool complete)
    {
        if (activeTween is not { } tween)
            return;
        if (complete)
            tween.Complete();
        else
        {
            tween.Kill();
            DisplayCurrentValue();
        }
        activeTween = null;
    }
}
