using Quorvex.Game.Poker.Variants.Orbisk;

namespace Quorvex.Workbench.Driving;

// The Orbisk table, whose wheel's prize comes by chance.
public sealed partial class App
{
    /// <summary>The wheel's largest prize, whose win is cheered the loudest.</summary>
    public static int TopWheelPrize { get; } = WheelWeights.WheelWins.Max(segment => segment.WinValue);

    /// <summary>Has the wheel's next spin stop on the segment of this prize, in credits.</summary>
    public App NextWheelPrize(int prize)
    {
        var segment = WheelWeights.WheelWins.FirstOrDefault(segment => segment.WinValue == prize)
            ?? throw Failure($"The wheel has no prize of {prize}: it has {string.Join(", ", WheelWeights.WheelWins.Select(segment => segment.WinValue))}.");
        WheelWeights.NextSegment = segment.Index;
        return this;
    }
}
