using Quorvex.Platform.Text;

namespace Quorvex.Game.Shell.Wallet;

/// <summary>The credits meter of a game screen. It shows credits, or the balance as money.</summary>
public sealed class CreditLabelCreditCounter : CreditCounter
{
    /// <summary>The meter's caption.</summary>
    public Label? PrefixText { get; init; }

    public void SetValue(long value, bool cashValue)
    {
        IsCash = cashValue;
        SetValue(value);
    }

    public void TweenToValue(long value, float seconds, bool cashValue, Action? completed = null)
    {
        IsCash = cashValue;
        TweenToValue(value, seconds, completed);
    }

    public void SetCreditPrefixForContest() => PrefixText?.Text = "CREDITS";

    protected override bool TryFormat(long value, Span<char> destination, out int written) => IsCash
        ? Spans.TryJoin(destination, out written, Prefix, CreditManager.Cash(value))
        : Spans.TryJoin(destination, out written, Prefix, value);
}
