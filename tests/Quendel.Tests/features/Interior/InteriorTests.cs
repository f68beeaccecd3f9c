/*
 * Runs the furniture rules end to end: buying levels, the modifiers they grant, the unlocking and
 * switching of rooms, and the arrows of the furniture window. Home binds the storage and the
 * filled data provider, then builds the scene and initialises its manager, and the tests act on
 * the result. The bonuses are read back through the static ModifierStacksManager, and the rooms
 * through the storage. The default table yields five items, three in the first room and two in the
 * second, and several tests rely on that split.
 */
using System.Numerics;
using HomeInterior.Data;
using HomeInterior.Implementations;
using HomeInterior.Views;
using Interior.Implementations;
using ModifierStacks.Data;
using ModifierStacks.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Interior;

public sealed class InteriorTests : StaticsTestBase
{
    [Theory]
    [InlineData(0.5f, -4f, -8f, 4f, 8f)]
    [InlineData(2f, -12f, -6f, 12f, 6f)]
    public void RoomBoundsShowTheWholeWidthUprightAndTheWholeHeightLying(float aspect, float minX, float minY, float maxX, float maxY)
    {
        // The room's half size is 4 by 6. At aspect 0.5 the width fits and the half height becomes
        // 4 / 0.5 = 8; at aspect 2 the height fits and the half width becomes 6 * 2 = 12. The
        // vector holds minX, minY, maxX, maxY.
        Assert.Equal(new Vector4(minX, minY, maxX, maxY), InteriorRoom.GetBounds(new Vector2(4f, 6f), aspect));
    }

    [Theory]
    [InlineData(15, 1.15f)]
    [InlineData(-10, 0.9f)]
    [InlineData(5, 1.05f)]
    public void PercentsRoundToTwoDigits(int percent, float expected)
    {
        // The comparison is exact, with no tolerance, so rounding has to land on the same float as
        // the literal. Dividing by 100f matters too: an integer division would turn 15 percent
        // into 0.
        Assert.Equal(expected, Furniture.RoundToPrecision(1f + percent / 100f, 2));
    }

    /// <summary>
    /// Binds and fills the services before the scene is built and Init runs, so that the manager
    /// starts with its table and storage in place. Called without rows, it uses DefaultRows.
    /// </summary>
    private static (InteriorManager manager, HomeInteriorStorage storage) Home(params HomeInteriorData[] rows)
    {
        var storage = TestServices.Bind(new HomeInteriorStorage());
        var provider = TestServices.Bind(new HomeInteriorDataProvider());
        provider.Fill(rows.Length > 0 ? rows : DefaultRows());
        var manager = HomeInteriorSceneBuilder.Build();
        manager.Init();
        return (manager, storage);
    }

    /// <summary>
    /// Five items with three levels each. The modifier's name stands only in the level 1 row, while
    /// Value is given on each level: 5, 10 and 20 for item 1, the sole source of ExpGain here, and
    /// 1 for the others.
    /// </summary>
    private static HomeInteriorData[] DefaultRows()
    {
        var rows = new List<HomeInteriorData>();
        for (var id = 1; id <= 5; id++)
            for (var level = 1; level <= 3; level++)
                rows.Add(new HomeInteriorData
                {
                    Index = id, Type = EHomeInteriorType.Bed, Level = level, Price = 10 * level, MapID = 0,
                    Modifier = level == 1 ? (id == 1 ? "ExpGain" : "AttackIncome") : "", Value = id == 1 ? new[] { 5, 10, 20 }[level - 1] : 1,
                });
        return rows.ToArray();
    }

    [Fact]
    public void AModifierJoinsItsStackAtLevelOneAndIsRewrittenByLaterLevels()
    {
        var (manager, _) = Home();
        var bed = manager.GetFurniture(1)!;

        bed.Upgrade();
        Assert.Equal(1.05f, ModifierStacksManager.GetModifierStack(new MSI_ExpGain()).GetValue());
        bed.Upgrade();
        bed.Upgrade();
        Assert.Equal(3, bed.Level);
        // Level 3 carries 20, which gives 1.2. Had each level added its own modifier, the product
        // would be 1.05 * 1.1 * 1.2 = 1.386.
        Assert.Equal(1.2f, ModifierStacksManager.GetModifierStack(new MSI_ExpGain()).GetValue());
        Assert.Single(ModifierStacksManager.GetModifierStack(new MSI_ExpGain()).stack);
    }

    [Fact]
    public void SavedLevelsGiveTheirBonusFromTheStart()
    {
        var storage = TestServices.Bind(new HomeInteriorStorage());
        // The saved levels must be stored before Init. The three and two entries match the rooms
        // of the scene, and item 1 starts at level 2, whose value 10 gives the 1.1 expected below.
        storage.SetRooms([new() { RoomID = 0, FurnitureObjects = [new() { Level = 2 }, new(), new()] }, new() { RoomID = 1, FurnitureObjects = [new(), new()] }]);
        var provider = TestServices.Bind(new HomeInteriorDataProvider());
        provider.Fill(DefaultRows());
        HomeInteriorSceneBuilder.Build().Init();

        Assert.Equal(1.1f, ModifierStacksManager.GetModifierStack(new MSI_ExpGain()).GetValue());
    }

    [Fact]
    public void BuyingTheLastItemOfTheFirstRoomUnlocksOnlyTheNextRoom()
    {
        var (manager, storage) = Home();
        var first = manager.rooms[0].furnitureObjects;

        first[0].Upgrade();
        first[1].Upgrade();
        Assert.False(storage.IsRoomUnlocked(1));
        // The third purchase completes the room. One level of each item is enough; none of them
        // has to reach its highest level.
        first[2].Upgrade();
        Assert.True(storage.IsRoomUnlocked(1));

        // Completing the last room has no next room to open, so this must neither fail nor add a
        // room to the storage.
        foreach (var f in manager.rooms[1].furnitureObjects) f.Upgrade();
        Assert.True(storage.IsRoomUnlocked(1));
        Assert.Equal(2, storage.RoomCount);
    }

    [Fact]
    public void SwitchingBackToTheFirstRoomIsAllowedAndALockedRoomIsRefused()
    {
        var (manager, storage) = Home();

        // The argument is a step from the current room, not an index: 1 goes forward and -1 back.
        // A step into a locked room leaves the index unchanged.
        manager.SwitchRoom(1);
        Assert.Equal(0, storage.CurrentRoomIndex);
        storage.SetRoomUnlocked(1, true);
        manager.SwitchRoom(1);
        Assert.Equal(1, storage.CurrentRoomIndex);
        manager.SwitchRoom(-1);
        Assert.Equal(0, storage.CurrentRoomIndex);
    }

    [Fact]
    public void ALevelChangeBlocksTapsUntilTheGlareEnds()
    {
        var (manager, _) = Home();
        var bed = manager.GetFurniture(1)!;

        bed.Upgrade();
        // No frame is run after the upgrade, so the glare has had no time to end and the block is
        // still on.
        Assert.False(manager.furnitureInteractable);
    }

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(0, -1, 2)]
    [InlineData(1, 1, 2)]
    public void TheWindowsArrowsWrapWithinTheRoom(int from, int direction, int expected)
    {
        var (manager, _) = Home();
        var room = manager.rooms[0];
        var window = new GameObject("Window").AddComponent<FurnitureWindowView>();
        // The field is set directly, so the step is tested without opening the window. With three
        // items, 2 + 1 wraps to 0 and 0 - 1 wraps to 2.
        window._furniture = room.furnitureObjects[from];

        window.GetNextFurniture(direction);

        Assert.Same(room.furnitureObjects[expected], window._furniture);
    }
}
