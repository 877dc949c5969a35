namespace Derevezir.Klondike.Tests;

public sealed class LayeringTests
{
    // The rules run in a tool or a solver with nothing started, so they must not come to lean on the framework or the engine.
    [Fact]
    public void The_rules_use_nothing_of_ours_but_the_shared_core()
    {
        var ours = typeof(GameState).Assembly.GetReferencedAssemblies()
            .Select(name => name.Name)
            .Where(name => name?.StartsWith("Derevezir.", StringComparison.Ordinal) == true);

        Assert.Equal(["Derevezir.Core"], ours);
    }
}
