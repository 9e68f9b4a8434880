namespace Quorvex.Content.Widgets;

/// <summary>Plays an animation each time that its node is shown.</summary>
public sealed class Entrance(float seconds, Action<Node, float> pose) : Component
{
    /// <summary>Springs out from a smaller size.</summary>
    public static Entrance Pop(float from = 0.5f) =>
        new(Motion.Normal, (node, t) => node.Scale = new(float.Lerp(from, 1, Ease.OutBack.At(t))));

    public static Entrance Fade() => new(Motion.Normal, (node, t) => node.Alpha = Ease.InQuad.At(t));

    /// <summary>Lights up, throbs a few times and stays lit.</summary>
    public static Entrance Throb(int beats = 3) =>
        new(beats * 0.6f, (node, t) => node.Alpha = Math.Min(t * 10, 0.7f + 0.3f * float.CosPi(2 * beats * t)));

    protected override void OnEnabled()
    {
        Node.KillTweens();
        pose(Node, 0);
        Tween.Progress(Node, seconds, t => pose(Node, t)).Eased(Ease.Linear);
    }
}
