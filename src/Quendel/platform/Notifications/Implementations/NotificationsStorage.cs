/*
 * Holds the notification log in the player's save and tells listeners when it changes. Setters and
 * list methods make their edit through ChangeModel, and the matching event carries the new value.
 * OnValidateData repairs a null list or null entries, while OnModelChanged raises the three change
 * events together so listeners can refresh from the whole model.
 */
namespace Notifications.Implementations;

/// <summary>The saved record of sent and delivered notifications; every change is written at the end of the frame.</summary>
public sealed class NotificationsStorage : InstancedPlayerDataStorage<NotificationsStorage, NotificationsModel>, INotificationsStorage
{
    public event Action<DateTime>? OnLastNotificationTimeChanged;
    public event Action<int>? OnNotificationsThisDayChanged;
    public event Action<IReadOnlyList<NotificationData>>? OnNotificationsSentChanged;

    public DateTime LastNotificationTime => Model.LastNotificationTime;
    public int NotificationsThisDay => Model.NotificationsThisDay;
    public IReadOnlyList<NotificationData> NotificationsSent => Model.NotificationsSent;

    public void SetLastNotificationTime(DateTime time) => ChangeModel(time, static (m, v) => m.LastNotificationTime = v, OnLastNotificationTimeChanged);

    public void SetNotificationsThisDay(int count) => ChangeModel(count, static (m, v) => m.NotificationsThisDay = v, OnNotificationsThisDayChanged);

    public void SetNotificationsSent(List<NotificationData> list)
    {
        // Null becomes an empty list. The lambda stores the given list itself, not a copy, so the
        // caller hands it over and should not go on editing it.
        ChangeModel(list ?? new List<NotificationData>(), static (m, v) => m.NotificationsSent = v);
        OnNotificationsSentChanged?.Invoke(Model.NotificationsSent);
    }

    public void AddSentNotification(NotificationData data)
    {
        // The change carries one entry but the event carries the whole list, so the event is
        // raised by hand afterwards, with the model's live list rather than a snapshot.
        ChangeModel(data, static (m, v) => m.NotificationsSent.Add(v));
        OnNotificationsSentChanged?.Invoke(Model.NotificationsSent);
    }

    public void RemoveSentNotification(NotificationData data)
    {
        // List.Remove drops the first equal entry; with no match the list stays as it was, yet the
        // event is still raised.
        ChangeModel(data, static (m, v) => m.NotificationsSent.Remove(v));
        OnNotificationsSentChanged?.Invoke(Model.NotificationsSent);
    }

    // A hand-edited or damaged file may hold no list or empty entries.
    protected override void OnValidateData() => (Model.NotificationsSent ??= new List<NotificationData>()).RemoveAll(static n => n is null);

    protected override void OnModelChanged()
    {
        OnLastNotificationTimeChanged?.Invoke(Model.LastNotificationTime);
        OnNotificationsThisDayChanged?.Invoke(Model.NotificationsThisDay);
        OnNotificationsSentChanged?.Invoke(Model.NotificationsSent);
    }

    public override void Dispose()
    {
        // Subscribers go before base.Dispose runs, so nothing the base does can reach them through
        // these events.
        OnLastNotificationTimeChanged = null;
        OnNotificationsThisDayChanged = null;
        OnNotificationsSentChanged = null;
        base.Dispose();
    }
}
