using Quorvex.Content.Audio;
using Quorvex.Game.Shell.Audio;

namespace Quorvex.Content.Scenes.Spin;

/// <summary>The sounds of a spin screen: the table's, a rising tone for each number of lines, and the reels.</summary>
static class SpinSounds
{
    public static Node Build() => Build(Audio());

    public static Node Build(SpinAudio audio) => Logic("Game sounds", audio);

    /// <summary>The spin screen's clips, which a variant's sounds take and add to.</summary>
    public static SpinAudio Audio() => new()
    {
        Clips = SoundNodes.TableClips,
        HandEvalStrategy = SoundNodes.RisingWins,
        BetStrategy = SoundNodes.RisingBets,
        FastDrawStrategy = SoundNodes.FastDraws,
        Lines = [.. Sounds.HandCounts.Take(9)],
        DealSpin = Sounds.ReelSpinLoop,
        DrawSpin = Sounds.ReelSpinLoop,
        ReelStop = Sounds.ReelStop,
    };
}
