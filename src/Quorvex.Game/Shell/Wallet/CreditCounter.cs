using Quorvex.Platform.Text;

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

    public void DisplayCurrentValue() => Counter.Text = Formatted(CurrentValue, stackalloc char[64]).ToString();

    /// <summary>
    /// An earlier count that is still running calls back when its time is up, but no longer moves the meter. The numbers
    /// on the way are shown as passing text, which paints nothing new for each.
    /// </summary>
    public void TweenToValue(long value, float seconds, Action? completed = null)
    {
        var count = ++latestCount;
        activeTween = Tween.Number(Node, CurrentValue, value, seconds, step =>
        {
            if (count != latestCount)
                return;
            if (step == value)
            {
                SetValue(step);
                return;
            }
            CurrentValue = step;
            Counter.ShowPassing(Formatted(step, stackalloc char[64]));
        });
        if (completed is not null)
            activeTween.Then(completed);
    }

    /// <summary>Ends the count: at its end value and with its callback, or where it stands and without.</summary>
    public void SkipTween(bool complete)
    {
        if (complete)
            activeTween?.Complete();
        else if (activeTween is { IsPlaying: true })
        {
            activeTween.Kill();
            DisplayCurrentValue();
        }
    }

    public void Show(bool show) => Node.Alpha = show ? 1 : 0;

    /// <summary>Writes the value as the meter shows it; false when <paramref name="destination"/> is too short.</summary>
    protected virtual bool TryFormat(long value, Span<char> destination, out int written) => IsCash
        ? Spans.TryJoin(destination, out written, Prefix, value / 100m, "N2", Suffix)
        : Spans.TryJoin(destination, out written, Prefix, value, after: Suffix);

    ReadOnlySpan<char> Formatted(long value, Span<char> room)
    {
        int written;
        while (!TryFormat(value, room, out written))
            room = new char[room.Length * 2];
        return room[..written];
    }
}
