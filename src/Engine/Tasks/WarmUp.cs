namespace Derevezir.Engine;

/// <summary>
/// The first time that code runs, the runtime does work of its own: it loads a culture's names, and it compiles the framework's
/// generic code made for the game's own types where compiling ahead of time could not foresee it. A frame that meets such code
/// pays for it. Rehearsed ahead on a worker, while nothing is happening, the work is done before that frame needs it.
/// </summary>
public static class WarmUp
{
    /// <summary>Runs the rehearsals on a worker, one after another.</summary>
    /// <param name="rehearsals">
    /// Each runs the code to be warmed on values of its own, never on the game's state, which belongs to the main thread, so that
    /// it changes nothing that the player sees or that is saved.
    /// </param>
    public static Task Rehearse(params Action[] rehearsals) => Task.Run(() => Array.ForEach(rehearsals, rehearse => rehearse()));
}
