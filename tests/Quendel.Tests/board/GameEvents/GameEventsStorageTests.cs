/*
 * Checks GameEventsStorage at two levels: on its own, for queue order, change notices and typed
 * lookups, and inside a full ProjectContext, for what survives a restart. Boot builds a context
 * with the cipher, the player storage and the events storage; Frame moves the player loop on so
 * that pending changes can reach the file. The restart test disposes each context before booting
 * the next, so the later ones know only what was saved.
 */
using Encryption.Interfaces;
using GameEvents.Data;
using GameEvents.Implementations;
using GameEvents.Interfaces;
using GameEvents.Kinds;
using GameEvents.Models;
using PlayerData.Installers;
using Quendel.Tests.PlayerData;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.GameEvents;

/// <summary>The saved events and queue: what is stored, what reaches the file, and what a restart reads back.</summary>
public sealed class GameEventsStorageTests : SaveTestBase
{
    /// <summary>
    /// Total time given to the player loop. It only grows within a test, so each frame reports a
    /// later time than the one before, also across restarts.
    /// </summary>
    private double _now;

    /// <summary>
    /// Every call makes a new container and a new storage object, so nothing carries over in memory
    /// from one boot to the next. The caller owns the context and must dispose it.
    /// </summary>
    private ProjectContext Boot()
    {
        var context = new ProjectContext(
            new InlineInstaller(c => c.Bind<IEncryption>().FromInstance(Cipher).AsSingle()),
            new PlayerStorageInstaller(Plain),
            new InlineInstaller(c => c.BindInterfacesAndSelfTo<GameEventsStorage>().AsSingle()));
        context.Run();
        return context;
    }

    /// <summary>
    /// Passes the same step of 0.1 as the frame's length and as the advance of the clock, so the
    /// two values the loop gets agree.
    /// </summary>
    private void Frame()
    {
        _now += 0.1;
        PlayerLoop.RunFrame(0.1, _now);
    }

    [Fact]
    public void The_queue_is_first_in_first_out_and_an_empty_one_gives_minus_one()
    {
        var storage = TestServices.Bind(new GameEventsStorage());
        Assert.False(storage.TryGetFirstWaitedEventId(out var none));
        Assert.Equal(-1, none);

        // The queue accepts duplicates, and dequeuing removes only the first match: 7, 3, 7
        // without the first 7 leaves 3, 7. The second 7 is a separate request and must still play.
        storage.EventToQueue(7);
        storage.EventToQueue(3);
        storage.EventToQueue(7);
        storage.EventDequeue(7);

        Assert.Equal([3, 7], storage.WaitedEvents);
        Assert.True(storage.TryGetFirstWaitedEventId(out var head));
        Assert.Equal(3, head);
    }

    /// <summary>
    /// The subscription comes after the enqueue, so the expected count of 0 concerns the failed
    /// dequeue alone. It is reported as an error but must not mark the data as changed.
    /// </summary>
    [Fact]
    public void Dequeuing_an_id_that_is_not_queued_logs_and_changes_nothing()
    {
        var storage = TestServices.Bind(new GameEventsStorage());
        storage.EventToQueue(1);
        var changes = 0;
        storage.OnDataChanged += _ => changes++;

        storage.EventDequeue(2);

        Assert.Equal([1], storage.WaitedEvents);
        Assert.Equal(0, changes);
        Assert.Contains("GameEventsStorage: have not waited 2", Logs.Errors);
    }

    /// <summary>
    /// Five calls give four notices: setting the event, queuing, dequeuing and the first removal.
    /// The second removal finds no id 1 and stays silent.
    /// </summary>
    [Fact]
    public void Every_change_of_events_or_queue_marks_the_storage_changed_but_removing_a_missing_id_does_not()
    {
        var storage = TestServices.Bind(new GameEventsStorage());
        var changes = 0;
        storage.OnDataChanged += _ => changes++;

        storage.SetEvent(1, new GameEventSO.GameEventModel { EventID = 1 });
        storage.EventToQueue(4);
        storage.EventDequeue(4);
        storage.RemoveEvent(1);
        storage.RemoveEvent(1);

        Assert.Equal(4, changes);
    }

    [Fact]
    public void The_typed_lookup_matches_the_model_class_or_a_derived_one_only()
    {
        var storage = TestServices.Bind(new GameEventsStorage());
        storage.SetEvent(1, new GameEventSO.GameEventModel { EventID = 1 });
        storage.SetEvent(2, new GameEvent_ChangeFee.ChangeFeeEventModel { EventID = 2, Amount = 0.5f });

        // Id 1 exists but holds the base model, so asking for the derived class fails. A false
        // result can thus mean a model of another class as well as a missing id.
        Assert.False(storage.TryGetEvent<GameEvent_ChangeFee.ChangeFeeEventModel>(1, out _));
        Assert.True(storage.TryGetEvent<GameEvent_ChangeFee.ChangeFeeEventModel>(2, out var fee));
        Assert.Equal(0.5f, fee.Amount);
        // A derived model is also a base model, so this lookup succeeds, while the sibling class
        // below does not match even though both carry an Amount.
        Assert.True(storage.TryGetEvent<GameEventSO.GameEventModel>(2, out _));
        Assert.False(storage.TryGetEvent<GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel>(2, out _));
        Assert.False(storage.TryGetEvent<GameEventSO.GameEventModel>(3, out _));
    }

    [Fact]
    public void The_save_file_carries_the_tagged_models_and_the_queue_and_a_restart_reads_them_back()
    {
        // The block ends the first context before the file is read, and the frame inside it runs
        // after all the changes, so they are pending when the loop runs.
        using (var first = Boot())
        {
            var storage = first.Container.Resolve<IGameEventsStorage>();
            storage.SetEvent(1, new GameEvent_ChangeFee.ChangeFeeEventModel { EventID = 1, EventSubtype = "ChangeFee", LapCount = 2, Amount = 0.3f });
            storage.SetEvent(2, new GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel { EventID = 2, EventSubtype = "ChangeSellPrice", LapCount = 1, Amount = -0.2f });
            storage.SetEvent(3, new GameEventSO.GameEventModel { EventID = 3, EventSubtype = "MoveTo", LapCount = 4 });
            storage.EventToQueue(9);
            Frame();
        }

        // The tag names the nested class with a plus sign and its assembly. Without it a restart
        // could not tell a fee model from a base model, so renaming or moving these classes breaks
        // existing saves.
        var text = File.ReadAllText(SavePath<GameEventsModel>());
        Assert.Contains("\"$type\": \"GameEvents.Kinds.GameEvent_ChangeFee+ChangeFeeEventModel, Quendel\"", text);
        Assert.Contains("\"$type\": \"GameEvents.Kinds.GameEvent_ChangeGoodsPrice+ChangeGoodsPriceEventModel, Quendel\"", text);

        using (var second = Boot())
        {
            var storage = second.Container.Resolve<IGameEventsStorage>();
            Assert.True(storage.TryGetEvent<GameEvent_ChangeFee.ChangeFeeEventModel>(1, out var fee));
            Assert.Equal((2, 0.3f), (fee.LapCount, fee.Amount));
            Assert.True(storage.TryGetEvent<GameEvent_ChangeGoodsPrice.ChangeGoodsPriceEventModel>(2, out var price));
            Assert.Equal(-0.2f, price.Amount);
            Assert.True(storage.TryGetEvent(3, out var plain));
            // Compares the exact type, since a derived model would pass the lookup above just as
            // well.
            Assert.Equal(typeof(GameEventSO.GameEventModel), plain.GetType());
            Assert.True(storage.TryGetFirstWaitedEventId(out var head));
            Assert.Equal(9, head);
            // Playing the queued event saves its removal: the next start does not play it again.
            storage.EventDequeue(9);
            Frame();
        }

        // The third boot shows that the removal itself was saved. Had only the enqueue reached the
        // file, id 9 would be back at the head of the queue.
        using var third = Boot();
        Assert.False(third.Container.Resolve<IGameEventsStorage>().TryGetFirstWaitedEventId(out _));
        Assert.Empty(Logs.Errors);
    }
}
