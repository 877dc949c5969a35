using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The saved state of the test that gives a new player two sessions without ads.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ABTestData
{
    private const int FirstSessionWithAds = 3;

    /// <summary>Sessions since the first launch; none for a player who is not in the test.</summary>
    [JsonProperty]
    public Option<int> SessionCount { get; private set; }

    public bool AdsDisabled() => SessionCount.Is(out var count) && count < FirstSessionWithAds;

    /// <summary>Counts this launch, and then makes the first call for or against the banner.</summary>
    public void IncrementSessionCount(bool isFirstLaunch)
    {
        if (SessionCount.Is(out var count))
        {
            SessionCount = count + 1;
        }
        else if (isFirstLaunch && App.Get.RemoteConfigClient.AdBehaviorTwoSessionTest.Get())
        {
            SessionCount = 1;
        }

        if (AdsDisabled())
        {
            QSM.Get.Ads.HideBanners();
        }
        else
        {
            QSM.Get.Ads.ShowBanners();
        }
    }
}
