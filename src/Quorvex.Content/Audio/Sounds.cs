namespace Quorvex.Content.Audio;

/// <summary>Every sound of the game. The files are made by tools/Quorvex.Sounds.</summary>
public static class Sounds
{
    // Clips are decoded in this order, so what is heard first comes first.
    public static SoundClip Click { get; } = Clip("click");
    public static SoundClip LobbyMusic { get; } = Clip("lobby-music");
    public static SoundClip BonusMusic { get; } = Clip("bonus-music");
    public static SoundClip Collect { get; } = Clip("collect");
    public static SoundClip LevelUp { get; } = Clip("level-up");
    public static SoundClip Achievement { get; } = Clip("achievement");

    public static SoundClip Deal { get; } = Clip("deal");
    public static SoundClip Hold { get; } = Clip("hold");
    public static SoundClip BetMax { get; } = Clip("bet-max");
    public static SoundClip DealtWinner { get; } = Clip("dealt-winner");
    public static SoundClip TopAward { get; } = Clip("top-award");
    public static SoundClip RollupLoop { get; } = Clip("rollup");
    public static SoundClip RollupEnd { get; } = Clip("rollup-end");
    public static SoundClip MultiplierLow { get; } = Clip("multiplier-low");
    public static SoundClip MultiplierMedium { get; } = Clip("multiplier-medium");
    public static SoundClip MultiplierHigh { get; } = Clip("multiplier-high");

    /// <summary>Closes a hand without saying whether it won.</summary>
    public static SoundClip NeutralTick { get; } = Clip("neutral-tick");

    public static IReadOnlyList<SoundClip> BetSteps { get; } = Rising("bet", 6);
    public static IReadOnlyList<SoundClip> HandCounts { get; } = Rising("hands", 10);
    public static IReadOnlyList<SoundClip> WinTones { get; } = Rising("win", 10);
    public static IReadOnlyList<SoundClip> FastDraws { get; } = Rising("fast-draw", 6);

    public static SoundClip ReelSpinLoop { get; } = Clip("reel-spin");
    public static SoundClip ReelStop { get; } = Clip("reel-stop");

    /// <summary>The ticks of a wheel that slows to rest in five seconds, on a quadratic ease-out.</summary>
    public static SoundClip WheelSpin { get; } = Clip("wheel-spin");
    public static SoundClip WheelWin { get; } = Clip("wheel-win");

    /// <summary>Counts up a prize from the wheel or a contest.</summary>
    public static SoundClip PrizeRollupLoop { get; } = Clip("prize-rollup");
    public static SoundClip PrizeRollupEnd { get; } = Clip("prize-end");

    /// <summary>The random multiplier's faces rolling by, for longer than a second, and its landing.</summary>
    public static SoundClip MultiplierRoll { get; } = Clip("multiplier-roll");
    public static SoundClip MultiplierLand { get; } = Clip("multiplier-land");

    /// <summary>The strip of an MQL spin bonus game's multipliers circling, for four seconds.</summary>
    public static SoundClip BonusRoll { get; } = Clip("bonus-roll");

    /// <summary>A masked card of an MQL spin bonus game landing, for a little over a second.</summary>
    public static SoundClip BonusCard { get; } = Clip("bonus-card");

    /// <summary>Loops while a bonus spin waits for the player's press.</summary>
    public static SoundClip BonusWait { get; } = Clip("bonus-wait");

    /// <summary>The volcano's valley beside the egg keno board: its creatures, its eruption and the eggs.</summary>
    public static SoundClip Pterodactyl { get; } = Clip("pterodactyl");
    public static SoundClip Volcano { get; } = Clip("volcano");
    public static SoundClip EggLaid { get; } = Clip("egg-laid");
    public static SoundClip EggHatch { get; } = Clip("egg-hatch");
    public static SoundClip Roar { get; } = Clip("dinosaur-roar");

    /// <summary>The four-card valley's pterodactyl flying over the cards, one for each number of eggs it drops, from one.</summary>
    public static IReadOnlyList<SoundClip> PterodactylFlights { get; } = Rising("pterodactyl-flight", 4);

    /// <summary>The temple's scarab on the last ball, the bonus games' hits and misses, and its stone doors.</summary>
    public static SoundClip ScarabHit { get; } = Clip("scarab-hit");
    public static SoundClip BonusHit { get; } = Clip("bonus-hit");
    public static SoundClip BonusMiss { get; } = Clip("bonus-miss");
    public static SoundClip DoorClose { get; } = Clip("door-close");
    public static SoundClip DoorOpen { get; } = Clip("door-open");

    /// <summary>The Nevrin ball waking in its cradle, its flight to a card, and the win it leaves.</summary>
    public static SoundClip NevrinWake { get; } = Clip("nevrin-wake");
    public static SoundClip NevrinWhoosh { get; } = Clip("nevrin-whoosh");
    public static SoundClip NevrinWin { get; } = Clip("nevrin-win");

    /// <summary>The four-card temple's one great door, rising over the cards and sinking away again.</summary>
    public static SoundClip TempleDoorRise { get; } = Clip("temple-door-rise");
    public static SoundClip TempleDoorSink { get; } = Clip("temple-door-sink");

    /// <summary>One for each step of rank, from nothing to a royal flush.</summary>
    public static IReadOnlyList<SoundClip> RankTones { get; } = Rising("rank", 13);

    static SoundClip Clip(string name) => new($"Sounds/{name}.ogg");

    static SoundClip[] Rising(string name, int count) => [.. Enumerable.Range(1, count).Select(step => Clip($"{name}-{step}"))];
}
