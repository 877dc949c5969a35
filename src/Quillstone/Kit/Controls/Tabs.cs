namespace QS;

/// <summary>A strip of equally wide choices, one of them lit.</summary>
public sealed class Tabs : Row
{
    private const float ColorSeconds = 0.1f;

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

    public KitButton this[int index] => _tabs[index].Button;

    /// <summary>Lights a tab without raising <see cref="Changed"/>.</summary>
    public void Select(int index)
    {
        Selected = index;
        foreach (var (i, (button, label)) in _tabs.Index())
        {
            button.Colors.IsSelected = i == index;
            var ink = i == index ? Palette.OnPrimary : Unlit.Ink;
            if (IsLive)
            {
                label.AnimateChangeColor(ink, ColorSeconds);
            }
            else
            {
                label.SetColor(ink);
            }
        }
    }

    private void Pick(int index)
    {
        if (index != Selected)
        {
            Select(index);
            Changed?.Invoke(index);
        }
    }
}
