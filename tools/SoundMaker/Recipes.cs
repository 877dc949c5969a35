/*
 * Builds each sound by chaining calls on a Track, where a call adds its voice to the same sample
 * buffer at once. Levels count only relative to one another within a chain, since Master later
 * scales the loudest sample to the peak listed in All. Slide and Snap draw on one seeded noise
 * source in call order, so moving or lengthening one changes the noise of those after it. Room
 * echoes only what is already mixed, so it has to close its chain.
 */
namespace Derevezir.SoundMaker;

/// <summary>Every sound of the game, as the voices that it is mixed from.</summary>
internal static class Recipes
{
    private const double C4 = 261.63;
    private const double G4 = 392.00;
    private const double C5 = 523.25;
    private const double E5 = 659.26;
    private const double G5 = 783.99;
    private const double A5 = 880.00;
    private const double C6 = 1046.50;
    private const double E6 = 1318.51;
    private const double G6 = 1567.98;

    // The peaks leave headroom: a deal overlaps several card sounds, and a win plays three of them over the chime.
    public static IEnumerable<(string Name, Track Track, double PeakDecibels)> All() =>
    [
        ("card-move-1", CardMove(seed: 1, pitch: 1), -16),
        ("card-move-2", CardMove(seed: 2, pitch: 0.84), -16),
        ("card-flip-1", CardFlip(seed: 3, pitch: 1), -14),
        ("card-flip-2", CardFlip(seed: 4, pitch: 1.15), -14),
        ("win", Win(), -9),
        ("suit-explosion", SuitExplosion(), -12),
        ("dialog-dismiss", DialogDismiss(), -20),
        ("button", Button(), -19),
        ("toggle", Toggle(), -19),
    ];

    /// <summary>
    /// Pitch scales the frequencies but not the timing: at 0.84 the main slide runs from 2436 to
    /// 1092 Hz, still in 0.2 s.
    /// </summary>
    private static Track CardMove(int seed, double pitch) => new Track(length: 0.24, seed)
        .Snap(at: 0.002, hertz: 2200 * pitch, decay: 0.006, level: 0.5)
        .Slide(at: 0, seconds: 0.2, fromHertz: 2900 * pitch, toHertz: 1300 * pitch, level: 1)
        .Slide(at: 0.01, seconds: 0.2, fromHertz: 700 * pitch, toHertz: 420 * pitch, level: 0.7);

    private static Track CardFlip(int seed, double pitch) => new Track(length: 0.17, seed)
        .Slide(at: 0, seconds: 0.07, fromHertz: 1400 * pitch, toHertz: 3200 * pitch, level: 0.4)
        .Snap(at: 0.042, hertz: 2600 * pitch, decay: 0.007, level: 1.4)
        .Snap(at: 0.066, hertz: 1000 * pitch, decay: 0.014, level: 1.2)
        .Knock(at: 0.066, hertz: 170 * pitch, decay: 0.014, level: 0.16);

    /// <summary>
    /// The last chimes would ring for 12 decays, about 6 s, so Mix cuts them at 2.2 s and Master's
    /// fade over the final fifth hides the cut.
    /// </summary>
    private static Track Win() => new Track(length: 2.2, seed: 5)
        .Chime(at: 0, G4, decay: 0.25, level: 0.6)
        .Chime(at: 0.11, C5, decay: 0.28, level: 0.7)
        .Chime(at: 0.22, E5, decay: 0.3, level: 0.7)
        .Chime(at: 0.33, G5, decay: 0.32, level: 0.65)
        .Chime(at: 0.52, C4, decay: 0.55, level: 0.55)
        .Chime(at: 0.53, E5, decay: 0.5, level: 0.4)
        .Chime(at: 0.54, C6, decay: 0.5, level: 0.7)
        .Room(level: 0.3);

    private static Track SuitExplosion() => new Track(length: 1, seed: 6)
        .Knock(at: 0, hertz: 190, decay: 0.035, level: 0.8)
        .Snap(at: 0, hertz: 1100, decay: 0.03, level: 1.6)
        .Slide(at: 0.01, seconds: 0.55, fromHertz: 1800, toHertz: 4800, level: 0.3)
        .Chime(at: 0.06, A5, decay: 0.08, level: 0.2)
        .Chime(at: 0.12, E6, decay: 0.09, level: 0.17)
        .Chime(at: 0.19, C6, decay: 0.1, level: 0.15)
        .Chime(at: 0.27, G6, decay: 0.13, level: 0.11)
        .Room(level: 0.25);

    /// <summary>
    /// With a single voice the level cancels out in Master, so only the peak in All sets the
    /// loudness.
    /// </summary>
    private static Track DialogDismiss() => new Track(length: 0.28, seed: 7)
        .Slide(at: 0, seconds: 0.27, fromHertz: 1500, toHertz: 330, level: 1);

    /// <summary>
    /// Starting at 0.002 lets Master's 2 ms fade-in finish first, so it doesn't dull the strike.
    /// </summary>
    private static Track Button() => new Track(length: 0.08, seed: 8)
        .Knock(at: 0.002, hertz: 480, decay: 0.009, level: 0.6)
        .Snap(at: 0.002, hertz: 1900, decay: 0.004, level: 0.9);

    /// <summary>
    /// By the second click, 48 ms later, the first knock has decayed to about a thousandth.
    /// </summary>
    private static Track Toggle() => new Track(length: 0.13, seed: 9)
        .Knock(at: 0.002, hertz: 430, decay: 0.007, level: 0.4)
        .Snap(at: 0.002, hertz: 1700, decay: 0.003, level: 0.6)
        .Knock(at: 0.05, hertz: 640, decay: 0.009, level: 0.6)
        .Snap(at: 0.05, hertz: 2400, decay: 0.004, level: 0.8);
}
