/*
 * Starts the ad optimiser in two steps, the core and then the optimisation SDK, and creates the
 * manager once both are up. Until then the flag is set but the manager is absent, which the rest
 * of the class reads as still starting. A failure clears the flag and so sends later requests to
 * mediation.
 */
namespace QS;

// Starting the ad optimiser. Whether it is used is settled once for the launch.
public sealed partial class AdController
{
    private static readonly NetworkPolicy CoreNetworkConfig =
        new(TimeoutSeconds: 30, Backoff.Linear, MaxAttempts: 5, DelaySeconds: 5, MaxDelaySeconds: 60);

    /// <summary>
    /// Keeps the core policy's 30-second timeout, 5-second delay and 60-second cap, and changes
    /// only the backoff and the number of attempts.
    /// </summary>
    private readonly NetworkPolicy _alwaysRetryConfig =
        CoreNetworkConfig with { Backoff = Backoff.Exponential, MaxAttempts = int.MaxValue };

    private bool _shouldUseKinoaAdOptimization;
    private bool _isKinoaCoreSdkInitialized;
    private bool _isKinoaAdOptimizationSdkInitialized;
    private Option<KinoaAdsManager> _kinoaAdsManager;

    private async Task StartOptimizationOrFallBack()
    {
        try
        {
            if (await InitializeKinoaSDKs(_config.KinoaGameID.Access(), _config.KinoaGameToken.Access()))
            {
                _kinoaAdsManager = new KinoaAdsManager();
                return;
            }
        }
        catch (Exception e)
        {
            // Not rethrown, so that CompleteInitialization goes on to attach the callbacks and
            // fetch ads.
            Log.Error($"QS: The ad optimization SDKs threw while initializing: {e.Message}", e);
        }

        Log.Error("QS: The ad optimization SDKs failed to initialize. Only mediation will be used.");
        _shouldUseKinoaAdOptimization = false;
    }

    private async Task<bool> InitializeKinoaSDKs(string gameId, string gameToken)
    {
        if (string.IsNullOrEmpty(gameId) || string.IsNullOrEmpty(gameToken))
        {
            Log.Error("QS: Ad optimization requires both a game id and a game token.");
            return false;
        }

        var optimizer = QSM.Get.Platform.AdOptimizer;
        if (!_isKinoaCoreSdkInitialized)
        {
            await optimizer.InitializeCore(
                new AdOptimizerOptions(gameId, gameToken, CoreNetworkConfig) { AllowsPersonalData = true, ResolvesLanguage = true });
            // Reached only if the core start did not throw, so a further call skips a step that
            // succeeded.
            _isKinoaCoreSdkInitialized = true;
        }

        if (!_isKinoaAdOptimizationSdkInitialized)
        {
            _isKinoaAdOptimizationSdkInitialized = await optimizer.InitializeOptimization(_alwaysRetryConfig);
        }

        return _isKinoaAdOptimizationSdkInitialized;
    }
}
