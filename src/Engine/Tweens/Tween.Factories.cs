namespace Derevezir.Engine;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>Waits, then calls back. Can be awaited, or killed to call the whole thing off.</summary>
    public static Tween Delay(float seconds, Action? then = null) => new Sequence().AppendInterval(seconds).OnComplete(then);

    /// <summary>Tweens a number between two fixed values.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Tweens a number from whatever <paramref name="get"/> answers when the tween first runs.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float seconds) =>
        new(get, set, to, seconds, float.Lerp);

    public static ValueTween<long> To(Func<long> get, Action<long> set, long to, float seconds) =>
        new(get, set, to, seconds, static (a, b, t) => (long)Math.Round(a + ((decimal)b - a) * (decimal)t));

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(get, set, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(get, set, to, seconds, Vector3.Lerp);

    public static ValueTween<Vector4> To(Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) =>
        new(get, set, to, seconds, Vector4.Lerp);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new(get, set, to, seconds, Color.Lerp);

    /// <summary>Kills the tweens of a node and the sequences made <c>For</c> it. Steps of other sequences play on.</summary>
    public static void KillAll(Node target, bool complete = false) => Stage.Current.Tweens.KillAll(target, complete);
}
