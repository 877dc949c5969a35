namespace QS;

/// <summary>Outlines the safe area, the game's area and the banner's. The outlines let clicks through.</summary>
public sealed class DebugRectsView : CustomLayout
{
    // Each is thinner than the one below it, so that edges which coincide can all be seen.
    private readonly Node _safeRect = Outline("SafeRectOutline", Palette.Danger, widthRem: 6);
    private readonly Node _gameRect = Outline("GameRectOutline", Palette.Gold, widthRem: 3);
    private readonly Node _bannerRect = Outline("BannerRectOutline", Palette.Flame, widthRem: 2);

    public DebugRectsView() => Node.Stretch().AddChildren(_safeRect, _gameRect, _bannerRect).Group.BlocksInput = false;

    public void DebugSafeRectEnabled(bool enabled) => _safeRect.SetActive(enabled);

    public void DebugGameRectEnabled(bool enabled) => _gameRect.SetActive(enabled);

    public void DebugBannerRectEnabled(bool enabled) => _bannerRect.SetActive(enabled);

    public override void DoLayout()
    {
        _safeRect.SetRect(DeviceUtil.SafeRect());
        _bannerRect.SetRect(DeviceUtil.BannerRect());
        _gameRect.SetRect(DeviceUtil.GameRect());
    }

    private static Node Outline(string name, VeltraneColor color, float widthRem) =>
        Kit.Shape(Palette.Clear).Outlined(color, widthRem).Named(name).Shown(false);
}
