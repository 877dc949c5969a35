/*
 * Hides the banners when an in-app message is about to show and has their display updated when it
 * closes.
 */
namespace QS;

/// <summary>Keeps the banner ad out of the way of in-app messages.</summary>
public sealed class BrazeMessageListener
{
    public void Init()
    {
        var service = QSM.Get.Platform.InAppMessages;
        // Each call to Init adds the handlers again and nothing here removes them, so it should
        // run once.
        service.MessageWillShow += BeforeInAppMessageDisplayed;
        service.MessageClosed += OnInAppMessageClosed;
    }

    private static void BeforeInAppMessageDisplayed()
    {
        Log.Info("Braze message showing, hiding banners");
        QSM.Get.Ads.HideBanners();
    }

    private static void OnInAppMessageClosed(InAppMessageOutcome outcome)
    {
        // The outcome only picks the name for the log line; the banners are updated the same way
        // for each one.
        var handler = outcome switch
        {
            InAppMessageOutcome.ButtonClicked => "OnInAppMessageButtonClicked",
            InAppMessageOutcome.Clicked => "OnInAppMessageClicked",
            InAppMessageOutcome.HtmlClicked => "OnInAppMessageHTMLClicked",
            _ => "OnInAppMessageDismissed",
        };
        Log.Info($"{handler}: Braze message dismissed, resetting banners");
        QSM.Get.Ads.UpdateBannerDisplayUnlessHidden();
    }
}
