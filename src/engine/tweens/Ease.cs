namespace Dremmick.Engine;

/// <summary>How a tween spreads its way over its time. "In" starts gently and "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCubic,
    InSine,
    InOutSine,
    InCirc,
    OutCirc,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>Makes <see cref="Ease.OutBack"/> pass its goal by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;
    private const float ElasticDamping = 10;

    /// <summary>The share of the way that is covered at a share of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return t.Clamped01;

        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 - left * left * (left - Overshoot * t),
            Ease.OutElastic => 1 - float.Exp2(-ElasticDamping * t) * float.CosPi(2 * t / ElasticPeriod),
            _ => t,
        };
    }
}
