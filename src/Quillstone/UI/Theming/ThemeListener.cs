namespace QS;

/// <summary>Themes an engine control that takes plain colours.</summary>
internal sealed class ThemeListener(Action applyTheme) : ThemedComponent
{
    protected override void ApplyTheme() => applyTheme();
}
