namespace Quorvex.Game.Meta.Jackpots;

/// <summary>A simulated player who bets into one pot every few seconds, until it leaves the pot's group.</summary>
public sealed class StubUser
{
    readonly float minPlayFrequency, maxPlayFrequency;
    readonly int denom;
    readonly Routine? betting;
    float betFrequency;

    public StubUser(float minPlayFrequency, float maxPlayFrequency, ProgressivePot pot)
    {
        (this.minPlayFrequency, this.maxPlayFrequency, Pot, denom) = (minPlayFrequency, maxPlayFrequency, pot, pot.Denom);
        betFrequency = NextFrequency();
        betting = StubUserManager.Instance?.Run(Bet());
    }

    public ProgressivePot? Pot { get; private set; }

    public void Leave()
    {
        betting?.Stop();
        Pot = null;
    }

    /// <summary>The bets of <paramref name="elapsed"/>, the first at once.</summary>
    public void CatchUpOnBackgroundPlay(TimeSpan elapsed)
    {
        for (var seconds = elapsed.TotalSeconds; seconds > 0; seconds -= betFrequency, betFrequency = NextFrequency())
            Pot?.IncrementPot(ProgressivePot.StubBet, denom);
    }

    float NextFrequency() => Rng.Range(minPlayFrequency, maxPlayFrequency);

    IEnumerable<Wait> Bet()
    {
        while (true)
        {
            yield return Wait.Seconds(betFrequency);
            Pot?.IncrementPot(ProgressivePot.StubBet, denom);
            betFrequency = NextFrequency();
        }
    }
}
