/*
 * Answers the optimiser's two start-up calls from the "adOptimizer" settings, and makes a
 * processor for each placement. A processor starts with the settings' units for its proxy's ad
 * type, and calls back here to learn whether a request for an offer succeeds.
 */
namespace Derevezir.Platform.Local;

/// <summary>An optimiser that keeps all the units of its settings loaded, and offers the one that pays best.</summary>
public sealed class LocalAdOptimizer(LocalServiceContext context) : IAdOptimizer
{
    private readonly Settings _settings = context.Settings.Section<Settings>("adOptimizer");

    public Task InitializeCore(AdOptimizerOptions options) => context.Answer(_settings.Core);

    public Task<bool> InitializeOptimization(NetworkPolicy network) => context.TryAnswer(_settings.Optimization);

    /// <summary>
    /// Any type but an interstitial gets the rewarded units. The offer's outcome goes in as a
    /// delegate, so it is asked anew for each request.
    /// </summary>
    public IAdProcessor CreateProcessor(string placement, IAdProxy proxy) => new LocalAdProcessor(
        proxy,
        proxy.AdType == OptimizedAdType.Interstitial ? _settings.InterstitialUnits : _settings.RewardedUnits,
        () => context.TryAnswer(_settings.Offer));

    private sealed class Settings
    {
        public CallBehaviour Core { get; } = new();

        public CallBehaviour Optimization { get; } = new();

        public CallBehaviour Offer { get; } = new();

        public List<string> InterstitialUnits { get; set; } = ["optimized-interstitial-1", "optimized-interstitial-2"];

        public List<string> RewardedUnits { get; set; } = ["optimized-rewarded-1"];
    }
}
