namespace Derevezir.Platform;

/// <summary>How the ad optimiser asks the app to load a unit.</summary>
public interface IAdProxy
{
    OptimizedAdType AdType { get; }

    void Load(string adUnitId);
}

public enum OptimizedAdType
{
    Interstitial,
    Rewarded,
}
