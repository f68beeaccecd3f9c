using System.Collections;

namespace Notifications.Interfaces;

/// <summary>The device's local notifications as the scheduler sees them; times are device local time.</summary>
public interface INotifications
{
    /// <summary>Stepped on the main loop; calls <paramref name="onDone"/> once the backend is ready.</summary>
    IEnumerator Init(Action onDone);

    int SendNotification(string title, string text, DateTime dateTime, int id);

    NotificationStatus GetNotificationStatus(int id);

    void ClearNotification(int id);

    void ClearAllNotifications();
}
