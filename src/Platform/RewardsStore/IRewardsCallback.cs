namespace Derevezir.Platform;

/// <summary>What the rewards store tells the app, on any thread.</summary>
public interface IRewardsCallback
{
    void onLoyaltySuccess(double loyaltyPoints);

    void onLorvexSuccess(int level);

    /// <summary>The reason is BackButton, Logout, Error, or SocialAuthRequired followed by Apple, Facebook or Google.</summary>
    void onCloseStore(string reason, string description, bool isError);

    void onStateChange(string state);
}
