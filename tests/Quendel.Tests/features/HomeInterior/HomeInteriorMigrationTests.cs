/*
 * Checks how the old home data is carried over into the 1.36.0 room model. Each test passes the
 * old data through Migrate and reads the resulting JSON.
 */
using HomeInterior.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.HomeInterior;

public sealed class HomeInteriorMigrationTests : StaticsTestBase
{
    /// <summary>
    /// The old data is JSON kept as a string inside the outer object. Null leaves the key out
    /// altogether, which differs from an empty string.
    /// </summary>
    private static JObject Migrate(string? home) =>
        new HomeInteriorMigration_1_36_0().Migrate(new JObject { ["Version"] = "1.36.0", ["Rooms"] = new JArray(), ["CurrentRoom"] = 0 },
            home is null ? new JObject() : new JObject { ["homeInteriorData"] = home });

    [Fact]
    public void LegacyRoomsKeepTheirOrderLevelsAndLocks()
    {
        // The item without a level becomes level 0, and room_1, which has no unlock flag, stays
        // locked and empty.
        var model = Migrate("""{"home_currentRoom":1,"home_furniture":[{"room_0":[{"level":2},{}],"room_0_isUnlocked":true,"room_1":[]}]}""");

        Assert.Equal(1, (int)model["CurrentRoom"]!);
        var rooms = (JArray)model["Rooms"]!;
        Assert.Equal(2, rooms.Count);
        Assert.True((bool)rooms[0]["IsUnlocked"]!);
        Assert.Equal(0, (int)rooms[0]["RoomID"]!);
        Assert.Equal([2, 0], rooms[0]["FurnitureObjects"]!.Select(f => (int)f["Level"]!));
        Assert.False((bool)rooms[1]["IsUnlocked"]!);
        Assert.Equal(1, (int)rooms[1]["RoomID"]!);
        Assert.Empty((JArray)rooms[1]["FurnitureObjects"]!);
    }

    [Fact]
    public void NamesThatAreNoRoomMakeNoRoom()
    {
        // room_x has no number, and room_2 appears only through its unlock flag without a
        // furniture list, so neither makes a room.
        var rooms = (JArray)Migrate("""{"home_furniture":[{"room_x":[{"level":1}],"room_2_isUnlocked":true}]}""")["Rooms"]!;

        Assert.Empty(rooms);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    public void WithoutReadableHomeDataTheNewModelStays(string? home)
    {
        var model = Migrate(home);

        Assert.Empty((JArray)model["Rooms"]!);
        Assert.Equal(0, (int)model["CurrentRoom"]!);
    }
}
