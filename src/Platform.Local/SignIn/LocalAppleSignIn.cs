/*
 * Runs the sign-in sheet in the background and holds its outcome in a queue until Update is
 * called. Login therefore returns before any answer, and a callback runs only inside Update, on
 * its caller's thread.
 */
using System.Text;

namespace Derevezir.Platform.Local;

/// <summary>A sample of the device's own sign-in.</summary>
public sealed class LocalAppleSignIn(LocalServiceContext context) : IAppleSignIn
{
    private readonly SampleSignIn _signIn = new(context, "apple");
    private readonly Queue<Action> _answers = [];

    public bool IsSupported => _signIn.Behaviour.AppleSupported;

    public void Login(Action<AppleCredential> onSuccess, Action<AppleSignInError?> onError) => Ask(onSuccess, onError).Forget();

    public void Update()
    {
        // An answer leaves the queue before it runs, so one that throws is not repeated by the
        // next Update.
        while (_answers.TryDequeue(out var answer))
        {
            answer();
        }
    }

    private async Task Ask(Action<AppleCredential> onSuccess, Action<AppleSignInError?> onError)
    {
        try
        {
            var (player, token) = (_signIn.Behaviour, await _signIn.Ask());
            // A null token means the player cancelled.
            _answers.Enqueue(token is null
                ? () => onError(AppleSignInError.Canceled)
                : () => onSuccess(new AppleCredential(player.User, player.Email, Encoding.UTF8.GetBytes(token))));
        }
        catch (ServiceException)
        {
            _answers.Enqueue(() => onError(AppleSignInError.Failed));
        }
    }
}
