/*
 * Does layout arithmetic on one float counted in rem, and turns it into pixels when AsPx is read.
 * RemPx asks DeviceUtil each time, so one Dim can give different pixels later.
 */
using System.Globalization;

namespace QS;

/// <summary>A length in rem. It stores no pixels, so it keeps its meaning when the window or the game rectangle changes.</summary>
public readonly struct Dim : IEquatable<Dim>, IComparable<Dim>
{
    private readonly float _rem;

    private Dim(float rem) => _rem = rem;

    public static Dim Zero => default;
    public static float RemPx => DeviceUtil.Rem();

    public float AsPx => _rem * RemPx;
    public float AsRem => _rem;

    public static Dim Rem(float rem) => new(rem);
    /// <summary>
    /// Converted at the present rem size: with 16 pixels to the rem, Px(8) is stored as 0.5 and
    /// follows later changes of that size.
    /// </summary>
    public static Dim Px(float px) => new(px / RemPx);
    public static Dim Max(Dim a, Dim b) => a >= b ? a : b;

    public static Dim operator +(Dim a, Dim b) => new(a._rem + b._rem);
    public static Dim operator -(Dim a, Dim b) => new(a._rem - b._rem);
    public static Dim operator *(Dim a, float factor) => new(a._rem * factor);
    public static Dim operator *(Dim a, Dim b) => new(a._rem * b._rem);
    public static Dim operator /(Dim a, float divisor) => new(a._rem / divisor);
    /// <summary>
    /// The ratio comes back as a Dim, so 6 rem by 3 rem gives 2 rem; read AsRem for the bare
    /// number.
    /// </summary>
    public static Dim operator /(Dim a, Dim b) => new(a._rem / b._rem);
    /// <summary>
    /// Exact float comparison without tolerance, so lengths reached by different sums may differ.
    /// </summary>
    public static bool operator ==(Dim a, Dim b) => a._rem == b._rem;
    public static bool operator !=(Dim a, Dim b) => a._rem != b._rem;
    public static bool operator >(Dim a, Dim b) => a._rem > b._rem;
    public static bool operator <(Dim a, Dim b) => a._rem < b._rem;
    public static bool operator >=(Dim a, Dim b) => a._rem >= b._rem;
    public static bool operator <=(Dim a, Dim b) => a._rem <= b._rem;

    public bool Equals(Dim other) => this == other;
    public override bool Equals(object? obj) => obj is Dim other && Equals(other);
    public override int GetHashCode() => _rem.GetHashCode();
    public int CompareTo(Dim other) => _rem.CompareTo(other._rem);
    /// <summary>
    /// Writes the bare rem number in the user's culture, so 1.5 may appear as 1,5.
    /// </summary>
    public string ToDebugString() => string.Format(CultureInfo.CurrentCulture, "{0}", _rem);
    public override string ToString() => ToDebugString();
}
