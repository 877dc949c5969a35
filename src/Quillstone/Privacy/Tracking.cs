namespace QS;

/// <summary>Asks for the player's privacy consent before anything that tracks is started.</summary>
public static class Tracking
{
    /// <summary>Whether the help menu must offer <see cref="ShowPrivacyOptionsForm"/>.</summary>
    public static bool ArePrivacyOptionsRequired => Consent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;

    private static IConsentService Consent => QSM.Get.Platform.Consent;

    /// <summary>Completes once the service has answered and its form, if any, is closed. A failure is only logged.</summary>
    public static async Task ConsentFlow()
    {
        await GdprFlowAsync();
        await IdfaFlow();
    }

    public static void ShowPrivacyOptionsForm()
    {
        var threading = QSM.Get.Threading;
        Consent.ShowPrivacyOptionsForm(error => threading.RunOnMainThread(() => Log.Info($"ShowPrivacyOptionsForm Errors: {error}")));
    }

    private static Task GdprFlowAsync()
    {
        var threading = QSM.Get.Threading;
        var finished = new TaskCompletionSource();
        GdprFlow(result => threading.RunOnMainThread(() =>
        {
            if (result.IsError())
            {
                Log.Warning($"Gdpr Flow Failed: {result.UnwrapError()}");
            }

            finished.SetResult();
        }));
        return finished.Task;
    }

    // The ad-tracking permission that some systems ask for after consent; this platform has none.
    private static Task IdfaFlow() => Task.CompletedTask;

    private static void GdprFlow(Action<Result<GdprData>> onComplete)
    {
        var consent = Consent;
        consent.UpdateConsentInformation(updateError =>
        {
            if (updateError is null)
            {
                consent.ShowConsentFormIfRequired(Complete);
            }
            else
            {
                Complete(updateError);
            }
        });

        void Complete(string? error) => onComplete(error is null ? Result.Ok(new GdprData()) : Result.Error<GdprData>(error));
    }

    private readonly record struct GdprData;
}
