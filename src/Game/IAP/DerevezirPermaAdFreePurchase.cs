namespace Derevezir.Game;

/// <summary>The one-off ad removal. It is no longer offered, but the store still reports it to those who own it.</summary>
public sealed class DerevezirPermaAdFreePurchase : NonConsumablePurchase
{
    public const string AndroidProductID = "com.veltrane.tarnwellfree.removeads";
    public const string iOSProductID = "com.veltranestudios.tarnwellfree.removeads";

    public override string GetProductID() => DeviceUtil.IsAndroid() ? AndroidProductID : iOSProductID;

    public override void PurchaseSuccess()
    {
        base.PurchaseSuccess();
        QSM.Get.Ads.SetLegacyAdFreePurchaseActive(true);
    }

    public override void PurchaseFailed()
    {
        base.PurchaseFailed();
        QSM.Get.Ads.SetLegacyAdFreePurchaseActive(false);
    }
}
