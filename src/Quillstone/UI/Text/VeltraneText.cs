/*
 * Wraps a label and keeps its text, colour and font size current. Text comes from a literal or
 * from a key, which is looked up again on enabling and on a change of localisation; colour is
 * likewise reapplied on enabling and when dark mode toggles. A changed text marks the layout
 * dirty, and the layout pass then picks the font size: an override if there is one, else the
 * nominal size, shrunk to the node if asked.
 */
namespace QS;

/// <summary>The themed text: sized in rem, localised by key, coloured for the present mode, and able to shrink to fit.</summary>
public sealed class VeltraneText : CustomLayout, IFlexHorizontal, IFlexVertical
{
    private const float SmallestWrappedRem = 4;
    private const float NoFitDrop = 10;

    private readonly Label _text = new() { CatchesInput = false };
    private readonly VeltraneFontSize _fontSize;
    private VeltraneColor? _color;
    private string? _stringKey;
    private bool _useStringKey = true;
    private bool _shrinkToFit;
    private HorizontalAlignment _horizontalAlignment;
    private VerticalAlignment _verticalAlignment = VerticalAlignment.Middle;
    private Option<Dictionary<string, string>> _smartStringDict;
    private Option<float> _runtimeFontSizeOverride;
    /// <summary>
    /// What the last fit was based on; a layout pass that finds the same three values skips
    /// measuring. Wrapping, shrinking and the override are not among them, so their setters must
    /// reset this or adjust the size themselves.
    /// </summary>
    private (Vector2 Size, string Text, float Nominal) _lastFit;

    public VeltraneText(VeltraneFontSize fontSize, VeltraneColor? color = null)
    {
        _fontSize = fontSize;
        _text.Weight = fontSize.Weight;
        SetColor(color);
        SetTextAlignment();
    }

    public bool debugLogging { get; set; }

    public Node GetRectTransform() => Node;

    public Label GetTextComponent() => _text;

    public string GetText() => _text.Text;

    /// <summary>A text that has a key goes back to it when it is next localised; <see cref="Set"/> does not.</summary>
    public void SetText(string text)
    {
        // An unchanged text costs no layout. A changed one may need another size, so the layout is
        // marked dirty, unless there is no attached node yet.
        if (_text.Text != text)
        {
            _text.Text = text;
            AttachedNode?.MarkLayoutDirty();
        }
    }

    /// <summary>Shows a key, with or without values, or a literal text, whichever kind was shown before.</summary>
    public void Set(Phrase phrase)
    {
        (_stringKey, _smartStringDict, _useStringKey) = (phrase.Key, phrase.Values, true);
        // A literal leaves the key null, so later localisation passes skip it and the text stays.
        if (phrase.Key is null)
        {
            SetText(phrase.ToString());
        }
        else
        {
            UpdateLocalization();
        }
    }

    public Option<string> GetStringKey() => _stringKey is null ? default : Option.Some(_stringKey);

    public void SetStringKey(string key)
    {
        _stringKey = key;
        UpdateLocalization();
    }

    public void SetSmartStringDict(Dictionary<string, string> dict)
    {
        _smartStringDict = Option.Some(dict);
        UpdateLocalization();
    }

    public void SetKeyAndDict(string key, Dictionary<string, string> dict)
    {
        // The key is stored directly, so that the one lookup that follows sees the new key and the
        // new values together; going through SetStringKey would first look it up with the old
        // values.
        _stringKey = key;
        SetSmartStringDict(dict);
    }

    public void SetUseStringKey(bool use) => _useStringKey = use;

    public void SetColor(VeltraneColor? color) => _text.Color = _color = color;

    public void AnimateChangeColor(VeltraneColor color, float duration)
    {
        // Stored before the tween starts, so that UpdateColor ends on the new colour. The tween's
        // target is resolved once, here; the update on completion resolves it again, in case the
        // mode has changed meanwhile.
        _color = color;
        Tween.To(() => _text.Color, value => _text.Color = value, color.GetColor(), duration).For(Node).OnComplete(UpdateColor);
    }

    public HorizontalAlignment GetHorizontalAlignment() => _horizontalAlignment;

    public void SetHorizontalAlignment(HorizontalAlignment alignment)
    {
        _horizontalAlignment = alignment;
        SetTextAlignment();
    }

    public VerticalAlignment GetVerticalAlignment() => _verticalAlignment;

    public void SetVerticalAlignment(VerticalAlignment alignment)
    {
        _verticalAlignment = alignment;
        SetTextAlignment();
    }

    public bool IsWordWrapping() => _text.WordWrap;

    public void SetWordWrapping(bool wrap)
    {
        _text.WordWrap = wrap;
        Refit();
    }

    public void SetShrinkToFit(bool shrink)
    {
        _shrinkToFit = shrink;
        Refit();
    }

    /// <summary>The nominal size in pixels, whatever shrinking or an override has chosen.</summary>
    public float GetVeltraneFontSize() => _fontSize.Rem;

    public void SetFontSizeOverride(float px)
    {
        // The override wins over shrinking until it is cleared, and a negative size counts as
        // zero. Desired sizes ignore it and go on using the nominal size.
        _runtimeFontSizeOverride = Option.Some(MathF.Max(px, 0));
        AdjustFontSize();
        AttachedNode?.MarkLayoutDirty();
    }

    public void ClearFontSizeOverride()
    {
        _runtimeFontSizeOverride = default;
        AdjustFontSize();
    }

    public float GetDesiredWidth(float availableHeight, Option<float> maxWidth) =>
        _text.CalculateDesiredSize(_fontSize.Rem, maxWidth, Option.Some(availableHeight)).X;

    public float GetDesiredHeight(float availableWidth, Option<float> maxHeight) =>
        _text.CalculateDesiredSize(_fontSize.Rem, Option.Some(availableWidth), maxHeight).Y;

    public override void DoLayout()
    {
        var fit = (Node.Size, _text.Text, _fontSize.Rem);
        // Font size is adjusted here because only now is the node's size for this pass known.
        if (fit != _lastFit)
        {
            _lastFit = fit;
            AdjustFontSize();
        }
    }

    protected override void OnAttached() => Node.Add(_text);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateColor();
        UpdateLocalization();
    }

    protected override void OnStart()
    {
        UpdateColor();
        // Without a current QSM there is nothing to subscribe to, and the text relies on the
        // update made on enabling. The instance is captured, so that the handlers are removed from
        // the same objects they were added to.
        if (QSM.Current is not { } qsm)
        {
            return;
        }

        qsm.Localization.OnLocalizationChanged += UpdateLocalization;
        qsm.DarkMode.DarkModeToggled += UpdateColor;
        WhenDestroyed(() =>
        {
            qsm.Localization.OnLocalizationChanged -= UpdateLocalization;
            qsm.DarkMode.DarkModeToggled -= UpdateColor;
        });
    }

    private void UpdateColor() => _text.Color = _color;

    private void UpdateLocalization()
    {
        if (!_useStringKey && debugLogging)
        {
            Log.Info("Not using string key, skipping localization update");
        }

        // A smart string whose values have not been given is not looked up: the present text stays
        // until SetSmartStringDict supplies them.
        if (_useStringKey && _stringKey is { } key && (_smartStringDict.IsSome() || !LocalizationManager.IsSmartString(key)))
        {
            SetText(LocalizationManager.GetString(key, _smartStringDict));
        }
    }

    private void SetTextAlignment() => _text.Alignment = (_verticalAlignment, _horizontalAlignment) switch
    {
        (VerticalAlignment.Top, HorizontalAlignment.Left) => TextAlignment.TopLeft,
        (VerticalAlignment.Top, HorizontalAlignment.Center) => TextAlignment.Top,
        (VerticalAlignment.Top, HorizontalAlignment.Right) => TextAlignment.TopRight,
        (VerticalAlignment.Middle, HorizontalAlignment.Left) => TextAlignment.Left,
        (VerticalAlignment.Middle, HorizontalAlignment.Right) => TextAlignment.Right,
        (VerticalAlignment.Bottom, HorizontalAlignment.Left) => TextAlignment.BottomLeft,
        (VerticalAlignment.Bottom, HorizontalAlignment.Center) => TextAlignment.Bottom,
        (VerticalAlignment.Bottom, HorizontalAlignment.Right) => TextAlignment.BottomRight,
        _ => TextAlignment.Center,
    };

    private void Refit()
    {
        // Clearing the record makes the next layout pass fit again, although size, text and
        // nominal size may all be the same.
        _lastFit = default;
        AttachedNode?.MarkLayoutDirty();
    }

    private void AdjustFontSize() => _text.FontSize = _runtimeFontSizeOverride.Is(out var size) ? size : FittedFontSize();

    private float FittedFontSize()
    {
        var (nominal, box) = (_fontSize.Rem, Node.Size);
        if (!_shrinkToFit)
        {
            return nominal;
        }

        var preferred = _text.GetPreferredSizeAt(nominal, box.X);
        if (!_text.WordWrap)
        {
            // Without wrapping, width is taken to grow in proportion to font size, so one ratio is
            // enough: nominal 20 with a preferred width of 150 in a box of 120 gives 16. Height is
            // not considered. A negative box width counts as zero, and a text of zero width keeps
            // the nominal size, so nothing is divided by zero.
            return preferred.X <= MathF.Max(box.X, 0) ? nominal : nominal * MathF.Max(box.X, 0) / preferred.X;
        }

        // A wrapped text is judged by height alone, as its lines are already broken to the box
        // width.
        return preferred.Y <= box.Y ? nominal : LargestWrappedSize(nominal, box);
    }

    private float LargestWrappedSize(float nominal, Vector2 box)
    {
        // Wrapping makes height change in jumps, so the size is searched for in whole pixels. The
        // nominal size has already failed, so the search starts below it. From 4 to 19, where 13
        // is the largest that fits, it tries 11, 15, 13 and 14, and returns 13.
        var (low, high) = (DeviceUtil.Rem(SmallestWrappedRem), MathF.Floor(nominal - 1));
        // The answer when no size tried fits: nominal 20 gives 19 - 10 = 9. For a small nominal
        // size this can be negative, hence the clamp on return.
        var best = high - NoFitDrop;
        while (low <= high)
        {
            var middle = MathF.Floor((low + high) / 2);
            if (_text.GetPreferredSizeAt(middle, box.X).Y <= box.Y)
            {
                (best, low) = (middle, middle + 1);
            }
            else
            {
                high = middle - 1;
            }
        }

        return MathF.Max(best, 0);
    }
}
