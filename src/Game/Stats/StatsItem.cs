using System.Collections;
using Newtonsoft.Json;
using static Derevezir.Game.StatsItemUtil.IStatMergeData;

namespace Derevezir.Game;

/// <summary>One saved statistic, with what it takes to merge two copies without losing a reset or a newer record.</summary>
/// <typeparam name="T">A value type, or an array of one. An item never shares its array.</typeparam>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StatsItem<T> : IEquatable<StatsItem<T>>
{
    private readonly T _resetValue;

    /// <param name="initial">Also the value that a reset brings back.</param>
    public StatsItem(T initial)
    {
        if (!typeof(T).IsValueType && typeof(T).GetElementType() is not { IsValueType: true })
        {
            Log.Error("Use of reference types other than arrays for StatsItems is unsupported; using default values (null) as a "
                + $"fallback. Attempted to use reference type {typeof(T).Name}");
            initial = default!;
        }

        Value = Copy(initial);
        _resetValue = Copy(initial);
    }

    // An item that a file holds on its own, rather than filled into a model's, resets to zero.
    [JsonConstructor]
    private StatsItem(StatsItemEpoch epoch, DateTime lastModified, T value)
    {
        (Epoch, LastModified, Value) = (epoch, lastModified, value);
        _resetValue = value is Array array ? (T)(object)Array.CreateInstanceFromArrayType(typeof(T), array.Length) : default!;
    }

    [JsonProperty("epoch")]
    public StatsItemEpoch Epoch { get; set; } = StatsItemEpoch.Create();

    [JsonProperty("lastModified")]
    public DateTime LastModified { get; set; }

    [JsonProperty("value")]
    public T Value { get; private set; }

    /// <summary>Merges two copies; <paramref name="mergeFunc"/> decides only between copies of the same epoch.</summary>
    public static Result<StatMergeData> Merge(
        StatsItem<T>? left, StatsItem<T>? right, Func<StatsItem<T>, StatsItem<T>, StatMergeData> mergeFunc) => (left, right) switch
        {
            (null, null) => Result<StatMergeData>.Error("Both left and right StatsItems are null! Cannot merge stats"),
            (null, _) => new StatMergeData(right.Clone(), ChosenSide.Right),
            (_, null) => new StatMergeData(left.Clone(), ChosenSide.Left),
            _ when left.Epoch == right.Epoch => mergeFunc(left, right),
            _ => StatsItemUtil.Choose(left, right, left.Epoch.CompareTo(right.Epoch)),
        };

    public StatsItem<T> Clone() => new(_resetValue) { Epoch = Epoch, LastModified = LastModified, Value = Copy(Value) };

    /// <summary>Takes a value from elsewhere, without counting as a change.</summary>
    public void CopyValue(T newValue) => Value = CopyOrAssign(newValue, Value);

    public void SetStat(T newValue)
    {
        LastModified = Clock.UtcNow;
        CopyValue(newValue);
    }

    public void ResetStat()
    {
        Epoch = Epoch.IncrementValueAndUpdateTime();
        SetStat(_resetValue);
    }

    /// <summary>Arrays are compared by their elements and epochs, whenever they were last changed.</summary>
    public bool Equals(StatsItem<T>? other)
    {
        if (other is null)
        {
            return false;
        }

        if (!typeof(T).IsArray)
        {
            return (Value, Epoch, LastModified, _resetValue).Equals((other.Value, other.Epoch, other.LastModified, other._resetValue));
        }

        return StructuralComparisons.StructuralEqualityComparer.Equals(Value, other.Value) && (Value is null || Epoch == other.Epoch);
    }

    public override bool Equals(object? obj) => Equals(obj as StatsItem<T>);

    public override int GetHashCode() => !typeof(T).IsArray ? HashCode.Combine(Epoch, LastModified, Value, _resetValue)
        : Value is null ? 0 : HashCode.Combine(Epoch, StructuralComparisons.StructuralEqualityComparer.GetHashCode(Value));

    private static T Copy(T value) => value is Array array ? (T)array.Clone() : value;

    private static T CopyOrAssign(T source, T destination)
    {
        if (source is not Array from || destination is not Array to)
        {
            return Copy(source);
        }

        if (from.Length != to.Length)
        {
            Log.Error("CopyOrAssign: Source and destination arrays are of different lengths.");
        }

        Array.Copy(from, to, Math.Min(from.Length, to.Length));
        return destination;
    }

    /// <summary>A merged item, never one of the inputs, and the side that it came from.</summary>
    public readonly record struct StatMergeData(StatsItem<T> Result, ChosenSide Chosen) : StatsItemUtil.IStatMergeData;
}
