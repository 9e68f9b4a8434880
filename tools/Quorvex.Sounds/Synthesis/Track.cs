using System.Globalization;

namespace Quorvex.Sounds.Synthesis;

/// <summary>A stereo recording that grows as sounds are laid on it. Pan runs from -1 (left) to 1 (right).</summary>
sealed class Track(double[] left, double[] right)
{
    public double[] Left => left;

    public double[] Right => right;

    public double Seconds => (double)left.Length / Wave.Rate;

    public double Peak => left.Concat(right).Max(Math.Abs);

    /// <summary>The unit of the times given to <see cref="Add"/> and its kin, in seconds.</summary>
    public double Beat { get; init; } = 1;

    public Track Map(Func<double[], double[]> process) => new(process(left), process(right));

    public Track Add(double at, double[] wave, double level = 1, double pan = 0)
    {
        var start = Wave.Samples(at * Beat);
        if (start + wave.Length > left.Length)
        {
            Array.Resize(ref left, start + wave.Length);
            Array.Resize(ref right, start + wave.Length);
        }

        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < wave.Length; i++)
        {
            left[start + i] += wave[i] * level * toLeft;
            right[start + i] += wave[i] * level * toRight;
        }
        return this;
    }

    /// <summary>Plays notes such as "C4 E4 G4" together, rolled very slightly and fanned out from left to right.</summary>
    public Track Chord(double at, Instrument instrument, string notes, double hold, double level = 1) =>
        Run(at, instrument, notes, 0.006 / Beat, level, hold);

    /// <summary>Plays notes one <paramref name="step"/> apart, moving from left to right.</summary>
    public Track Run(double at, Instrument instrument, string notes, double step, double level = 1, double? hold = null)
    {
        var pitches = Pitch.AllOf(notes);
        foreach (var (i, pitch) in pitches.Index())
            Add(at + i * step, instrument(pitch, (hold ?? step) * Beat), level, (i + 0.5) / pitches.Length - 0.5);
        return this;
    }

    /// <summary>Plays a tune such as "E5:1.5 -:.5 G5:2 | C6:4": notes or rests with their beats, in bars of four.</summary>
    public Track Tune(double at, Instrument instrument, string bars, double level = 1, double pan = 0)
    {
        foreach (var bar in bars.Split('|'))
        {
            var beat = 0.0;
            foreach (var note in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = note.Split(':');
                var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                var weight = beats < 1 ? 0.8 : 1;
                if (parts[0] != "-")
                    Add(at + beat, instrument(Pitch.Of(parts[0]), beats * Beat * 0.9), level * weight, pan);
                beat += beats;
            }

            if (beat != 4)
                throw new FormatException($"The bar '{bar}' has {beat} beats.");
            at += 4;
        }
        return this;
    }
}
