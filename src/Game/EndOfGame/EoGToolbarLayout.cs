namespace Derevezir.Game;

/// <summary>The room that the classic results leave for the toolbar, whose game button stays in use.</summary>
public static class EoGToolbarLayout
{
    private const float TOOLBAR_HEIGHT = 80;
    private const float TABLET_LANDSCAPE_NEWGAME_OFFS = -6;
    private const float PhoneMargin = 16;

    /// <summary>In pixels from the bottom of the screen. A wide window has its buttons at the sides.</summary>
    public static float GetDesiredHeight()
    {
        var toolbar = DeviceUtil.IsTablet() && DeviceUtil.IsLandscape() ? TABLET_LANDSCAPE_NEWGAME_OFFS : TOOLBAR_HEIGHT;
        var margin = DeviceUtil.IsPhone() ? PhoneMargin : 0;
        return DeviceUtil.Rem(toolbar + margin) + DeviceUtil.GameRect().Y - DeviceUtil.ScreenRect().Y;
    }
}
