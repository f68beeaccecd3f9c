/*
 * Stands in for a notification backend in memory: sends and clears are only recorded, Init
 * completes on the first step of its enumerator, and statuses come solely from the dictionary a
 * test fills, so neither sending nor clearing changes a reported status.
 */
using System.Collections;
using Notifications.Data;
using Notifications.Interfaces;

namespace Quendel.Tests.Notifications;

/// <summary>A backend that records what it was sent and cleared and reports the statuses a test sets.</summary>
public sealed class FakeNotifications : INotifications
{
    private int _nextId = 100;

    public List<(string Title, string Text, DateTime Time, int Id)> Sent { get; } = new();
    public List<int> Cleared { get; } = new();
    public int ClearedAll { get; private set; }
    public Dictionary<int, NotificationStatus> Statuses { get; } = new();

    public IEnumerator Init(Action onDone)
    {
        onDone();
        yield break;
    }

    public int SendNotification(string title, string text, DateTime dateTime, int id)
    {
        // An id of -1 asks for one: the first such call gets 100, the next 101, while other ids
        // are kept as given.
        if (id == -1) id = _nextId++;
        Sent.Add((title, text, dateTime, id));
        return id;
    }

    public NotificationStatus GetNotificationStatus(int id) => Statuses.TryGetValue(id, out var status) ? status : NotificationStatus.None;

    public void ClearNotification(int id) => Cleared.Add(id);

    public void ClearAllNotifications() => ClearedAll++;
}
