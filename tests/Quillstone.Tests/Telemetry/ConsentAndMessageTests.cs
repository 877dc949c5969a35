/*
 * Covers the consent form at start-up and the ads and in-app messages offered at checkpoints. The
 * form holds start-up until it is answered, whereas a failing consent service only leaves a
 * warning. Checkpoints send nothing to the message service before the privacy policy is accepted.
 * The counted callback shows that the game is allowed to go on once for each request, whatever
 * came of the ad.
 */
namespace QS.Tests;

public class ConsentAndMessageTests
{
    [Fact]
    public void A_required_form_holds_start_up_until_it_is_answered_and_is_asked_once()
    {
        // Start-up is finished only after the answer, because the open form holds it back.
        using var app = FrameworkFixture.Prepare(services: """{"consent": {"required": true}}""").Start();
        // Neither a long wait nor the Back key may count as an answer.
        app.Host.Wait(20);
        app.Host.PressKey(Key.Back);
        Assert.False(QSM.Get.HasCompleted(InitStep.PostRemoteConfig));

        app.ClickInPanel("ConsentDecline");
        app.FinishStartup();
        // Nothing clicks a form this time. The refusal has to come from what was saved, and the
        // form opens again only on request.
        app.Relaunch();

        Assert.False(app.Platform.Consent.HasConsented);
        Assert.True(Tracking.ArePrivacyOptionsRequired);
        Tracking.ShowPrivacyOptionsForm();
        app.Host.Step(2);
        app.ClickInPanel("ConsentAgree");
        Assert.True(app.Platform.Consent.HasConsented);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("form")]
    public void A_failing_consent_service_is_a_warning_and_start_up_goes_on(string call)
    {
        // The parameter names the call that fails. That Launch returns at all shows that start-up
        // went on.
        using var app = FrameworkFixture.Launch(
            services: $$$"""{"consent": {"required": true, "{{{call}}}": {"fails": true, "error": "down"} }}""");

        Assert.Equal(["Warning: Gdpr Flow Failed: down"], app.Log.Problems);
    }

    [Fact]
    public void Checkpoints_wait_for_the_privacy_policy_and_name_the_ad_free_player()
    {
        using var app = FrameworkFixture.Launch();
        var finished = 0;
        var result = QSM.Get.Message.ShowInterstitialWithBrazeFallback(Checkpoint.NewGame, () => finished++);
        // The callback has already run when the call returns, even though no ad was ready, so a
        // caller waiting for it is not stuck.
        Assert.Equal((AdShowAttemptResult.NotReady, 1), (result, finished));
        Assert.Empty(app.Platform.InAppMessages.Events);

        QSM.Get.SetHasAcceptedPrivacyPolicy();
        app.Host.Stage.SetFocused(false);
        app.Host.Stage.SetFocused(true);
        QSM.Get.MigrateFromLegacy(adFree: true, adCheckpointCount: 0);
        result = QSM.Get.Message.ShowInterstitialWithBrazeFallback(Checkpoint.NewGame, () => finished++);

        Assert.Equal((AdShowAttemptResult.AdFree, 2), (result, finished));
        // For an ad-free player the checkpoint's event name gets the ending "_ad_free", so
        // messages can be aimed at them.
        Assert.Equal(["app_checkpoint_startup", "app_checkpoint_new_game_ad_free"], app.Platform.InAppMessages.Events.Names);
    }

    [Fact]
    public void An_interstitial_that_the_optimiser_still_has_to_offer_has_no_answer_yet_and_ends_as_it_would_have()
    {
        using var app = AdFixture.Launch(remote: """{"use_kinoa_ad_optimization": true}""");
        var finished = 0;

        // The optimiser answers later, so there is no result to return and the call throws. The
        // attempt itself goes on: after the wait the ad has been dismissed and the callback has
        // run once.
        Assert.Throws<InvalidOperationException>(
            () => QSM.Get.Message.ShowInterstitialWithBrazeFallback(Checkpoint.NewGame, () => finished++));
        app.Host.Wait(0.5f);

        Assert.Equal(1, finished);
        Assert.Single(app.Sent("vtadDismissed"));
        // Only the start-up event is there, so the new game checkpoint did not fall back to a
        // message as well.
        Assert.Equal(["app_checkpoint_startup"], app.Platform.InAppMessages.Events.Names);
    }

    [Fact]
    public void A_message_shows_once_at_its_checkpoint_to_the_players_it_is_meant_for()
    {
        // Both messages wait for the same event, and their attributes decide. The player does not
        // match FR-75 but has ads enabled, so "Hello" is shown.
        using var app = FrameworkFixture.Launch(services: """
            {"inAppMessages": {"messages": [
                {"event": "app_checkpoint_undo", "title": "Bonjour", "attributes": {"iso_code": "FR-75"}},
                {"event": "app_checkpoint_undo", "title": "Hello", "attributes": {"app_ads_enabled": "true"}}]}}
            """);
        QSM.Get.SetHasAcceptedPrivacyPolicy();
        bool ShowsAt(Checkpoint checkpoint)
        {
            QSM.Get.Message.SignalBrazeDisplayOpportunity(checkpoint);
            // The panel is not there at once, so a few frames pass before looking for it.
            app.Host.Step(3);
            return app.IsShowing("InAppMessage");
        }

        Assert.False(ShowsAt(Checkpoint.GameWon));
        Assert.True(ShowsAt(Checkpoint.Undo));
        Assert.Contains("Hello", app.PanelText());
        app.ClickInPanel("InAppMessageButton");
        Assert.Contains("Info: OnInAppMessageButtonClicked: Braze message dismissed, resetting banners", app.Log.Lines);

        app.Relaunch();
        // Shown messages are remembered across launches, and the one for FR-75 still does not
        // match.
        Assert.False(ShowsAt(Checkpoint.Undo));
    }
}
