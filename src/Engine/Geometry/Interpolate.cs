namespace Derevezir.Engine;

/// <summary>Linear interpolation that stays between its ends.</summary>
public static class Interpolate
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Clamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far <paramref name="value"/> lies on the way, from 0 to 1; 0 when the ends meet.</summary>
    public static float Inverse(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));
}
