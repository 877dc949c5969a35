/*
 * Computes updated averages from the previous average and one new value, without keeping any
 * history.
 */
namespace QS;

/// <summary>Averages that take one value at a time.</summary>
public static class StatsUtil
{
    public static float CalculateRollingAverage(float currentAverage, int currentCount, float newValue)
    {
        Assert.True(currentCount >= 0, "Current count must be non-negative.");
        var count = Math.Max(currentCount, 0);
        // With an average of 2 over 3 values, a new 6 gives (6 + 3 * 2) / 4 = 3. A count of 0
        // gives the new value itself.
        return (newValue + count * currentAverage) / (count + 1);
    }

    public static float CalculateExponentialMovingAverage(float currentAverage, float newValue, float alpha)
    {
        Assert.True(alpha is >= 0 and <= 1, "Alpha must be between 0 and 1.");
        alpha = Math.Clamp(alpha, 0, 1);
        // An alpha of 0 ignores the new value and 1 keeps nothing of the old average.
        return (1 - alpha) * currentAverage + alpha * newValue;
    }
}
