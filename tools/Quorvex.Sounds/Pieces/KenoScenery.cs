using static Quorvex.Sounds.Synthesis.Wave;

namespace Quorvex.Sounds.Pieces;

/// <summary>
/// The keno games' scenery: the valley's creatures and volcano, the eggs, the temple's scarab, stone doors and the one
/// great door that rises over four cards, and the Nevrin ball's waking, flight and win.
/// They sit under the table's sounds, so each is short and keeps out of the way of the hits.
/// </summary>
static class KenoScenery
{
    public static IEnumerable<Piece> All =>
    [
        new("pterodactyl", -22, t => t.Add(0, Screech(0.5, 1), 1, 0.4).Add(0.32, Screech(0.35, 2), 0.6, -0.3)) { Room = (0.3, 1.2) },
        .. Enumerable.Range(1, 4).Select(eggs => new Piece($"pterodactyl-flight-{eggs}", -20, t => Flight(t, eggs)) { Room = (0.3, 1.2) }),
        new("volcano", -18, t => t.Add(0, Rumble(1.6, 5), 1).Add(0.05, Kick(), 0.9).Add(0.35, Kick(), 0.5)) { Room = (0.25, 1.4) },
        new("egg-laid", -22, t => t.Add(0, Wood(620), 0.8).Add(0.03, Marimba(Pitch.Of("E5")), 0.5)),
        new("egg-hatch", -17, t => t
            .Add(0, Crackle(6, 9), 0.9).Run(0.12, Chime, "C6 E6 G6", 0.06, 0.5).Add(0.12, Marimba(Pitch.Of("C5")), 0.6)),
        new("dinosaur-roar", -17, t => t.Add(0, Growl(1.3), 1).Add(0, Rumble(1.1, 7), 0.5)) { Room = (0.3, 1.2) },
        new("scarab-hit", -15, t => t
            .Run(0, Chime, "A5 C6 E6 A6", 0.05, 0.6).Add(0, Shaker(4), 0.5).Chord(0.2, Vibes, "A4 E5 C6", 0.4, 0.45)),
        new("bonus-hit", -16, t => t.Add(0, Chime(Pitch.Of("E6")), 0.7).Add(0, Marimba(Pitch.Of("A4")), 0.6).Add(0.05, Coin(Pitch.Of("A6")), 0.25)),
        new("bonus-miss", -26, t => t.Add(0, Wood(Hertz(Pitch.Of("A4"))))),
        new("door-close", -16, t => t.Add(0, Grind(0.95, 11), 0.9).Add(0.95, Kick(), 1).Add(0.95, Rumble(0.5, 12), 0.6)) { Room = (0.3, 1.3) },
        new("door-open", -17, t => t.Add(0, Rumble(0.6, 13), 0.6).Run(0.1, Chime, "E5 A5 C6 E6", 0.07, 0.5).Add(0.1, Shaker(5), 0.4)) { Room = (0.3, 1.3) },
        new("nevrin-wake", -17, t => t
            .Chord(0, Vibes, "D5 A5 F#6", 0.9, 0.45).Run(0.05, Chime, "D6 F#6 A6 D7 F#7", 0.09, 0.45).Add(0, Shimmer(1.1, 14), 0.5)) { Room = (0.35, 1.6) },
        new("nevrin-whoosh", -19, t => t.Add(0, Whoosh(0.75, 15), 1).Add(0.6, Chime(Pitch.Of("A6")), 0.35)) { Room = (0.3, 1.2) },
        new("nevrin-win", -15, t => t
            .Run(0, Chime, "A5 C#6 E6 A6 C#7", 0.07, 0.55).Chord(0.32, Vibes, "A4 E5 C#6 E6", 0.8, 0.5).Add(0.3, Shimmer(0.9, 16), 0.4)) { Room = (0.35, 1.5) },
        new("temple-door-rise", -16, t => t
            .Add(0, Grind(1.0, 21), 0.7).Add(0, Rumble(1.0, 22), 0.8).Add(1.0, Kick(), 1).Chord(1.0, Vibes, "A3 E4 A4", 0.6, 0.4)) { Room = (0.35, 1.5) },
        new("temple-door-sink", -17, t => t
            .Add(0, Rumble(0.9, 23), 0.7).Add(0.05, Grind(0.8, 24), 0.45).Run(0.15, Chime, "A6 E6 C6 A5 E5", 0.08, 0.45)) { Room = (0.35, 1.4) },
    ];

    /// <summary>High, glittering noise that swells and fades: starlight.</summary>
    static double[] Shimmer(double seconds, int seed)
    {
        var random = new Random(seed);
        var band = Filter.BandPass(9000, 2);
        return Of(seconds, seconds * 0.3, seconds * 0.6, time => band.Next(random.NextDouble() * 2 - 1) * (0.7 + 0.3 * Sine(time * 11)) * 2);
    }

    /// <summary>Air torn by something fast: noise whose band rises and falls as it goes by.</summary>
    static double[] Whoosh(double seconds, int seed)
    {
        var random = new Random(seed);
        Filter[] bands = [Filter.BandPass(500, 1.2), Filter.BandPass(1300, 1.4), Filter.BandPass(3200, 1.6)];
        return Of(seconds, 0.05, 0.2, time =>
        {
            var along = time / seconds;
            var noise = random.NextDouble() * 2 - 1;
            var sum = 0.0;
            for (var i = 0; i < bands.Length; i++)
            {
                var peak = 0.3 + 0.2 * i;
                sum += bands[i].Next(noise) * Math.Exp(-Math.Pow((along - peak) / 0.22, 2));
            }
            return sum * 3;
        });
    }

    /// <summary>
    /// The multiplier pterodactyl's flight: a cry as it leaves its perch, then a whistle for each egg as it falls, a
    /// second apart from the moment it hovers, and a last cry as it flies away.
    /// </summary>
    static void Flight(Track track, int eggs)
    {
        track.Add(0, Screech(0.45, 3), 1, 0.3);
        for (var egg = 0; egg < eggs; egg++)
            track.Add(1.3 + egg, Fall(0.9, 1500 - 120 * egg), 0.55, egg % 2 == 0 ? -0.3 : 0.3);
        track.Add(1.3 + eggs + 0.2, Screech(0.35, 4), 0.6, -0.4);
    }

    /// <summary>A whistle that drops as the thing it follows falls.</summary>
    static double[] Fall(double seconds, double from)
    {
        var phase = 0.0;
        return Of(seconds, 0.03, 0.1, time =>
        {
            phase += from * (1 - 0.6 * time / seconds) / Rate;
            return Sine(phase) * 0.4;
        });
    }

    /// <summary>A cry that leaps up and falls away, rough at the edges.</summary>
    static double[] Screech(double seconds, int seed)
    {
        var random = new Random(seed);
        var phase = 0.0;
        return Of(seconds, 0.02, 0.12, time =>
        {
            var along = time / seconds;
            phase += (1900 + 1500 * Math.Sin(Math.PI * along) - 900 * along) / Rate;
            return (Sine(phase) + 0.35 * Sine(phase * 2.01) + 0.25 * (random.NextDouble() * 2 - 1)) * 0.5;
        });
    }

    /// <summary>Deep noise that swells and settles: the earth moving.</summary>
    static double[] Rumble(double seconds, int seed)
    {
        var random = new Random(seed);
        var low = Filter.LowPass(140);
        var lower = Filter.LowPass(90);
        return Of(seconds, seconds * 0.25, seconds * 0.5, _ => lower.Next(low.Next(random.NextDouble() * 2 - 1)) * 6);
    }

    /// <summary>A throat's growl: a low buzz that wavers and drops.</summary>
    static double[] Growl(double seconds)
    {
        var random = new Random(8);
        var body = Filter.LowPass(900);
        var phase = 0.0;
        return Of(seconds, 0.06, 0.4, time =>
        {
            phase += (110 - 40 * time / seconds + 8 * Math.Sin(time * 38)) / Rate;
            var buzz = 2 * (phase - Math.Floor(phase)) - 1;
            return body.Next(buzz * (0.8 + 0.4 * random.NextDouble()));
        });
    }

    /// <summary>A run of small cracks, as a shell gives.</summary>
    static double[] Crackle(int cracks, int seed) =>
        Layer([.. Enumerable.Range(0, cracks).Select(i => (Delay(0.022 * i + 0.004 * (i % 3), Noise(3200 + 300 * (i % 4), 2, 0.0004, 0.003, seed + i)), 1.0 - 0.08 * i))]);

    /// <summary>Stone dragged over stone.</summary>
    static double[] Grind(double seconds, int seed)
    {
        var random = new Random(seed);
        var band = Filter.BandPass(420, 0.7);
        return Of(seconds, 0.15, 0.1, time => band.Next(random.NextDouble() * 2 - 1) * (0.6 + 0.4 * Math.Sin(time * 23)) * 2.5);
    }

    static double[] Delay(double seconds, double[] wave) => [.. new double[Samples(seconds)], .. wave];
}
