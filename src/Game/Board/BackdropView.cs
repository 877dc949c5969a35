namespace Derevezir.Game;

/// <summary>The picture behind the cards, which cross-fades when the player chooses another.</summary>
public sealed class BackdropView : Component
{
    private const float ANIMATION_DURATION = 0.27f;
    private const float OVERLAY_OPACITY = 0.3f;

    private readonly Image _backdrop = new() { Fit = ImageFit.Cover };
    private readonly Image _incoming = new() { Fit = ImageFit.Cover };
    private readonly Image _backdropOverlay = new(Color.Black);
    private Tween? _animSequence;

    public BackdropView()
    {
        Node.Stretch().AddChildren(_backdrop.Node.Stretch(), _incoming.Node.Stretch(), _backdropOverlay.Node.Stretch());
        _backdrop.Node.Group.Alpha = _incoming.Node.Group.Alpha = _backdropOverlay.Node.Group.Alpha = 0;
        Node.Group.BlocksInput = false;
    }

    public Sprite? Shown => _backdrop.Sprite;

    /// <summary>Raised as a backdrop starts to fade in, with whether it is a photo, and the seconds that the fade takes.</summary>
    public event Action<bool, float>? PhotoChanged;

    public void Init()
    {
        var settings = App.Get.Settings;

        // A chosen backdrop may have to be downloaded. Until it arrives, or for good if it cannot, the table is not left bare.
        _backdrop.Sprite = App.Get.Content.GetBackdrop(Content.DEFAULT_BACKDROP_ID).Backdrop;
        _backdrop.Node.Group.Alpha = 1;
        ShowClassicGameBackdrop(settings.GetBackdropID(), 0).Forget();
        settings.OnBackdropIDChanged += BackdropChanged;
        WhenDestroyed(() => settings.OnBackdropIDChanged -= BackdropChanged);
    }

    // A photo can be bright and busy, so it is darkened for the cards' sake.
    private static bool ShouldShowBackdropOverlay(string backdropId) => backdropId == Content.CUSTOM_BACKDROP_ID;

    private void BackdropChanged(string from, string to) => ShowClassicGameBackdrop(to, ANIMATION_DURATION).Forget();

    private async Task ShowClassicGameBackdrop(string backdropId, float duration)
    {
        if ((await App.Get.RewardsManager.GetBackdropAsync(new AssetId(backdropId))).Is(out var data))
        {
            AnimateBackdropChange(data, duration);
        }
    }

    private void AnimateBackdropChange(BackdropData data, float duration)
    {
        _animSequence?.Kill(complete: true);
        _incoming.Sprite = data.Backdrop;
        PhotoChanged?.Invoke(ShouldShowBackdropOverlay(data.Id), duration);
        _animSequence = Tween.Sequence()
            .Append(_incoming.Node.FadeTo(1, duration))
            .Join(_backdropOverlay.Node.FadeTo(ShouldShowBackdropOverlay(data.Id) ? OVERLAY_OPACITY : 0, duration))
            .OnComplete(LandIncoming)
            .For(Node);
    }

    private void LandIncoming()
    {
        (_backdrop.Sprite, _incoming.Sprite) = (_incoming.Sprite, null);
        (_backdrop.Node.Group.Alpha, _incoming.Node.Group.Alpha) = (1, 0);
    }
}
