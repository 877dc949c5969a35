using QS;

/// <summary>Makes an <see cref="Option{T}"/> without naming its type in full.</summary>
public static class Option
{
    public static NoneType None => default;

    public static Option<T> Some<T>(T value) => Option<T>.Some(value);

    public static Option<T> NonNull<T>(T? value) => Option<T>.NonNull(value);

    public static Option<T> Try<T>(Func<T> f) => TryCatch(f, static _ => { });

    public static Option<T> TryCatch<T>(Func<T> f, Action<Exception> onException)
    {
        try
        {
            return Some(f());
        }
        catch (Exception e)
        {
            onException(e);
            return None;
        }
    }

    public static Option<T> TryCatchLogError<T>(Func<T> f) => TryCatch(f, static e => Log.Error(e.ToString()));

    /// <summary>Converts to the None of any option.</summary>
    public readonly struct NoneType;

    /// <summary>The value of a None was asked for.</summary>
    public sealed class UnwrapException() : Exception("Attempted to unwrap an Option.None");
}
