namespace QS;

/// <summary>The sort orders of the framework's layers. The game's own canvases lie below all of them.</summary>
public static class CanvasOrder
{
    public const int DebugMenu = 95;
    public const int Popups = 100;
    public const int LoadingScreen = 200;
    public const int ErrorPopups = 300;

    /// <summary>Over everything, the panels of the device's services included.</summary>
    public const int Splash = 100_000;
}
