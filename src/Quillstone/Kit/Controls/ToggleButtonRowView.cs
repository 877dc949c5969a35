namespace QS;

/// <summary>A row with a switch, which a click anywhere on the row flips.</summary>
public sealed class ToggleButtonRowView : ListRow
{
    public ToggleButtonRowView(Phrase label, string? icon, ToggleButtonView toggle)
        : base(label, icon, toggle.Button.Click, toggle)
    {
        ToggleButtonView = toggle;

        // A click on the words flips the switch, which makes the sound.
        RemoveClickSound();
        Button.StateChanged += _ => toggle.Button.Interactable = Button.Interactable;
    }

    public ToggleButtonView ToggleButtonView { get; }
}
