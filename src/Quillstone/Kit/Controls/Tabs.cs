namespace QS;

/// <summary>A strip of equally wide choices, one of them lit.</summary>
public sealed class Tabs : Row
{
    private const float DefaultColorSeconds = 0.1f;

    private static readonly Tone Unlit = new(Palette.Sunken, Palette.TextMuted);

    private readonly List<(KitButton Button, VeltraneText Label)> _tabs = [];

    public Tabs(Action<int>? onChange, ReadOnlySpan<Phrase> labels)
        : base(Space.Tiny)
    {
        Changed = onChange;
        this.Filled(Palette.Sunken, Radius.Medium).Padded(Space.Tiny);
        foreach (var words in labels)
        {
            var index = _tabs.Count;
            var label = Kit.Text(words, TypeScale.Label, Unlit.Ink).Centered().Named("Label");
            var button = new KitButton(() => Pick(index), Unlit, Radius.Medium - Space.Tiny, label);
            Add(button.Named(words.Key ?? $"Tab{index}").Padded(Space.Small, 0).Tall(40).Grow());
            _tabs.Add((button, label));
        }

        Select(0);
    }

    /// <summary>The player has picked a tab other than the lit one.</summary>
    public event Action<int>? Changed;

    public int Selected { get; private set; }

    /// <summary>How long a tab takes to light up or go dark when the player picks another.</summary>
    public float ColorSeconds { get; set; } = DefaultColorSeconds;

    public KitButton this[int index] => _tabs[index].Button;

    /// <summary>Lights a tab without raising <see cref="Changed"/>.</summary>
    public void Select(int index) => Select(index, ColorSeconds);

    /// <summary>Lights a tab without raising <see cref="Changed"/>, over the given time; 0 lights it at once.</summary>
    public void Select(int index, float seconds)
    {
        Selected = index;
        foreach (var (i, (button, label)) in _tabs.Index())
        {
            button.Colors.Select(i == index, seconds);
            var ink = i == index ? Palette.OnPrimary : Unlit.Ink;
            if (IsLive && seconds > 0)
            {
                label.AnimateChangeColor(ink, seconds);
            }
            else
            {
                label.SetColor(ink);
            }
        }
    }

    // The screen hears of the choice first, so that what it does in answer cannot undo the lighting of the new tab.
    private void Pick(int index)
    {
        if (index != Selected)
        {
            Changed?.Invoke(index);
            Select(index);
        }
    }
}
