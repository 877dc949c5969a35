/*
 * Shows a card of text that reads "--" until UpdateInfo fills it. The class does not call
 * UpdateInfo itself, so the text is only as recent as the last call from outside.
 */
using static System.FormattableString;

namespace Derevezir.Game;

/// <summary>The dates of the running limited-time event, and the player's progress in it.</summary>
public sealed class LimitedTimeEventsDebugInfo : Box
{
    private readonly VeltraneText _text = DebugKit.Readout("--");

    public LimitedTimeEventsDebugInfo() => Add(Kit.Card(_text));

    public void UpdateInfo()
    {
        var events = App.Get.LTEManager;
        // Without a current event the text is left as it stands, be it "--" or the details from an
        // earlier call.
        if (!events.GetCurrentEventSnapshot().Is(out var snapshot))
        {
            return;
        }

        var (running, rewards, progress) = (snapshot.GetEvent(), snapshot.GetEventProgress(), snapshot.GetTotalEventProgress());
        // Invariant keeps dates and numbers in the same form whatever the device's culture. An
        // event with no current reward shows "None".
        _text.SetText(Invariant(
            $"""
            {running.EventId} Information
            Has Player Started: {events.HasPlayerStartedEvent(running.EventId)}
            Event Runtime: {running.StartDate.Date} - {running.EndDate.Date}
            Days Left: {running.GetDaysLeft()}
            Reward Progress: {rewards.CurrentRewardsUnlocked} / {rewards.TotalRewards}
            Current Reward: {snapshot.GetCurrentEventReward().Map(reward => $"{reward.RewardId}").UnwrapOr("None")}
            Event Progress: {progress.ProgressCount} / {progress.RequiredCount}
            """));
    }
}
