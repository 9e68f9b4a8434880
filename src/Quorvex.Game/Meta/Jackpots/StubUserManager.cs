namespace Quorvex.Game.Meta.Jackpots;

/// <summary>Runs the simulated players' bets. It sits beside the jackpot manager.</summary>
public sealed class StubUserManager : Component
{
    public const float MinPlayFrequency = 3;
    public const float MaxPlayFrequency = 7;

    public static StubUserManager? Instance { get; private set; }

    public static float NextPlayFrequency => Rng.Range(MinPlayFrequency, MaxPlayFrequency);

    /// <summary>One to three players.</summary>
    public static List<StubUser> InitialiseStubGroup(ProgressivePot pot) =>
        [.. Enumerable.Range(0, Rng.Range(1, 4)).Select(_ => CreateStubUser(pot))];

    public static StubUser CreateStubUser(ProgressivePot pot) => new(MinPlayFrequency, MaxPlayFrequency, pot);

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
