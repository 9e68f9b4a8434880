namespace Quorvex.Rules.Adviser;

public enum HoldGrade { Best = 1, SecondBest = 2, Other = 3 }

/// <summary>The worth of every <see cref="HoldPattern"/> of one dealt hand. Holds of exactly equal worth share a grade.</summary>
public sealed class HoldAdvice
{
    readonly double second;

    public HoldAdvice(double[] expectedValues)
    {
        ExpectedValues = expectedValues;
        BestValue = expectedValues.Max();
        BestHold = Array.IndexOf(expectedValues, BestValue);
        second = expectedValues.Where(value => value < BestValue).DefaultIfEmpty(double.NegativeInfinity).Max();
    }

    /// <summary>The coins that a five-coin bet returns on average, by pattern.</summary>
    public IReadOnlyList<double> ExpectedValues { get; }

    public double BestValue { get; }

    /// <summary>The lowest of the best patterns.</summary>
    public int BestHold { get; }

    public HoldGrade Grade(int pattern) =>
        ExpectedValues[pattern] == BestValue ? HoldGrade.Best
        : ExpectedValues[pattern] == second ? HoldGrade.SecondBest
        : HoldGrade.Other;
}
