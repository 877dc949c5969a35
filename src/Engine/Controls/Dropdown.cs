/*
 * Keeps a caption for the selected option and builds the list of options afresh each time the box
 * is clicked. Open puts the list on a canvas of its own under the persistent scene node, with a
 * backdrop button that closes it. A click on a row goes to Choose, which closes the list, stores
 * the index and raises the event. The list is sized once from the box, so a change of size, of
 * options or to disabled closes it.
 */
namespace Derevezir.Engine;

/// <summary>Shows one of several options in its node's rectangle; a click unfolds the list of them over everything else.</summary>
public sealed class Dropdown : Component, ILayout
{
    private const int ListSortOrder = 30000;
    private const int MostRowsShown = 10;
    private const float FontShare = 0.44f;
    private const float RadiusShare = 0.2f;

    private readonly Image _box = new();
    private readonly Label _caption = NewLabel("");
    /// <summary>
    /// Null while the list is folded.
    /// </summary>
    private Node? _list;

    public Dropdown(IReadOnlyList<string> options, Action<int>? onChanged = null)
    {
        Changed = onChanged;
        Options = options;
        Node.With(_box, new Button(Open) { Target = _box }).AddChild(_caption.Node.Stretch());
        SetColors(Color.White, Color.Black);
    }

    /// <summary>The player has chosen another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Stored before the selection is reset, because the setter of Selected looks up its
            // caption in the new options.
            field = value;
            Selected = 0;
            Close();
        }
    }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            // An index outside the options, such as 0 in an empty list, shows a blank caption
            // instead of throwing.
            _caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    public void SetColors(Color background, Color text) => (_box.Color, _caption.Color) = (background, text);

    void ILayout.DoLayout()
    {
        _caption.FontSize = Node.Size.Y * FontShare;
        _box.Radii = Node.Size.Y * RadiusShare;
    }

    protected override void OnDisabled() => Close();

    protected override void OnSizeChanged() => Close();

    private static Label NewLabel(string text) => new(text) { RichText = false, Ellipsis = true };

    private void Open()
    {
        var box = Node.WorldRect;
        var height = MathF.Min(Screen.Height, box.Height * Math.Min(Options.Count, MostRowsShown));
        // World Y grows upwards, so this is the distance from the screen's top to the box's lower
        // edge. The list hangs there if it fits, or else slides up: with a screen of 1000, YMin
        // 300 and a height of 400, 700 becomes 600.
        var top = Math.Clamp(Screen.Height - box.YMin, 0, Screen.Height - height);
        var shadow = new Shadow(Color.Black.WithAlpha(0.4f), box.Height / 3);
        var panel = new Node("Options").With(new Image(_box.Color) { Radii = _box.Radii, Shadow = shadow });
        panel.PlaceFromTopLeft(box.X, top, box.Width, height);

        var content = panel.Add(new ScrollView()).Content;
        content.Size = new Vector2(box.Width, box.Height * Options.Count);
        foreach (var (index, option) in Options.Index())
        {
            content.AddChild(NewRow(index, option)).PlaceFromTopLeft(0, index * box.Height, box.Width, box.Height);
        }

        _list = Scenes.Persistent.AddChild(new Node("DropdownList", panel).With(new Canvas(ListSortOrder), new Backdrop(Close)));
    }

    private Node NewRow(int index, string option)
    {
        var (row, label) = (new Image(_box.Color), NewLabel(option));
        (label.FontSize, label.Color) = (_caption.FontSize, _caption.Color);
        label.Weight = index == Selected ? FontWeight.Bold : label.Weight;
        return new Node("Option", label.Node.Stretch()).With(row, new Button(() => Choose(index)) { Target = row });
    }

    private void Choose(int index)
    {
        // Closing comes first and the event last, so a handler finds the list gone and Selected up
        // to date. Choosing the current option only closes.
        Close();
        if (index != Selected)
        {
            Selected = index;
            Changed?.Invoke(index);
        }
    }

    private void Close()
    {
        _list?.DestroyNow();
        _list = null;
    }

    private sealed class Backdrop(Action close) : Button(close), IBackHandler
    {
        public bool OnBack()
        {
            Click();
            return true;
        }
    }
}
