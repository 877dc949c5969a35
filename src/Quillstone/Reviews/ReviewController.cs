namespace QS;

/// <summary>Opens the app's store listing, where the player can rate it.</summary>
public sealed class ReviewController : IReviewController
{
    public void ShowReviewFlow()
    {
        var platform = QSM.Get.Platform;
        OpenURLManager.OpenURL($"{platform.Device.Links.Store}/store/apps/details?id={platform.PackageId}");
    }
}
