/*
 * Turns linear progress into eased progress along a cubic curve. A lookup first solves the x
 * polynomial for the curve parameter by Newton's method, then evaluates the y polynomial at that
 * parameter.
 */
namespace QS;

/// <summary>Easing curves from (0, 0) to (1, 1) through the control points (ox, oy) and (ix, iy).</summary>
public static class Bezier
{
    private const float PRECISION_THRESHOLD = 0.000001f;
    private const int MAXIMUM_ITERATIONS = 13;

    /// <summary>Outside 0 to 1 the curve goes on mirrored through its nearer end.</summary>
    public static float CubicBezierEase(float ox, float oy, float ix, float iy, float t) => t switch
    {
        < 0 => -Lookup(ox, oy, ix, iy, -t),
        > 1 => 2 - Lookup(ox, oy, ix, iy, 2 - t),
        _ => Lookup(ox, oy, ix, iy, t),
    };

    public static EaseFunction CustomEase(float ox, float oy, float ix, float iy) =>
        (time, duration, _, _) => CubicBezierEase(ox, oy, ix, iy, time / duration);

    private static float Lookup(float ox, float oy, float ix, float iy, float t) => FixedBezier(oy, iy, InvertFixedBezier(ox, ix, t));

    private static float FixedBezier(float o, float i, float s) => 3 * o * s * (1 - s) * (1 - s) + 3 * i * s * s * (1 - s) + s * s * s;

    /// <summary>
    /// The derivative of FixedBezier with respect to s, by which each Newton step divides; a change
    /// to one formula needs the same change in the other.
    /// </summary>
    private static float DtFixedBezier(float o, float i, float s) => 3 * ((s + (2 - 3 * s) * i) * s + (1 - (4 - 3 * s) * s) * o);

    private static float InvertFixedBezier(float ox, float ix, float x)
    {
        // The guess starts at x itself, and previous one away from it, so that the loop condition
        // holds on the first pass.
        var (s, previous) = (x, x + 1);
        for (var step = 0; step < MAXIMUM_ITERATIONS && MathF.Abs(s - previous) > PRECISION_THRESHOLD; step++)
        {
            var (error, slope) = (FixedBezier(ox, ix, s) - x, DtFixedBezier(ox, ix, s));
            // A zero slope would make the division below infinite or NaN, so the current estimate
            // is kept.
            if (error == 0 || slope == 0)
            {
                break;
            }

            (previous, s) = (s, s - error / slope);
        }

        return s;
    }
}
