namespace Derevezir.Platform;

/// <summary>A notification to be shown at a local time.</summary>
public sealed record ScheduledNotification(string Id, string ChannelId, DateTime DueAt, string Title, string Body);
