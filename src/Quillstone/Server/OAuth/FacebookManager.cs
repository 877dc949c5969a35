/*
 * Signs in through the social SDK and merges the access token it yields into the current account
 * on the game server. The constructor starts the SDK's initialisation without waiting for it, and
 * MergeWithFacebook then runs the login, returns to the main thread and calls the server.
 * FacebookLoginFlow adapts the SDK's callback to a task and decides between token, cancellation
 * and error.
 */
using QS.Server;

namespace QS;

/// <summary>Signs the player in with the social network, and merges the account with that identity.</summary>
internal sealed class FacebookManager
{
    private readonly ServerApi _api;
    private readonly ISocialLogin _sdk;

    public FacebookManager(ServerApi api, ISocialLogin sdk)
    {
        (_api, _sdk) = (api, sdk);
        InitializeFacebook();
    }

    public async Task<Result<UserAccount, LorvexLogInFailedResult>> MergeWithFacebook(UserAccount currentUserAccount)
    {
        var login = await AsyncTaskUtil.ReturnOnMainThread(FacebookLoginFlow());
        if (!login.Is(out var accessToken))
        {
            var failure = login.UnwrapError();
            // A cancellation keeps its own kind; other failures, and those of the merge below, get
            // the common prefix from Unexpected.
            return failure.IsCancelled() ? failure : Unexpected(failure.GetErrorString());
        }

        var merged = await _api.AuthMergeFacebookStandard(currentUserAccount, accessToken);
        return merged.Is(out var account) ? account : Unexpected(merged.UnwrapError());
    }

    public void FacebookLogout()
    {
        if (_sdk.AccessToken is not null)
        {
            _sdk.LogOut();
        }
    }

    private static LorvexLogInFailedResult Unexpected(string error) =>
        LorvexLogInFailedResult.Error($"Facebook standard login flow result was unexpected: {error}");

    private void InitializeFacebook()
    {
        // An SDK that is already running is not initialised again, only told that the app is
        // active.
        if (_sdk.IsInitialized)
        {
            _sdk.ActivateApp();
            return;
        }

        _sdk.Initialize(() =>
        {
            // The callback brings no outcome of its own, so the SDK's state is asked again.
            if (_sdk.IsInitialized)
            {
                _sdk.ActivateApp();
            }
            else
            {
                Log.Error("Failed to Initialize the Facebook SDK");
            }
        });
    }

    private async Task<Result<string, LorvexLogInFailedResult>> FacebookLoginFlow()
    {
        var source = new TaskCompletionSource<SocialLoginResult>();
        // TrySetResult ignores a second answer, where SetResult would throw.
        _sdk.LogIn(answer => source.TrySetResult(answer));
        var result = await source.Task;

        // Cancelling comes first: after a merge that failed, the network still holds the token of that attempt.
        if (result.Cancelled)
        {
            return LorvexLogInFailedResult.Cancelled();
        }

        // Success needs both a token and an empty error: a token held alongside the error "denied"
        // still gives "Login failed: denied".
        return _sdk.AccessToken is { } token && string.IsNullOrEmpty(result.Error)
            ? token
            : LorvexLogInFailedResult.Error($"Login failed: {result.Error}");
    }
}
