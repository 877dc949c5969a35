namespace Derevezir.Game;

/// <summary>Celebrates something that the player has just received: it pops up in a burst of light, then rises above a dialog.</summary>
public sealed class UnlockAnimation : Popup
{
    private const float FADE_DURATION = 0.3f;
    private const float FADE_DELAY = 0.3f;
    private const float MENU_FADE_DURATION = 0.8f;
    private const float FADE_OUT_DURATION = 0.25f;
    private const float DEFAULT_UNLOCK_WIDTH_REM = 473;
    private const float DEFAULT_UNLOCK_HEIGHT_REM = 435;
    private const float ScrimAlpha = 0.65f;
    private const float RiseRem = 120;
    private const float StartScale = 0.25f;
    private const float PopScale = 1.25f;

    // The glows are soft all over, so a small picture stretched looks the same as one drawn at the size shown. Drawn at its full
    // size, the dim alone would be larger than all the other art on the screen, and the driver would upload the art anew every frame.
    private const int SoftGlowSide = 256;

    private static readonly EaseFunction RiseEase = Bezier.CustomEase(0.25f, -0.35f, 0.75f, 1.35f);
    private static readonly Lazy<Sprite> SoftGlow = new(() => Sprite.Load("board/glow").Scale(SoftGlowSide, SoftGlowSide));

    private readonly Node _animationParent = new Node("Rising").With(new PixelSnap());
    private readonly Node _unlockRect = new("Reward");
    private readonly Node _dim = Glow(SoftGlow.Value, Palette.Scrim.Faded(0.5f), 1443, 1779);
    private readonly Node _largeRainbow = Glow(Sprite.Load("store/rainbow-rays"), color: null, 721.5f, 889.5f);
    private readonly Node _mediumRainbow = Glow(SoftGlow.Value, Palette.Gold, 465, 528);
    private readonly ParticleBurst _particles = new(Sprite.Load("board/sparkle"));
    private readonly VeltraneText _imageSubtitleText = Kit.Text(Phrase.Empty, TypeScale.Title, Tone.Reward.Ink);
    private readonly Box _imageSubtitle;
    private readonly UnlockDialog _dialog;
    private Sequence? _animation;
    private bool _useImageSubtitle;
    private Node? _closingShield;

    public UnlockAnimation()
    {
        (BackgroundAlpha, AnimationDuration, ShowEase, DismissEase) = (ScrimAlpha, FADE_DURATION, Ease.OutCubic, Ease.OutCubic);
        _dialog = new UnlockDialog(Dismiss);
        _dialog.Node.Stretch(Vector2.Zero, new Vector2(1, 0.5f));
        _animationParent.AddChildren(_dim, _largeRainbow, _mediumRainbow, _particles, _unlockRect).Group.BlocksInput = false;
        _imageSubtitle = Kit.Box(_imageSubtitleText).Named("Subtitle").Padded(Space.Large, Space.Tiny).Filled(Tone.Reward, Radius.Full);
        _unlockRect.AddChild(Kit.Box(_imageSubtitle.Aligned(Align.Center, Align.End)).Fill());

        // Hidden until a caller asks for it: the celebration fades it in only then, and otherwise leaves it as it is.
        _imageSubtitle.Node.Group.Alpha = 0;
        Content = new Node("Unlock", _animationParent, _dialog);
        SetUnlockSize(Option.None, Option.None);
    }

    public void SetUnlock(RewardDisplay reward, AssetId id, UnlockMethodType unlockMethod)
    {
        reward.SetRect(_unlockRect);
        reward.Node.SetParent(_unlockRect);
        reward.Node.Stretch();
        reward.Node.SetAsFirstSibling();
        _dialog.SetContent(id, unlockMethod);
    }

    /// <summary>Sets those of the dialog's texts that are given, by their string keys; the others keep their words.</summary>
    public void SetStringKeys(
        Option<string> titleText = default, Option<string> bodyText = default, Option<string> mainButtonText = default)
    {
        titleText.IfSome(_dialog.SetTitleStringKey);
        bodyText.IfSome(_dialog.SetBodyStringKey);
        mainButtonText.IfSome(_dialog.SetMainButtonStringKey);
    }

    /// <summary>As <see cref="SetStringKeys"/>, with the body's named values.</summary>
    public void SetStringKeysAndBodyDict(
        Option<string> titleText, Option<string> bodyText, IReadOnlyDictionary<string, string> bodyDict, Option<string> mainButtonText)
    {
        titleText.IfSome(_dialog.SetTitleStringKey);
        bodyText.IfSome(key => _dialog.SetBodyKeyDict(key, bodyDict));
        mainButtonText.IfSome(_dialog.SetMainButtonStringKey);
    }

    public void SetTitleWordWrap(bool shouldWrap) => _dialog.SetTitleWordWrap(shouldWrap);

    public void ToggleCloseButton(bool visible) => _dialog.ToggleCloseButton(visible);

    public void UseImageSubtitle(string subtitleText)
    {
        _imageSubtitleText.SetText(subtitleText);
        _useImageSubtitle = true;
    }

    /// <summary>The reward is shown at half this size.</summary>
    public void SetUnlockSize(Option<float> widthRem, Option<float> heightRem)
    {
        _unlockRect.Get<AnchorLayout>()?.Remove();
        var size = new Vector2(widthRem.UnwrapOr(DEFAULT_UNLOCK_WIDTH_REM), heightRem.UnwrapOr(DEFAULT_UNLOCK_HEIGHT_REM)) / 2;
        _unlockRect.Anchored(AnchorLayout.Anchor.Center, size.X, size.Y);
    }

    public override void Show()
    {
        base.Show();
        ShowImplementation(DeviceUtil.ScreenRect().Height / 2);
    }

    /// <summary>Plays the celebration from its beginning: the reward pops up at that height on the screen, in px, and rises from it.</summary>
    public void ShowImplementation(float yPosition)
    {
        Node.SetActive(true);
        _animation?.Kill();
        _animation = Animation(yPosition, yPosition + DeviceUtil.Rem(RiseRem)).For(Node);
    }

    // Everything on it fades first, and then the popup's own dismissal takes the dark background away. From the first close on
    // it takes clicks without acting on them, as every closing popup does, so that a double click cannot use the reward twice.
    public override void Dismiss()
    {
        _closingShield ??= AddClickShield();
        Tween.Sequence()
            .Append(Node.FadeTo(0, FADE_OUT_DURATION).Ease(Ease.OutCubic))
            .AppendCallback(base.Dismiss)
            .For(Node);
    }

    private static Node Glow(Sprite art, VeltraneColor? color, float widthRem, float heightRem) =>
        new VeltraneImage(art, color).Anchored(AnchorLayout.Anchor.Center, widthRem, heightRem);

    private Sequence Animation(float startY, float destinationY)
    {
        _animationParent.Position = _animationParent.Position with { Y = startY, Z = 0 };
        foreach (var node in (Node[])[_dim, _mediumRainbow, _largeRainbow, _unlockRect, _dialog])
        {
            node.Group.Alpha = 0;
        }

        _unlockRect.LocalScale = new Vector3(StartScale, StartScale, 1);
        ThrowSparkles();
        var sequence = Tween.Sequence()
            .Append(_dim.FadeTo(1, FADE_DURATION).Ease(Ease.OutCubic))
            .Join(_mediumRainbow.FadeTo(0.9f, FADE_DURATION).Ease(Ease.OutCubic))
            .Join(_largeRainbow.FadeTo(0.6f, FADE_DURATION).Ease(Ease.OutCubic))
            .Join(_unlockRect.FadeTo(1, FADE_DURATION).Ease(Ease.OutCubic))
            .Join(_unlockRect.ScaleTo(PopScale, FADE_DURATION).Ease(Ease.OutCubic))
            .AppendInterval(FADE_DELAY)
            .Append(_animationParent.MoveYTo(destinationY, MENU_FADE_DURATION).Ease(RiseEase))
            .Join(_dialog.FadeTo(1, MENU_FADE_DURATION).Ease(RiseEase))
            .Join(_unlockRect.ScaleTo(1, MENU_FADE_DURATION).Ease(RiseEase));
        return _useImageSubtitle ? sequence.Join(_imageSubtitle.FadeTo(1, FADE_DURATION).Ease(Ease.OutCubic)) : sequence;
    }

    private void ThrowSparkles()
    {
        var rem = DeviceUtil.Rem();
        _particles.Colors = [Palette.Gold, Palette.OnFelt];
        _particles.Count = 48;
        _particles.Radius = 50 * rem;
        _particles.Speed = new Spread(160, 460) * rem;
        _particles.Size = new Spread(14, 34) * rem;
        _particles.Lifetime = new Spread(0.9f, 1.7f);
        _particles.Play();
    }
}
