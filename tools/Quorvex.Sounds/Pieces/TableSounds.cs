/*
 * Defines the short table sounds as pieces whose Play delegates run only when a piece is rendered.
 * Rendering then sets the whole piece to its decibel figure, so the levels inside a delegate only
 * balance its layers against each other. Steps and the fast-draw range turn one recipe into a
 * numbered family. No tempo is set here, so times are in seconds.
 */
namespace Quorvex.Sounds.Pieces;

/// <summary>
/// What a player hears on every hand, so it is short, dry and quiet.
/// The rising runs keep to the pentatonic scale of C, in which no two notes clash.
/// </summary>
static class TableSounds
{
    public static IEnumerable<Piece> All =>
    [
        new("click", -23, t => t.Add(0, Wood(Wave.Hertz(Pitch.Of("G5")))).Add(0, Wood(Wave.Hertz(Pitch.Of("G4"))), 0.4)),
        new("deal", -23, t => t.Add(0, Card(1))),
        new("hold", -19, t => t.Add(0, Wood(1050), 0.6).Add(0, Marimba(Pitch.Of("G5")), 0.6)),
        new("neutral-tick", -27, t => t.Add(0, Wood(Wave.Hertz(Pitch.Of("C5"))))),
        new("reel-stop", -19, t => t.Add(0, Wood(330)).Add(0, Kick(), 0.4).Add(0.02, Chip(0), 0.25)),
        new("reel-spin", -25, ReelSpin) { LoopBeats = 1 },
        new("wheel-spin", -17, WheelSpin),
        new("bet-max", -15, BetMax),
        .. Steps("bet", -17, "C5 D5 E5 G5 A5 C6", (t, pitch) => t.Add(0, Chip(pitch), 0.7).Add(0, Marimba(pitch))),
        .. Steps("hands", -18, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", (t, pitch) => t.Add(0, Card(pitch), 0.5).Add(0, Pluck(pitch))),
        .. Steps("win", -15, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", (t, pitch) => t
            .Add(0, Marimba(pitch - 12), 0.5, -0.2).Add(0, Chime(pitch), 0.7).Add(0.055, Coin(pitch + 12), 0.25, 0.3)),
        .. Enumerable.Range(1, 6).Select(size => new Piece($"fast-draw-{size}", -20, t => Riffle(t, 2 + 3 * size))),
        .. Steps("rank", -16, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", (t, pitch) => t
            .Add(0, Marimba(pitch - 12), 0.45).Add(0, Chime(pitch), 0.6).Add(0.04, Coin(pitch + 12), 0.2, 0.2)),
    ];

    /// <summary>
    /// Makes one piece a note, numbered from 1: "bet" runs from bet-1 on C5 (72) to bet-6 on C6
    /// (84). Recipes may also pass the pitch to Card or Chip as a take, which varies the noise or
    /// clack.
    /// </summary>
    static IEnumerable<Piece> Steps(string name, double loudness, string notes, Action<Track, int> play) =>
        Pitch.AllOf(notes).Select((pitch, i) => new Piece($"{name}-{i + 1}", loudness, track => play(track, pitch)));

    static void BetMax(Track track)
    {
        for (var i = 0; i < 4; i++)
            track.Add(i * 0.045, Chip(i * 2), 0.5, i * 0.2 - 0.3);
        track.Run(0, Marimba, "C5 E5 G5 C6", 0.045).Chord(0.135, Chime, "G5 E6", 0, 0.35);
    }

    /// <summary>
    /// Needs at least two cards, since one would make the position 0 / 0. The power below 1 shrinks
    /// the gaps: 5 cards start within 0.14 seconds, 20 within 0.51.
    /// </summary>
    static void Riffle(Track track, int cards)
    {
        for (var i = 0; i < cards; i++)
        {
            var along = i / (cards - 1.0);
            track.Add(0.042 * Math.Pow(i, 0.85), Card(i), 0.6 + 0.4 * along, along - 0.5);
        }
    }

    static void ReelSpin(Track track)
    {
        // Sixteen ticks fill the one-second loop. The count is even, so high and low still
        // alternate across the seam.
        for (var i = 0; i < 16; i++)
            track.Add(i / 16.0, Wood(i % 2 == 0 ? 520 : 440), 0.5).Add(i / 16.0, Card(i), 0.5, i % 2 * 0.4 - 0.2);
    }

    // The pegs of a wheel that slows evenly to rest in five seconds.
    static void WheelSpin(Track track)
    {
        const int Pegs = 39;
        for (var peg = 0; peg < Pegs; peg++)
        {
            // With even braking, the speed left after a share p of the turn is the square root of
            // 1 - p, and the time is 5 * (1 - speed). The first peg clicks at 0.03 seconds, the
            // last two at 4.02 and 4.43.
            var speed = Math.Sqrt(1 - (peg + 0.5) / Pegs);
            track.Add(5 * (1 - speed), Wood(820 + 260 * speed + peg % 2 * 45), 1 - 0.35 * speed);
        }
    }
}
