/*
 * Keeps channels, pending and delivered notifications in one NotificationsFile object, loaded once
 * by the constructor and changed in place under a single lock. Each change ends in Save, which
 * serialises the whole object and hands the bytes to the write queue. A notification enters
 * through Schedule, which needs permission and a registered channel, and waits until a caller's
 * CheckDue finds its time reached; there is no timer here. CheckDue then moves it to the delivered
 * list and raises Due once the lock is released.
 */
using Zorodes.Engine;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Notifications;

/// <summary>
/// Notification records kept in &lt;data&gt;/notifications.json, rewritten atomically on every change by a background
/// writer: scheduling runs in the frame, the disk does not. The records in memory are the truth while running.
/// </summary>
public sealed class LocalNotifications : ILocalNotifications, IDisposable
{
    /// <summary>Delivered records kept for status queries; older ones are forgotten.</summary>
    public const int MaxDelivered = 100;

    private static readonly System.Text.UTF8Encoding Utf8NoBom = new(false);

    /// <summary>
    /// Guards _state and its lists. Save, AnyDue and NextFreeId take no lock themselves, so call
    /// them only while holding this one.
    /// </summary>
    private readonly object _gate = new();
    private readonly string _file;
    private readonly StandInFaults _faults;
    private readonly NotificationsFile _state;
    private readonly FileWriteQueue _writer;

    /// <param name="inline">Writes before the call returns; when not given, as <see cref="FileWriteQueue.InlineByDefault"/>.</param>
    public LocalNotifications(string file, StandInFaults faults, bool? inline = null)
    {
        _file = file;
        _faults = faults;
        _state = Load(file);
        _writer = new FileWriteQueue(nameof(LocalNotifications), inline);
    }

    /// <summary>Writes the records still queued.</summary>
    public void Dispose() => _writer.Dispose();

    /// <summary>
    /// The fault switch wins over the saved answer. A saved null, meaning permission was never
    /// requested, counts as granted; only an explicit false refuses.
    /// </summary>
    public bool HasPermission
    {
        get
        {
            if (_faults.DenyNotificationPermission) return false;
            lock (_gate) return _state.PermissionGranted != false;
        }
    }

    public event Action<ScheduledNotification>? Due;

    /// <summary>
    /// Completes at once and saves the answer. A refusal outlasts the switch: if
    /// DenyNotificationPermission is on during a request and is turned off later, HasPermission
    /// stays false until permission is requested again.
    /// </summary>
    public Task<bool> RequestPermissionAsync()
    {
        var granted = !_faults.DenyNotificationPermission;
        lock (_gate)
        {
            _state.PermissionGranted = granted;
            Save();
        }
        return Task.FromResult(granted);
    }

    /// <summary>
    /// Registering an id again replaces the earlier channel, so repeating it at each start adds no
    /// duplicates. Null throws, while a blank id is only logged.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        if (string.IsNullOrWhiteSpace(channel.Id))
        {
            Log.Error("[LocalNotifications] A channel without an id is ignored");
            return;
        }
        lock (_gate)
        {
            _state.Channels.RemoveAll(c => c.Id == channel.Id);
            _state.Channels.Add(channel);
            Save();
        }
    }

    public NotificationChannel? GetChannel(string id)
    {
        lock (_gate) return _state.Channels.Find(c => c.Id == id);
    }

    /// <summary>
    /// The channel must be registered first. A fireUtc already in the past is accepted and comes
    /// due at the next CheckDue.
    /// </summary>
    public int Schedule(string channelId, int id, string title, string text, DateTime fireUtc, string? smallIcon = null, string? largeIcon = null)
    {
        if (!HasPermission)
        {
            Log.Warning($"[LocalNotifications] No permission; \"{title}\" is not scheduled");
            return -1;
        }
        lock (_gate)
        {
            if (_state.Channels.Find(c => c.Id == channelId) is null)
            {
                Log.Error($"[LocalNotifications] Channel \"{channelId}\" is not registered; \"{title}\" is not scheduled");
                return -1;
            }
            // Must come before the removals below, which match on the final id. NextFreeId also
            // advances the saved counter, and the Save below stores it.
            if (id <= 0) id = NextFreeId();
            var record = new ScheduledNotification(id, channelId, title ?? "", text ?? "", ToUtc(fireUtc))
            {
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
            };
            // The same id replaces what is pending or shown, as the device does.
            _state.Scheduled.RemoveAll(n => n.Id == id);
            _state.Delivered.RemoveAll(n => n.Id == id);
            _state.Scheduled.Add(record);
            Save();
            return id;
        }
    }

    public void Cancel(int id)
    {
        lock (_gate)
        {
            var removed = _state.Scheduled.RemoveAll(n => n.Id == id) + _state.Delivered.RemoveAll(n => n.Id == id);
            // An unknown id changes nothing, so it costs no write.
            if (removed > 0) Save();
        }
    }

    public void CancelAll()
    {
        lock (_gate)
        {
            if (_state.Scheduled.Count == 0 && _state.Delivered.Count == 0) return;
            _state.Scheduled.Clear();
            _state.Delivered.Clear();
            Save();
        }
    }

    /// <summary>
    /// Returns a sorted copy, so the caller can walk it without the lock while notifications are
    /// added or removed.
    /// </summary>
    public IReadOnlyList<ScheduledNotification> GetScheduled()
    {
        lock (_gate) return Soonest(_state.Scheduled);
    }

    public NotificationState GetState(int id)
    {
        lock (_gate)
        {
            if (_state.Scheduled.Exists(n => n.Id == id)) return NotificationState.Scheduled;
            if (_state.Delivered.Exists(n => n.Id == id)) return NotificationState.Delivered;
            return NotificationState.Unknown;
        }
    }

    /// <summary>
    /// Compares against the caller's clock, not the system's. Moving the records and saving happen
    /// under the lock; listeners run after it, so a slow one doesn't hold up other threads.
    /// </summary>
    public IReadOnlyList<ScheduledNotification> CheckDue(DateTime utcNow)
    {
        var now = ToUtc(utcNow);
        ScheduledNotification[] due;
        lock (_gate)
        {
            // Called every second from the frame loop: find out cheaply that nothing is due.
            if (!AnyDue(now)) return [];
            due = Soonest(_state.Scheduled.FindAll(n => n.FireUtc <= now));
            _state.Scheduled.RemoveAll(n => n.FireUtc <= now);
            _state.Delivered.AddRange(due);
            // New deliveries are appended soonest first, so the front holds the longest-kept
            // records. With 98 kept and 5 now due the list reaches 103, and the first 3 are
            // dropped; GetState then answers Unknown for them.
            if (_state.Delivered.Count > MaxDelivered) _state.Delivered.RemoveRange(0, _state.Delivered.Count - MaxDelivered);
            Save();
        }
        // Raised after the file is written, so a listener that schedules again sees a consistent state.
        foreach (var n in due)
        {
            // Caught per notification, so a listener that throws for one doesn't stop Due being
            // raised for the next.
            try { Due?.Invoke(n); }
            catch (Exception ex) { Log.Exception(ex, "[LocalNotifications] Due listener"); }
        }
        return due;
    }

    /// <summary>
    /// Scans without copying or sorting, which keeps the usual call, with nothing due, free of
    /// allocations. The caller holds the lock.
    /// </summary>
    private bool AnyDue(DateTime now)
    {
        foreach (var n in _state.Scheduled)
            if (n.FireUtc <= now) return true;
        return false;
    }

    /// <summary>
    /// Starts at the saved NextId and steps past ids still pending or delivered: with NextId 5
    /// while 5 is pending and 6 delivered, it returns 7 and sets NextId to 8. After int.MaxValue it
    /// wraps to 1, and Math.Max lifts a zero or negative value from the file to 1, because Schedule
    /// treats such ids as a request for a new one.
    /// </summary>
    private int NextFreeId()
    {
        var id = Math.Max(1, _state.NextId);
        while (_state.Scheduled.Exists(n => n.Id == id) || _state.Delivered.Exists(n => n.Id == id))
            id = id == int.MaxValue ? 1 : id + 1;
        _state.NextId = id == int.MaxValue ? 1 : id + 1;
        return id;
    }

    private void Save()
    {
        // The text is made here, under the caller's lock; a failed write is logged by the writer and keeps the old file.
        _writer.Enqueue(_file, Utf8NoBom.GetBytes(PlatformJson.Serialize(_state, indented: true)));
    }

    /// <summary>
    /// Falls back to an empty state when the file can't be used, so construction goes on. Empty
    /// text or a JSON null deserialises to null and takes the warning path. Exceptions other than
    /// I/O, access and JSON errors pass through.
    /// </summary>
    private static NotificationsFile Load(string file)
    {
        try
        {
            if (!RegularFile.CanRead(file, nameof(LocalNotifications))) return new NotificationsFile();
            var state = PlatformJson.Deserialize<NotificationsFile>(File.ReadAllText(file));
            if (state is not null)
            {
                // A hand-edited file may hold nulls; drop them rather than trip over them later.
                state.Channels = state.Channels?.FindAll(c => c is not null && !string.IsNullOrWhiteSpace(c.Id)) ?? new();
                state.Scheduled = state.Scheduled?.FindAll(n => n is not null) ?? new();
                state.Delivered = state.Delivered?.FindAll(n => n is not null) ?? new();
                return state;
            }
            Log.Warning($"[LocalNotifications] {file} is empty; starting with no notifications");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Error($"[LocalNotifications] Could not read {file}: {ex.Message}; starting with no notifications");
        }
        return new NotificationsFile();
    }

    /// <summary>
    /// Sorts a copy and leaves the list in insertion order. Equal times are ordered by id, because
    /// Array.Sort doesn't keep the order of equal items.
    /// </summary>
    private static ScheduledNotification[] Soonest(List<ScheduledNotification> list)
    {
        var copy = list.ToArray();
        Array.Sort(copy, static (a, b) => a.FireUtc != b.FireUtc ? a.FireUtc.CompareTo(b.FireUtc) : a.Id.CompareTo(b.Id));
        return copy;
    }

    /// <summary>
    /// DateTime comparison ignores Kind, so times are normalised before they are stored or
    /// compared. An unspecified time is taken as already UTC: 09:00 stays 09:00, whereas a local
    /// 09:00 is shifted by the zone's offset.
    /// </summary>
    private static DateTime ToUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        _ => time,
    };
}
