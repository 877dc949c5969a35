/*
 * Keeps a flag beside a value, and the flag alone decides whether the value counts. Methods that
 * take a function call it only in the case that needs it, so chains of Map, FlatMap and Filter
 * pass a None along without running their functions. JSON reads and writes the two private fields
 * directly, as opt-in members.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using QS;

/// <summary>A value that may be absent. The default is None; Some may hold null, so use NonNull for what can be.</summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public readonly struct Option<T> : IEquatable<Option<T>>
{
    // These two names are the save format.
    [JsonProperty]
    private readonly bool isSome;

    [JsonProperty]
    private readonly T value;

    public Option(T t)
    {
        isSome = true;
        value = t;
    }

    public static Option<T> None => default;

    public static Option<T> Some(T value) => new(value);

    public static Option<T> NonNull(T? value) => value is null ? None : Some(value);

    public static implicit operator Option<T>(Option.NoneType _) => None;

    /// <summary>
    /// A null converts to Some(null) here, not to None; NonNull is the way to turn null into None.
    /// </summary>
    public static implicit operator Option<T>(T t) => Some(t);

    public static bool operator ==(Option<T> a, Option<T> b) => a.Equals(b);

    public static bool operator !=(Option<T> a, Option<T> b) => !a.Equals(b);

    public bool IsSome() => isSome;

    public bool IsNone() => !isSome;

    public bool Is([MaybeNullWhen(false)] out T t)
    {
        // On a None this hands out the default of T, so the caller must look at the returned flag
        // first.
        t = value;
        return isSome;
    }

    public void IfSome(Action<T> f)
    {
        if (isSome)
        {
            f(value);
        }
    }

    public T Unwrap() => isSome ? value : throw new Option.UnwrapException();

    public T? UnwrapOrDefault() => isSome ? value : default;

    public T UnwrapOr(T t) => isSome ? value : t;

    /// <summary>
    /// The fallback is computed only for a None, whereas the argument of UnwrapOr is evaluated
    /// either way.
    /// </summary>
    public T UnwrapOrElse(Func<T> f) => isSome ? value : f();

    public Option<T> Or(Option<T> other) => isSome ? this : other;

    public Option<T> OrElse(Func<Option<T>> f) => isSome ? this : f();

    public Option<T> Filter(Func<T, bool> predicate) => isSome && predicate(value) ? this : None;

    /// <summary>
    /// Whatever f returns is wrapped, so a null result becomes Some(null); FlatMap returns f's own
    /// option unwrapped, which lets f answer None.
    /// </summary>
    public Option<U> Map<U>(Func<T, U> f) => isSome ? Option<U>.Some(f(value)) : Option<U>.None;

    public Option<U> FlatMap<U>(Func<T, Option<U>> f) => isSome ? f(value) : Option<U>.None;

    public Option<U> AndThen<U>(Func<T, Option<U>> f) => FlatMap(f);

    public Option<U> And<U>(Option<U> u) => isSome ? u : Option<U>.None;

    /// <summary>
    /// Two Nones are equal without their values being compared, and a Some never equals a None,
    /// even when it holds the default of T.
    /// </summary>
    public bool Equals(Option<T> other) =>
        isSome == other.isSome && (!isSome || HeldEquality<T>.Equals(value, other.value));

    public override bool Equals(object? obj) => obj is Option<T> other && Equals(other);

    /// <summary>
    /// None and Some(null) share the hash 0 although they are unequal, which hashing permits.
    /// </summary>
    public override int GetHashCode() => isSome && value is not null ? value.GetHashCode() : 0;

    public override string ToString() => isSome ? $"Option.Some({value})" : "Option.None";
}
