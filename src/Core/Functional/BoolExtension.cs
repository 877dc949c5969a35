/// <summary>Turns a condition into an option.</summary>
public static class BoolExtension
{
    public static Option<T> Then<T>(this bool flag, Func<T> f) => flag ? Option.Some(f()) : Option<T>.None;

    public static Option<T> ThenSome<T>(this bool flag, T value) => flag ? Option.Some(value) : Option<T>.None;
}
