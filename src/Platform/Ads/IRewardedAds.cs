namespace Derevezir.Platform;

/// <summary>Videos that earn the player something when they are watched to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<string, AdInfo>? RewardReceived;
}
