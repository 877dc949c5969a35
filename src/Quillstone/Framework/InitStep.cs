namespace QS;

/// <summary>The four steps of start-up, in order.</summary>
public enum InitStep
{
    /// <summary>Before remote configuration is fetched: remote values may still change.</summary>
    PreLoad,

    /// <summary>Remote values are final, and the saves are merged.</summary>
    PostRemoteConfig,

    /// <summary>The loading screen is about to fade.</summary>
    PostLoad,

    /// <summary>The loading screen is gone.</summary>
    Finished,
}
