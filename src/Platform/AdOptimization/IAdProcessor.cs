namespace Derevezir.Platform;

/// <summary>The ad optimiser's view of one placement. The app tells it what becomes of each unit.</summary>
public interface IAdProcessor
{
    bool HasLoadedAd { get; }

    /// <summary>The unit to show now, or null when there is none.</summary>
    Task<string?> GetBestOffer();

    void OnLoaded(string adUnitId, decimal revenue);

    void OnLoadFailed(string adUnitId);

    void OnShown(string adUnitId);

    void OnSkipped(string adUnitId);
}
