namespace Derevezir.Platform;

/// <summary>Decides which of the mediation service's units to load, and which loaded one to show.</summary>
public interface IAdOptimizer
{
    Task InitializeCore(AdOptimizerOptions options);

    /// <summary>Follows <see cref="InitializeCore"/>, and tells whether the optimiser can be used.</summary>
    Task<bool> InitializeOptimization(NetworkPolicy network);

    /// <summary>From now on the processor loads ads through the proxy, as it sees fit.</summary>
    IAdProcessor CreateProcessor(string placement, IAdProxy proxy);
}
