namespace Derevezir.Game;

/// <summary>Points out the cheat button to a player who has not touched the table for a while.</summary>
internal sealed class IdlePrompt(App app, GameController game) : Component
{
    private float _timeSinceLastInteraction;

    // A tap on a touchpad can begin and end within one frame, where no update would see it.
    protected override void OnEnabled() => Input.FingerDown += OnFingerDown;

    protected override void OnDisabled() => Input.FingerDown -= OnFingerDown;

    protected override void OnUpdate()
    {
        UpdateInactivityTracker();
        if (ShouldShowCheatTooltip())
        {
            game.Table.Toolbar.ShowCheatTooltip();
        }
    }

    private void OnFingerDown(Pointer finger) => _timeSinceLastInteraction = 0;

    private void UpdateInactivityTracker()
    {
        var isIdle = Input.TouchCount == 0 && game.IsClockRunning && game.ReadActiveGame is { } active && active.IsTimerActive();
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
