namespace Sugarsail.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    InOutBack,
}

public static class Easing
{
    /// <summary>The factor at which a back ease overshoots by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the elapsed fraction of a tween to the fraction of the way.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}
