namespace QS;

/// <summary>One remote value and its overrides. The backing is dark in both modes, because the value may be white.</summary>
public sealed class ABTestDebugDropdownRow : DebugDropdownView
{
    public ABTestDebugDropdownRow() => Text.SetColor(Palette.OnFelt);

    public void ChangeBackingColor(VeltraneColor color) => this.Filled(color, Radius.Small);
}
