/*
 * Carries a failed sign-in as either a cancellation or an error with text. The constructor is
 * private, so the two factory methods keep kind and text in step.
 */
namespace QS;

/// <summary>Why a sign-in gave no account.</summary>
internal sealed class LorvexLogInFailedResult
{
    private readonly LogInFailedResult _result;
    private readonly Option<string> _resultString;

    private LorvexLogInFailedResult(LogInFailedResult result, Option<string> resultString) =>
        (_result, _resultString) = (result, resultString);

    private enum LogInFailedResult
    {
        Cancelled,
        Error,
    }

    public static LorvexLogInFailedResult Cancelled() => new(LogInFailedResult.Cancelled, Option.None);

    public static LorvexLogInFailedResult Error(string errorString) => new(LogInFailedResult.Error, errorString);

    public bool IsCancelled() => _result == LogInFailedResult.Cancelled;

    /// <summary>
    /// A cancellation has no text and gives the placeholder, so check IsCancelled first.
    /// </summary>
    public string GetErrorString() => _resultString.UnwrapOr("<UNKNOWN>");
}
