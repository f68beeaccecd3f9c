/*
 * Wraps one factory-made tracker for tests: the constructor builds the definition, initialises and
 * optionally activates the tracker, Raise fires events through MEvent, and Progress and Notified
 * show the result.
 */
namespace Quendel.Tests.EventTrackers;

/// <summary>A tracker made by the factory from a definition, activated, with its notifications counted.</summary>
public sealed class TrackerRun
{
    public TrackerRun(EEventTrackerType kind, string item, int value, string progressCheck = "", bool activate = true)
    {
        Info = new EventTrackerInfo { type = kind, item = item, value = value, progressCheck = progressCheck, Id = "goal" };
        Tracker = EventTracker.CreateEventTracker(kind) ?? throw new InvalidOperationException($"no tracker for {kind}");
        // Init hands over the counting callback before activation, so a notification raised by
        // Activate itself is included in Notified.
        Tracker.Init(Info, _ => Notified++);
        if (activate) Tracker.Activate(true);
    }

    public EventTrackerInfo Info { get; }
    public EventTracker Tracker { get; }
    public int Notified { get; private set; }

    public TrackerRun Raise(params PlayEvent[] events)
    {
        foreach (var e in events) MEvent.Trigger(e);
        return this;
    }

    public float Progress => Tracker.Progress();
}
