namespace Notifications.Implementations;

/// <summary>
/// Spaces every notification request: a daily cap of delivered ones per type, a lead time, a gap after the last
/// delivered and the last sent, and an hour window. Times are device local time, "today" is local midnight.
/// </summary>
public sealed class NotificationsManager : MonoBehaviour
{
    public const string DefaultTitleKey = "Main/notifications.title";
    public const string ObjectName = "NotificationsManager";

    private static readonly ServiceForward<NotificationsManager> _instance = new();

    public int _minHour = 9;
    public int _maxHour = 21;
    public int _minMinutesBeforeSend = 15;
    public int _minMinutesAfterLast = 180;
    public int _maxNotificationsPerDay = 3;

    private DateTime _lastDeliveredToday = DateTime.MinValue;
    private DateTime _lastSentToday = DateTime.MinValue;
    private readonly Dictionary<NotificationType, int> _deliveredPerType = new();
    private bool _hasInit;
    private bool _loggedNoBackend;
    private bool _loggedNoBackendClear;
    private INotificationsStorage? _storage;

    public static NotificationsManager? Inst => _instance.ValueOrNull;

    public INotifications? Current { get; private set; }

    public bool HasInit => _hasInit;

    /// <summary>The storage the manager writes; the saved one unless a test hands its own.</summary>
    public INotificationsStorage? Storage
    {
        get => _storage ??= NotificationsStorage.HasInstance ? NotificationsStorage.Instance : null;
        set => _storage = value;
    }

    /// <summary>The manager's scene object, made once and kept across scene loads.</summary>
    public static NotificationsManager Create()
    {
        if (Inst is { } existing) return existing;
        var go = new GameObject(ObjectName);
        DontDestroyOnLoad(go);
        return go.AddComponent<NotificationsManager>();
    }

    public void Init(INotifications notifications)
    {
        Current = notifications;
        var routine = notifications.Init(OnBackendReady);
        if (routine is null) return;
        if (isActiveAndEnabled) StartCoroutine(routine);
        else while (routine.MoveNext()) { }
    }

    private void OnBackendReady()
    {
        _hasInit = true;
        UpdateNotificationsData();
        Current?.ClearAllNotifications();
    }

    public void ScheduleNotification(NotificationArgs args)
    {
        if (!HasBackend(nameof(ScheduleNotification), dropsRequest: true) || args is null) return;
        if (_deliveredPerType.TryGetValue(args.Type, out var delivered) && delivered >= _maxNotificationsPerDay) return;

        var now = TimeManager.Now;
        var t = args.DateTime;
        var m = WholeMinutes(t - now);
        if (m < _minMinutesBeforeSend) t = AddMinutes(t, (long)_minMinutesBeforeSend - m);
        m = WholeMinutes(t - _lastDeliveredToday);
        if (m < _minMinutesAfterLast) t = AddMinutes(t, (long)_minMinutesAfterLast - m);
        if (args.Id == -1)
        {
            m = WholeMinutes(t - _lastSentToday);
            if (m < _minMinutesAfterLast) t = AddMinutes(t, (long)_minMinutesAfterLast - m);
        }
        var h = t.Hour;
        if (h > _maxHour) t = t.AddHours(_minHour - h + 24);
        else if (h < _minHour) t = t.AddHours(_minHour - h);
        if (args.Id == -1) _lastSentToday = t;

        var id = Current!.SendNotification(Title(args), args.Text ?? "", t, args.Id);
        if (Storage is not { } storage) return;
        foreach (var record in storage.NotificationsSent.ToList())
            if (record.Status != NotificationStatus.Delivered && record.Id == id && record.Type == args.Type) storage.RemoveSentNotification(record);
        storage.AddSentNotification(new NotificationData { Type = args.Type, DateTime = t, Id = id, Status = NotificationStatus.None });
    }

    /// <summary>Exactly as asked: no cap, no spacing, no window and no record.</summary>
    public void ForceNotification(NotificationArgs args)
    {
        if (!HasBackend(nameof(ForceNotification), dropsRequest: true) || args is null) return;
        Current!.SendNotification(Title(args), args.Text ?? "", args.DateTime, args.Id);
    }

    public void ClearNotificationsByType(NotificationType type)
    {
        if (!HasBackend(nameof(ClearNotificationsByType), dropsRequest: false)) return;
        if (Storage is not { } storage) return;
        foreach (var record in storage.NotificationsSent.ToList())
        {
            if (record.Type != type) continue;
            Current!.ClearNotification(record.Id);
            if (record.Status != NotificationStatus.Delivered) storage.RemoveSentNotification(record);
        }
    }

    public void ClearNotificationsById(int id)
    {
        if (!HasBackend(nameof(ClearNotificationsById), dropsRequest: false)) return;
        if (id == -1) Current!.ClearAllNotifications();
        else Current!.ClearNotification(id);
        if (Storage is not { } storage) return;
        foreach (var record in storage.NotificationsSent.ToList())
            if (record.Status != NotificationStatus.Delivered && (id == -1 || record.Id == id)) storage.RemoveSentNotification(record);
    }

    /// <summary>Forgets records before today, marks the delivered ones and rebuilds the delivered summary.</summary>
    public void UpdateNotificationsData()
    {
        if (!_hasInit || Current is null) return;
        var today = TimeManager.Now.Date;
        _lastDeliveredToday = DateTime.MinValue;
        _deliveredPerType.Clear();
        if (Storage is not { } storage) return;
        foreach (var record in storage.NotificationsSent.ToList())
        {
            if (record.DateTime < today)
            {
                storage.RemoveSentNotification(record);
                continue;
            }
            // In place: the file picks it up with the next change.
            if (Current.GetNotificationStatus(record.Id) == NotificationStatus.Delivered) record.Status = NotificationStatus.Delivered;
            if (record.Status != NotificationStatus.Delivered) continue;
            _deliveredPerType[record.Type] = _deliveredPerType.TryGetValue(record.Type, out var n) ? n + 1 : 1;
            if (record.DateTime > _lastDeliveredToday) _lastDeliveredToday = record.DateTime;
        }
    }

    /// <summary>Delivered records of the type counted at the last measuring.</summary>
    public int DeliveredCount(NotificationType type) => _deliveredPerType.TryGetValue(type, out var n) ? n : 0;

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused || !_hasInit) return;
        UpdateNotificationsData();
        Current?.ClearAllNotifications();
        _lastSentToday = DateTime.MinValue;
    }

    protected override void OnDestroy()
    {
    }

    private bool HasBackend(string operation, bool dropsRequest)
    {
        if (Current is not null) return true;
        if (!dropsRequest)
        {
            // Nothing is scheduled before a backend exists, so a clear at start (before the platform attaches it) has nothing to do.
            if (!_loggedNoBackendClear) Log.Info("[NotificationsManager] No notifications backend attached yet; " + operation + " has nothing to clear");
            _loggedNoBackendClear = true;
            return false;
        }
        if (!_loggedNoBackend) Log.Warning("[NotificationsManager] No notifications backend attached yet; " + operation + " does nothing");
        _loggedNoBackend = true;
        return false;
    }

    private static string Title(NotificationArgs args)
    {
        if (!string.IsNullOrEmpty(args.Title)) return args.Title;
        return LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(DefaultTitleKey) : DefaultTitleKey;
    }

    /// <summary>A span's total minutes truncated toward zero; a value that is not a number counts as the smallest integer.</summary>
    public static int WholeMinutes(TimeSpan span)
    {
        var minutes = Math.Truncate(span.TotalMinutes);
        if (double.IsNaN(minutes) || double.IsInfinity(minutes) || minutes < int.MinValue) return int.MinValue;
        if (minutes > int.MaxValue) return int.MaxValue;
        return (int)minutes;
    }

    // A shift that would leave the calendar keeps the time where it is rather than throw.
    private static DateTime AddMinutes(DateTime t, long minutes)
    {
        try { return t.AddMinutes(minutes); }
        catch (ArgumentOutOfRangeException) { return t; }
    }
}
