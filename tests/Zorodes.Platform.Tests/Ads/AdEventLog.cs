/*
 * Subscribes to the events of one ad format on construction and turns them into text entries a
 * test can compare as a list. It hears nothing raised before it was created, so build it before
 * loading or showing an ad.
 */
using Zorodes.Platform.Ads;

namespace Zorodes.Platform.Tests.Ads;

/// <summary>Records every notification of one ad format as "Event:unit" text, in order.</summary>
internal sealed class AdEventLog
{
    public AdEventLog(AdFormatEvents events)
    {
        events.Loaded += (unit, _) => Add("Loaded", unit);
        events.LoadFailed += (unit, error) => { Add("LoadFailed", unit); LastError = error; };
        events.DisplayFailed += (unit, error, _) => { Add("DisplayFailed", unit); LastError = error; };
        events.Displayed += (unit, _) => Add("Displayed", unit);
        events.Hidden += (unit, _) => Add("Hidden", unit);
        events.Clicked += (unit, _) => Add("Clicked", unit);
        events.RevenuePaid += (unit, info) => { Add("RevenuePaid", unit); LastRevenue = info; };
        events.RewardReceived += (unit, _, _) => Add("RewardReceived", unit);
    }

    public List<string> Entries { get; } = new();

    /// <summary>
    /// Overwritten by load and display failures alike, and not cleared by a later success.
    /// </summary>
    public AdError? LastError { get; private set; }

    public AdInfo? LastRevenue { get; private set; }

    private void Add(string name, string unit) => Entries.Add(name + ":" + unit);
}
