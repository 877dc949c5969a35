namespace Derevezir.Engine;

/// <summary>The game's random numbers, repeatable from the host's seed. Not for secrets.</summary>
public static class Rng
{
#pragma warning disable RS0030 // Without a stage there is no seed to be true to.
    public static Random Source => Stage.Running?.Random ?? Random.Shared;
#pragma warning restore RS0030

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
