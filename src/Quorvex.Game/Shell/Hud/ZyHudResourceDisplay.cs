namespace Quorvex.Game.Shell.Hud;

/// <summary>A number that rolls to each new value.</summary>
public class ZyHudResourceDisplay : Component
{
    const float RollSeconds = 0.5f;

    Tween? roll;

    public required string ResourceName { get; init; }

    public Label? AmountLabel { get; init; }

    /// <summary>The value shown, which lags behind while it rolls.</summary>
    public long Amount { get; protected set; }

    protected virtual long TweenedAmount
    {
        get => Amount;
        set
        {
            Amount = value;
            AmountLabel?.Text = value.ToString();
        }
    }

    public virtual void SetDisplayAmount(long changedAmount)
    {
        roll?.Kill();
        roll = Tween.Number(Node, TweenedAmount, changedAmount, RollSeconds, amount =>
        {
            if (amount == changedAmount)
                TweenedAmount = amount;
            else
                Roll(amount);
        });
    }

    public virtual void SetAmount(long changedAmount)
    {
        roll?.Kill();
        TweenedAmount = changedAmount;
    }

    // The numbers on the way show as passing text, which paints nothing new for each.
    void Roll(long amount)
    {
        Amount = amount;
        Span<char> text = stackalloc char[20];
        if (AmountLabel is not null && amount.TryFormat(text, out var length))
            AmountLabel.ShowPassing(text[..length]);
    }
}

/// <summary>Counts experience without showing the number.</summary>
public sealed class HudXpDisplay : ZyHudResourceDisplay
{
    protected override long TweenedAmount { get => Amount; set => Amount = value; }
}
