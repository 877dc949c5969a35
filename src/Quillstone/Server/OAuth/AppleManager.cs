/*
 * Runs the Apple sign-in and sends the resulting identity token to the game server, which merges
 * it with the current account. MergeWithApple awaits AppleSignInFlow, which turns the SDK's two
 * callbacks into one awaitable result. While the flow waits, a repeating timer calls the SDK's
 * Update, and the first step of answering is to stop that timer. Failures from either stage come
 * back as a LorvexLogInFailedResult.
 */
using System.Text;
using QS.Server;

namespace QS;

/// <summary>Signs the player in with Apple, and merges the account with that identity.</summary>
internal sealed class AppleManager(ServerApi api, IAppleSignIn appleAuthManager)
{
    private const string AppleUserIdKey = "AppleUserIdKey";
    private const string NotSupported = "Apple sign in is not supported on this platform.";

    private static readonly TimeSpan PumpPeriod = TimeSpan.FromMilliseconds(100);

    public async Task<Result<UserAccount, LorvexLogInFailedResult>> MergeWithApple(UserAccount currentUserAccount)
    {
        var signIn = await AppleSignInFlow();
        if (!signIn.Is(out var credential))
        {
            // A cancelled sign-in is passed on unchanged, so the caller can still tell it from an
            // error.
            return signIn.UnwrapError();
        }

        // The credential holds the token as bytes, while the server call takes text.
        var merged = await api.AuthMergeApple(currentUserAccount, Encoding.UTF8.GetString(credential.IdentityToken));
        return merged.Is(out var account) ? account : LorvexLogInFailedResult.Error(merged.UnwrapError());
    }

    /// <summary>
    /// Cancelling gets its own result; any other code, null included, becomes an error that quotes
    /// it.
    /// </summary>
    private static LorvexLogInFailedResult Failure(AppleSignInError? code) => code == AppleSignInError.Canceled
        ? LorvexLogInFailedResult.Cancelled()
        : LorvexLogInFailedResult.Error($"AppleSignInFlow entered error callback with error code: {code}");

    private async Task<Result<AppleCredential, LorvexLogInFailedResult>> AppleSignInFlow()
    {
        if (!appleAuthManager.IsSupported)
        {
            Log.Error($"{NotSupported} The user should not be given the opportunity to sign in with Apple "
                + "if the current platform isn't supported.");
            return LorvexLogInFailedResult.Error(NotSupported);
        }

        var threading = QSM.Get.Threading;
        var source = new TaskCompletionSource<Result<AppleCredential, LorvexLogInFailedResult>>();
        // Started before Login because both callbacks end in Answer, which cancels this pump.
        var pump = CallbackUtil.InvokeRepeating(PumpPeriod, appleAuthManager.Update);
        appleAuthManager.Login(
            credential => threading.RunOnMainThread(() =>
            {
                // Stored before Answer, so the id is already in the preferences when the awaiting
                // code resumes.
                QSM.Get.Platform.Preferences.Set(AppleUserIdKey, credential.User);
                Answer(credential);
            }),
            code => threading.RunOnMainThread(() => Answer(Failure(code))));

        var result = await source.Task;

        if (result.Is(out var signedIn))
        {
            Log.Info($"Successful retrieval of Apple credential:\ncredential.User: {signedIn.User}\ncredential.Email: {signedIn.Email}");
        }

        return result;

        // The SDK is pumped only until it has answered.
        void Answer(Result<AppleCredential, LorvexLogInFailedResult> answer)
        {
            // Cancelled first, because code awaiting the source may resume inside the call that
            // sets the result.
            pump.Cancel();
            source.SetResultOnce(answer);
        }
    }
}
