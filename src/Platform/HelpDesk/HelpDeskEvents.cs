namespace Derevezir.Platform;

/// <summary>The names of the help desk's events and of their data.</summary>
public static class HelpDeskEvents
{
    public const string SessionStarted = "helpshiftSessionStarted";
    public const string SessionEnded = "helpshiftSessionEnded";
    public const string UnreadMessageCount = "receivedUnreadMessageCount";
    public const string CountKey = "count";
}
