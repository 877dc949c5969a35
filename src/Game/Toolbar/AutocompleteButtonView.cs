/*
 * Lays out and animates the autocomplete button, which has two shapes: a wide pill with its label
 * inside, or a disc with a caption below. DoLayout picks the shape from the node's proportions and
 * shows only the matching label. UpdateView starts or stops the attention animation when
 * availability changes, and OnAutocompleteClick replaces it with one last burst. Both work through
 * the same sequence field, icon and sparkles.
 */
namespace Derevezir.Game;

/// <summary>The button that finishes the game. When it appears, its icon beats and throws sparkles for a while.</summary>
public sealed class AutocompleteButtonView : CustomLayout
{
    private const string TextKey = "AutoComplete";
    private const int Beats = 10;
    private const float BeatScale = 1.3f;
    private const float BeatSeconds = 0.25f;
    private const float BeatHoldSeconds = 0.3f;
    private const float BeatRestSeconds = 0.75f;
    private const float BorderFadeSeconds = 1;
    private const float BorderGapRem = 4;
    private const float BorderRem = 2;
    private const float WideCornerRem = 28;
    private const float WideIconRem = 22;
    private const float IconInsetRem = 26;
    private const float TextInsetRem = 42;
    private const float TextEndRem = 12;
    private const float CaptionWidthRem = 112;

    private readonly VeltraneImage _border = new(color: Palette.OnFelt.Faded(0));
    private readonly VeltraneImage _face = new VeltraneImage().Filled(Tone.Ivory, Radius.Full).Named(nameof(Face));
    private readonly VeltraneImage _icon = new(Sprite.Load(Icons.Autocomplete), Palette.OnIvory);
    private readonly VeltraneText _autoCompleteTextPortrait = Label(TextKey);
    /// <summary>
    /// Stays empty until UpdateAutoCompleteText fills it, which has to happen before an upright
    /// layout can measure the words.
    /// </summary>
    private readonly VeltraneText _autoCompleteTextLandscape =
        Kit.Text(Phrase.Empty, TypeScale.Badge, Palette.OnFelt).Named("Caption").Centered();

    private readonly VeltraneImage _caption = new(color: Palette.Plate);
    private readonly SparkleBurst _burstParticles = new(count: 14, reachRem: 85, sizeRem: 14);
    /// <summary>
    /// Starts false, matching the border that the constructor hides, so a first UpdateView(false)
    /// has nothing to do.
    /// </summary>
    private bool _cacheCanAutocomplete;
    /// <summary>
    /// The one running animation. Whoever starts another kills this first, or two sequences would
    /// scale the same icon.
    /// </summary>
    private Sequence? _iconSequence;

    public AutocompleteButtonView(Action onClick)
    {
        Node.Name = TextKey;
        Button = Node.Add(new Button(onClick));
        Node.AddChildren(
            _burstParticles, _border, _face, _icon, _autoCompleteTextPortrait, _caption, _autoCompleteTextLandscape);
        foreach (var part in Node.Children)
        {
            // The pictures and labels must not take the press that is meant for the button.
            part.Group.BlocksInput = false;
        }

        Node.Add(new ShrinkOrGrowOnClick(Button));
        _border.SetOutline(Palette.OnFelt, BorderRem);
        _border.Node.SetActive(false);
    }

    public Button Button { get; }

    public Node Face => _face;

    /// <summary>The upright button's caption takes a word to a line.</summary>
    public void UpdateAutoCompleteText() =>
        _autoCompleteTextLandscape.SetText(LocalizationManager.GetString(TextKey).Replace(' ', '\n'));

    public void UpdateView(bool canAutocomplete)
    {
        // Callers may repeat the same value; without this check each repeat would restart the
        // beats from the first.
        if (canAutocomplete == _cacheCanAutocomplete)
        {
            return;
        }

        _cacheCanAutocomplete = canAutocomplete;
        _iconSequence?.Kill();
        _border.Node.SetActive(canAutocomplete);
        // Undoes what an earlier run left behind: a border faded to 0, and an icon stopped at any
        // point of a beat.
        _border.Node.Group.Alpha = 1;
        _burstParticles.Node.SetActive(canAutocomplete);
        _icon.Node.LocalScale = Vector3.One;
        if (!canAutocomplete)
        {
            return;
        }

        // One beat lasts 0.25 + 0.3 + 0.25 + 0.75 = 1.55 s, so ten take 15.5 s. The border then
        // fades for 1 s more.
        var beats = Tween.Sequence()
            .Append(_icon.ScaleTo(BeatScale, BeatSeconds).Ease(Ease.InQuad))
            .AppendCallback(_burstParticles.Play)
            .AppendInterval(BeatHoldSeconds)
            .Append(_icon.ScaleTo(1, BeatSeconds).Ease(Ease.OutQuad))
            .AppendInterval(BeatRestSeconds)
            .Loops(Beats);
        _iconSequence = Tween.Sequence().Append(beats).AppendCallback(HideBurst).Append(_border.FadeTo(0, BorderFadeSeconds));
    }

    public void OnAutocompleteClick()
    {
        _iconSequence?.Kill();
        // The beats may have ended already, and HideBurst then switched this node off.
        _burstParticles.Node.SetActive(true);
        // The icon returns to full size from whatever scale the killed beat left. The interval
        // lets the last sparkles die out before their node is hidden. The border is not touched
        // here.
        _iconSequence = Tween.Sequence()
            .AppendCallback(_burstParticles.Play)
            .Append(_icon.ScaleTo(1, BeatSeconds).Ease(Ease.OutQuad))
            .AppendInterval(SparkleBurst.LongestLifetime)
            .AppendCallback(HideBurst);
    }

    public override void DoLayout()
    {
        var rect = QSRect.FromCenter(Node.GetCenter(), Node.Size);
        // A square counts as wide, since the height must exceed the width.
        var upright = rect.Height > rect.Width;

        // Upright, in a column of round buttons, it is one of them: a disc with its caption under it. Else it lines up with
        // their discs, and holds its label.
        var faceHeight = DeviceUtil.Rem(ToolbarButton.FaceRem);
        var face = upright
            ? QSRect.FromTopCenter(rect.GetTopCenter(), new Vector2(faceHeight))
            : QSRect.FromTopLeft(rect.GetTopLeft(), new Vector2(rect.Width, faceHeight));
        var corner = upright ? ToolbarButton.FaceRem / 2 : WideCornerRem;
        // The radius grows by the same 4 rem as the rectangle, which keeps the outline's curve
        // parallel to the face's.
        Place(_border, face.Inflate(QSVector.UniformRem(BorderGapRem)), corner + BorderGapRem);
        Place(_face, face, corner);

        var inset = DeviceUtil.Rem(IconInsetRem);
        // In the wide shape the icon is centred 26 rem from the left. At 22 rem across it ends at
        // 37 rem, leaving 5 rem before the label starts at 42.
        var iconCenter = upright ? face.Center : face.GetLeftCenter() + QSVector.FromDx(inset);
        _icon.Node.SetSize(QSVector.UniformRem(upright ? ToolbarButton.IconRem : WideIconRem));
        _icon.Node.SetCenter(iconCenter);
        // An empty rectangle, so the sparkles start from the icon's centre.
        _burstParticles.Node.SetRect(new Rect(iconCenter, Vector2.Zero));

        var (start, end) = (DeviceUtil.Rem(TextInsetRem), DeviceUtil.Rem(TextEndRem));
        // The label gets what the icon and the end margin leave: a face 160 rem wide gives it 160
        // - 42 - 12 = 106 rem.
        _autoCompleteTextPortrait.Shown(!upright).Node
            .SetRect(face with { X = face.X + start, Width = face.Width - start - end });
        _caption.Shown(upright);
        _autoCompleteTextLandscape.Shown(upright);
        if (upright)
        {
            PlaceCaption(rect);
        }
    }

    // As the neighbours' captions are: a solid pill that fits the words, along the bottom of the button.
    private void PlaceCaption(Rect rect)
    {
        var text = _autoCompleteTextLandscape;
        var padding = QSVector.FromRem(Space.Small, 0);
        // The width is capped first and the height measured from the capped width, so words that
        // have to wrap make the pill taller instead of spilling out at the sides.
        var width = MathF.Min(text.GetDesiredWidth(rect.Height, default) + (2 * padding.X), DeviceUtil.Rem(CaptionWidthRem));
        var height = text.GetDesiredHeight(width - (2 * padding.X), default) + (2 * padding.Y);
        var caption = QSRect.FromBottomCenter(rect.GetBottomCenter(), new Vector2(width, height));
        // Half the height as the radius gives round ends; Place expects it in rem, while the
        // rectangle is in px.
        Place(_caption, caption, height / 2 / DeviceUtil.Rem());
        text.Node.SetRect(caption.Inflate(-padding));
    }

    private static VeltraneText Label(Phrase words) =>
        Kit.Text(words, TypeScale.SmallLabel, Palette.OnIvory).Named("Caption").Centered();

    private static void Place(VeltraneImage image, Rect rect, float cornerRem)
    {
        image.Node.SetRect(rect);
        image.InitFromScript(CornerType.Round, cornerRem);
        image.SetCornerType(CornerType.Round);
    }

    private void HideBurst() => _burstParticles.Node.SetActive(false);
}
