namespace Derevezir.Game;

/// <summary>The signals of the game in play, for views and features to follow.</summary>
public sealed class GameEvents
{
    /// <summary>A game has come onto the table: new, resumed, opened or replayed.</summary>
    public event Action? GameStarted;

    /// <summary>Raised once the win is in the statistics, and before it is paid.</summary>
    public event Action? GameWon;

    /// <summary>After a drag, a tap, an undo or a cheat; not after a refill of the stock or an autocomplete move.</summary>
    public event Action? MoveMade;

    public void InvokeGameStarted() => GameStarted?.Invoke();

    public void InvokeGameWon() => GameWon?.Invoke();

    public void InvokeMoveMade() => MoveMade?.Invoke();
}
