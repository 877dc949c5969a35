namespace Generated;

/// <summary>The analytics user properties that the game keeps current.</summary>
public static class UserPropertyKeys
{
    public static readonly UserPropertyKey LorvexFeatureLocked = new("lorvex_feature_locked");
    public static readonly UserPropertyKey CurrentEvent = new("current_event");
    public static readonly UserPropertyKey EventProgressPercent = new("event_progress_percent");
    public static readonly UserPropertyKey CoinBalance = new("coin_balance");
}
