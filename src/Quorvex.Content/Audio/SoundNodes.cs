using Quorvex.Game.Poker.Multiplier;
using Quorvex.Game.Poker.Variants.FiftyAndHundred;
using Quorvex.Game.Poker.Variants.MQL;
using Quorvex.Game.Poker.Variants.Orbisk;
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

    /// <summary>The sounds of a random-multiplier table: the table's, and the multiplier's roll and landing.</summary>
    public static Node RandomMultiplier() => Logic("Game sounds", new MQLAudio
    {
        Clips = TableClips,
        HandEvalStrategy = RisingWins,
        BetStrategy = RisingBets,
        FastDrawStrategy = FastDraws,
        BonusMultiplierRollup = Sounds.MultiplierRoll,
        BonusMultiplierLanding = Sounds.MultiplierLand,
    });

    /// <summary>The sounds of the bonus wheel's table: the table's, the wait for a spin, and the wheel's.</summary>
    public static Node BonusWheel() => Logic("Game sounds", new WheelAudio
    {
        Clips = TableClips,
        HandEvalStrategy = RisingWins,
        BetStrategy = RisingBets,
        FastDrawStrategy = FastDraws,
        IdleBonus = Sounds.BonusWait,
        WheelSpinning = Sounds.WheelSpin,
        WheelStop = Sounds.WheelWin,
    });

    /// <summary>The sounds of a table of many hands, whose wins sound by rank rather than by hand.</summary>
    public static Node ManyHands() => Logic("Game sounds", new FiftyAndHundredPlayAudio
    {
        Clips = TableClips,
        HandEvalStrategy = new FiftyAndHundredPlayEvalAudioStrategy(Sounds.RankTones),
        BetStrategy = RisingBets,
        FastDrawStrategy = FastDraws,
    });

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
