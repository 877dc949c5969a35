using System.Globalization;
using System.Numerics;

namespace QS;

/// <summary>
/// The numbers with which a remote value makes sense. One outside them would give a negative balance or an overflow, so the
/// built-in default holds instead, with a warning, as for a value of the wrong kind.
/// </summary>
public sealed record RemoteRange(double Min, double Max)
{
    /// <summary>Coins, points, prices, caps and counts of games, which the game keeps in 32 bits.</summary>
    public static readonly RemoteRange Count = new(0, int.MaxValue);

    /// <summary>A count or cap that is kept in 64 bits.</summary>
    public static readonly RemoteRange LongCount = new(0, long.MaxValue);

    /// <summary>A wait or a time-out in seconds, up to what a timer of 32-bit milliseconds holds (24 days).</summary>
    public static readonly RemoteRange Seconds = new(0, int.MaxValue / 1000);

    /// <summary>A pause in seconds between repeats of a request, however short or long, that a time can be moved by.</summary>
    public static readonly RemoteRange Period = new(0, int.MaxValue);

    /// <summary>False for NaN.</summary>
    public bool Contains(double value) => value >= Min && value <= Max;

    /// <summary>The value when it is in range, else the default, with a warning that names the key.</summary>
    public T Keep<T>(string key, T value, T fallback)
        where T : INumber<T>
    {
        if (Contains(double.CreateSaturating(value)))
        {
            return value;
        }

        Complain(key, string.Create(CultureInfo.InvariantCulture, $"{value}"));
        return fallback;
    }

    /// <summary>The list when each of its numbers is in range, else the default list.</summary>
    public List<T> KeepAll<T>(string key, List<T> values, List<T> fallback)
        where T : INumber<T>
    {
        if (values.TrueForAll(value => Contains(double.CreateSaturating(value))))
        {
            return values;
        }

        Complain(key, $"[{string.Join(", ", values.Select(value => value.ToString(null, CultureInfo.InvariantCulture)))}]");
        return fallback;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"between {Min} and {Max}");

    private void Complain(string key, string value) => RemoteConfigWarnings.Current.Warn(key, value, $"is not {this}");
}
