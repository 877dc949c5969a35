namespace Derevezir.Klondike;

/// <summary>What the rules need to know of the game being played. They ask at each call and keep nothing.</summary>
public interface IRunningGame
{
    bool IsDrawThree { get; }

    bool LeftHanded { get; }

    /// <summary>Null for the built-in timings.</summary>
    GameAnimationParams? AnimParams { get; }
}
