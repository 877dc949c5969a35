namespace Derevezir.Platform;

/// <summary>The system's bar along the top of the screen.</summary>
public interface INativeStatusBarManager
{
    void Init(bool initialIsShowing);

    bool IsShowing();

    /// <summary>The bar's height in pixels, whether or not it shows.</summary>
    float GetHeightBelowSafeArea();

    void SetShowing(bool show);
}
