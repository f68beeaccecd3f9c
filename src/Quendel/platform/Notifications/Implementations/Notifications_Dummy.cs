using System.Collections;

namespace Notifications.Implementations;

/// <summary>A backend that does nothing; its start-up never finishes, so a manager on it never applies the cap.</summary>
public sealed class Notifications_Dummy : INotifications
{
    public IEnumerator Init(Action onDone)
    {
        yield break;
    }

    public int SendNotification(string title, string text, DateTime dateTime, int id) => id;

    public NotificationStatus GetNotificationStatus(int id) => NotificationStatus.None;

    public void ClearNotification(int id) { }

    public void ClearAllNotifications() { }
}
