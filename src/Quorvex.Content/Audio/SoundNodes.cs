using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Audio.Strategies;

namespace Quorvex.Content.Audio;

/// <summary>The objects that give a scene its sounds, and the parts that every game family's sounds share.</summary>
public static class SoundNodes
{
    public static GameClips TableClips => new()
    {
        Hold = Sounds.Hold,
        TopAward = Sounds.TopAward,
        DealtWinningHand = Sounds.DealtWinner,
        Rollup = Sounds.RollupLoop,
        RollupComplete = Sounds.RollupEnd,
        DealCard = Sounds.Deal,
        Looser = Sounds.NeutralTick,
    };

    public static HandEvalAudioStrategy RisingWins => new IncrementingHandEvalAudio(Sounds.WinTones);

    public static BetAudioStrategy RisingBets => new IncrementingBetAudio(Sounds.BetSteps, Sounds.HandCounts)
    {
        BetMax = Sounds.BetMax,
    };

    public static FastDrawStrategy FastDraws => new FullFastDrawStrategy(Sounds.FastDraws);

    /// <summary>The settings, the pool, the music and the app-wide sounds. It must live for the whole run.</summary>
    public static Node App() => Logic("Audio",
        new AppAudioSettings(),
        new MusicTrack { Clip = Sounds.LobbyMusic, FullVolume = 0.2f }.As(out var lobby),
        new MusicTrack { Clip = Sounds.BonusMusic, FullVolume = 0.28f }.As(out var bonus)).Holding(
        Logic("Sound pool", new AudioSourcePool()),
        Logic("App sounds", new AppAudio
        {
            LobbyBackgroundMusic = lobby,
            BonusBackgroundMusic = bonus,
            LevelUp = Sounds.LevelUp,
            CollectCoins = Sounds.Collect,
            Click = Sounds.Click,
            Achievement = Sounds.Achievement,
        }));

    /// <summary>The sounds of the title game's table.</summary>
    public static Node Table() => Logic("Game sounds", new QVAudioController
    {
        Clips = TableClips,
        HandEvalStrategy = RisingWins,
        BetStrategy = RisingBets,
        FastDrawStrategy = FastDraws,
        MultiplierLow = Sounds.MultiplierLow,
        MultiplierMed = Sounds.MultiplierMedium,
        MultiplierHigh = Sounds.MultiplierHigh,
    });
}
