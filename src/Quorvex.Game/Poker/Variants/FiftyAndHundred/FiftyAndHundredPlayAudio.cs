using Quorvex.Game.Shell.Audio;
using Quorvex.Game.Shell.Audio.Strategies;
using static Quorvex.Rules.Poker.EvalType;

namespace Quorvex.Game.Poker.Variants.FiftyAndHundred;

/// <summary>The sounds of a screen of many hands.</summary>
public sealed class FiftyAndHundredPlayAudio : GameAudio
{
    /// <summary>The quiet click of the bet sound for no bet, for a control that changes nothing of the game.</summary>
    public void PlayAltClick() => PlayOnce(BetStrategy?.GetClipFor(0));
}

/// <summary>One clip for each step of rank, from nothing up to a royal flush: thirteen in all.</summary>
public sealed class FiftyAndHundredPlayEvalAudioStrategy(IReadOnlyList<SoundClip> evalSounds) : HandEvalAudioStrategy
{
    static readonly Dictionary<EvalType, int> Steps = new (int Index, EvalType[] Ranks)[]
    {
        (12, [RoyalFlush, RoyalFlush_Wilds, RoyalFlush_NoWilds]),
        (11, [FiveJokers, FiveKind, FiveKind_Aces, FiveKind_3thru5s, FiveKind_6thruKs, FiveKind_AceKicker, FiveKind_1Deuce]),
        (10, [FourKind, FourJokers, FourWilds, FourTwos_AceKicker, FourAces, Four234s, Four5thruKs, Four5thru10s,
            Four234s_A234Kicker, Four234s_AKicker, Four234s_234Kicker, FourAces_234Kicker, FourAces_JQKKicker,
            FourJQK_JQKAKicker, FourKind_NoWild, FourJQKs, Four2thru10s, FourAces_BlackJackKicker, Four234s_BlackJackKicker,
            FourKind_BlackJackKicker, FourAcesOrJacks]),
        (9, [StraightFlush]),
        (8, [FullHouse]),
        (7, [Flush]),
        (6, [Straight]),
        (5, [ThreeKind]),
        (4, [TwoPair]),
        (3, [JacksBetter]),
        (2, [KingsBetter]),
        (1, [PairAces]),
        (0, [None]),
    }.SelectMany(row => row.Ranks.Select(rank => (rank, row.Index))).ToDictionary();

    public override SoundClip? GetClip(int index, EvalType eval) =>
        evalSounds.Count == 0 ? null : evalSounds[Math.Min(ReturnSoundIndex(eval), evalSounds.Count - 1)];

    public static int ReturnSoundIndex(EvalType eval)
    {
        if (Steps.TryGetValue(eval, out var step))
            return step;
        Log.Error("Not a valid evaluation.");
        return 0;
    }
}
