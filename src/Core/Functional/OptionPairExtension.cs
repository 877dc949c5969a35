/// <summary>Pairs the values of two options.</summary>
/// <remarks>
/// An extension rather than a member of <see cref="Option{T}"/>: the native build compiles every member of each option type that
/// the game holds, and a member that makes an option of a pair would make one of a pair of a pair, and so on without end.
/// </remarks>
public static class OptionPairExtension
{
    public static Option<(T, U)> Zip<T, U>(this Option<T> o, Option<U> u) =>
        o.Is(out var first) && u.Is(out var second) ? Option.Some((first, second)) : Option.None;
}
