namespace Quorvex.Rules.Poker;

/// <summary>A set of hand ranks, one bit for each <see cref="EvalType"/>.</summary>
readonly record struct EvalSet(ulong Bits)
{
    public bool IsEmpty => Bits == 0;

    public static implicit operator EvalSet(EvalType eval) => new(1UL << (int)eval);

    public static EvalSet operator |(EvalSet left, EvalSet right) => new(left.Bits | right.Bits);

    public bool Contains(EvalSet other) => (Bits & other.Bits) == other.Bits;
}
