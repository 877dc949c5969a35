namespace QS;

public static partial class Kit
{
    /// <summary>The one thing that a screen most wants the player to do.</summary>
    public static LabelButton PrimaryButton(Phrase label, Action? onClick, string? icon = null) =>
        new(label, onClick, Tone.Primary, icon);

    public static LabelButton SecondaryButton(Phrase label, Action? onClick, string? icon = null) =>
        new(label, onClick, Tone.Secondary, icon);

    /// <summary>Gold: only for claiming, earning or buying.</summary>
    public static LabelButton RewardButton(Phrase label, Action? onClick, string? icon = null) =>
        new(label, onClick, Tone.Reward, icon);

    /// <summary>For what cannot be undone.</summary>
    public static LabelButton DangerButton(Phrase label, Action? onClick, string? icon = null) =>
        new(label, onClick, Tone.Danger, icon);

    public static LabelButton TextButton(Phrase label, Action? onClick, string? icon = null) =>
        new LabelButton(label, onClick, Tone.Plain, icon).Tall(44);

    /// <summary>A low button that is only as wide as its words, for the end of a row or the corner of a card.</summary>
    public static LabelButton SmallButton(Phrase label, Action? onClick, Tone? tone = null, string? icon = null) =>
        new LabelButton(label, onClick, tone ?? Tone.Soft, icon, small: true).Aligned(Align.Center);

    public static KitButton IconButton(string name, string icon, Action? onClick, Tone? tone = null, float size = 42)
    {
        tone ??= Tone.Neutral;
        return new KitButton(onClick, tone, Radius.Full, Icon(icon, tone.Ink, size * 0.54f)).Named(name).Sized(size, size);
    }

    public static KitButton CloseButton(Action? onClick, Tone? tone = null) => IconButton("Close", Icons.Close, onClick, tone);

    /// <summary>A card that can be pressed, with anything on it.</summary>
    public static KitButton CardButton(string name, Action? onClick, params ReadOnlySpan<Node> children) =>
        new KitButton(onClick, Tone.Card, Radius.Medium, children).Named(name).Padded(Space.Medium);

    /// <summary>An icon over a word, for a grid of destinations.</summary>
    public static KitButton Tile(Phrase label, string icon, Action? onClick)
    {
        var face = Column(Icon(icon, size: 30), Text(label, TypeScale.SmallLabel, Palette.Text).Centered());
        return CardButton(label.Key ?? nameof(Tile), onClick, face.Spaced(Space.Small).Justified(Align.Center))
            .Padded(Space.Tiny, Space.Large);
    }

    /// <summary>Equally wide buttons side by side, the main one last.</summary>
    public static Row ButtonRow(params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
        {
            button.GetOrAdd<Sizing>().Grow = 1;
        }

        return Row(buttons).Spaced(Space.Medium).Named(DialogFrame.ButtonsName);
    }

    /// <summary>Buttons under one another, the main one first.</summary>
    public static Column ButtonColumn(params ReadOnlySpan<Node> buttons) =>
        Column(buttons).Spaced(Space.Small).Named(DialogFrame.ButtonsName);

    public static ToggleButtonView Switch(bool isOn = false, Action<bool>? onToggle = null)
    {
        var toggle = new ToggleButtonView(isOn).Named(nameof(Switch)).Sized(54, 32);
        toggle.OnToggle += on => onToggle?.Invoke(on);
        return toggle;
    }

    /// <summary>A few choices side by side; <paramref name="onChange"/> hears the index when the player picks another.</summary>
    public static Tabs Tabs(Action<int>? onChange, params ReadOnlySpan<Phrase> labels) => new(onChange, labels);

    public static KitTextField TextField(Phrase placeholder) => new(placeholder);

    public static KitDropdown Dropdown(IReadOnlyList<string> options, Action<int>? onChange = null) => new(options, onChange);

    /// <summary>A card of rows with lines between them.</summary>
    public static RowList Rows(params ReadOnlySpan<Node> rows) => new(rows);

    /// <summary>A row that leads somewhere: a chevron for another screen, <see cref="Icons.Link"/> for outside the game.</summary>
    public static ListRow LinkRow(Phrase label, Action onClick, string? icon = null, string trailingIcon = Icons.ChevronRight) =>
        new(label, icon, onClick, Icon(trailingIcon, Palette.TextMuted, 20));

    public static ValueRow ValueRow(Phrase label, string value = "", string? icon = null) => new(label, value, icon);

    public static ToggleButtonRowView SwitchRow(Phrase label, bool isOn = false, Action<bool>? onToggle = null, string? icon = null) =>
        new(label, icon, Switch(isOn, onToggle));
}
