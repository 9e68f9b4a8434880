namespace Quorvex.Sounds.Pieces;

/// <summary>The rewards, all in C major: the rarer the event, the longer, fuller and louder its jingle.</summary>
static class Jingles
{
    public static IEnumerable<Piece> All =>
    [
        Jingle("collect", -14, t => Coins(t, 0, 9, 0.4, 0.45).Run(0, Chime, "G5 C6 E6", 0.07, 0.6)),
        Jingle("dealt-winner", -15, t => t.Run(0, Chime, "G5 C6", 0.09).Run(0, Marimba, "E4 G4", 0.09, 0.5)),
        Jingle("achievement", -13, t => t
            .Run(0, Chime, "E5 G5 D6 C6 G6", 0.1, 0.7).Chord(0, Keys, "F3 A3 E4", 0.28, 0.3)
            .Chord(0.3, Keys, "C3 G3 E4 B4", 0.8, 0.3)),
        Jingle("multiplier-low", -16, t => t.Run(0, Pluck, "G4 D5 G5", 0.05).Add(0.1, Chime(Pitch.Of("G5")), 0.4)),
        Jingle("multiplier-medium", -14.5, t => t
            .Run(0, Pluck, "G4 C5 E5 G5 C6", 0.045).Chord(0.18, Chime, "G5 C6 E6", 0, 0.35)),
        Jingle("multiplier-high", -13, t => t
            .Run(0, Pluck, "C4 G4 C5 E5 G5 C6", 0.04, 0.8).Chord(0.22, Brass, "C4 G4 E5", 0.3, 0.5)
            .Run(0.22, Chime, "C6 E6 G6 C7", 0.05, 0.4).Add(0.22, Kick(), 0.7).Add(0, Cymbal(0.22), 0.2)),
        Counting("rollup", -18, 210, Marimba, "C5 E5 G5 E5 D5 G5 A5 G5 E5 G5 C6 G5 D5 G5 A5 D6"),
        Jingle("rollup-end", -14, t => t
            .Add(0, Chip(1), 0.5).Run(0, Marimba, "G4 C5", 0.07, 0.7).Chord(0.07, Chime, "E5 G5 C6", 0, 0.5)),
        Counting("prize-rollup", -17, 180, Pluck, "C4 G4 C5 E5 D4 A4 D5 G5 E4 A4 E5 A5 G4 D5 G5 A5"),
        Jingle("prize-end", -12, t => Finale(t.Chord(0, Brass, "B3 D4 G4", 0.1, 0.4), 0.16, 0.5)),
        Jingle("wheel-win", -12, t => Finale(t.Run(0, Chime, "C5 D5 E5 G5 A5 C6", 0.045, 0.45), 0.28, 0.7)),
        Jingle("multiplier-roll", -15, MultiplierRoll),
        Jingle("multiplier-land", -12.5, t => t
            .Add(0, Kick(), 0.6).Chord(0, Brass, "C4 G4 C5", 0.25, 0.45).Run(0.02, Chime, "E6 G6 C7", 0.05, 0.5)),
        Jingle("bonus-roll", -15, BonusRoll),
        // A masked card landing: a knock and four rising notes, gone in about a second.
        Jingle("bonus-card", -15, t => t
            .Add(0, Kick(), 0.5).Add(0, Wood(420), 0.5).Run(0.02, Marimba, "G5 C6 E6 G6", 0.13, 0.5)),
        new("bonus-wait", -20, BonusWait) { Tempo = 120, LoopBeats = 16, Room = (0.3, 1.1) },
        Jingle("level-up", -11.5, LevelUp),
        Jingle("top-award", -10.5, TopAward),
    ];

    /// <summary>A wheel of plucks that slows over two seconds, as the multiplier's faces roll by, to a held chord.</summary>
    static void MultiplierRoll(Track track)
    {
        var notes = Pitch.AllOf("C5 E5 G5 A5 C6 D6");
        var at = 0.0;
        for (var i = 0; i < 22; i++)
        {
            track.Add(at, Pluck(notes[i % notes.Length], 0), 0.55 + 0.02 * i, i % 2 * 0.4 - 0.2);
            at += 0.035 + 0.0048 * i;
        }
        track.Chord(at, Vibes, "C5 G5 E6", 0.5, 0.5);
    }

    /// <summary>Plucks that circle the strip of multipliers, racing and then slowing for nearly four seconds, to a held chord.</summary>
    static void BonusRoll(Track track)
    {
        var notes = Pitch.AllOf("C5 E5 G5 A5 C6 D6 E6");
        var at = 0.0;
        for (var i = 0; i < 36; i++)
        {
            track.Add(at, Pluck(notes[i % notes.Length], 0), 0.5 + 0.01 * i, i % 2 * 0.4 - 0.2);
            at += 0.055 + 0.0015 * i;
        }
        track.Chord(at, Vibes, "C5 G5 E6", 0.3, 0.5);
    }

    /// <summary>The loop of a spin that waits for its button: a soft figure on marimba over a held fifth.</summary>
    static void BonusWait(Track track)
    {
        track.Tune(0, Marimba, "G4:1 C5:1 E5:1 C5:1 | A4:1 C5:1 F5:1 C5:1 | G4:1 C5:1 E5:1 G5:1 | F5:1 E5:1 D5:1 B4:1", 0.6);
        track.Chord(0, Strings, "C3 G3", 15.5, 0.2);
    }

    static Piece Jingle(string name, double loudness, Action<Track> play) => new(name, loudness, play) { Room = (0.3, 1.1) };

    static Piece Counting(string name, double loudness, double tempo, Instrument instrument, string notes)
    {
        return new(name, loudness, Play) { Tempo = tempo, LoopBeats = 8 };

        void Play(Track track)
        {
            var pitches = Pitch.AllOf(notes);
            for (var i = 0; i < 32; i++)
                track.Add(i / 4.0, instrument(pitches[i % pitches.Length], 0), i % 4 == 0 ? 1 : 0.7, i % 2 * 0.4 - 0.2);
            Coins(track, 0, 18, 8, 0.22);
        }
    }

    static void LevelUp(Track track)
    {
        track.Run(0, Brass, "G4 C5 E5", 0.11, 0.6, 0.06).Run(0, Marimba, "G4 C5 E5", 0.11, 0.5);
        Stab(track, 0.33, "F2", "A3 F4 C5 F5", 0.2);
        Stab(track, 0.66, "G2", "B3 G4 D5 G5", 0.2);
        Finale(track, 0.99, 0.8);
    }

    static void TopAward(Track track)
    {
        const double Step = 0.13;
        (int At, string Root, string Notes, double Steps)[] fanfare =
        [
            (0, "C2", "E4 G4 C5", 1.6), (3, "C2", "G4 C5 E5", 0.5), (4, "C2", "G4 C5 E5", 0.5), (5, "E2", "G4 C5 G5", 2.4),
            (8, "F2", "A4 C5 A5", 2.2), (11, "D2", "A4 D5 F5", 1.4), (13, "G2", "G4 C5 D5", 1.4), (15, "G2", "B4 D5 G5", 2.2),
        ];
        foreach (var (at, root, notes, steps) in fanfare)
            Stab(track, at * Step, root, notes, steps * Step);
        for (var i = 0; i < 10; i++)
            track.Add((13 + i / 2.0) * Step, Snare(i), 0.1 + 0.03 * i);

        Finale(track.Add(0, Cymbal(0.003), 0.3), 18 * Step, 1.4);
        Coins(track, 18 * Step, 30, 1.9, 0.25);
    }

    static void Stab(Track track, double at, string root, string notes, double hold) => track
        .Chord(at, Brass, notes, hold, 0.4).Add(at, Bass(Pitch.Of(root), hold), 0.45).Add(at, Kick(), 0.4);

    static void Finale(Track track, double at, double hold)
    {
        Stab(track, at, "C2", "C4 G4 E5 G5 C6", hold);
        track.Add(at, Cymbal(0.003), 0.35).Run(at, Chime, "C6 E6 G6 A6 C7", 0.07, 0.3);
    }

    static Track Coins(Track track, double at, int count, double span, double level)
    {
        var random = new Random(count);
        var pitches = Pitch.AllOf("G6 A6 C7 D7 E7 G7");
        for (var i = 0; i < count; i++)
        {
            var coin = Coin(pitches[random.Next(pitches.Length)]);
            var when = at + span * (i + random.NextDouble() * 0.6) / count;
            track.Add(when, coin, level * (0.5 + random.NextDouble() / 2), random.NextDouble() * 1.2 - 0.6);
        }
        return track;
    }
}
