namespace Derevezir.Game;

/// <summary>The picture behind the cards, which cross-fades when the player chooses another.</summary>
public sealed class BackdropView : CustomLayout
{
    private const float ANIMATION_DURATION = 0.27f;
    private const float OVERLAY_OPACITY = 0.3f;

    // A patterned cloth is fitted to cover as every backdrop is, but its weave keeps the grain that it has on a phone, where
    // the picture is shown at half its size, so that it does not coarsen in a large window. It changes in steps, so that a
    // window being resized redraws the cloth now and then rather than at every frame.
    private const float WeaveRemPerUnit = 0.5f;
    private const float WeaveSteps = 20;

    private readonly Image _backdrop = new() { Fit = ImageFit.Cover };
    private readonly Image _incoming = new() { Fit = ImageFit.Cover };
    private readonly Image _backdropOverlay = new("board/photo-scrim") { Color = BoardColors.PhotoShade };
    private Tween? _animSequence;
    private Sprite? _picture;
    private Sprite? _incomingPicture;

    public BackdropView()
    {
        Node.Stretch().AddChildren(_backdrop.Node.Stretch(), _incoming.Node.Stretch(), _backdropOverlay.Node.Stretch());
        _backdrop.Node.Group.Alpha = _incoming.Node.Group.Alpha = _backdropOverlay.Node.Group.Alpha = 0;
        Node.Group.BlocksInput = false;
    }

    public Sprite? Shown => _picture;

    /// <summary>How strongly the player's photo is shaded just now.</summary>
    public float Shade => _backdropOverlay.Node.Group.Alpha;

    public void Init()
    {
        var settings = App.Get.Settings;

        // A chosen backdrop may have to be downloaded. Until it arrives, or for good if it cannot, the table is not left bare.
        _picture = App.Get.Content.GetBackdrop(Content.DEFAULT_BACKDROP_ID).Backdrop;
        _backdrop.Sprite = Woven(_picture);
        _backdrop.Node.Group.Alpha = 1;
        _backdropOverlay.Node.Group.Alpha = ShouldShowBackdropOverlay(settings.GetBackdropID()) ? OVERLAY_OPACITY : 0;
        ShowClassicGameBackdrop(settings.GetBackdropID(), 0).Forget();
        settings.OnBackdropIDChanged += BackdropChanged;
        WhenDestroyed(() => settings.OnBackdropIDChanged -= BackdropChanged);
    }

    // A photo can be bright and busy, so it is shaded for the cards' sake.
    private static bool ShouldShowBackdropOverlay(string backdropId) => backdropId == Content.CUSTOM_BACKDROP_ID;

    private void BackdropChanged(string from, string to) => ShowClassicGameBackdrop(to, ANIMATION_DURATION).Forget();

    private async Task ShowClassicGameBackdrop(string backdropId, float duration)
    {
        try
        {
            if ((await App.Get.RewardsManager.GetBackdropAsync(new AssetId(backdropId))).Is(out var data))
            {
                AnimateBackdropChange(data, duration);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private void AnimateBackdropChange(BackdropData data, float duration)
    {
        // A picture still fading in is put in place at once; the shade goes on from where the cut-short fade left it.
        if (_animSequence is { IsActive: true })
        {
            LandPicture();
        }

        _animSequence?.Kill();
        _incomingPicture = data.Backdrop;
        _incoming.Sprite = Woven(_incomingPicture);
        _incoming.Node.Group.Alpha = 0;
        var photo = ShouldShowBackdropOverlay(data.Id);

        // The shade only deepens towards a photo and only lifts away from one.
        var overlay = _backdropOverlay.Node.Group;
        _animSequence = Tween.Value(0, 1, duration, progress =>
            {
                _incoming.Node.Group.Alpha = progress;
                overlay.Alpha = photo
                    ? MathF.Max(overlay.Alpha, progress * OVERLAY_OPACITY)
                    : MathF.Min(overlay.Alpha, (1 - progress) * OVERLAY_OPACITY);
            })
            .OnComplete(() => LandIncoming(photo))
            .For(Node);
    }

    private void LandIncoming(bool photo)
    {
        LandPicture();
        _backdropOverlay.Node.Group.Alpha = photo ? OVERLAY_OPACITY : 0;
    }

    private void LandPicture()
    {
        (_picture, _incomingPicture) = (_incomingPicture, null);
        (_backdrop.Sprite, _incoming.Sprite) = (_incoming.Sprite, null);
        (_backdrop.Node.Group.Alpha, _incoming.Node.Group.Alpha) = (1, 0);
    }

    public override void DoLayout()
    {
        _backdrop.Sprite = Woven(_picture);
        _incoming.Sprite = Woven(_incomingPicture);
    }

    private Sprite? Woven(Sprite? picture)
    {
        var size = Node.Size;
        if (picture is null || size.X <= 0 || size.Y <= 0)
        {
            return picture;
        }

        var cover = MathF.Max(size.X / picture.Width, size.Y / picture.Height);
        var scale = MathF.Round(WeaveRemPerUnit * DeviceUtil.Rem() / cover * WeaveSteps) / WeaveSteps;
        return scale > 0 ? picture.Rewoven(scale) : picture;
    }
}
