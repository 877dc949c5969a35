/*
 * Signs the player in by merging the anonymous account with a Facebook or Apple sign-in, and out
 * by making a new anonymous account. Both providers share Login, which takes the provider's merge
 * as a delegate, stores the merged account through UpdateAccount and reports the result to
 * analytics.
 */
using QS.Generated;

namespace QS;

// Signing in and out.
internal sealed partial class GameServerManager
{
    private const string StartedFromStore = "lorvex_store";

    private Option<Func<ILoyaltyCenter.AnalyticParams>> GetAnalyticParams { get; set; }

    public void SetAnalyticParamsGetter(Func<ILoyaltyCenter.AnalyticParams> getParams) => GetAnalyticParams = getParams;

    public Option<Func<ILoyaltyCenter.AnalyticParams>> GetAnalyticParamsGetter() => GetAnalyticParams;

    public Task<bool> LoginWithFacebook(string startedFrom) => Login("Facebook", _facebookManager.MergeWithFacebook, startedFrom);

    public Task<bool> LoginWithApple(string startedFrom) => Login("Apple", _appleManager.MergeWithApple, startedFrom);

    public Task Logout()
    {
        // This ends the Facebook sign-in whether or not a new account can then be created. The
        // stored account is replaced only if the creation succeeds.
        LogoutWithFacebook();
        return CreateAndCacheAnonymousAccount();
    }

    public void LogoutWithFacebook() => _facebookManager.FacebookLogout();

    private async Task<bool> Login(
        string provider, Func<UserAccount, Task<Result<UserAccount, LorvexLogInFailedResult>>> merge, string startedFrom)
    {
        Log.Info($"Attempting to login to {provider}...");
        if (!GetUserAccount().Is(out var account))
        {
            Log.Error($"Attempted to login to {provider}, but user account was null!");
            return false;
        }

        // Only an anonymous account is merged, so a player who is signed in has to log out before
        // using another provider.
        if (account.GetAuthType() != UserAccount.AuthType.Anonymous)
        {
            Log.Error("User is already authenticated with a social provider, but must be anonymous to merge!");
            return false;
        }

        var result = await merge(account);
        if (result.Is(out var merged))
        {
            // The account is stored before the event is logged, so missing analytics data cannot
            // cost the player the sign-in.
            UpdateAccount(merged);
            LogLorvexLoginEvent(startedFrom);
        }
        else if (result.UnwrapError().IsCancelled())
        {
            // Backing out is the player's choice, so it counts as an abandoned sign-in and not as
            // an error in the log.
            Events.LorvexSignInAbandon(startedFrom);
        }
        else
        {
            Log.Error($"Result of merging {provider} token was unexpected: {result.UnwrapError().GetErrorString()}");
        }

        return result.IsOk();
    }

    private void LogLorvexLoginEvent(string openedFrom)
    {
        // The getter runs at this moment, not when it was set, so the counts are those at the time
        // of the sign-in.
        if (GetAnalyticParams.Map(get => get()).Is(out var games))
        {
            Events.LorvexSignInComplete(openedFrom, games.totalGamesPlayed, games.gamesWithLorvex);
        }
        else
        {
            Log.Error("Tried to log Lorvex login analytics event, but no analytics param data was available");
        }
    }
}
