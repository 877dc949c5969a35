/*
 * Hands each help-desk callback to the main thread before acting on it, so this class changes the
 * shared state only there. Unread counts and the start and end of a session update that state,
 * while a failed authentication is only logged. Event names that Handle does not list are ignored.
 */
using System.Globalization;

namespace QS;

/// <summary>Brings the help desk's events to the main thread and acts on them.</summary>
internal sealed class HelpshiftEventListener(SupportState state, ThreadingService threading) : IHelpDeskListener
{
    public void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData) =>
        threading.RunOnMainThread(() => Handle(eventName, eventData));

    public void AuthenticationFailedForUser(HelpDeskAuthenticationFailure reason) =>
        threading.RunOnMainThread(() => Log.Warning(reason switch
        {
            HelpDeskAuthenticationFailure.TokenNotProvided => "Helpshift Authentication failed: Auth token was not provided.",
            HelpDeskAuthenticationFailure.InvalidToken => "Helpshift Authentication failed: Auth token is invalid.",
            _ => "Authentication failed: Unknown reason.",
        }));

    private void Handle(string eventName, IReadOnlyDictionary<string, object> eventData)
    {
        switch (eventName)
        {
            case HelpDeskEvents.UnreadMessageCount:
                // The count comes as a plain object. Convert takes the usual numeric types, where
                // a cast to long would fail on a boxed int.
                state.SetUnreadMessageCount(Convert.ToInt64(eventData[HelpDeskEvents.CountKey], CultureInfo.InvariantCulture));
                break;
            case HelpDeskEvents.SessionEnded:
                // The player may have read messages during the session, so the count is asked for
                // again; the answer comes later as an UnreadMessageCount event.
                CustomerSupport.RequestHelpshiftNotificationCountFromServer();
                CrashlyticsCustomKeyManager.CloseHelpshift();
                state.EndSession();
                break;
            case HelpDeskEvents.SessionStarted:
                CrashlyticsCustomKeyManager.OpenHelpShift();
                state.StartSession();
                break;
        }
    }
}
