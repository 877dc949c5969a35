namespace Derevezir.Platform;

/// <summary>The banner along the top of the screen. Once created, it loads, retries and refreshes by itself.</summary>
public interface IBannerAds : IAdFormat
{
    /// <summary>The banner stays hidden until <see cref="Show"/>.</summary>
    void Create(string adUnitId, Color background);

    void PlaceAtTopCenter(string adUnitId, float widthPoints);

    /// <summary>Where the banner is on the screen, in pixels with y upwards; empty before it is created.</summary>
    Rect GetRect(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
