namespace QS;

/// <summary>The time since launch, as analytics events report it.</summary>
public static class TimeUtil
{
    private const int MillisecondsPerSecond = 1000;

    /// <summary>Despite the name these are milliseconds, counted in whole seconds.</summary>
    public static int GetSecondsSinceStartup() => (int)Clock.RealTime * MillisecondsPerSecond;
}
