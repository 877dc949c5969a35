namespace Derevezir.Engine;

/// <summary>The limits between which each particle draws a value. A single number gives all of them the same.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    internal float Draw() => Rng.Range(Min, Max);
}
