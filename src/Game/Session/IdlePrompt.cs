namespace Derevezir.Game;

/// <summary>Points out the cheat button to a player who has not touched the table for a while.</summary>
internal sealed class IdlePrompt(App app, GameController game) : Component
{
    private float _timeSinceLastInteraction;

    protected override void OnUpdate()
    {
        UpdateInactivityTracker();
        if (ShouldShowCheatTooltip())
        {
            game.Table.Toolbar.ShowCheatTooltip();
        }
    }

    private void UpdateInactivityTracker()
    {
        var isIdle = Input.TouchCount == 0 && game.ReadActiveGame.IsTimerActive();
        _timeSinceLastInteraction = isIdle ? _timeSinceLastInteraction + Clock.DeltaTime : 0;
    }

    private bool ShouldShowCheatTooltip()
    {
        var timeout = app.RemoteConfigClient.RewardedVideoCheatTooltipTimeoutInSeconds.Get();
        return timeout >= 0
            && _timeSinceLastInteraction > timeout
            && !app.CheatFeature.HasCompletedFtue1Popup()
            && game.Table.Toolbar.IsCheatButtonEnabled
            && !app.Menu.IsShowing()
            && !QSM.Get.Popup.IsShowing();
    }
}
