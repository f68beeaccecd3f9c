/*
 * Checks the card sort orders and the gang screen that shows the cards. The sorting tests call
 * GangCardSort directly, with rarity and power taken from the Keys table. The screen tests fill a
 * ZorodesStorage, pass it to Setup together with a callback that gives the number of available
 * places, and only then call Draw or Show. They read the results from the screen's drawers, locked
 * placeholders and laid-out rectangles.
 */
using GangScreen.Data;
using GangScreen.Implementations;
using GangScreen.Views;
using Quendel.Tests.Screens;
using Quendel.Tests.ZorodeTemplates;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeTemplates.Data;

namespace Quendel.Tests.GangScreen;

public sealed class GangScreenTests : ScreenFixture
{
    /// <summary>
    /// Rank and level default to 1, so cards built from an id alone tie on both and the sort falls
    /// through to its next key.
    /// </summary>
    private static ZorodeCard Card(int id, int rank = 1, int level = 1) => new() { ID = id, rank = rank, level = level, count = 1 };

    // Rarity and eDPS by id, so the orders are checked without stat tables.
    private static readonly Dictionary<int, (ERarity Rarity, int Edps)> Keys = new()
    {
        [1] = (ERarity.Common, 10), [2] = (ERarity.Epic, 5), [3] = (ERarity.Common, 10), [4] = (ERarity.Rare, 40), [5] = (ERarity.Common, 10),
    };

    /// <summary>
    /// Rarity and power are looked up by id, so a card used here needs an entry in Keys or the
    /// lookup throws.
    /// </summary>
    private static List<int> Sorted(EZorodeSortType type, params ZorodeCard[] cards) =>
        GangCardSort.Sort(cards, type, c => Keys[c.ID].Rarity, c => Keys[c.ID].Edps).Select(c => c.ID).ToList();

    /// <summary>
    /// Expected ids for cards handed in as 1 to 5. Rarity puts Epic 2 before Rare 4 and then the
    /// Commons, Power runs 40, 10, 10, 10, 5, and Newest goes from the highest id down.
    /// </summary>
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
        // These three are Common with equal power, so rank and level decide. Card 3 leads with
        // rank 2 although card 5 has the higher level and id; card 5 then beats card 1 by level 4
        // to 1.
        Assert.Equal([3, 5, 1], Sorted(EZorodeSortType.Rarity, Card(1), Card(3, rank: 2), Card(5, level: 4)));
    }

    /// <summary>
    /// The number of placeholders is available minus owned, held at zero: 4 - 2 gives 2, and 5
    /// owned with 4 available gives 0, not -1.
    /// </summary>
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
        // An id that no drawn card has gives null, not an exception.
        Assert.Null(screen.GetZorodeCard("999"));
    }

    [Fact]
    public void A_sort_button_turns_its_icon_upside_down_and_draws_again_even_when_already_chosen()
    {
        var storage = TestServices.Bind(new ZorodesStorage());
        storage.AddOrReplaceCard(Card(101));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => 1);
        screen.Draw();
        // The first Draw showed level 1, so a text of 3 further down proves that SetSortType drew
        // the card again.
        storage.ZorodeCards[0].level = 3;

        screen.SetSortType(EZorodeSortType.Power);
        screen.SetSortType(EZorodeSortType.Power);

        Assert.Equal("3", screen.cardDrawers[0].levelText!.text);
        // Still -1 after two presses: the flip marks the chosen order, and choosing it again
        // doesn't toggle it back.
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
        // The window is sized before the screen is built, so the layout is worked out for this
        // size.
        Zorodes.Engine.Screen.SetSize(width, height);
        var storage = TestServices.Bind(new ZorodesStorage());
        // Two full rows of cards, so a grid with too many columns has cards left to put in the
        // first row and fails the count.
        for (var i = 1; i <= 2 * columns; i++) storage.AddOrReplaceCard(Card(100 + i));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => 2 * columns);
        screen.Show(true);
        Frames(10);

        // Measures each drawer's parent, the grid cell, and not the drawer itself.
        var cells = screen.cardDrawers.Select(d => ScreenRects.Of((Zorodes.Engine.UI.RectTransform)d.transform.parent!)).ToList();
        var top = cells.Max(c => c.yMax);
        // The y axis points up, so the largest yMax is the top row. Edges less than 1 apart count
        // as the same row, which absorbs layout rounding.
        var firstRow = cells.Where(c => MathF.Abs(c.yMax - top) < 1f).ToList();
        Assert.Equal(columns, firstRow.Count);
        var viewport = ScreenRects.Of((Zorodes.Engine.UI.RectTransform)screen.cardContainerT!.parent!);
        ScreenRects.AssertInsideWindow("the grid", viewport);
        foreach (var cell in firstRow)
            Assert.True(cell.xMin >= viewport.xMin - 0.5f && cell.xMax <= viewport.xMax + 0.5f, $"a card at {cell} leaves the grid at {viewport}");
    }

    /// <summary>
    /// Describes the active children of the container in sibling order, as "id:level" for a place
    /// with a card drawer and by object name for one without. Two screens can then be compared as
    /// plain lists although their objects differ.
    /// </summary>
    private static List<string> Shown(global::GangScreen.Views.GangScreen screen) =>
        Enumerable.Range(0, screen.cardContainerT!.childCount).Select(screen.cardContainerT.GetChild).Where(c => c.gameObject.activeSelf)
            .Select(c => c.GetComponentInChildren<global::ZorodeCardDrawers.Views.ZorodeCardDrawer>() is { } d ? d.ZorodeId + ":" + d.levelText!.text : c.name).ToList();

    [Theory]
    // Showing again with the same gang, a grown one and a shrunk one: the places of the first show are drawn again,
    // in the sorted order with the locked places after them, as a screen shown for the first time draws them.
    [InlineData(2, 2)]
    [InlineData(2, 4)]
    [InlineData(4, 1)]
    public void Showing_again_draws_the_cards_of_the_last_show_again_instead_of_building_them(int before, int after)
    {
        var storage = TestServices.Bind(new ZorodesStorage());
        for (var i = 1; i <= before; i++) storage.AddOrReplaceCard(Card(100 + i));
        var screen = GangScreenBuilder.Create(null);
        screen.Setup(storage, null, null, null, () => 5);
        screen.Draw();
        // Copied, so the next Draw can't change the list it is compared with.
        var built = screen.cardDrawers.ToList();
        var placeholders = screen.lockedPlaceholders.ToList();

        // Walks a copy, so removing cards doesn't disturb the enumeration.
        foreach (var card in storage.ZorodeCards.ToList()) storage.RemoveCard(card);
        // Level 2 differs from the first show's level 1, so stale text in a reused drawer would
        // differ from the fresh screen.
        for (var i = 1; i <= after; i++) storage.AddOrReplaceCard(Card(100 + i, level: 2));
        screen.Draw();

        // The two Takes cut both lists to the smaller count. From 2 to 4 cards the first two
        // drawers must be the old ones; from 4 to 1 the remaining drawer must be the first old
        // one.
        Assert.Equal(built.Take(after), screen.cardDrawers.Take(before));
        // With 5 places, going from 2 to 4 cards takes the placeholders from 3 to 1, and the one
        // left must be the first old one. From 4 to 1 they grow from 1 to 4, and the first must be
        // the old one.
        Assert.Equal(placeholders.Take(5 - after), screen.lockedPlaceholders.Take(5 - before));
        var fresh = GangScreenBuilder.Create(null);
        fresh.Setup(storage, null, null, null, () => 5);
        fresh.Draw();
        Assert.Equal(Shown(fresh), Shown(screen));
        Assert.Equal(5, Shown(screen).Count);
    }
}
