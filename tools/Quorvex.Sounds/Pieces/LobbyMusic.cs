/*
 * Plays a 24-bar loop onto one track. Play lays the whole melody first, then takes the chord names
 * one bar at a time, looks up each one's bass and voicing, and adds the accompaniment and Drums.
 * Times are in beats, four to a bar, so bar n starts at beat 4n. Melody and Changes must stay
 * equal in bars, or tune and harmony part company.
 */
namespace Quorvex.Sounds.Pieces;

/// <summary>A bossa nova for vibraphone, electric piano and bass: a theme, its answer, and a bridge that leads back.</summary>
static class LobbyMusic
{
    const string Melody = """
        -:.5 G4:.5 B4:.5 D5:.5 E5:1.5 D5:.5 | E5:1 G5:1.5 E5:1.5 | -:.5 F4:.5 A4:.5 C5:.5 E5:1.5 D5:.5 | E5:1 B4:2 -:1 |
        -:.5 G4:.5 B4:.5 D5:.5 G5:1.5 E5:.5 | F5:1 E5:.5 C#5:1.5 A4:1 | F5:1.5 E5:1 C5:.5 A4:1 | D5:2.5 -:1.5 |
        -:.5 G4:.5 B4:.5 D5:.5 E5:1.5 D5:.5 | E5:1 A5:1.5 G5:1.5 | -:.5 A4:.5 C5:.5 E5:.5 A5:1.5 G5:.5 | F5:1 D5:2 -:1 |
        -:.5 E5:.5 G5:.5 E5:.5 D5:1 B4:1 | A4:.5 C5:1 E5:1.5 F5:1 | E5:1.5 D5:1 B4:.5 D5:1 | C5:2.5 -:1.5 |
        A5:2.5 G5:.5 E5:1 | G5:1.5 F5:1 D5:1.5 | G5:2.5 E5:.5 D5:1 | F5:1.5 E5:1 C#5:1.5 |
        -:.5 D5:.5 F5:.5 A5:.5 C6:1.5 A5:.5 | F#5:1.5 E5:1 C5:1.5 | D5:1.5 F5:1 A4:1.5 | B4:2 -:2
        """;

    /// <summary>
    /// One name a bar, each a key of Chords, or the lookup in Play throws. The double spaces only
    /// mark off groups of eight.
    /// </summary>
    const string Changes = "C Am Dm G Em A7 Dm G  C C7 F Bb Em Dm G C6  F Bb Em A7 Dm D7 Gsus G";

    // Voiced without their roots, so that each moves to the next by small steps.
    static readonly Dictionary<string, (string Bass, string Voicing)> Chords = new()
    {
        ["C"] = ("C2 G2", "E3 G3 B3 D4"),
        ["C6"] = ("C2 G2", "E3 G3 A3 D4"),
        ["C7"] = ("C2 G2", "E3 G3 Bb3 D4"),
        ["Dm"] = ("D2 A2", "F3 A3 C4 E4"),
        ["D7"] = ("D2 A2", "F#3 A3 C4 E4"),
        ["Em"] = ("E2 B2", "G3 B3 D4 E4"),
        ["F"] = ("F2 C2", "A3 C4 E4 G4"),
        ["G"] = ("G2 D2", "F3 A3 B3 E4"),
        ["Gsus"] = ("G2 D2", "F3 A3 C4 D4"),
        ["Am"] = ("A2 E2", "G3 B3 C4 E4"),
        ["A7"] = ("A2 E2", "G3 A3 C#4 F4"),
        ["Bb"] = ("Bb2 F2", "Ab3 C4 D4 F4"),
    };

    /// <summary>
    /// Even bars take the first rhythm, odd bars the second. Holds are in beats, and those above 1
    /// are played louder.
    /// </summary>
    static readonly (double Beat, double Hold)[][] Comping =
        [[(0, 1.1), (1.5, 0.4), (3, 0.7)], [(0.5, 0.4), (1.5, 0.7), (2.5, 1.1)]];

    /// <summary>
    /// LoopBeats is 24 bars of 4, about 51.4 seconds at this tempo. Change it with the bar count,
    /// because notes ringing past it are folded onto the start.
    /// </summary>
    public static Piece Piece => new("lobby-music", -8, Play) { Tempo = 112, LoopBeats = 96, Room = (0.3, 1.6) };

    static void Play(Track track)
    {
        track.Tune(0, Vibes, Melody, 0.42, 0.15);
        foreach (var (bar, name) in Changes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            var at = bar * 4;
            var (bass, voicing) = Chords[name];
            var (root, fifth) = (bass.Split(' ')[0], bass.Split(' ')[1]);
            // The lengths add up to 4, as Tune throws on any other total.
            track.Tune(at, Bass, $"{root}:1.5 {root}:.5 {fifth}:1.5 {fifth}:.5", 0.36);

            foreach (var (beat, hold) in Comping[bar % 2])
                track.Chord(at + beat, Keys, voicing, hold, hold > 1 ? 0.14 : 0.115);

            if (bar >= 8)
                track.Chord(at, (pitch, seconds) => Strings(pitch + 12, seconds), voicing, 3.6, bar >= 16 ? 0.06 : 0.035);
            // Bars 7, 15 and 23 close each group of eight: the four chord notes climb in half
            // beats and fill the bar's second half.
            if (bar % 8 == 7)
                track.Run(at + 2, (pitch, _) => Chime(pitch + 24), voicing, 0.5, 0.08);
            Drums(track, bar);
        }
    }

    static void Drums(Track track, int bar)
    {
        var at = bar * 4;
        // The take number differs for each eighth in the loop, so no two shakes share a noise
        // seed.
        for (var eighth = 0; eighth < 8; eighth++)
            track.Add(at + eighth / 2.0, Shaker(bar * 8 + eighth), eighth % 2 == 0 ? 0.17 : 0.27, 0.45);
        foreach (var beat in bar % 2 == 0 ? (double[])[0, 1.5, 3] : [1, 2.5])
            track.Add(at + beat, Wood(620), 0.13, -0.35);
        track.Add(at, Kick(), 0.2).Add(at + 2, Kick(), 0.16);
    }
}
