namespace Quorvex.Sounds.Synthesis;

static class Pitch
{
    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Of(string note) =>
        "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (note[^1] - '0' + 1);

    public static int[] AllOf(string notes) => Array.ConvertAll(notes.Split(' '), Of);
}
