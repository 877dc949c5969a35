namespace QS;

/// <summary>What the game hands to the framework's start-up.</summary>
/// <param name="appInitCb">The game's own work for each step, run after the framework's.</param>
public readonly record struct InitResource(
    Action<InitStep> appInitCb, Option<ISocialIDProvider> socialIDs = default, Option<IAPProvider> iapProvider = default);
