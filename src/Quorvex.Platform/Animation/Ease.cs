namespace Quorvex.Platform.Animation;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    // The "in" form of each family, in the order of Ease. The other two forms are its mirror images.
    static readonly Func<float, float>[] Curves =
    [
        t => 1 - float.CosPi(t / 2),
        t => t * t,
        t => t * t * t,
        t => float.Pow(t, 4),
        t => float.Pow(t, 5),
        t => float.Exp2(10 * t - 10),
        t => 1 - float.Sqrt(1 - t * t),
        t => t * t * (2.7f * t - 1.7f),
        t => float.Exp2(10 * t - 10) * float.CosPi((1 - t) * 20 / 3),
        Bounce,
    ];

    /// <summary>The eased progress at <paramref name="t"/>: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var (family, form) = Math.DivRem((int)ease - 1, 3);
        var curve = Curves[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    // Three hops and a half, each twice as long as the one before.
    static float Bounce(float t)
    {
        var x = t * 11;
        var (peak, halfWidth) = x switch { < 1 => (0.5f, 0.5f), < 3 => (2f, 1f), < 7 => (5f, 2f), _ => (11f, 4f) };
        return (halfWidth * halfWidth - (x - peak) * (x - peak)) / 16;
    }
}
