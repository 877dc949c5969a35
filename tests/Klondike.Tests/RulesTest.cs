namespace Derevezir.Klondike.Tests;

/// <summary>Stands in for the running game, and fails any test during which the rules log a problem.</summary>
public abstract class RulesTest : IRunningGame, IDisposable
{
    protected RulesTest() => RunningGame.Current = this;

    public bool IsDrawThree { get; protected set; }

    public bool LeftHanded { get; protected set; }

    public GameAnimationParams? AnimParams { get; protected set; }

    protected LogCapture Logged { get; } = new();

    public void Dispose()
    {
        RunningGame.Current = null;
        Logged.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.Problems);
    }
}
