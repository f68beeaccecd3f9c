namespace Zorodes.Platform.Notifications;

/// <summary>A notification waiting for its time, or one that has been delivered.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, string Title, string Text, DateTime FireUtc)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
