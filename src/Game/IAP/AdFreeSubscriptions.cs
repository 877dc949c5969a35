namespace Derevezir.Game;

// The four lengths of the ad-free subscription. The ids must match the store's listings exactly.

/// <summary>No ads, renewed every week.</summary>
public sealed class OneWeekAdFreeSubscription : Subscription
{
    public const string AndroidProductID = "com.veltranestudios.tarnwell.1week";
    public const string iOSProductID = "com.veltranestudios.tarnwellfree.1week_adremoval";

    public override string GetProductID() => DeviceUtil.IsAndroid() ? AndroidProductID : iOSProductID;
}

/// <summary>No ads, renewed every month.</summary>
public sealed class OneMonthAdFreeSubscription : Subscription
{
    public const string AndroidProductID = "com.veltranestudios.tarnwell.1month";
    public const string iOSProductID = "com.veltranestudios.tarnwellfree.1month_adremoval";

    public override string GetProductID() => DeviceUtil.IsAndroid() ? AndroidProductID : iOSProductID;
}

/// <summary>No ads, renewed every three months.</summary>
public sealed class ThreeMonthAdFreeSubscription : Subscription
{
    public const string AndroidProductID = "com.veltranestudios.tarnwell.3month";
    public const string iOSProductID = "com.veltranestudios.tarnwellfree.3month_adremoval";

    public override string GetProductID() => DeviceUtil.IsAndroid() ? AndroidProductID : iOSProductID;
}

/// <summary>No ads, renewed every year.</summary>
public sealed class OneYearAdFreeSubscription : Subscription
{
    public const string AndroidProductID = "com.veltranestudios.tarnwell.1year";
    public const string iOSProductID = "com.veltranestudios.tarnwellfree.1year_adremoval";

    public override string GetProductID() => DeviceUtil.IsAndroid() ? AndroidProductID : iOSProductID;
}
