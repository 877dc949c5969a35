using System.Diagnostics.CodeAnalysis;

namespace QS;

/// <summary>A value, or a readable text that says why there is none.</summary>
public readonly struct Result<T> : IEquatable<Result<T>>
{
    private readonly bool _isOk;

    // Only one of the two is ever filled; the other keeps its default and is never handed out as valid.
    [AllowNull]
    private readonly T _value;

    [AllowNull]
    private readonly string _error;

    private Result(bool isOk, T? value, string? error)
    {
        _isOk = isOk;
        _value = value;
        _error = error;
    }

    public static Result<T> Ok(T value) => new(true, value, default);

    public static Result<T> Error(string error) => new(false, default, error);

    public static implicit operator Result<T>(T t) => Ok(t);

    public static bool operator ==(Result<T> a, Result<T> b) => a.Equals(b);

    public static bool operator !=(Result<T> a, Result<T> b) => !a.Equals(b);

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

    public T Unwrap() => _isOk ? _value : throw new UnwrapException(_error);

    public T UnwrapOr(T t) => _isOk ? _value : t;

    public T UnwrapOrElse(Func<string, T> f) => _isOk ? _value : f(_error);

    public string UnwrapError() => _isOk ? throw new UnwrapErrorException() : _error;

    public Result<U> Map<U>(Func<T, U> f) => _isOk ? Result<U>.Ok(f(_value)) : Result<U>.Error(_error);

    public Result<U> AndThen<U>(Func<T, Result<U>> f) => _isOk ? f(_value) : Result<U>.Error(_error);

    /// <summary>Hands this error on under another value type. Throws on an Ok result.</summary>
    public Result<U> PropogateError<U>() => Result<U>.Error(UnwrapError());

    public bool Equals(Result<T> other) =>
        _isOk == other._isOk
        && (_isOk ? HeldEquality<T>.Equals(_value, other._value) : _error == other._error);

    public override bool Equals(object? obj) => obj is Result<T> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_isOk, _value, _error);

    public override string ToString() => _isOk ? $"Result.Ok({_value})" : $"Result.Error({_error})";

    /// <summary>The value of an error result was asked for.</summary>
    public sealed class UnwrapException(string? error) : Exception(Result.UnwrapMessage + error);

    /// <summary>The error of an Ok result was asked for.</summary>
    public sealed class UnwrapErrorException() : Exception(Result.UnwrapErrorMessage);
}
