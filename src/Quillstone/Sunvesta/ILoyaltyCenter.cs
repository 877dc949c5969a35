namespace QS;

/// <summary>The rewards store, which opens over the game.</summary>
public interface ILoyaltyCenter
{
    enum StoreState
    {
        Loading,
        ReadyToShow,
        Showing,
    }

    enum CloseReason
    {
        BackButton,
        Logout,
        SocialAuthRequiredApple,
        SocialAuthRequiredFacebook,
        SocialAuthRequiredGoogle,
        Error,
    }

    string SdkVersion { get; }

    bool CanOpenStore { get; }

    bool StoreIsPreloading { get; }

    void OpenStore(OpenParams openData, AnalyticParams analyticData, string openedFrom);

    /// <summary>The page to open, and who asks for it. The game's own requests name no one: their source is empty.</summary>
    readonly record struct OpenParams(string source, string deepLinkType, string deepLinkSection, string deepLinkElementId)
    {
        public static OpenParams FrontPage => new("", "", "", "");
    }

    /// <summary>How much the player has played, for the store's and the sign-in's analytics.</summary>
    readonly record struct AnalyticParams(int totalGamesPlayed, int gamesWithLorvex);
}
