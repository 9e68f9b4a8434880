using Quorvex.Game.Shell.Wallet;

namespace Quorvex.Content.Widgets;

public static class Meters
{
    /// <summary>A count of coins in a pill. Its number shrinks to fit, so the pill keeps its width.</summary>
    public static Image Coins(out CreditCounter counter, float width = Sizes.Meter) =>
        Panels.CoinMeter(Label.Meter("0").WithSize(TypeSize.Figure).Counting(out counter).Growing()).Sized(width);

    /// <summary>Makes a label a meter.</summary>
    public static Label Counting(this Label label, out CreditCounter counter) => label.With(counter = new() { Counter = label });
}
