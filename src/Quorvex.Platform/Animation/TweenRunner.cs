/*
 * Moves on the tweens that no sequence has taken over. Each tween adds itself to the list as it is
 * constructed. Advance steps the list, then drops those that have ended or become nested.
 */
namespace Quorvex.Platform.Animation;

static class TweenRunner
{
    static readonly List<Tween> Playing = [];

    public static int Count => Playing.Count;

    /// <summary>The playing tweens that end by themselves, where no endless loop holds them.</summary>
    public static int Ending => Playing.Count(static tween => !tween.IsNested && tween.IsPlaying && float.IsFinite(tween.TotalSeconds));

    public static bool AnyPlaying => Playing.Exists(static tween => tween.IsPlaying && !tween.IsNested);

    public static void Add(Tween tween) => Playing.Add(tween);

    public static Tween[] OwnedBy(Node owner) => [.. Playing.Where(tween => tween.Owner == owner && !tween.IsNested)];

    public static void Advance()
    {
        if (Playing.Count > 0)
            Activity.Note();
        // The count is read beforehand, so a tween created by a callback in this pass waits for
        // the next; removal comes afterwards to keep the indices steady.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Fault(fault);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
