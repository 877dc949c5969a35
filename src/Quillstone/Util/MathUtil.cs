namespace QS;

/// <summary>Minimum and maximum of anything ordered, and linear mapping.</summary>
public static class MathUtil
{
    public static T Max<T>(T a, T b)
        where T : IComparable<T> =>
        a.CompareTo(b) > 0 ? a : b;

    public static T Min<T>(T a, T b)
        where T : IComparable<T> =>
        a.CompareTo(b) < 0 ? a : b;

    /// <summary>Maps one range onto another, without clamping.</summary>
    public static float MapRange(float value, float fromSource, float toSource, float fromTarget, float toTarget) =>
        (value - fromSource) * (toTarget - fromTarget) / (toSource - fromSource) + fromTarget;
}
