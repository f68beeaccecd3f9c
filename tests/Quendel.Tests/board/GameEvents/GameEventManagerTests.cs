/*
 * Drives a GameEventManager through laps, direct draws, queued ids and saved models, then compares
 * its active list with the storage and with RecordingEvent.Journal. Start wires the manager to the
 * shared storage, a provider over the given rows and a lap counter the test controls; CompleteLap
 * then moves the counter and raises the static lap signal. Saved models must be in the storage
 * before Start, because starting the manager rebuilds its active list from them. The journal is
 * static, so the constructor clears it before each test.
 */
using GameEvents.Data;
using GameEvents.Implementations;
using Map.Implementations;
using Map.Implementations.MapTiles;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.GameEvents;

/// <summary>The lap cycle, the draw, the forced queue and the rebuild from the saved events.</summary>
public sealed class GameEventManagerTests : StaticsTestBase
{
    private readonly GameEventsStorage _storage;
    private GameEventManager _manager = null!;
    /// <summary>
    /// The manager gets a delegate over this field, not its value at Start, so a test can set the
    /// lap count after the manager is running.
    /// </summary>
    private int _laps;

    public GameEventManagerTests()
    {
        // Made after the statics reset, so the kinds find it as the storage instance.
        _storage = TestServices.Bind(new GameEventsStorage());
        RecordingEvent.Journal.Clear();
        // A bare root carries the lap signal the manager follows.
        TestServices.Bind(new GameObject("Game").AddComponent<global::Game>());
    }

    /// <summary>
    /// Templates are assigned before Setup and Init because the rebuild of saved events needs them.
    /// Their names are what a row's subtype is matched against: "Rec" finds the first template and
    /// "Other" the second.
    /// </summary>
    private GameEventManager Start(params EventData[] rows)
    {
        _manager = TestServices.Bind(new GameObject("Events").AddComponent<GameEventManager>());
        _manager.gameEventPrefabs = [new RecordingEvent { name = "Rec" }, new OtherRecordingEvent { name = "Other" }];
        _manager.Setup(_storage, EventRows.Provider(rows), () => _laps);
        _manager.Init();
        return _manager;
    }

    /// <summary>
    /// The count goes up before the signal, so the manager sees the lap just reached. With _laps at
    /// 4 the handler reads 5 and draws.
    /// </summary>
    private void CompleteLap()
    {
        _laps++;
        global::Game.RaiseLapCompleted();
    }

    private int Starts => RecordingEvent.Journal.Count(j => j.StartsWith("start", StringComparison.Ordinal));

    /// <summary>
    /// Each case sets the counter one short of the lap it names, so a single CompleteLap lands on
    /// it: 9 becomes 10 and draws, 8 becomes 9 and doesn't.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(15, true)]
    public void A_lap_event_is_drawn_only_when_the_total_lap_count_is_a_multiple_of_five(int lapReached, bool drawn)
    {
        Start(EventRows.Row(1, duration: 100));
        _laps = lapReached - 1;

        CompleteLap();

        Assert.Equal(drawn ? 1 : 0, Starts);
        Assert.Equal(drawn ? 1 : 0, _manager.activeEvents.Count);
    }

    /// <summary>
    /// The laps reached are 2 and 3, neither a multiple of five, so the only start comes from the
    /// flag. The draw resets the flag, which is why the second lap starts nothing.
    /// </summary>
    [Fact]
    public void The_flag_forces_one_draw_at_the_next_lap_whatever_the_count()
    {
        Start(EventRows.Row(1, duration: 100)).shouldGenerateLapEvent = true;
        _laps = 1;

        CompleteLap();
        CompleteLap();

        Assert.Equal(1, Starts);
        Assert.False(_manager.shouldGenerateLapEvent);
    }

    /// <summary>
    /// The lap that draws an event does not count against it; the countdown begins with the next
    /// one. Duration 1 therefore ends at 6 and duration 3 at 8, while duration 0 still lasts until
    /// lap 6, the first countdown.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 8)]
    [InlineData(0, 6)]
    public void An_event_drawn_at_lap_five_ends_at_the_lap_its_duration_gives(int duration, int endLap)
    {
        Start(EventRows.Row(1, duration: duration, weight: 10), EventRows.Row(2, type: "Once"));
        _laps = 4;
        var endedAt = -1;

        // Five laps cover laps 5 to 9, enough for the longest case, which ends at 8. If the event
        // never ends, endedAt stays at -1 and the comparison fails instead of looping forever.
        for (var i = 0; i < 5 && endedAt < 0; i++)
        {
            CompleteLap();
            if (RecordingEvent.Journal.Contains("end 1")) endedAt = _laps;
        }

        Assert.Equal(endLap, endedAt);
        Assert.Empty(_manager.activeEvents);
        Assert.False(_storage.TryGetEvent(1, out _));
    }

    /// <summary>
    /// Drawn at lap 5 with 3 laps, the event loses one at lap 6, so the stored model must hold 2.
    /// The manager writes the countdown through to the model, which is what a later rebuild reads.
    /// </summary>
    [Fact]
    public void A_running_event_keeps_its_laps_left_in_the_storage()
    {
        Start(EventRows.Row(1, duration: 3));
        _laps = 4;
        CompleteLap();
        CompleteLap();

        Assert.True(_storage.TryGetEvent(1, out var model));
        Assert.Equal((1, "Rec", 2), (model.EventID, model.EventSubtype, model.LapCount));
    }

    /// <summary>
    /// Each row fails for a different reason: no weight, a district range that excludes the current
    /// one, a subtype no template is named after, and a type other than Lap.
    /// </summary>
    public static TheoryData<EventData> UnavailableRows => new()
    {
        EventRows.Row(1, weight: 0),
        EventRows.Row(1, minMap: 3, maxMap: 4),
        EventRows.Row(1, subtype: "NoTemplate"),
        EventRows.Row(1, type: "Once"),
    };

    [Theory]
    [MemberData(nameof(UnavailableRows))]
    public void With_no_row_to_draw_the_lap_draw_logs_and_changes_nothing(EventData row)
    {
        Start(row);
        _laps = 4;

        CompleteLap();

        Assert.Contains("GameEventManager: No events to fire!", Logs.Infos);
        Assert.Empty(_manager.activeEvents);
        Assert.Empty(_storage.AllIds);
    }

    /// <summary>
    /// The row itself is fine here. Its template refuses it, so the draw has to ask the template as
    /// well as the row before it counts a candidate.
    /// </summary>
    [Fact]
    public async Task A_kind_that_refuses_its_row_is_not_drawn()
    {
        Start(EventRows.Row(1));
        ((RecordingEvent)_manager.gameEventPrefabs[0]).available = false;

        await _manager.GenerateGameEvent(EGameEventType.Lap);

        Assert.Contains("GameEventManager: No events to fire!", Logs.Infos);
        Assert.Equal(0, Starts);
    }

    /// <summary>
    /// Both rows could be drawn by chance, so the journal shows that the queue decides first. Only
    /// one event starts per draw: the queued one takes the place of the random pick.
    /// </summary>
    [Fact]
    public async Task A_queued_event_of_the_drawn_type_plays_first_and_leaves_the_queue()
    {
        Start(EventRows.Row(1), EventRows.Row(2, duration: 4));
        _storage.EventToQueue(2);

        await _manager.GenerateGameEvent(EGameEventType.Lap);

        Assert.Equal(["start 2"], RecordingEvent.Journal);
        Assert.Empty(_storage.WaitedEvents);
        Assert.Contains("GameEventManager: Have force pushed event: 2", Logs.Infos);
    }

    /// <summary>
    /// ForcePushEvent only queues the id. A head of the wrong type stays in the queue and the lap
    /// draw goes on with a random pick, so event 1 starts while 2 keeps waiting for a draw of type
    /// Once.
    /// </summary>
    [Fact]
    public async Task A_queued_one_time_event_waits_through_lap_draws_and_plays_at_the_next_chance_draw()
    {
        Start(EventRows.Row(1, duration: 100), EventRows.Row(2, type: "Once"));
        _manager.ForcePushEvent(2);

        await _manager.GenerateGameEvent(EGameEventType.Lap);
        Assert.Equal(["start 1"], RecordingEvent.Journal);
        Assert.Equal([2], _storage.WaitedEvents);
        Assert.Contains("GameEventManager: Have waited event 2, but event have type Once, when required type is Lap", Logs.Infos);

        await _manager.GenerateGameEvent(EGameEventType.Once);
        Assert.Equal(["start 1", "start 2"], RecordingEvent.Journal);
        Assert.Empty(_storage.WaitedEvents);
        // A one-time event never joins the active list.
        Assert.Single(_manager.activeEvents);
    }

    /// <summary>
    /// An unknown id at the head would otherwise hold back id 2 behind it. The draw that drops 99
    /// still starts one random row, either 1 or 2, so only the number of starts is checked; the
    /// second draw then has to take 2 from the queue.
    /// </summary>
    [Fact]
    public async Task A_queued_id_without_a_row_is_dropped_with_an_error_so_it_cannot_block_the_queue()
    {
        Start(EventRows.Row(1, duration: 100), EventRows.Row(2, duration: 100));
        _storage.EventToQueue(99);
        _storage.EventToQueue(2);

        await _manager.GenerateGameEvent(EGameEventType.Lap);
        Assert.Contains("GameEventManager: Have force pushed event: 99, but even doesn't available or not match type Lap)", Logs.Errors);
        Assert.Equal([2], _storage.WaitedEvents);
        Assert.Equal(1, Starts);

        await _manager.GenerateGameEvent(EGameEventType.Lap);
        Assert.Equal("start 2", RecordingEvent.Journal[^1]);
        Assert.Empty(_storage.WaitedEvents);
    }

    [Fact]
    public void The_rebuild_keeps_only_lap_events_whose_row_and_template_still_exist_without_replaying_their_start()
    {
        // Only key 1 survives. Key 2 holds a model whose EventID is 3, 4 has a row of type Once, 5
        // has no template named "Gone", 6 has a row with another subtype, and 7 has no row. The
        // rejected entries must also leave the storage, not just the active list.
        _storage.SetEvent(1, new GameEventSO.GameEventModel { EventID = 1, EventSubtype = "Rec", LapCount = 2 });
        _storage.SetEvent(2, new GameEventSO.GameEventModel { EventID = 3, EventSubtype = "Rec", LapCount = 2 });
        _storage.SetEvent(4, new GameEventSO.GameEventModel { EventID = 4, EventSubtype = "Rec", LapCount = 2 });
        _storage.SetEvent(5, new GameEventSO.GameEventModel { EventID = 5, EventSubtype = "Gone", LapCount = 2 });
        _storage.SetEvent(6, new GameEventSO.GameEventModel { EventID = 6, EventSubtype = "Other", LapCount = 2 });
        _storage.SetEvent(7, new GameEventSO.GameEventModel { EventID = 7, EventSubtype = "Rec", LapCount = 2 });

        Start(EventRows.Row(1), EventRows.Row(3), EventRows.Row(4, type: "Once"), EventRows.Row(5, subtype: "Gone"),
            EventRows.Row(6, subtype: "Mismatch"));

        Assert.Equal([1], _manager.activeEvents.Select(e => e.id));
        Assert.Equal([1], _storage.AllIds);
        Assert.Equal(2, _manager.activeEvents[0].lapCount);
        Assert.Equal(0, Starts);
    }

    [Fact]
    public void A_replaced_model_rebuilds_the_active_list_from_the_new_events()
    {
        Start(EventRows.Row(1, duration: 5), EventRows.Row(2, duration: 5));
        _manager.GenerateGameEvent(1);

        var restored = new global::GameEvents.Models.GameEventsModel();
        restored.ActiveEvents[2] = new GameEventSO.GameEventModel { EventID = 2, EventSubtype = "Rec", LapCount = 3 };
        // Replacing the data makes the manager rebuild at once. Event 1 gets its end call although
        // its model is gone, and event 2 takes 3 laps from the restored model, not 5 from its row.
        _storage.SetData(restored);

        Assert.Equal([2], _manager.activeEvents.Select(e => e.id));
        Assert.Equal(3, _manager.activeEvents[0].lapCount);
        Assert.Contains("end 1", RecordingEvent.Journal);
    }

    /// <summary>
    /// The events end in the order they started, and afterwards both the active list and the
    /// storage are empty, so a later rebuild has nothing to bring back.
    /// </summary>
    [Fact]
    public void The_wipe_ends_every_lap_event_and_deletes_their_models()
    {
        Start(EventRows.Row(1, duration: 5), EventRows.Row(2, duration: 5));
        _manager.GenerateGameEvent(1);
        _manager.GenerateGameEvent(2);

        _manager.WipeLapEvents();

        Assert.Empty(_manager.activeEvents);
        Assert.Empty(_storage.AllIds);
        Assert.Equal(["start 1", "start 2", "end 1", "end 2"], RecordingEvent.Journal);
        _manager.CountActiveEvents(out var good, out var bad);
        Assert.Equal((0, 0), (good, bad));
    }

    [Fact]
    public void A_chance_tile_stop_draws_a_one_time_event_that_never_joins_the_active_list()
    {
        Start(EventRows.Row(1, duration: 5), EventRows.Row(2, type: "Once"));
        var map = TestServices.Bind(new GameObject("Map").AddComponent<MapBehaviour>());
        // The manager hears a chance tile only through the map it subscribed to, so this must come
        // before the request below.
        _manager.SubscribeChanceTiles(map);

        map.RequestOnceEvent(new GameObject("C1").AddComponent<MapTile_Chance>());

        Assert.Equal(["start 2"], RecordingEvent.Journal);
        Assert.Empty(_manager.activeEvents);
        Assert.Contains("GameEventManager: New event: 2", Logs.Infos);
    }

    /// <summary>
    /// Relation 2 counts as good, 1 as bad and 0 as neither. Rows 1 and 4 give two good, row 2 one
    /// bad, and row 3 is left out.
    /// </summary>
    [Fact]
    public void The_hud_counts_good_and_bad_active_events_but_not_neutral_ones()
    {
        Start(EventRows.Row(1, relation: 2, duration: 5), EventRows.Row(2, relation: 1, duration: 5),
            EventRows.Row(3, relation: 0, duration: 5), EventRows.Row(4, relation: 2, duration: 5));
        foreach (var id in new[] { 1, 2, 3, 4 }) _manager.GenerateGameEvent(id);

        _manager.CountActiveEvents(out var good, out var bad);

        Assert.Equal((2, 1), (good, bad));
    }

    [Fact]
    public void Typed_queries_match_the_exact_kind_in_start_order_and_read_the_live_list()
    {
        Start(EventRows.Row(1, duration: 5), EventRows.Row(2, subtype: "Other", duration: 5), EventRows.Row(3, duration: 5));
        // The plural query succeeds even with nothing to return, while the singular one fails. The
        // sequence obtained here is evaluated lazily, so the same variable shows events 3 and 1
        // after they start.
        Assert.True(_manager.TryGetEvents<RecordingEvent>(out var recording));
        Assert.Empty(recording);
        Assert.False(_manager.TryGetEvent<RecordingEvent>(out _));

        _manager.GenerateGameEvent(3);
        _manager.GenerateGameEvent(2);
        _manager.GenerateGameEvent(1);

        Assert.Equal([3, 1], recording.Select(e => e.id));
        Assert.True(_manager.TryGetEvent<OtherRecordingEvent>(out var other));
        Assert.Equal(2, other.id);
        // Events that derive from GameEventSO are running, yet asking for the base type must yield
        // none: the match is on the exact class, not on assignability.
        Assert.False(_manager.TryGetEvents<GameEventSO>(out var bases) && bases.Any());
    }

    /// <summary>
    /// Reading lapCount has a side effect: with no model under id 8 the getter builds one from the
    /// row, with its duration of 4 as the laps left, and stores it with a warning.
    /// </summary>
    [Fact]
    public void Reading_the_laps_of_an_event_without_a_model_creates_and_stores_one()
    {
        Start();
        var gameEvent = new RecordingEvent { name = "Rec" }.CreateCopy(new GameEventInfoData(EventRows.Row(8, duration: 4)));

        Assert.Equal(4, gameEvent.lapCount);
        Assert.True(_storage.TryGetEvent(8, out var model));
        Assert.Equal((8, "Rec", 4), (model.EventID, model.EventSubtype, model.LapCount));
        Assert.Contains("event 8 as GameEventModel not found and was created", Logs.Warnings);
    }

    [Fact]
    public void An_event_by_id_that_is_not_available_is_not_started()
    {
        // No district index of zero or more fits under a maximum of -1, so row 1 exists but is
        // closed. Id 42 has no row at all, and the two cases log different errors.
        Start(EventRows.Row(1, maxMap: -1));

        _manager.GenerateGameEvent(1);
        _manager.GenerateGameEvent(42);

        Assert.Equal(0, Starts);
        Assert.Contains("[GameEventManager]: Event 1 is not available!", Logs.Errors);
        Assert.Contains("No event found with id 42", Logs.Errors);
    }
}
