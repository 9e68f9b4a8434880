namespace Quorvex.Game.Shell.Wallet;

/// <summary>A number on screen that can jump to a value or count to it.</summary>
public class CreditCounter : Component
{
    Tween? activeTween;
    int latestCount;

    public required Label Counter { get; init; }

    public string Prefix { get; set; } = "";

    public string Suffix { get; set; } = "";

    /// <summary>Whether the value is cents, to be shown as money.</summary>
    public bool IsCash { get; set; }

    /// <summary>Writing it does not redraw.</summary>
    public long CurrentValue { get; set; }

    public bool IsCounting => activeTween is { IsPlaying: true };

    public void SetValue(long value)
    {
        CurrentValue = value;
        DisplayCurrentValue();
    }

    public void DisplayCurrentValue() => Counter.Text = Format(CurrentValue);

    /// <summary>An earlier count that is still running calls back when its time is up, but no longer moves the meter.</summary>
    public void TweenToValue(long value, float seconds, Action? completed = null)
    {
        var count = ++latestCount;
        activeTween = Tween.Number(Node, CurrentValue, value, seconds, step =>
        {
            if (count == latestCount)
                SetValue(step);
        });
        if (completed is not null)
            activeTween.Then(completed);
    }

    /// <summary>Ends the count: at its end value and with its callback, or where it stands and without.</summary>
    public void SkipTween(bool complete)
    {
        if (complete)
            activeTween?.Complete();
        else
            activeTween?.Kill();
    }

    public void Show(bool show) => Node.Alpha = show ? 1 : 0;

    protected virtual string Format(long value) => IsCash ? $"{Prefix}{value / 100m:N2}{Suffix}" : $"{Prefix}{value}{Suffix}";
}
