/*
 * Ties looping reel sounds to the states of the game. While enabled it follows
 * StateManager.StateBegins: Deal and Draw start a loop, Hold and Rollup stop both. The loops run
 * on pooled sources that outlast a call and are found again by clip, so disabling has to stop them
 * too. Line and reel-stop sounds are played once, when a caller asks.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvex.Game.Poker.States;
using Quorvex.Game.States;

namespace Quorvex.Game.Shell.Audio;

/// <summary>The sounds of a spin screen, whose reels whirr while they turn.</summary>
public class SpinAudio : GameAudio
{
    /// <summary>One clip for each number of lines bet.</summary>
    public required IReadOnlyList<SoundClip> Lines { get; init; }
    public required SoundClip DealSpin { get; init; }
    public required SoundClip DrawSpin { get; init; }
    public required SoundClip ReelStop { get; init; }
    public bool PlayBetMaxAndSpinConcurrently { get; init; }

    public SpinAudio()
    {
    }

    /// <summary>Takes the clips and strategies of <paramref name="parts"/>, for a spin screen whose sounds add to them.</summary>
    [SetsRequiredMembers]
    protected SpinAudio(SpinAudio parts) : base(parts) =>
        (Lines, DealSpin, DrawSpin, ReelStop, PlayBetMaxAndSpinConcurrently) =
        (parts.Lines, parts.DealSpin, parts.DrawSpin, parts.ReelStop, parts.PlayBetMaxAndSpinConcurrently);

    public void PlayDealSpin() => AudioSourcePool.PlayClip(DealSpin, loop: true);

    public void PlayDrawSpin() => AudioSourcePool.PlayClip(DrawSpin, loop: true);

    public void StopSpin()
    {
        AudioSourcePool.StopClipIfPlaying(DealSpin);
        AudioSourcePool.StopClipIfPlaying(DrawSpin);
    }

    /// <summary>
    /// Line counts start at 1 and the list at 0, so 3 lines play Lines[2]. Zero, or more lines than
    /// clips, gives null, which plays nothing.
    /// </summary>
    public void OnLinesBetChanged(int lines) => PlayOnce(Lines.ElementAtOrDefault(lines - 1));

    public virtual void PlayReelStop() => PlayOnce(ReelStop);

    protected override void OnEnabled() => WhileEnabled(StateManager.StateBegins, Follow);

    protected override void OnDisabled()
    {
        // The base stops the roll-up loop, which this override would otherwise leave running.
        base.OnDisabled();
        StopSpin();
    }

    void Follow(State state)
    {
        switch (state)
        {
            // While the bet-max clip is still playing and the two may not overlap, Deal matches no
            // case: no spin loop starts and the top-award clip is not cut.
            case Deal when PlayBetMaxAndSpinConcurrently || !IsPlayingBetMax():
                AudioSourcePool.StopClipIfPlaying(Clips.TopAward);
                PlayDealSpin();
                break;
            case Hold or Rollup:
                StopSpin();
                break;
            case Draw:
                PlayDrawSpin();
                break;
        }
    }
}
