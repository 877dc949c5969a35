using System.Diagnostics.CodeAnalysis;

namespace QS;

/// <summary>A value, or a reason for failure that the caller can branch on.</summary>
public readonly struct Result<T, E> : IEquatable<Result<T, E>>
{
    private readonly bool isOk;

    // Only one of the two is ever filled; the other keeps its default and is never handed out as valid.
    [AllowNull]
    private readonly T value;

    [AllowNull]
    private readonly E error;

    private Result(T value)
    {
        isOk = true;
        this.value = value;
        error = default;
    }

    private Result(E error)
    {
        isOk = false;
        value = default;
        this.error = error;
    }

    public static Result<T, E> Ok(T value) => new(value);

    public static Result<T, E> Error(E error) => new(error);

    public static implicit operator Result<T, E>(T t) => Ok(t);

    public static implicit operator Result<T, E>(E e) => Error(e);

    public static bool operator ==(Result<T, E> a, Result<T, E> b) => a.Equals(b);

    public static bool operator !=(Result<T, E> a, Result<T, E> b) => !a.Equals(b);

    public bool IsOk() => isOk;

    public bool IsError() => !isOk;

    public bool Is([MaybeNullWhen(false)] out T t)
    {
        t = value;
        return isOk;
    }

    public void IfOk(Action<T> f)
    {
        if (isOk)
        {
            f(value);
        }
    }

    public T Unwrap() => isOk ? value : throw new UnwrapException($"{error}");

    public T UnwrapOr(T t) => isOk ? value : t;

    public T UnwrapOrElse(Func<E, T> f) => isOk ? value : f(error);

    public E UnwrapError() => isOk ? throw new UnwrapErrorException() : error;

    /// <summary>The same result, with the error turned into its text.</summary>
    public Result<T> Simplify() => isOk ? Result<T>.Ok(value) : Result<T>.Error($"{error}");

    public Result<U, E> Map<U>(Func<T, U> f) => isOk ? Result<U, E>.Ok(f(value)) : Result<U, E>.Error(error);

    public Result<U, E> AndThen<U>(Func<T, Result<U, E>> f) => isOk ? f(value) : Result<U, E>.Error(error);

    /// <summary>Hands this error on under another value type. Throws on an Ok result.</summary>
    public Result<U, E> PropagateError<U>() => Result<U, E>.Error(UnwrapError());

    public bool Equals(Result<T, E> other) =>
        isOk == other.isOk
        && (isOk
            ? HeldEquality<T>.Equals(value, other.value)
            : HeldEquality<E>.Equals(error, other.error));

    public override bool Equals(object? obj) => obj is Result<T, E> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(isOk, value, error);

    public override string ToString() => isOk ? $"Result.Ok({value})" : $"Result.Error({error})";

    /// <summary>The value of an error result was asked for.</summary>
    public sealed class UnwrapException(string? error) : Exception(Result.UnwrapMessage + error);

    /// <summary>The error of an Ok result was asked for.</summary>
    public sealed class UnwrapErrorException() : Exception(Result.UnwrapErrorMessage);
}
