namespace Quorvex.Sounds.Pieces;

/// <summary>One sound file: its name, how loud it is in decibels, and what is played in it.</summary>
sealed record Piece(string Name, double Loudness, Action<Track> Play)
{
    /// <summary>Beats a minute. Left alone, a beat is a second.</summary>
    public double Tempo { get; init; } = 60;

    public double? LoopBeats { get; init; }

    public (double Level, double Seconds) Room { get; init; } = (0.12, 0.35);

    public Track Render()
    {
        var track = new Track([], []) { Beat = 60 / Tempo };
        Play(track);
        var sound = Reverb.Apply(track, Room.Level, Room.Seconds).Map(wave => Filter.HighPass(35).Apply(wave));
        var shaped = LoopBeats is { } beats ? Mastering.Fold(sound, beats * track.Beat) : Mastering.Trim(sound);
        return Mastering.SetLoudness(shaped, Loudness);
    }
}
