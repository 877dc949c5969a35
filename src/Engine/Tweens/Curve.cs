namespace Derevezir.Engine;

/// <summary>A value of a <see cref="Curve"/> at a time, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth function of time through keyframes; level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<Keyframe> keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve EaseInOut(float from = 0, float to = 1) => new(new Keyframe(0, from), new Keyframe(1, to));

    public static Curve Linear(float from = 0, float to = 1) =>
        new(new Keyframe(0, from, to - from, to - from), new Keyframe(1, to, to - from, to - from));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var slopes = (1 - t) * a.OutTangent - t * b.InTangent;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * slopes;
    }
}
