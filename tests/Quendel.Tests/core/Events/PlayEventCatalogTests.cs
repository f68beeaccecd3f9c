/*
 * Checks the identity that each PlayEvent class reports: its type, its tag and the numbers behind
 * them. The main test finds the classes by reflection, so a new one is covered without an edit
 * here, while selected numbers and default amounts are pinned by hand.
 */
namespace Quendel.Tests.Events;

public sealed class PlayEventCatalogTests
{
    /// <summary>
    /// Abstract classes are left out because the test creates each class through its parameterless
    /// constructor.
    /// </summary>
    public static TheoryData<Type> PlayEventClasses()
    {
        var data = new TheoryData<Type>();
        foreach (var t in typeof(PlayEvent).Assembly.GetTypes())
            if (t.IsSubclassOf(typeof(PlayEvent)) && !t.IsAbstract) data.Add(t);
        return data;
    }

    [Theory]
    [MemberData(nameof(PlayEventClasses))]
    public void EveryPlayEventReportsTheTypeOfItsOwnNameAndTheQuestTag(Type eventClass)
    {
        // Trackers and quest tables identify events by these numbers, so a copy-paste slip here miscounts goals.
        var e = (PlayEvent)Activator.CreateInstance(eventClass)!;
        // The class name is the source of truth: PlayEvent_RollDice is cut to RollDice and looked
        // up in the enum. A class without a matching member throws here and fails its case.
        var expected = Enum.Parse<PlayEventType>(eventClass.Name["PlayEvent_".Length..]);

        Assert.Equal(expected, e.type);
        Assert.Equal(AppEventTag.Quest, e.tag);
        // Pins the number as well as the name, so renumbering the enum is noticed.
        Assert.Equal(1, (int)e.tag);
    }

    [Theory]
    [InlineData(typeof(PlayEvent_None), 0)]
    [InlineData(typeof(PlayEvent_RollDice), 21)]
    [InlineData(typeof(PlayEvent_QuestReadyToComplete), 44)]
    [InlineData(typeof(PlayEvent_QuestStarted), 45)]
    public void TypeNumbersAreTheStoredOnes(Type eventClass, int number) =>
        Assert.Equal(number, (int)((PlayEvent)Activator.CreateInstance(eventClass)!).type);

    /// <summary>
    /// Sell and buy events may be sent without an amount and count as one, but a collect event sent
    /// bare counts zero of nothing.
    /// </summary>
    [Fact]
    public void GoodsEventsCountOneUnitUntilTheSenderSaysOtherwise()
    {
        Assert.Equal(1, new PlayEvent_SellGoods().amount);
        Assert.Equal(1, new PlayEvent_BuyGoods().amount);
        Assert.Equal(0, new PlayEvent_Collect().amount);
        Assert.Equal(Collectable.None, new PlayEvent_Collect().entity);
    }

    [Fact]
    public void AppEventsOutsideThePlayFamilyHaveNoTag() => Assert.Equal(AppEventTag.None, new InteriorLike().tag);

    private sealed class InteriorLike : AppEvent
    {
    }
}
