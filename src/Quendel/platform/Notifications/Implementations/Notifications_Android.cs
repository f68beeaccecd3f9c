using System.Collections;
using Zorodes.Platform.Notifications;

namespace Notifications.Implementations;

/// <summary>
/// The device backend over the local-notification service, on one channel. The scheduler speaks device local time
/// and the service UTC: the conversion happens here and nowhere else. A notification that comes due while the
/// game runs shows as a toast.
/// </summary>
public sealed class Notifications_Android : INotifications, IDisposable
{
    public const string ChannelId = "default";
    public const string ChannelName = "Notifications";
    public const string ChannelDescription = "Common notifications";
    public const string PermissionName = "android.permission.POST_NOTIFICATIONS";

    private readonly ILocalNotifications _service;
    private readonly Action<string>? _toast;

    /// <param name="toast">Shows a due notification in the game; the overlay's info message when null.</param>
    public Notifications_Android(ILocalNotifications service, Action<string>? toast = null)
    {
        _service = service;
        _toast = toast;
        _service.Due += OnDue;
    }

    public IEnumerator Init(Action onDone)
    {
        _service.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, NotificationImportance.Default) { Description = ChannelDescription });
        if (!_service.HasPermission)
        {
            Log.Info("[Notifications_Android] Requesting " + PermissionName);
            _service.RequestPermissionAsync().Forget();
        }
        onDone?.Invoke();
        yield break;
    }

    public int SendNotification(string title, string text, DateTime dateTime, int id) =>
        _service.Schedule(ChannelId, id, title ?? "", text ?? "", ToUtc(dateTime));

    public NotificationStatus GetNotificationStatus(int id) => _service.GetState(id) switch
    {
        NotificationState.Scheduled => NotificationStatus.Scheduled,
        NotificationState.Delivered => NotificationStatus.Delivered,
        _ => NotificationStatus.None,
    };

    public void ClearNotification(int id) => _service.Cancel(id);

    public void ClearAllNotifications() => _service.CancelAll();

    public void Dispose() => _service.Due -= OnDue;

    /// <summary>A device local time as UTC, by the game clock's own offset between the two.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc) return local;
        var offset = TimeManager.Now - TimeManager.UtcNow;
        var ticks = local.Ticks - offset.Ticks;
        if (ticks < DateTime.MinValue.Ticks) ticks = DateTime.MinValue.Ticks;
        if (ticks > DateTime.MaxValue.Ticks) ticks = DateTime.MaxValue.Ticks;
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    /// <summary>A notification older than this came due while the game was closed: it went to the tray, not on screen.</summary>
    public static readonly TimeSpan ToastWindow = TimeSpan.FromMinutes(1);

    private void OnDue(ScheduledNotification notification)
    {
        if (notification.FireUtc < TimeManager.SystemUtcNow - ToastWindow)
        {
            Log.Info("[Notifications_Android] Delivered while the game was away: " + notification.Id);
            return;
        }
        var text = string.IsNullOrEmpty(notification.Title) ? notification.Text : notification.Title + "\n" + notification.Text;
        if (_toast is not null) _toast(text);
        else UI.ShowQuickMessage(text, Overlay.Data.QuickMessageType.Info);
    }
}
