/*
 * Pins down how the static MEvent bus picks, orders, removes and clears listeners. Nearly all
 * tests follow one path: subscribe callbacks that add a word to _calls, trigger events, then
 * compare the whole list, which checks who was called, how often and in what order at once.
 * Listener keys are plain objects, strings or the test itself, and matter only for unsubscribing.
 * The later tests cover failure, clearing by tag and the reset of the bound instance.
 */
using Quendel.Tests.Scheduling;
using Zorodes.Engine;

namespace Quendel.Tests.Events;

public sealed class MEventTests : FrameTestBase
{
    /// <summary>
    /// xUnit makes a new test object for each case, so the list starts empty without any cleanup.
    /// </summary>
    private readonly List<string> _calls = new();

    [Fact]
    public void TriggerWithoutListenersDoesNothing()
    {
        MEvent.Trigger(new PlayEvent_RollDice());

        // A class whose list emptied out is just as quiet.
        MEvent.Subscribe<PlayEvent_BuyTile>(this, _ => _calls.Add("buy"));
        // After this the class has been known to the bus but has no listener left, a different
        // state from the never-subscribed class above. Both must be silent in the log too.
        MEvent.Unsubscribe<PlayEvent_BuyTile>(this);
        MEvent.Trigger(new PlayEvent_BuyTile());

        Assert.Empty(_calls);
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// Delivery doesn't climb the inheritance chain: the listeners of PlayEvent and AppEvent stay
    /// silent although every object sent here derives from both.
    /// </summary>
    [Fact]
    public void OnlyListenersOfTheExactRuntimeClassAreCalled()
    {
        MEvent.Subscribe<PlayEvent>(this, _ => _calls.Add("play event"));
        MEvent.Subscribe<AppEvent>(this, _ => _calls.Add("app event"));
        MEvent.Subscribe<PlayEvent_RollDice>(this, e => _calls.Add($"dice {e.dieA}+{e.dieB}"));

        MEvent.Trigger(new PlayEvent_RollDice { dieA = 3, dieB = 4 });
        // The type argument only types the call; the object's class picks the listeners.
        MEvent.Trigger<PlayEvent>(new PlayEvent_RollDice { dieA = 1, dieB = 1 });
        // The level event has no listener of its own class, so it adds nothing, even though it is
        // sent as an AppEvent and an AppEvent listener exists.
        MEvent.Trigger<AppEvent>(new PlayEvent_ReachLevel());

        Assert.Equal(new[] { "dice 3+4", "dice 1+1" }, _calls);
    }

    [Fact]
    public void ListenersAreCalledInSubscriptionOrderWithTheSentObject()
    {
        // The object is kept in a variable so that the last assertion can compare references:
        // listeners get the sender's own instance, not a copy.
        var sent = new PlayEvent_Collect { entity = Collectable.Seeds, amount = -5 };
        PlayEvent_Collect? received = null;
        MEvent.Subscribe<PlayEvent_Collect>("a", _ => _calls.Add("a"));
        MEvent.Subscribe<PlayEvent_Collect>("b", e =>
        {
            _calls.Add("b");
            received = e;
        });
        MEvent.Subscribe<PlayEvent_Collect>("c", _ => _calls.Add("c"));

        MEvent.Trigger(sent);

        Assert.Equal(new[] { "a", "b", "c" }, _calls);
        Assert.Same(sent, received);
    }

    /// <summary>
    /// Delivery walks a snapshot, so removing an entry in the middle neither skips the next
    /// listener nor breaks the loop. The first trigger gives self and other, the second only other.
    /// </summary>
    [Fact]
    public void ACallbackThatUnsubscribesItselfRunsOnceAndTheRestOfTheSnapshotStillRuns()
    {
        var self = new object();
        MEvent.Subscribe<PlayEvent_PassTile>(self, _ =>
        {
            _calls.Add("self");
            MEvent.Unsubscribe<PlayEvent_PassTile>(self);
        });
        MEvent.Subscribe<PlayEvent_PassTile>("other", _ => _calls.Add("other"));

        MEvent.Trigger(new PlayEvent_PassTile());
        MEvent.Trigger(new PlayEvent_PassTile());

        Assert.Equal(new[] { "self", "other", "other" }, _calls);
    }

    /// <summary>
    /// The other side of the snapshot: "second" is off the bus before its turn, yet the first
    /// trigger still reaches it. A listener must therefore cope with one more call after it was
    /// unsubscribed by someone else during a delivery.
    /// </summary>
    [Fact]
    public void AListenerRemovedByAnEarlierOneIsStillCalledInThatDelivery()
    {
        MEvent.Subscribe<PlayEvent_PassTile>("first", _ =>
        {
            _calls.Add("first");
            MEvent.Unsubscribe<PlayEvent_PassTile>("second");
        });
        MEvent.Subscribe<PlayEvent_PassTile>("second", _ => _calls.Add("second"));

        MEvent.Trigger(new PlayEvent_PassTile());
        MEvent.Trigger(new PlayEvent_PassTile());

        Assert.Equal(new[] { "first", "second", "first" }, _calls);
    }

    [Fact]
    public void AListenerAddedDuringDeliveryIsFirstCalledByTheNextTrigger()
    {
        // Keeps "adder" from subscribing "late" again when T2 arrives, as the bus accepts
        // duplicates.
        var added = false;
        MEvent.Subscribe<PlayEvent_ReachTile>("adder", e =>
        {
            _calls.Add("adder " + e.tileID);
            if (added) return;
            added = true;
            MEvent.Subscribe<PlayEvent_ReachTile>("late", l => _calls.Add("late " + l.tileID));
        });

        MEvent.Trigger(new PlayEvent_ReachTile { tileID = "T1" });
        MEvent.Trigger(new PlayEvent_ReachTile { tileID = "T2" });

        Assert.Equal(new[] { "adder T1", "adder T2", "late T2" }, _calls);
    }

    /// <summary>
    /// Trigger is a plain synchronous call, not a queue. With a queue the result would be outer 1,
    /// outer 2, inner; here the inner event is finished before outer 2 hears the first one.
    /// </summary>
    [Fact]
    public void ANestedTriggerIsDeliveredBeforeTheOuterDeliveryContinues()
    {
        MEvent.Subscribe<PlayEvent_RollDice>("outer 1", _ =>
        {
            _calls.Add("outer 1");
            MEvent.Trigger(new PlayEvent_ThrowDouble { value = 1 });
        });
        MEvent.Subscribe<PlayEvent_RollDice>("outer 2", _ => _calls.Add("outer 2"));
        MEvent.Subscribe<PlayEvent_ThrowDouble>("inner", _ => _calls.Add("inner"));

        MEvent.Trigger(new PlayEvent_RollDice());

        Assert.Equal(new[] { "outer 1", "inner", "outer 2" }, _calls);
    }

    /// <summary>
    /// Subscribing doesn't replace or merge entries with the same key. The first trigger gives
    /// earlier and later; one typed unsubscribe takes the oldest entry, so the second trigger gives
    /// later alone. Code that subscribes twice has to unsubscribe twice.
    /// </summary>
    [Fact]
    public void TheSameListenerTwiceGetsTwoCallsAndTypedUnsubscribeRemovesOnlyTheEarlierEntry()
    {
        var listener = new object();
        MEvent.Subscribe<PlayEvent_BuyKiosk>(listener, _ => _calls.Add("earlier"));
        MEvent.Subscribe<PlayEvent_BuyKiosk>(listener, _ => _calls.Add("later"));

        MEvent.Trigger(new PlayEvent_BuyKiosk());
        MEvent.Unsubscribe<PlayEvent_BuyKiosk>(listener);
        MEvent.Trigger(new PlayEvent_BuyKiosk());

        Assert.Equal(new[] { "earlier", "later", "later" }, _calls);
    }

    /// <summary>
    /// The untyped form goes through all classes but takes one entry from each. Of the two BuyTile
    /// entries the older goes and "buy again" stays, the single PassTile and ReachTile entries go,
    /// and another listener's entry is untouched.
    /// </summary>
    [Fact]
    public void UntypedUnsubscribeRemovesOneEntryFromEveryClass()
    {
        var listener = new object();
        MEvent.Subscribe<PlayEvent_BuyTile>(listener, _ => _calls.Add("buy"));
        MEvent.Subscribe<PlayEvent_BuyTile>(listener, _ => _calls.Add("buy again"));
        MEvent.Subscribe<PlayEvent_PassTile>(listener, _ => _calls.Add("pass"));
        MEvent.Subscribe<PlayEvent_ReachTile>(listener, _ => _calls.Add("reach"));
        MEvent.Subscribe<PlayEvent_ReachTile>("someone else", _ => _calls.Add("someone else"));

        MEvent.Unsubscribe(listener);
        MEvent.Trigger(new PlayEvent_BuyTile());
        MEvent.Trigger(new PlayEvent_PassTile());
        MEvent.Trigger(new PlayEvent_ReachTile());

        Assert.Equal(new[] { "buy again", "someone else" }, _calls);
    }

    [Fact]
    public void ListenersCompareByValueEqualityAndNullMatchesNull()
    {
        // Null is a valid key here, and the two record keys differ only in the number, so removing
        // 7 must leave 8 in place.
        MEvent.Subscribe<PlayEvent_GetKiosk>(new ListenerKey("tracker", 7), _ => _calls.Add("tracker"));
        MEvent.Subscribe<PlayEvent_GetKiosk>(null, _ => _calls.Add("anonymous"));
        MEvent.Subscribe<PlayEvent_GetKiosk>(new ListenerKey("tracker", 8), _ => _calls.Add("other tracker"));

        // An equal key made elsewhere removes the entry; so does null for a null listener.
        MEvent.Unsubscribe<PlayEvent_GetKiosk>(new ListenerKey("tracker", 7));
        // The untyped overload with null doesn't mean "everyone": it removes the entry subscribed
        // with null and leaves the others.
        MEvent.Unsubscribe(null);
        MEvent.Trigger(new PlayEvent_GetKiosk());

        Assert.Equal(new[] { "other tracker" }, _calls);
    }

    /// <summary>
    /// The bus doesn't catch for its listeners: the exception leaves through Trigger, so the
    /// listeners after the thrower miss that event and the sender has to expect it.
    /// </summary>
    [Fact]
    public void AThrowingCallbackEndsTheDeliveryReachesTheSenderAndLeavesTheListenersInPlace()
    {
        var fail = true;
        MEvent.Subscribe<PlayEvent_SellGoods>("before", _ => _calls.Add("before"));
        MEvent.Subscribe<PlayEvent_SellGoods>("thrower", _ =>
        {
            _calls.Add("thrower");
            if (fail) throw new InvalidOperationException("listener broke");
        });
        MEvent.Subscribe<PlayEvent_SellGoods>("after", _ => _calls.Add("after"));

        var ex = Assert.Throws<InvalidOperationException>(() => MEvent.Trigger(new PlayEvent_SellGoods()));
        Assert.Equal("listener broke", ex.Message);
        Assert.Equal(new[] { "before", "thrower" }, _calls);

        // With the fault switched off the same three entries run in full, which shows that the
        // broken delivery neither dropped a listener nor blocked the bus.
        fail = false;
        _calls.Clear();
        MEvent.Trigger(new PlayEvent_SellGoods());
        Assert.Equal(new[] { "before", "thrower", "after" }, _calls);
    }

    /// <summary>
    /// Each stage clears one more group and fires all four events again. Quest takes both play
    /// events, Tutorial takes the class that overrides its tag, and the untagged PlainEvent
    /// survives until ClearAll.
    /// </summary>
    [Fact]
    public void ClearWithTagDropsTheListenersOfThatTagOnly()
    {
        MEvent.Subscribe<PlayEvent_RollDice>(this, _ => _calls.Add("dice"));
        MEvent.Subscribe<PlayEvent_QuestStarted>(this, _ => _calls.Add("quest"));
        MEvent.Subscribe<PlainEvent>(this, _ => _calls.Add("plain"));
        MEvent.Subscribe<TutorialEvent>(this, _ => _calls.Add("tutorial"));

        MEvent.ClearWithTag((int)AppEventTag.Quest);
        TriggerAll();
        Assert.Equal(new[] { "plain", "tutorial" }, _calls);

        _calls.Clear();
        MEvent.ClearWithTag((int)AppEventTag.Tutorial);
        TriggerAll();
        Assert.Equal(new[] { "plain" }, _calls);

        _calls.Clear();
        MEvent.ClearAll();
        TriggerAll();
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The bus needs an instance to read a class's tag, which it can't get for PlayEvent. It warns
    /// with the class name and goes on, so the dice listener is still dropped in the same sweep.
    /// </summary>
    [Fact]
    public void ClearWithTagKeepsAClassItCannotInstantiateAndSaysSo()
    {
        MEvent.Subscribe<PlayEvent>(this, _ => _calls.Add("base"));
        MEvent.Subscribe<PlayEvent_RollDice>(this, _ => _calls.Add("dice"));

        MEvent.ClearWithTag((int)AppEventTag.Quest);

        Assert.Contains(Logs.Warnings, w => w.StartsWith("[MEvent]", StringComparison.Ordinal) && w.Contains(nameof(PlayEvent)));
        // Only the dice listener could have answered this, since a PlayEvent listener doesn't hear
        // derived classes.
        MEvent.Trigger(new PlayEvent_RollDice());
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The object's class picks the listeners, and null has none. The bus logs an error and returns
    /// instead of throwing at the sender or passing null to a callback.
    /// </summary>
    [Fact]
    public void ANullEventIsLoggedAndNotDelivered()
    {
        MEvent.Subscribe<PlayEvent_RollDice>(this, _ => _calls.Add("dice"));

        MEvent.Trigger<PlayEvent_RollDice>(null!);

        Assert.Empty(_calls);
        Assert.Contains(Logs.Errors, e => e.StartsWith("[MEvent]", StringComparison.Ordinal));
    }

    [Fact]
    public void AResetForgetsTheBoundBusWithEveryListener()
    {
        // Binding a component first gives the reset something to forget; the next check makes sure
        // the binding took hold.
        var bus = TestServices.Bind(new GameObject("bus").AddComponent<MEvent>());
        Assert.Same(bus, MEvent.inst);
        MEvent.Subscribe<PlayEvent_RollDice>(this, _ => _calls.Add("dice"));

        PlayerLoop.ResetAll();

        // The instance is gone and so is the dice listener, and a trigger after the reset is still
        // a harmless call.
        Assert.Null(MEvent.inst);
        MEvent.Trigger(new PlayEvent_RollDice());
        Assert.Empty(_calls);
    }

    /// <summary>
    /// The order of these four calls sets the order of the expected lists, for example plain before
    /// tutorial.
    /// </summary>
    private void TriggerAll()
    {
        MEvent.Trigger(new PlayEvent_RollDice());
        MEvent.Trigger(new PlayEvent_QuestStarted());
        MEvent.Trigger(new PlainEvent());
        MEvent.Trigger(new TutorialEvent());
    }

    /// <summary>
    /// A record, because its generated equality compares name and number. With an ordinary class
    /// the equal key made later would not match.
    /// </summary>
    private sealed record ListenerKey(string Name, int Id);

    /// <summary>
    /// Leaves the tag at the base value, so no ClearWithTag call in these tests reaches it.
    /// </summary>
    private sealed class PlainEvent : AppEvent
    {
    }

    private sealed class TutorialEvent : AppEvent
    {
        public override AppEventTag tag => AppEventTag.Tutorial;
    }
}
