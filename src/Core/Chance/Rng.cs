namespace QS;

/// <summary>The game's random numbers, repeatable from the host's seed. Not for secrets.</summary>
public static class Rng
{
#pragma warning disable RS0030 // Without a stage there is no seed to be true to.
    private static Func<Random?> _seeded = () => null;

    public static Random Source => _seeded() ?? Random.Shared;
#pragma warning restore RS0030

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// Called by the engine with the running stage's seeded numbers, which then serve every caller, the rules included. It is the
    /// same answer for every stage, so that setting it again changes nothing.
    /// </summary>
    public static void SeedFrom(Func<Random?> seeded) => _seeded = seeded;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
