namespace QS;

/// <summary>
/// The bottom sheet under every menu. Its node covers the screen and is active only from the start of a slide up to the end of
/// the slide down, so <c>OnEnabled</c> runs for every opening. Derive from it and set <see cref="Content"/>.
/// </summary>
public class SlideUpDialog : CustomLayout
{
    private const float DefaultSlideSeconds = 0.27f;
    private const float DefaultWidthRem = 540;

    public const float DefaultMaxRemHeight = 760;

    private readonly VacuumButton _backgroundButton;
    private readonly Box _panel;
    private readonly Node _clickShield;
    private readonly PanelSizeLayout _sizeLayout;

    // Many pieces on a large area: drawn as one picture while it slides, and piece by piece while it is used.
    private readonly Flatten _flat = new() { IsFlat = false };
    private Tween? _sequence;
    private Tween? _unshielding;
    private float _risen;

    public SlideUpDialog()
    {
        Node.Stretch().SetActive(false);
        _backgroundButton = Node.AddChild(new VacuumButton(HandleBackgroundPressed).Named("BackgroundButton"));
        _panel = Node.AddChild(new Box().Named("Panel"));
        _sizeLayout = new PanelSizeLayout(this)
        {
            PortraitPhoneData = SizeLayoutData.FitHeight(_panel.Node, DefaultWidthRem, DefaultMaxRemHeight),
        };
        _panel.Node.With(_flat).With(_sizeLayout).AnchorAt(new Vector2(0.5f, 0)).Pivot = new Vector2(0.5f, 0);
        _clickShield = Node.AddChild(new Node("ClickShield").With(new HitArea())).Stretch();
    }

    public event Action? OnBackgroundPressed;

    public event Action? OnSlideUpStarted;

    public event Action? OnSlideUpFinished;

    public event Action? OnSlideDownStarted;

    public event Action? OnSlideDownFinished;

    /// <summary>What slides; usually a <see cref="Kit.Sheet"/>. The sheet is as tall as it asks, within the limits below.</summary>
    public Node? Content
    {
        get;
        set => field = _panel.Show(value);
    }

    public float SlideUpSpeed { get; set; } = DefaultSlideSeconds;

    public float SlideDownSpeed { get; set; } = DefaultSlideSeconds;

    /// <summary>Rest above the unsafe strip at the bottom of the screen. A kit sheet keeps clear of it by itself.</summary>
    public bool AddSafeRectBottomPadding { get; set; }

    /// <summary>A sheet that is not modal has no background: what lies around it stays bright and can be clicked.</summary>
    public bool IsModal
    {
        get => _backgroundButton.Node.ActiveSelf;
        set => _backgroundButton.Node.SetActive(value);
    }

    /// <summary>The width in rem, of every device and orientation unless <see cref="SizeLayout"/> has variants.</summary>
    public float MaxRemWidth
    {
        get => _sizeLayout.PortraitPhoneData.RemWidth;
        set => _sizeLayout.PortraitPhoneData = _sizeLayout.PortraitPhoneData with { RemWidth = value };
    }

    public float MinRemHeight
    {
        get => _sizeLayout.PortraitPhoneData.MinRemHeight.UnwrapOr(0);
        set => _sizeLayout.PortraitPhoneData = _sizeLayout.PortraitPhoneData with { MinRemHeight = value };
    }

    /// <summary>The sheet also stays <see cref="TopGapRem"/> short of the top of the game rectangle.</summary>
    public float MaxRemHeight
    {
        get => _sizeLayout.PortraitPhoneData.MaxRemHeight;
        set => _sizeLayout.PortraitPhoneData = _sizeLayout.PortraitPhoneData with { MaxRemHeight = value };
    }

    public float TopGapRem { get; set; } = Space.Large;

    public bool IsSliding => _sequence is { IsPlaying: true };

    /// <summary>Up, or on its way there.</summary>
    public bool IsUp { get; private set; }

    public bool AutoCloseOnBackgroundPress { get; set; } = true;

    /// <summary>How far above the bottom of the screen the sheet comes to rest.</summary>
    protected virtual float RestY => AddSafeRectBottomPadding ? GetSafeAreaBottomPadding() : 0;

    /// <summary>
    /// Sizes the sheet: its width, and the least and most of its height, for each kind of device and orientation. Without
    /// variants, the phone's upright one serves everywhere.
    /// </summary>
    protected SizeLayout SizeLayout => _sizeLayout;

    /// <summary>How wide the sheet is, centred on the screen.</summary>
    protected float PanelWidth =>
        MathF.Min(DeviceUtil.ScreenRect().Width, 2 * MathF.Round(DeviceUtil.Rem(_sizeLayout.GetSizeLayoutData().RemWidth) / 2));

    public static float GetSafeAreaBottomPadding() => MathF.Abs(DeviceUtil.SafeRect().Y - DeviceUtil.ScreenRect().Y);

    public void SetAutoCloseOnBackgroundPress(bool autoClose) => AutoCloseOnBackgroundPress = autoClose;

    /// <summary>The node that slides.</summary>
    public Node GetRect() => _panel;

    public float GetHeight() => PanelSize().Y + RestY;

    public float GetDistanceFromTopOfScreen() => DeviceUtil.ScreenRect().Height - GetHeight();

    public virtual void SlideUp()
    {
        if (IsSliding)
        {
            return;
        }

        IsUp = true;
        SetTakesClicks(true);
        Node.SetActive(true);
        OnSlideUpStarted?.Invoke();
        _sequence = SlideTo(1, SlideUpSpeed).OnComplete(() => OnSlideUpFinished?.Invoke());
    }

    public virtual void SlideDown()
    {
        if (IsSliding)
        {
            return;
        }

        IsUp = false;
        SetTakesClicks(false);
        OnSlideDownStarted?.Invoke();
        _sequence = SlideTo(0, SlideDownSpeed).OnComplete(() =>
        {
            Node.SetActive(false);
            OnSlideDownFinished?.Invoke();
        });
    }

    /// <summary>
    /// Puts in place what the sheet would only put in place as it opens, without opening it: called before its first opening is
    /// rehearsed, so that the rehearsal makes the art that the opening will show.
    /// </summary>
    public virtual void ReadyFirstOpening()
    {
    }

    public void ForceSlideUp()
    {
        _sequence?.Kill();
        SlideUp();
    }

    public void ForceSlideDown()
    {
        _sequence?.Kill();
        SlideDown();
    }

    public override void DoLayout()
    {
        _sizeLayout.DoLayout();
        SetRisen(_risen);
    }

    // A window can be narrower or lower than the sheet that its shape asks for, and the sheet never outgrows it.
    private Vector2 PanelSize()
    {
        var data = _sizeLayout.GetSizeLayoutData();
        var width = PanelWidth;
        var room = DeviceUtil.GameRect().YMax - DeviceUtil.Rem(TopGapRem) - RestY;
        var wanted = MathF.Max(_panel.GetDesiredHeight(width, default), DeviceUtil.Rem(data.MinRemHeight.UnwrapOr(0)));
        return new Vector2(width, MathF.Ceiling(MathF.Min(wanted, MathF.Min(room, DeviceUtil.Rem(data.MaxRemHeight)))));
    }

    // The slide moves a fraction and not a position, so that it ends in the right place when the window or the content changes.
    private Tween SlideTo(float risen, float seconds)
    {
        _flat.IsFlat = true;
        return Tween.Sequence().Append(Tween.To(() => _risen, SetRisen, risen, seconds)).Ease(Ease.InOutQuad).For(Node)
            .OnKill(() => _flat.IsFlat = false);
    }

    private void SetRisen(float risen)
    {
        _risen = risen;
        _panel.Node.AnchoredPosition = new Vector2(0, MathF.Round(float.Lerp(-_panel.Node.Size.Y - RestY, RestY, risen)));
    }

    // A sheet on its way down lets clicks through its background, and swallows those that land on it. One on its way up
    // swallows the second half of the double click that opened it, which would press whatever was passing under the pointer.
    private void SetTakesClicks(bool takes)
    {
        _backgroundButton.Node.Group.BlocksInput = takes;
        _clickShield.SetParent(takes ? Node : _panel.Node);
        _clickShield.Stretch().SetActive(!takes || IsModal);
        _unshielding?.Kill();
        _unshielding = takes ? Tween.Delay(Input.DoubleClickSeconds, () => _clickShield.SetActive(false)).For(Node) : null;
    }

    private void HandleBackgroundPressed()
    {
        // The sheet could not obey now, and its listeners would take it for closed.
        if (IsSliding)
        {
            return;
        }

        OnBackgroundPressed?.Invoke();
        if (AutoCloseOnBackgroundPress)
        {
            SlideDown();
        }
    }

    /// <summary>Sizes the sheet's panel from the data for the present screen, within the window.</summary>
    private sealed class PanelSizeLayout(SlideUpDialog sheet) : SizeLayout
    {
        public override void DoLayout() => Node.Size = sheet.PanelSize();
    }
}
