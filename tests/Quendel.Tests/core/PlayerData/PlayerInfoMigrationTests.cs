using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerDataExample.Implementations;

namespace Quendel.Tests.PlayerData;

public sealed class PlayerInfoMigrationTests
{
    [Theory]
    [InlineData("Ivan Petrov", "Ivan", "Petrov")]
    [InlineData("Ivan Petrov Sidorov", "Ivan", "Petrov")]
    [InlineData("Ivan", "Ivan", "")]
    public void Nickname_IsSplitIntoFirstAndLastName(string nickname, string first, string last)
    {
        var data = new JObject { ["Version"] = "0.1.0", ["Nickname"] = nickname, ["Level"] = 3 };

        var result = new PlayerInfoMigration().Migrate(data, new StorageModelsCache(new Dictionary<Type, JObject>()));

        Assert.Equal((first, last), ((string?)result["FirstName"], (string?)result["LastName"]));
        Assert.Null(result["Nickname"]);
        Assert.Equal(3, (int)result["Level"]!);
    }
}
