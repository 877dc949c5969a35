namespace QS;

/// <summary>The popups that the framework shows by itself.</summary>
public static class QSPopups
{
    public static void ShowPrivacyPolicyBlocker() =>
        QSM.Get.Popup.EnqueuePopup(new PrivacyPolicyPopup().Named("Privacy Policy Popup"));
}
