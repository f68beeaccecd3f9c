/*
 * Makes event rows with usable defaults and a real events provider that reads them. The rows are
 * serialized to JSON and placed in fake remote configs, so they pass through the provider's own
 * loading and are not handed over as objects.
 */
using GameEvents.Data;
using GameEvents.Implementations;
using Newtonsoft.Json;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;

namespace Quendel.Tests.GameEvents;

/// <summary>Table rows and a provider over them.</summary>
public static class EventRows
{
    public static EventData Row(int id, string type = "Lap", string subtype = "Rec", int duration = 3, int weight = 10,
        int minMap = 0, int maxMap = 9, string args = "", int relation = 2) => new()
    {
        Id = id, Type = type, Subtype = subtype, Duration = duration, Weight = weight, MinMapID = minMap, MaxMapID = maxMap,
        Arguments = args, Relation = relation, LocalizationKey = "Main/event.test",
    };

    public static EventsDataProvider Provider(params EventData[] rows)
    {
        var remote = new FakeRemoteConfigs();
        // The table must be in place before the provider initializes, since that call is what
        // loads it.
        remote.Tables[ERemoteConfigs.Events] = JsonConvert.SerializeObject(rows);
        var provider = TestServices.Bind(new EventsDataProvider(remote));
        provider.DataInitialize();
        return provider;
    }
}
