/*
 * Checks the good and bad event counts on the HUD against a real event storage and manager. The
 * constructor sets the manager up with five event rows, then restarts the HUD so that it follows
 * this storage. The tests start and end events through the manager and read the two label texts,
 * so a change has to travel from manager to storage to HUD.
 */
using GameEvents.Implementations;
using Quendel.Tests.GameEvents;
using Zorodes.Engine;

namespace Quendel.Tests.UIRoot;

public sealed class HudEventCountsTests : HudFixture
{
    private readonly GameEventsStorage _storage;
    private readonly GameEventManager _manager;

    public HudEventCountsTests()
    {
        _storage = TestServices.Bind(new GameEventsStorage());
        // Relation is the impact: 0 neutral, 1 bad, 2 good.
        var rows = EventRows.Provider(EventRows.Row(1, relation: 2), EventRows.Row(2, relation: 1), EventRows.Row(3, relation: 0),
            EventRows.Row(4, relation: 2), EventRows.Row(5, relation: 1));
        _manager = TestServices.Bind(new GameObject("Events").AddComponent<GameEventManager>());
        _manager.gameEventPrefabs = [new RecordingEvent { name = "Rec" }];
        _manager.Setup(_storage, rows, () => 1);
        _manager.Init();
        // The HUD binds to the storage that exists when it initialises, as at boot.
        Hud.Dispose();
        Hud.Init();
    }

    private (string good, string bad) Shown => (Hud._goodText!.text, Hud._badText!.text);

    /// <summary>
    /// First throws when the event is not active, so a wrong id fails the test instead of removing
    /// nothing.
    /// </summary>
    private void End(int id) => _manager.RemoveEvent(_manager.activeEvents.First(e => e._id == id));

    [Fact]
    public void Without_events_both_counts_read_zero()
    {
        Assert.Equal(("0", "0"), Shown);
    }

    [Fact]
    public void Good_bad_neutral_and_good_events_read_two_good_and_one_bad()
    {
        // Events 1 and 4 are good and 2 is bad; the neutral 3 adds to neither count.
        foreach (var id in new[] { 1, 2, 3, 4 }) _manager.GenerateGameEvent(id);
        Assert.Equal(("2", "1"), Shown);
    }

    [Fact]
    public void An_event_ended_by_the_manager_alone_lowers_its_count_through_the_storage()
    {
        foreach (var id in new[] { 1, 2, 4, 5 }) _manager.GenerateGameEvent(id);
        Assert.Equal(("2", "2"), Shown);

        End(2);
        Assert.Equal(("2", "1"), Shown);
        _manager.RemoveAllActiveEvents();
        Assert.Equal(("0", "0"), Shown);
    }

    [Fact]
    public void After_dispose_the_hud_no_longer_follows_the_storage()
    {
        foreach (var id in new[] { 1, 2 }) _manager.GenerateGameEvent(id);
        Hud.Dispose();

        End(1);
        // Event 1 was the good one, so a HUD still listening would now read 0 good.
        Assert.Equal(("1", "1"), Shown);
    }
}
