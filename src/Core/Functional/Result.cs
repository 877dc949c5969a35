/*
 * Forwards to the factories of both result types and holds the message texts that their exceptions
 * share.
 */
namespace QS;

/// <summary>Makes a result without naming its type in full.</summary>
public static class Result
{
    internal const string UnwrapMessage = "Attempted to unwrap a Result.Error: ";
    internal const string UnwrapErrorMessage = "Attempted to unwrap an error on a Result.Ok";

    public static Result<T> Ok<T>(T value) => Result<T>.Ok(value);

    /// <summary>
    /// The argument doesn't reveal T, so callers must name it, as in Error&lt;int&gt;("text").
    /// </summary>
    public static Result<T> Error<T>(string error) => Result<T>.Error(error);

    public static Result<T, E> Ok<T, E>(T value) => Result<T, E>.Ok(value);

    public static Result<T, E> Error<T, E>(E error) => Result<T, E>.Error(error);
}
