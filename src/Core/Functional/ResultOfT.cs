using System.Diagnostics.CodeAnalysis;

namespace QS;

/// <summary>A value, or a readable text that says why there is none.</summary>
public readonly struct Result<T> : IEquatable<Result<T>>
{
    private readonly bool isOk;

    // Only one of the two is ever filled; the other keeps its default and is never handed out as valid.
    [AllowNull]
    private readonly T value;

    [AllowNull]
    private readonly string error;

    private Result(T value)
    {
        isOk = true;
        this.value = value;
        error = default;
    }

    private Result(string error)
    {
        isOk = false;
        value = default;
        this.error = error;
    }

    public static Result<T> Ok(T value) => new(value);

    public static Result<T> Error(string error) => new(error);

    public static implicit operator Result<T>(T t) => Ok(t);

    public static bool operator ==(Result<T> a, Result<T> b) => a.Equals(b);

    public static bool operator !=(Result<T> a, Result<T> b) => !a.Equals(b);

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

    public T Unwrap() => isOk ? value : throw new UnwrapException(error);

    public T UnwrapOr(T t) => isOk ? value : t;

    public T UnwrapOrElse(Func<string, T> f) => isOk ? value : f(error);

    public string UnwrapError() => isOk ? throw new UnwrapErrorException() : error;

    public Result<U> Map<U>(Func<T, U> f) => isOk ? Result<U>.Ok(f(value)) : Result<U>.Error(error);

    public Result<U> AndThen<U>(Func<T, Result<U>> f) => isOk ? f(value) : Result<U>.Error(error);

    /// <summary>Hands this error on under another value type. Throws on an Ok result.</summary>
    public Result<U> PropogateError<U>() => Result<U>.Error(UnwrapError());

    public bool Equals(Result<T> other) =>
        isOk == other.isOk
        && (isOk ? HeldEquality<T>.Equals(value, other.value) : error == other.error);

    public override bool Equals(object? obj) => obj is Result<T> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(isOk, value, error);

    public override string ToString() => isOk ? $"Result.Ok({value})" : $"Result.Error({error})";

    /// <summary>The value of an error result was asked for.</summary>
    public sealed class UnwrapException(string? error) : Exception(Result.UnwrapMessage + error);

    /// <summary>The error of an Ok result was asked for.</summary>
    public sealed class UnwrapErrorException() : Exception(Result.UnwrapErrorMessage);
}
