using System.Diagnostics.CodeAnalysis;

namespace QS;

/// <summary>A value, or a reason for failure that the caller can branch on.</summary>
public readonly struct Result<T, E> : IEquatable<Result<T, E>>
{
    private readonly bool _isOk;

    // Only one of the two is ever filled; the other keeps its default and is never handed out as valid.
    [AllowNull]
    private readonly T _value;

    [AllowNull]
    private readonly E _error;

    private Result(bool isOk, T? value, E? error)
    {
        _isOk = isOk;
        _value = value;
        _error = error;
    }

    public static Result<T, E> Ok(T value) => new(true, value, default);

    public static Result<T, E> Error(E error) => new(false, default, error);

    public static implicit operator Result<T, E>(T t) => Ok(t);

    public static implicit operator Result<T, E>(E e) => Error(e);

    public static bool operator ==(Result<T, E> a, Result<T, E> b) => a.Equals(b);

    public static bool operator !=(Result<T, E> a, Result<T, E> b) => !a.Equals(b);

    public bool IsOk() => _isOk;

    public bool IsError() => !_isOk;

    public bool Is([MaybeNullWhen(false)] out T t)
    {
        t = _value;
        return _isOk;
    }

    public void IfOk(Action<T> f)
    {
        if (_isOk)
        {
            f(_value);
        }
    }

    public T Unwrap() => _isOk ? _value : throw new UnwrapException($"{_error}");

    public T UnwrapOr(T t) => _isOk ? _value : t;

    public T UnwrapOrElse(Func<E, T> f) => _isOk ? _value : f(_error);

    public E UnwrapError() => _isOk ? throw new UnwrapErrorException() : _error;

    /// <summary>The same result, with the error turned into its text.</summary>
    public Result<T> Simplify() => _isOk ? Result<T>.Ok(_value) : Result<T>.Error($"{_error}");

    public Result<U, E> Map<U>(Func<T, U> f) => _isOk ? Result<U, E>.Ok(f(_value)) : Result<U, E>.Error(_error);

    public Result<U, E> AndThen<U>(Func<T, Result<U, E>> f) => _isOk ? f(_value) : Result<U, E>.Error(_error);

    /// <summary>Hands this error on under another value type. Throws on an Ok result.</summary>
    public Result<U, E> PropagateError<U>() => Result<U, E>.Error(UnwrapError());

    public bool Equals(Result<T, E> other) =>
        _isOk == other._isOk
        && (_isOk
            ? HeldEquality<T>.Equals(_value, other._value)
            : HeldEquality<E>.Equals(_error, other._error));

    public override bool Equals(object? obj) => obj is Result<T, E> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_isOk, _value, _error);

    public override string ToString() => _isOk ? $"Result.Ok({_value})" : $"Result.Error({_error})";

    /// <summary>The value of an error result was asked for.</summary>
    public sealed class UnwrapException(string? error) : Exception(Result.UnwrapMessage + error);

    /// <summary>The error of an Ok result was asked for.</summary>
    public sealed class UnwrapErrorException() : Exception(Result.UnwrapErrorMessage);
}
