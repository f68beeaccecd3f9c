namespace TimeManagement.Models;

/// <summary>
/// One named countdown. The time left is saved so an expiry is reported once, also across restarts; the expiry
/// stream is not saved and a restored event gets a fresh one.
/// </summary>
public class EventModel : IDisposable
{
    public DateTime StartTime;
    public TimeSpan Duration;

    [JsonConverter(typeof(TimeLeftJsonConverter))]
    public ReactiveValue<TimeSpan> TimeLeft = new(TimeSpan.Zero);

    [JsonIgnore]
    public Subject<Unit> Expired = new();

    public EventModel() { }

    public EventModel(DateTime startTime, TimeSpan duration, TimeSpan timeLeft)
    {
        StartTime = startTime;
        Duration = duration;
        TimeLeft = new ReactiveValue<TimeSpan>(timeLeft);
    }

    /// <summary>Written to the file for people reading it; never read back. Saturates at the calendar's ends.</summary>
    public DateTime EndTime => End(StartTime, Duration);

    /// <summary>Whether the end lies inside the calendar; a countdown that does not can never be shown or reached.</summary>
    [JsonIgnore]
    public bool HasUsableEnd => TryEnd(StartTime, Duration, out _);

    public static DateTime End(DateTime start, TimeSpan duration)
    {
        if (TryEnd(start, duration, out var end)) return end;
        return duration > TimeSpan.Zero ? DateTime.SpecifyKind(DateTime.MaxValue, start.Kind) : DateTime.SpecifyKind(DateTime.MinValue, start.Kind);
    }

    private static bool TryEnd(DateTime start, TimeSpan duration, out DateTime end)
    {
        var ticks = start.Ticks + (decimal)duration.Ticks;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            end = default;
            return false;
        }
        end = new DateTime((long)ticks, start.Kind);
        return true;
    }

    public void Dispose()
    {
        TimeLeft.Dispose();
        Expired.Dispose();
        GC.SuppressFinalize(this);
    }
}
