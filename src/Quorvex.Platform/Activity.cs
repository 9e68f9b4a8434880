namespace Quorvex.Platform;

/// <summary>
/// Counts what goes on in frames: posted work, input, routines that go on, tweens, first frames, destruction, raised
/// signals and changes to the picture. A frame that leaves the count as it was changed nothing that a poll could see.
/// </summary>
static class Activity
{
    public static long Count { get; private set; }

    public static void Note() => Count++;
}
