namespace Quorvex.Game.Meta.Jackpots;

/// <summary>Runs the simulated players' bets. It sits beside the jackpot manager.</summary>
public sealed class StubUserManager : Singleton<StubUserManager>
{
    public const float MinPlayFrequency = 3;
    public const float MaxPlayFrequency = 7;

    public static float NextPlayFrequency => Rng.Range(MinPlayFrequency, MaxPlayFrequency);

    /// <summary>One to three players.</summary>
    public static List<StubUser> InitialiseStubGroup(ProgressivePot pot) =>
        [.. Enumerable.Range(0, Rng.Range(1, 4)).Select(_ => CreateStubUser(pot))];

    public static StubUser CreateStubUser(ProgressivePot pot) => new(MinPlayFrequency, MaxPlayFrequency, pot);
}
