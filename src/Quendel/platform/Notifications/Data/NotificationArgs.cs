namespace Notifications.Data;

/// <summary>A scheduling request; the time is device local time.</summary>
public sealed class NotificationArgs
{
    public NotificationType Type = NotificationType.None;

    /// <summary>Null or empty means the default title.</summary>
    public string? Title;

    public string? Text;

    public DateTime DateTime = DateTime.MinValue;

    /// <summary>An explicit id, or -1 to let the device choose one.</summary>
    public int Id = -1;
}
