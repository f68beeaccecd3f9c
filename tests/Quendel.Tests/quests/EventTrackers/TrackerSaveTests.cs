/*
 * Checks how tracker progress is written to and read from save JSON. Each test works with a goal
 * held in TrackerHolder, and Write and Read pass that holder through SaveJson, so the goal is
 * handled as a field declared with the base type and a $type tag carries a derived type. The tests
 * pin the tag's exact form, the reading of the longer form, dictionary keys, a round trip per
 * tracker kind and the refusal of other tags.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Quendel.Tests.SharedUtilities;
using K = EEventTrackerType;

namespace Quendel.Tests.EventTrackers;

/// <summary>A saved model holding tracker progress the way quests and achievements hold it.</summary>
public sealed class TrackerHolder
{
    public EventTrackerData? GoalData;
}

public sealed class TrackerSaveTests : StaticsTestBase
{
    public TrackerSaveTests()
    {
        TestServices.Bind(new MEvent());
        SaveTypeRegistry.Allow(typeof(TrackerHolder));
    }

    private static JObject Write(EventTrackerData data) => JObject.Parse(SaveJson.Serialize(new TrackerHolder { GoalData = data }, typeof(TrackerHolder)));

    /// <summary>
    /// Wraps the fragment as GoalData, so that the tag inside it chooses the concrete type of a
    /// field declared as EventTrackerData.
    /// </summary>
    private static EventTrackerData? Read(string goalJson) =>
        ((TrackerHolder?)SaveJson.Deserialize("{\"GoalData\":" + goalJson + "}", typeof(TrackerHolder)))?.GoalData;

    private static EventTracker Tracker(K kind, string item)
    {
        var tracker = EventTracker.CreateEventTracker(kind)!;
        tracker.Init(new EventTrackerInfo { type = kind, item = item, value = 1 }, null);
        return tracker;
    }

    [Fact]
    public void FamilyDataCarriesTheShortGenericTag()
    {
        var goal = (JObject)Write(Tracker(K.ReachTile, "T1").GetData())["GoalData"]!;

        // Json.NET by default expects metadata such as $type ahead of the other properties, so its
        // position matters as much as its text.
        Assert.Equal("$type", goal.Properties().First().Name);
        Assert.Equal("EventTracker_Tile`1+Data[[PlayEvent_ReachTile, Quendel]], Quendel", (string?)goal["$type"]);
    }

    [Fact]
    public void CollectProgressIsWrittenUnderItsTagWithNamedKeys()
    {
        var tracker = Tracker(K.Collect, "RUB");
        tracker.Activate(false);
        MEvent.Trigger(new PlayEvent_Collect { entity = Collectable.RUB, amount = 150 });

        var goal = (JObject)Write(tracker.GetData())["GoalData"]!;

        Assert.Equal("EventTracker_Collect+Data, Quendel", (string?)goal["$type"]);
        Assert.True(JToken.DeepEquals(JObject.Parse("{\"RUB\":150}"), goal["collectables"]));
    }

    [Fact]
    public void BaseDataIsAnEmptyObjectAndReadsBackAsTheBase()
    {
        var goal = Write(Tracker(K.ReachLevel, "").GetData())["GoalData"]!;

        // Here the runtime type equals the declared one, so no tag is written and an empty object
        // is enough to restore it.
        Assert.Equal("{}", goal.ToString(Newtonsoft.Json.Formatting.None));
        var read = Read("{}");
        Assert.Equal(K.ReachLevel.GetTrackerDataType(), read?.GetType());
    }

    [Fact]
    public void TheLongLegacyFormReadsAsTheShort()
    {
        var read = Read("""{"$type":"EventTracker_Tile`1+Data[[PlayEvent_ReachTile, Quendel, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null]], Quendel","tiles":{"T1":2}}""");

        var data = Assert.IsType<EventTracker_Tile<PlayEvent_ReachTile>.Data>(read);
        Assert.Equal(2, data.tiles["T1"]);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void FightKeysAreWrittenAndReadAsNames()
    {
        var data = new EventTracker_Win.Data { fights = { [Fight.Data.EFightType.Attack] = 1, [Fight.Data.EFightType.Bossfight] = 2 } };
        var json = Write(data)["GoalData"]!.ToString();

        // The keys must be the enum names, so reordering or renumbering EFightType would not shift
        // saved counts to another fight.
        Assert.Contains("\"Bossfight\": 2", json);
        var read = Assert.IsType<EventTracker_Win.Data>(Read(json));
        Assert.Equal(data.fights, read.fights);
    }

    public static TheoryData<K> Kinds()
    {
        var kinds = new TheoryData<K>();
        // Kinds come from the enum itself, so a newly added member joins the theory without an
        // edit here.
        foreach (var kind in Enum.GetValues<K>())
            if (kind != K.Ignore) kinds.Add(kind);
        return kinds;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindsDataSurvivesASave(K kind)
    {
        var data = Tracker(kind, kind == K.WinBoss ? "3" : "").GetData();

        var read = Read(Write(data)["GoalData"]!.ToString());

        Assert.Equal(kind.GetTrackerDataType(), read?.GetType());
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The first tag pairs a known family with an event of another tracker, so matching the outer
    /// type name alone would not refuse it.
    /// </summary>
    [Theory]
    [InlineData("EventTracker_Tile`1+Data[[PlayEvent_Collect, Quendel]], Quendel")]
    [InlineData("EventTracker_Zorode`1+Data[[PlayEvent_ReachTile, Quendel]], Quendel")]
    [InlineData("System.IO.FileInfo, System.IO.FileSystem")]
    public void OtherTagsAreRefusedAndLogged(string tag)
    {
        var read = Read("{\"$type\":\"" + tag + "\",\"tiles\":{}}");

        Assert.Null(read);
        Assert.Single(Logs.Errors, e => e.Contains("Refused the type tag"));
    }
}
