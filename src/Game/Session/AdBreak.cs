namespace Derevezir.Game;

/// <summary>The pause between two games, in which an interstitial or an in-app message may show.</summary>
internal sealed class AdBreak(App app)
{
    public void MaybeShowInterstitialWithBrazeFallback(Checkpoint checkpoint, Action onFinished)
    {
        if (app.SaveData.ReadABTestData.AdsDisabled())
        {
            onFinished();
            QSM.Get.Message.SignalBrazeDisplayOpportunity(checkpoint);
        }
        else
        {
            QSM.Get.Message.ShowInterstitialWithBrazeFallbackAsync(checkpoint, onFinished).Forget();
        }
    }
}
