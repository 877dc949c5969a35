namespace QS;

/// <summary>Listeners that leave after their first call.</summary>
public static class UiEventExtensions
{
    public static void AddOneTimeListener(this Button button, Action action)
    {
        button.Clicked += Once;

        void Once()
        {
            button.Clicked -= Once;
            action();
        }
    }
}
