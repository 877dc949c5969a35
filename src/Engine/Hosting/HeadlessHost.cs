namespace Derevezir.Engine;

/// <summary>Runs a stage without a window, on a manual clock, as fast as it is stepped.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    public static readonly DateTime DefaultStart = new(2027, 3, 17, 10, 0, 0, DateTimeKind.Local);
    public static readonly Vector2 DefaultSize = new(414, 800);

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Stage.FrameSeconds);

    public HeadlessHost(Vector2? size = null, DateTime? now = null, int seed = 1, float density = 1)
    {
        Time = new ManualTime(now ?? DefaultStart);
        Stage = new Stage(Time, seed, size ?? DefaultSize, density);
    }

    public Stage Stage { get; }

    public ManualTime Time { get; }

    /// <summary>After each frame's step: where a test can draw the frames as a window would.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameLength);
            Stage.Step(Stage.FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Stage.FrameSeconds));

    /// <summary>Steps until the condition holds, and answers whether it did within that much frame time.</summary>
    public bool WaitUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Stage.FrameSeconds >= maxSeconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void Resize(Vector2 size)
    {
        Stage.Resize(size, Stage.Density);
        Step();
    }

    public void Dispose() => Stage.Dispose();
}
