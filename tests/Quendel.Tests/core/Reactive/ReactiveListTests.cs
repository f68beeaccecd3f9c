/*
 * Fixes the contract of ReactiveList: which event each change raises, when it is raised and who
 * receives it. Most tests subscribe Record, which gathers events in _events, then change _list and
 * compare the gathered events. Setup changes come before the subscription wherever only a later
 * change should be recorded. xUnit creates a new instance for each test case, so the list and the
 * events start empty each time.
 */
using Reactive;

namespace Quendel.Tests.Reactive;

public sealed class ReactiveListTests
{
    private readonly ReactiveList<string> _list = new();
    private readonly List<ReactiveList<string>.Event> _events = new();

    /// <summary>
    /// Being a named method, it yields equal delegates at each use, so Unsubscribe and -= can find
    /// it again. A lambda written out a second time would not match.
    /// </summary>
    private void Record(ReactiveList<string>.Event e) => _events.Add(e);

    /// <summary>
    /// Turns an event into a tuple, which compares by value, so the tests need not rely on how
    /// Event itself implements equality.
    /// </summary>
    private static (ReactiveList<string>.EventType, string?, string?, int) Shape(ReactiveList<string>.Event e) =>
        (e.type, e.oldItem, e.newItem, e.index);

    [Fact]
    public void EachChangeRaisesOneEventAfterTheChange()
    {
        var countsSeen = new List<int>();
        // Reads the count from inside the handler. It would show the old count if the event were
        // raised before the list was changed.
        _list.Subscribe(e => countsSeen.Add(_list.Count), fireOnStart: false);
        _list.Subscribe(Record, fireOnStart: false);

        _list.Add("a");
        _list.Add("b");
        _list.Add("c");
        _list.Remove("b");
        _list.Remove(0);
        _list[0] = "z";
        _list.Clear();

        Assert.Equal(new[]
        {
            (ReactiveList<string>.EventType.Add, (string?)null, (string?)"a", 0),
            (ReactiveList<string>.EventType.Add, null, "b", 1),
            (ReactiveList<string>.EventType.Add, null, "c", 2),
            (ReactiveList<string>.EventType.Remove, "b", null, 1),
            (ReactiveList<string>.EventType.Remove, "a", null, 0),
            (ReactiveList<string>.EventType.Update, "c", "z", 0),
            (ReactiveList<string>.EventType.None, null, null, 0),
        }, _events.Select(Shape));
        // Three adds give 1, 2, 3, the two removals 2 and 1, the write leaves 1, and Clear gives
        // 0.
        Assert.Equal(new[] { 1, 2, 3, 2, 1, 1, 0 }, countsSeen);
    }

    [Fact]
    public void SubscribeWithFireOnStartCallsOnlyTheNewHandlerOnceWithANoneEvent()
    {
        _list.Add("a");
        _list.Add("b");
        var first = 0;
        _list.Subscribe(_ => first++, fireOnStart: false);

        _list.Subscribe(Record, fireOnStart: true);

        Assert.Equal(0, first);
        Assert.Equal((ReactiveList<string>.EventType.None, (string?)null, (string?)null, 0), Shape(Assert.Single(_events)));
    }

    [Fact]
    public void EveryHandlerGetsTheSameEventObjectInSubscriptionOrder()
    {
        var seen = new List<(string, object)>();
        _list.Subscribe(e => seen.Add(("first", e)), false);
        // Subscribe and += feed the same handler chain, so their order is shared across both ways
        // of adding.
        _list.OnChanged += e => seen.Add(("second", e));

        _list.Add("a");

        Assert.Equal(new[] { "first", "second" }, seen.Select(s => s.Item1));
        Assert.Same(seen[0].Item2, seen[1].Item2);
    }

    [Fact]
    public void AHandlerAddedTwiceRunsTwiceAndEachRemovalTakesOneAway()
    {
        // Two registrations record "a" twice, one is left for "b" after Unsubscribe, and none for
        // "c" after -=. Either way of removing works on a handler added the other way.
        _list.Subscribe(Record, false);
        _list.OnChanged += Record;
        _list.Add("a");
        _list.Unsubscribe(Record);
        _list.Add("b");
        _list.OnChanged -= Record;
        _list.Add("c");

        Assert.Equal(new[] { "a", "a", "b" }, _events.Select(e => e.newItem));
    }

    [Fact]
    public void ClearOnAnEmptyListStillRaisesNone()
    {
        // Clear does not skip the event when there is nothing to remove, so handlers can't take
        // None as proof that items went away.
        _list.Subscribe(Record, false);
        _list.Clear();
        Assert.Equal(ReactiveList<string>.EventType.None, Assert.Single(_events).type);
    }

    [Fact]
    public void WritingTheSameItemStillRaisesUpdate()
    {
        _list.Add("a");
        _list.Subscribe(Record, false);
        // Writes are not compared with the old item, unlike in ReactiveProperty, where an equal
        // value raises nothing.
        _list[0] = "a";
        Assert.Equal((ReactiveList<string>.EventType.Update, (string?)"a", (string?)"a", 0), Shape(Assert.Single(_events)));
    }

    [Theory]
    [InlineData("removeIndex")]
    [InlineData("removeMissing")]
    [InlineData("write")]
    [InlineData("read")]
    public void OutOfRangeIsReportedToTheCallerAndChangesNothing(string operation)
    {
        _list.Add("a");
        _list.Subscribe(Record, false);

        Assert.Throws<ArgumentOutOfRangeException>(() =>
        {
            switch (operation)
            {
                case "removeIndex": _list.Remove(1); break;
                // A missing item throws the same exception as a bad index, whereas List<T>.Remove
                // would return false.
                case "removeMissing": _list.Remove("x"); break;
                case "write": _list[-1] = "z"; break;
                default: _ = _list[1]; break;
            }
        });

        Assert.Equal(new[] { "a" }, _list.list);
        Assert.Empty(_events);
    }

    [Fact]
    public void RemoveByItemTakesTheFirstEqualOne()
    {
        _list.Add("a");
        _list.Add("b");
        _list.Add("a");
        _list.Subscribe(Record, false);

        _list.Remove("a");

        Assert.Equal(new[] { "b", "a" }, _list.list);
        // The index is the position before the removal, here 0 for the first "a"; the later "a"
        // stays.
        Assert.Equal(0, Assert.Single(_events).index);
    }

    [Fact]
    public void FindGivesTheFirstMatchOrDefault()
    {
        var numbers = new ReactiveList<int>();
        numbers.Add(3);
        numbers.Add(8);
        numbers.Add(10);
        // For integers the default is 0, so a failed search looks the same as finding a stored 0.
        Assert.Equal((8, 0), (numbers.Find(n => n % 2 == 0), numbers.Find(n => n > 100)));
    }

    [Fact]
    public void WithoutHandlersNoEventIsBuilt()
    {
        var numbers = new ReactiveList<int>();
        // Reserves room up front, so growth of the backing array cannot be counted as memory used
        // for events.
        numbers.list.Capacity = 16;
        numbers.Add(1);

        var allocated = Zorodes.Engine.Tests.AllocationProbe.Least(() =>
        {
            numbers.Add(2);
            numbers[0] = 5;
            numbers.Remove(1);
            numbers.Clear();
        });

        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(ReactiveList<string>.EventType.Add, "ReactiveList Event:Add NewItem:n Index:2")]
    [InlineData(ReactiveList<string>.EventType.Remove, "ReactiveList Event:Remove OldItem:o Index:2")]
    [InlineData(ReactiveList<string>.EventType.Update, "ReactiveList Event:Update OldItem:o NewItem:n Index:2")]
    [InlineData(ReactiveList<string>.EventType.None, "Unknown ReactiveList Event")]
    public void EventTextNamesWhatChanged(ReactiveList<string>.EventType type, string expected)
    {
        // The event gets both items in all four cases, so the text shows that Add leaves out the
        // old item and Remove the new one.
        Assert.Equal(expected, new ReactiveList<string>.Event(type, "o", "n", 2).ToString());
    }
}
