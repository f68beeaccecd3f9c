using GangScreen.Data;
using GangScreen.Implementations;
using GangScreen.Views;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeTemplates.Data;

namespace Quendel.Tests.GangScreen;

[Collection("Engine")]
public sealed class GangScreenTests : ScreenFixture
{
    private static ZorodeCard Card(int id, int rank = 1, int level = 1) => new() { ID = id, rank = rank, level = level, count = 1 };

    // Rarity and eDPS by id, so the orders are checked without stat tables.
    private static readonly Dictionary<int, (ERarity Rarity, int Edps)> Keys = new()
    {
        [1] = (ERarity.Common, 10), [2] = (ERarity.Epic, 5), [3] = (ERarity.Common, 10), [4] = (ERarity.Rare, 40), [5] = (ERarity.Common, 10),
    };

    private static List<int> Sorted(EZorodeSortType type, params ZorodeCard[] cards) =>
        GangCardSort.Sort(cards, type, c => Keys[c.ID].Rarity, c => Keys[c.ID].Edps).Select(c => c.ID).ToList();

    public static TheoryData<EZorodeSortType, int[]> Orders => new()
    {
        // Cards 1, 3 and 5 tie on every key but the id: under Rarity the highest id comes first...
        { EZorodeSortType.Rarity, [2, 4, 5, 3, 1] },
        // ...under Power they keep the storage's order.
        { EZorodeSortType.Power, [4, 1, 3, 5, 2] },
        { EZorodeSortType.Newest, [5, 4, 3, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_orders_sort_by_their_keys_with_ties_as_stated(EZorodeSortType type, int[] expected) =>
        Assert.Equal(expected, Sorted(type, Card(1), Card(2), Card(3), Card(4), Card(5)));

    [Fact]
    public void Rank_then_level_break_a_rarity_tie_before_power()
    {
        Assert.Equal([3, 5, 1], Sorted(EZorodeSortType.Rarity, Card(1), Card(3, rank: 2), Card(5, level: 4)));
    }

    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(2, 4, 2)]
    [InlineData(5, 4, 0)]
    public void Locked_places_fill_up_to_the_district_zorodes_and_never_go_negative(int owned, int available, int placeholders)
    {
        var storage = TestServices.Bind(new ZorodesStorage());
        for (var i = 1; i <= owned; i++) storage.AddOrReplaceCard(Card(100 + i));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => available);

        screen.Draw();

        Assert.Equal(owned, screen.cardDrawers.Count);
        Assert.Equal(placeholders, screen.lockedPlaceholders.Count);
        Assert.Null(screen.GetZorodeCard("999"));
    }

    [Fact]
    public void A_sort_button_turns_its_icon_upside_down_and_rebuilds_even_when_already_chosen()
    {
        var storage = TestServices.Bind(new ZorodesStorage());
        storage.AddOrReplaceCard(Card(101));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => 1);
        screen.Draw();
        var first = screen.cardDrawers[0];

        screen.SetSortType(EZorodeSortType.Power);
        screen.SetSortType(EZorodeSortType.Power);

        Assert.NotSame(first, screen.cardDrawers[0]);
        Assert.Equal(-1f, screen.sortByPowerImage!.transform.localScale.Y);
        Assert.Equal(1f, screen.sortByRarityImage!.transform.localScale.Y);
        Assert.Equal(screen.activeSortColor, screen.sortByPowerText!.color);
        Assert.Equal(screen.inactiveSortColor, screen.sortByNewestText!.color);
        Assert.Same(screen.cardDrawers[0], screen.GetZorodeCard("101"));
    }

    [Theory]
    [InlineData(540, 960, 3)]
    [InlineData(1280, 720, 7)]
    public void The_card_grid_takes_as_many_columns_as_the_window_has_room_for(int width, int height, int columns)
    {
        Zorodes.Engine.Screen.SetSize(width, height);
        var storage = TestServices.Bind(new ZorodesStorage());
        for (var i = 1; i <= 2 * columns; i++) storage.AddOrReplaceCard(Card(100 + i));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => 2 * columns);
        screen.Show(true);
        Frames(10);

        var cells = screen.cardDrawers.Select(d => ScreenRects.Of((Zorodes.Engine.UI.RectTransform)d.transform.parent!)).ToList();
        var top = cells.Max(c => c.yMax);
        var firstRow = cells.Where(c => MathF.Abs(c.yMax - top) < 1f).ToList();
        Assert.Equal(columns, firstRow.Count);
        var viewport = ScreenRects.Of((Zorodes.Engine.UI.RectTransform)screen.cardContainerT!.parent!);
        ScreenRects.AssertInsideWindow("the grid", viewport);
        foreach (var cell in firstRow)
            Assert.True(cell.xMin >= viewport.xMin - 0.5f && cell.xMax <= viewport.xMax + 0.5f, $"a card at {cell} leaves the grid at {viewport}");
    }
}
