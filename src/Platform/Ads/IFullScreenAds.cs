namespace Derevezir.Platform;

/// <summary>Ads that cover the app until the player closes them. A unit holds one ad, which showing uses up.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError, AdInfo>? DisplayFailed;

    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}
