namespace Quorvex.Sounds.Pieces;

/// <summary>A bright dance for the prize wheel: marimba first, then chimes and brass join in.</summary>
static class BonusMusic
{
    const string Verse = """
        E5:.5 G5:.5 -:.5 C6:1 G5:.5 A5:.5 G5:.5 | E5:.5 A5:.5 -:.5 C6:1 A5:.5 E5:1 |
        F5:.5 A5:.5 -:.5 C6:1 A5:.5 D6:.5 C6:.5 | B5:1 G5:.5 D5:1.5 -:1 |
        E5:.5 G5:.5 -:.5 C6:1 G5:.5 A5:.5 G5:.5 | E5:.5 A5:.5 -:.5 C6:1 D6:.5 E6:1 |
        D6:.5 C6:.5 A5:.5 F5:1 A5:.5 C6:1       | B5:.5 A5:.5 G5:.5 D6:1.5 -:1
        """;

    const string Chorus = """
        A5:1.5 C6:1.5 A5:1 | B5:1.5 D6:1.5 B5:1 | G5:.5 B5:.5 -:.5 E6:1 D6:.5 B5:1 | C6:1.5 A5:1.5 -:1 |
        F5:1.5 A5:1.5 D6:1 | E6:1.5 C6:1.5 G5:1 | A5:.5 C6:.5 -:.5 A5:1 G5:.5 F5:1 | G5:1.5 D5:1.5 -:1
        """;

    const string Changes = "C Am F G C Am Dm G  F G Em Am Dm C F G";

    static readonly Dictionary<string, (string Root, string Voicing)> Chords = new()
    {
        ["C"] = ("C2", "G3 C4 E4 G4"),
        ["Dm"] = ("D2", "A3 C4 D4 F4"),
        ["Em"] = ("E2", "G3 B3 E4 G4"),
        ["F"] = ("F2", "A3 C4 F4 A4"),
        ["G"] = ("G2", "G3 B3 D4 G4"),
        ["Am"] = ("A2", "A3 C4 E4 G4"),
    };

    static readonly (double Beat, int AboveRoot, double Hold)[] BassLine =
        [(0, 0, 0.9), (1.5, 0, 0.4), (2, 7, 0.7), (3, 12, 0.35), (3.5, 7, 0.35)];

    public static Piece Piece => new("bonus-music", -8, Play) { Tempo = 124, LoopBeats = 64, Room = (0.22, 1.2) };

    static void Play(Track track)
    {
        track.Tune(0, Marimba, Verse, 0.5, 0.15).Tune(0, (pitch, _) => Pluck(pitch - 12), Verse, 0.25, -0.25);
        track.Tune(32, Chime, Chorus, 0.26, 0.25).Tune(32, (pitch, seconds) => Brass(pitch - 12, seconds), Chorus, 0.3, -0.15);

        foreach (var (bar, name) in Changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var at = bar * 4;
            var (root, voicing) = Chords[name];
            foreach (var (beat, interval, hold) in BassLine)
                track.Add(at + beat, Bass(Pitch.Of(root) + interval, hold * track.Beat), 0.36);

            for (var beat = 0; beat < 4; beat++)
                track.Chord(at + beat + 0.5, Keys, voicing, 0.18, 0.11);
            track.Chord(at, Strings, voicing, 3.5, bar >= 8 ? 0.07 : 0.04);
            Drums(track, bar);
        }
    }

    static void Drums(Track track, int bar)
    {
        var at = bar * 4;
        for (var step = 0; step < 16; step++)
        {
            var when = at + step / 4.0;
            track.Add(when, Shaker(bar * 16 + step), step % 4 == 2 ? 0.3 : 0.11, 0.4);
            if (step % 4 == 0)
                track.Add(when, Kick(), 0.36);
            if (step % 8 == 4 || (bar % 8 == 7 && step > 12))
                track.Add(when, Snare(bar + step), 0.22, -0.1);
        }

        if (bar % 8 == 0)
            track.Add(at, Cymbal(0.004), 0.2, -0.3);
    }
}
