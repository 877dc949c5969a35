namespace QS;

/// <summary>Completes a source, and reports a second completion as a bug instead of throwing.</summary>
public static class CompletionSourceExtensions
{
    private const string SetTwice =
        "The result of a TaskCompletionSource was set more than once.\n" +
        "The attempt to set the result will have no effect.\nThis is a bug.";

    public static void SetResultOnce(this TaskCompletionSource source) => Assert.True(source.TrySetResult(), SetTwice);

    public static void SetResultOnce<T>(this TaskCompletionSource<T> source, T result) =>
        Assert.True(source.TrySetResult(result), SetTwice);
}
