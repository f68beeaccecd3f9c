using System.Reactive;
using System.Reactive.Subjects;
using Newtonsoft.Json;
using TimeManagement.Data;
using TimeManagement.Implementations;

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

    /// <summary>Written to the file for people reading it; never read back.</summary>
    public DateTime EndTime => StartTime + Duration;

    public void Dispose()
    {
        TimeLeft.Dispose();
        Expired.Dispose();
        GC.SuppressFinalize(this);
    }
}
