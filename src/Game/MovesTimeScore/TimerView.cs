/*
 * Shows a play time that is pushed in from outside, and only between StartTimer and StopTimer
 * while the view is live. Times that arrive otherwise are dropped, so OnEnabled reads the current
 * one from the model.
 */
namespace Derevezir.Game;

/// <summary>The strip's play time.</summary>
public sealed class TimerView() : MovesTimeScoreElement("Time")
{
    private bool _initCompleted;
    private bool _ticking;

    public void Init()
    {
        _initCompleted = true;
        Node.SetActive(App.Get.Settings.GetShowMovesAndTime());
        Show(App.Get.Game.Model.GetTime());
    }

    public void StartTimer() => _ticking = true;

    public void StopTimer() => _ticking = false;

    public void SetTimeIfActiveAndTicking(TimeSpan time)
    {
        if (_ticking && IsLive)
        {
            Show(time);
        }
    }

    protected override void OnEnabled()
    {
        // The view can be enabled before Init, when the model must not be asked yet.
        if (_initCompleted)
        {
            Show(App.Get.Game.Model.GetTime());
        }
    }

    private void Show(TimeSpan time) => ValueText.SetText(GameTimer.ToGameTimeString(time));
}
