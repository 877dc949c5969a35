/*
 * Shows ids and lifetime value above four ad buttons. QSM.Get.Ads must be ready when the panel is
 * constructed, because the two debugger buttons bind to it then; the other two look it up at each
 * press. Init fills in the texts.
 */
using static QS.DebugKit;

namespace QS;

/// <summary>The ids that ads go by, and buttons that show an ad or the mediation service's own screens.</summary>
public sealed class AdsDebugPanelView : DebugPanel
{
    private readonly VeltraneText _userIDText = Readout();
    private readonly VeltraneText _advertiserIDText = Readout("GAID: ").Named("AdvertiserId");
    private readonly VeltraneText _ltvText = Readout();

    public AdsDebugPanelView() => Body.Add(
        Kit.Card(_userIDText, _advertiserIDText, _ltvText),
        Buttons(
            2,
            Button("Show interstitial", () => QSM.Get.Ads.ShowInterstitialAsync(Checkpoint.DebugMenu).Forget()),
            Button("Show rewarded", () => QSM.Get.Ads.ShowRewardedVideoAsync(Checkpoint.DebugMenu, null, null).Forget()),
            Button("Mediation debugger", QSM.Get.Ads.OpenMediationDebugger),
            Button("Creative debugger", QSM.Get.Ads.OpenCreativeDebugger)));

    public void Init()
    {
        _userIDText.SetText($"MAX USER ID: {QSM.Get.SaveData.GetMaxUserId()}");
        // Not awaited, so the card shows "GAID: " until the device answers.
        SetAdvertiserIdText().Forget();
        SetLTVText();
    }

    private async Task SetAdvertiserIdText()
    {
        var answer = await QSM.Get.Platform.Device.RequestAdvertisingId();
        // A null or empty Error counts as success.
        _advertiserIDText.SetText(string.IsNullOrEmpty(answer.Error) ? $"GAID: {answer.Id}" : $"GAID ERROR:{answer.Error}");
    }

    /// <summary>
    /// Invariant formatting keeps the decimal point the same on every device, as in 1.5 and not
    /// 1,5.
    /// </summary>
    private void SetLTVText() => _ltvText.SetText(FormattableString.Invariant($"LTV: {QSM.Get.SaveData.GetLifeTimeValue()}"));
}
