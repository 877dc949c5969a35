namespace Derevezir.Engine;

/// <summary>The host's time. Outside a running stage, as in a tool, the date is the system's.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(LocalNow.DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTimeOffset LocalNow => Provider.GetLocalNow();

    /// <summary>The length of this frame, in seconds.</summary>
    public static float DeltaTime => Stage.Current.DeltaTime;

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double Time => Stage.Current.FrameTime;

    /// <summary>Seconds since the launch, including stalls; setting the date does not move it.</summary>
    public static double RealTime => Stage.Running?.Uptime.TotalSeconds ?? 0;

    public static long Frame => Stage.Current.Frame;

    public static TimeProvider Provider => Stage.Running?.Time ?? TimeProvider.System;
}
