namespace Derevezir.Platform;

/// <summary>A kind of notification that the system lists for the app.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}
