namespace Derevezir.Platform.Local;

/// <summary>The colours and the scale of the services' panels, as the window and the system's theme now call for.</summary>
public sealed record PanelStyle(float Scale, PanelColors Colors)
{
    // Panels are designed for a window of this many points and grow with a larger one, up to a limit.
    private static readonly Vector2 DesignSize = new(400, 700);
    private const float MinScale = 0.92f;
    private const float MaxScale = 1.5f;

    public static PanelStyle For(bool isDark)
    {
        var fit = Screen.Size / Screen.Density / DesignSize;
        var scale = Math.Clamp(MathF.Min(fit.X, fit.Y), MinScale, MaxScale) * Screen.Density;
        return new PanelStyle(scale, isDark ? PanelColors.Dark : PanelColors.Light);
    }

    /// <summary>Points to whole pixels.</summary>
    public float Px(float points) => MathF.Round(points * Scale);
}
