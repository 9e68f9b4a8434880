namespace Quorvex.Game.Shell.Audio;

/// <summary>The clips that every poker screen has.</summary>
public sealed record GameClips
{
    public required SoundClip Hold { get; init; }
    public required SoundClip TopAward { get; init; }
    public required SoundClip DealtWinningHand { get; init; }
    public required SoundClip Rollup { get; init; }
    public required SoundClip RollupComplete { get; init; }
    public required SoundClip DealCard { get; init; }

    /// <summary>Closes a hand that lost, and any hand of a one-hand screen.</summary>
    public required SoundClip Looser { get; init; }
}
