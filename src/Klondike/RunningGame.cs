namespace Derevezir.Klondike;

/// <summary>
/// The rules' view of the running game. Without one they play draw one, right-handed, at the built-in timings, and deal
/// nothing onto a screen.
/// </summary>
public static class RunningGame
{
    private static readonly GameAnimationParams DefaultAnimParams = new();

    /// <summary>Set by the game's root when it wakes, and cleared when it goes.</summary>
    public static IRunningGame? Current { get; set; }

    internal static bool IsDrawThree => Current is { IsDrawThree: true };

    internal static int DrawAmount => IsDrawThree ? 3 : 1;

    internal static bool LeftHanded => Current is { LeftHanded: true };

    internal static GameAnimationParams AnimParams => Current?.AnimParams ?? DefaultAnimParams;

    /// <summary>The running game's own timings, for what only a running game shows.</summary>
    internal static GameAnimationParams RequiredAnimParams =>
        Current?.AnimParams ?? throw new InvalidOperationException("No game is running, so there are no timings to deal with.");
}
