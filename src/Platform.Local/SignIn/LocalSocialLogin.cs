/*
 * Signs in through the sample sheet and calls back straight from the awaiting method, with no
 * queue between. LogIn depends on ActivateApp having been called, not on Initialize.
 */
namespace Derevezir.Platform.Local;

/// <summary>A sample social network. It keeps its token in memory only, so that no file holds it.</summary>
public sealed class LocalSocialLogin(LocalServiceContext context) : ISocialLogin
{
    private readonly SampleSignIn _signIn = new(context, "facebook");
    private bool _isActivated;

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    public void Initialize(Action onComplete) => Start(onComplete).Forget();

    public void ActivateApp() => _isActivated = true;

    public void LogIn(Action<SocialLoginResult> onResult) => Ask(onResult).Forget();

    public void LogOut() => AccessToken = null;

    private async Task Start(Action onComplete)
    {
        IsInitialized = await context.TryAnswer(_signIn.Behaviour.Initialize);
        // Runs after a false answer too, so the caller has to read IsInitialized to learn the
        // outcome.
        onComplete();
    }

    private async Task Ask(Action<SocialLoginResult> onResult)
    {
        try
        {
            // Thrown inside the try, so a login before ActivateApp shows no sheet and reaches
            // onResult as an Error.
            var token = _isActivated ? await _signIn.Ask() : throw new ServiceException("The login service has not started.");
            // A cancelled login keeps the token of an earlier one.
            AccessToken = token ?? AccessToken;
            onResult(new SocialLoginResult(Cancelled: token is null));
        }
        catch (ServiceException e)
        {
            onResult(new SocialLoginResult(Error: e.Message));
        }
    }
}
