namespace Derevezir.Engine;

/// <summary>An ease of the caller's own: the progress, 0 to 1, at <paramref name="time"/> of <paramref name="duration"/>.</summary>
public delegate float EaseFunction(float time, float duration, float overshoot, float period);

/// <summary>Evaluates the standard eases.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    private const float InOutOvershootFactor = 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at <paramref name="t"/>; exactly 0 and 1 at the ends. Only the back eases overshoot by choice.</summary>
    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot) =>
        t <= 0 || t >= 1 ? Math.Clamp(t, 0, 1) : Formula(ease, t, overshoot);

    /// <summary>
    /// The curve's formula carried on before 0 and past 1, for a progress that has itself overshot. A formula that has no
    /// value out there (a circle's) holds its end.
    /// </summary>
    public static float EvaluateUnclamped(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is >= 0 and <= 1)
        {
            return ease.Evaluate(t, overshoot);
        }

        var value = Formula(ease, t, overshoot);
        return float.IsFinite(value) ? value : Math.Clamp(t, 0, 1);
    }

    private static float Formula(Ease ease, float t, float overshoot)
    {
        if (ease == Ease.Linear)
        {
            return t;
        }

        // The flash curves and the internal codes, or a number beyond them, are not drawn here: a saved animation that holds one plays evenly.
        if (ease is < Ease.Unset or > Ease.InOutBounce)
        {
            return t;
        }

        ease = ease == Ease.Unset ? Ease.OutQuad : ease;

        // Each family is declared as In, Out, InOut, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        if (variant == 0)
        {
            return In(family, t, overshoot);
        }

        if (variant == 1)
        {
            return 1 - In(family, 1 - t, overshoot);
        }

        overshoot *= InOutOvershootFactor;
        return t < 0.5f ? In(family, 2 * t, overshoot) / 2 : 1 - In(family, 2 - 2 * t, overshoot) / 2;
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, null),
    };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
