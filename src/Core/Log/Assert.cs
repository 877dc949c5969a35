/*
 * Reports failed checks through Log.Error instead of throwing, so the code after a check still
 * runs with the bad state and must cope with it.
 */
namespace QS;

/// <summary>Checks of invariants. A failed one logs an error, and the app goes on.</summary>
public static class Assert
{
    public static void True(bool condition, string? message)
    {
        if (!condition)
        {
            Fail(message);
        }
    }

    public static void False(bool condition, string? message) => True(!condition, message);

    public static void Eq<T>(T a, T b, string? message = null)
    {
        if (!EqualityComparer<T>.Default.Equals(a, b))
        {
            Fail($"!{a}.Equals({b}) | {message}");
        }
    }

    public static void Ne<T>(T a, T b, string? message = null)
    {
        if (EqualityComparer<T>.Default.Equals(a, b))
        {
            Fail($"{a}.Equals({b}) | {message}");
        }
    }

    /// <summary>
    /// Log calls this for each message, so reporting through Log from here would recurse; it goes
    /// straight to the sink, and does nothing without one.
    /// </summary>
    public static void MainThread(string message) => Log.Sink?.ReportOffMainThread(message);

    public static void Fail(string? message) => Log.Error($"Assertion failed: {message}");
}
