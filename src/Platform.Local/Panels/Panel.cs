namespace Derevezir.Platform.Local;

/// <summary>A local service's screen: a card over the game, with a fixed header, a scrolling body and a fixed footer.</summary>
/// <remarks>Shown by <see cref="LocalServiceContext.Show"/>. The one shown last is on top and gets the back key.</remarks>
public sealed class Panel : Component, ILayout, IBackHandler
{
    // Over the game, its popups and its loading screen, as a system's own screens are; only the splash lies higher.
    private const int SortOrder = 50_000;
    private const float FadeSeconds = 0.16f;
    private const float Margin = 12;
    private const float CornerRadius = 22;
    private const float ScrollBarWidth = 4;
    private const float MaxPageWidth = 560;
    private static readonly Vector2 MaxDialogSize = new(360, 640);

    private readonly PanelKind _kind;
    private readonly Image? _scrim;
    private readonly Image _card;
    private readonly ScrollView _scroll;
    private readonly Image _scrollBar;
    private IDevice? _device;
    private Tween? _deafness;
    private bool _isDark;
    private bool _scrollsToEnd;

    public Panel(string name, PanelKind kind = PanelKind.Dialog)
    {
        _kind = kind;
        Node.Name = name;
        Node.Add(new Canvas(kind == PanelKind.Banner ? SortOrder + 1 : SortOrder));
        _scrim = kind == PanelKind.Banner ? null : Node.Add(new Image());
        _card = Node.AddChild(new Image());
        Header = _card.Node.AddChild(new PanelStack());
        _scroll = _card.Node.AddChild(new ScrollView());
        Body = _scroll.Content.AddChild(new PanelStack { Padding = kind == PanelKind.Banner ? default : new Vector2(20, 22) });
        _scrollBar = _scroll.Node.AddChild(new Image { CatchesInput = false });
        Footer = _card.Node.AddChild(new PanelStack { Spacing = 10 });
        _scroll.Scrolled += PlaceScrollBar;
        OnEscape = Close;
    }

    public event Action? Closed;

    public PanelStack Header { get; }

    public PanelStack Body { get; }

    public PanelStack Footer { get; }

    /// <summary>What the back key does: closing, unless set otherwise. With null it does nothing, and the game doesn't see it.</summary>
    public Action? OnEscape { get; set; }

    public bool IsOpen { get; private set; }

    public float ScrollOffset { get => _scroll.Offset.Y; set => _scroll.Offset = new Vector2(0, value); }

    /// <summary>A dialog that opens with an emblem, a title and a paragraph. The caller adds the buttons to the footer.</summary>
    public static Panel Dialog(string name, string icon, string title, string text)
    {
        var panel = new Panel(name);
        panel.Body.Add(new PanelIcon(icon), PanelText.Title(title).Centered(), PanelText.Body(text).Centered());
        return panel;
    }

    public void ScrollToEnd()
    {
        _scrollsToEnd = true;
        Node.MarkOwnLayoutDirty();
    }

    /// <summary>Lets the scrim take the second half of the double click that brought up what the panel now shows.</summary>
    public void IgnoreSecondClick()
    {
        _deafness?.Kill();
        _card.Node.Group.BlocksInput = false;
        _deafness = Tween.Delay(Input.DoubleClickSeconds, () => _card.Node.Group.BlocksInput = true).For(Node);
    }

    /// <summary>Lets go of the back key at once and fades out. The scrim stays to keep a double click from the game below.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        _card.Node.Group.BlocksInput = false;
        Tween.KillAll(Node);
        Node.FadeTo(0, FadeSeconds);
        Tween.Delay(Input.DoubleClickSeconds, Node.Destroy).For(Node);
        Closed?.Invoke();
    }

    internal void Open(IDevice device)
    {
        (_device, IsOpen) = (device, true);
        Scenes.Persistent.AddChild(Node);
        Node.Group.Alpha = 0;
        Node.FadeTo(1, FadeSeconds);
        if (_scrim is not null)
        {
            IgnoreSecondClick();
        }

        Node.RebuildLayout();
    }

    bool IBackHandler.OnBack()
    {
        if (!IsOpen || _kind == PanelKind.Banner)
        {
            return false;
        }

        OnEscape?.Invoke();
        return true;
    }

    void ILayout.DoLayout()
    {
        _isDark = _device?.IsDarkMode == true;
        var style = PanelStyle.For(_isDark);
        _scrim?.Color = style.Colors.Scrim;
        (_card.Color, _card.Radii) = (style.Colors.Surface, _kind == PanelKind.Page ? 0 : style.Px(CornerRadius));
        _card.Outline = _isDark ? new Outline(style.Colors.Line, style.Px(1)) : null;
        _card.Shadow = new Shadow(Color.Black.WithAlpha(0.3f), style.Px(18), new Vector2(0, -style.Px(6)));
        (_scrollBar.Color, _scrollBar.Radii) = (style.Colors.MutedText.WithAlpha(0.4f), style.Px(ScrollBarWidth) / 2);
        _scrollBar.Node.Size = new Vector2(style.Px(ScrollBarWidth));

        var margin = style.Px(Margin);
        var room = _device?.SafeArea.Size ?? Screen.Size;

        // A page stands in for a system's own screen, which takes the whole height, and the whole width of a phone.
        var limit = _kind == PanelKind.Page
            ? new Vector2(MathF.Min(room.X, MaxPageWidth * style.Scale), room.Y)
            : Vector2.Min(room - new Vector2(2 * margin), MaxDialogSize * style.Scale);
        var width = MathF.Floor(limit.X);
        var height = PlaceContent(style, width, MathF.Floor(limit.Y));
        var top = Screen.Height - room.Y + (_kind == PanelKind.Banner ? 2 * margin : MathF.Round((room.Y - height) / 2));
        _card.Node.PlaceFromTopLeft(MathF.Round((Screen.Width - width) / 2), top, width, height);

        if (_scrollsToEnd)
        {
            (_scroll.VerticalPosition, _scrollsToEnd) = (0, false);
        }

        PlaceScrollBar();
    }

    protected override void OnUpdate()
    {
        if (_device?.IsDarkMode != _isDark)
        {
            Node.MarkOwnLayoutDirty();
        }
    }

    private float PlaceContent(PanelStyle style, float width, float maxHeight)
    {
        var (side, above) = (style.Px(Body.Padding.X), style.Px(_kind == PanelKind.Page ? Margin : 0));
        var header = Header.Place(style, 0, 0, width);
        var body = Body.Place(style, 0, 0, width);
        var footer = Footer.IsEmpty ? 0 : above + Footer.Place(style, side, 0, width - 2 * side) + side;
        var height = _kind == PanelKind.Page ? maxHeight : MathF.Min(maxHeight, header + body + footer);

        // Without a footer, the text stops short of a dialog's rounded corners; a page's text runs to the window's edge.
        var end = Footer.IsEmpty && _kind != PanelKind.Page && header + body > height ? style.Px(Margin) : footer;
        _scroll.Node.PlaceFromTopLeft(0, header, width, height - header - end);
        _scroll.Content.Size = new Vector2(width, body);
        Footer.Place(style, side, height - footer + above, width - 2 * side);
        return height;
    }

    private void PlaceScrollBar()
    {
        var (view, width) = (_scroll.Node.Size, _scrollBar.Node.Size.X);
        _scrollBar.Enabled = _scroll.MaxOffset.Y > 0;
        if (_scrollBar.Enabled)
        {
            var track = view.Y - 4 * width;
            var length = track * view.Y / _scroll.Content.Size.Y;
            var top = 2 * width + (track - length) * (1 - _scroll.VerticalPosition);
            _scrollBar.Node.PlaceFromTopLeft(view.X - 2.5f * width, top, width, length);
        }
    }
}
