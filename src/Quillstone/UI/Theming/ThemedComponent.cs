namespace QS;

/// <summary>A component that applies its colours when it starts, and again whenever dark mode changes.</summary>
public abstract class ThemedComponent : Component
{
    /// <summary>False for one that leaves its node as it was built until the first change of mode.</summary>
    protected virtual bool AppliesAtStart => true;

    protected abstract void ApplyTheme();

    protected override void OnStart()
    {
        if (AppliesAtStart)
        {
            ApplyTheme();
        }

        if (QSM.Current?.DarkMode is not { } darkMode)
        {
            Log.Error($"Attempted to attach listeners for {GetType().Name} while QSM.Get is null");
            return;
        }

        darkMode.DarkModeToggled += ApplyTheme;
        WhenDestroyed(() => darkMode.DarkModeToggled -= ApplyTheme);
    }
}
