namespace QS;

/// <summary>Lets an action run at most once in each interval of wall-clock time.</summary>
public sealed class Throttle(TimeSpan interval)
{
    private DateTime _lastTime = DateTime.MinValue;

    public bool InvokeIfPeriodPassed(Action action)
    {
        if (Clock.Now - _lastTime < interval)
        {
            return false;
        }

        _lastTime = Clock.Now;
        action();
        return true;
    }
}
