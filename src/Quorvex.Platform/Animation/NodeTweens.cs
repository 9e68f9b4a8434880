/*
 * Gives nodes tweens for position, scale, rotation and alpha, each handing To a way to read, mix
 * and write one property. KillTweens and CompleteTweens act on whatever TweenRunner lists for the
 * node.
 */
namespace Quorvex.Platform.Animation;

/// <summary>Tweens of a node's own properties, each from the value it has when the tween starts.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            To(node, () => node.Position, position, seconds, Vector2.Lerp, value => node.Position = value);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            To(node, () => node.Scale, scale, seconds, Vector2.Lerp, value => node.Scale = value);

        // One number scales both axes alike.
        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns to an absolute angle, so 720 from 0 is two full turns.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            To(node, () => node.Rotation, degrees, seconds, float.Lerp, value => node.Rotation = value);

        public Tween FadeTo(float alpha, float seconds) =>
            To(node, () => node.Alpha, alpha, seconds, float.Lerp, value => node.Alpha = value);

        public void KillTweens() => Array.ForEach(TweenRunner.OwnedBy(node), tween => tween.Kill());

        public void CompleteTweens() => Array.ForEach(TweenRunner.OwnedBy(node), tween => tween.Complete());
    }

    static ValueTween To<T>(Node node, Func<T> read, T target, float seconds, Func<T, T, float, T> mix, Action<T> write) =>
        new(node, seconds, () =>
        {
            // Read once and then held, so writing the property does not shift the start. Rotation
            // from 90 to 450 passes 180 at t = 0.25. float.Lerp does not clamp, so t above 1 goes
            // past the target.
            var start = read();
            return t => write(mix(start, target, t));
        });
}
