/*
 * Runs the 1.36.0 economy migration on small hand-written legacy saves and checks the model that
 * comes out. Each test goes through one helper, which turns a default model into JSON, lets the
 * migration fill it from the legacy JSON and deserializes the result, so the assertions cover the
 * saved format as well as the values.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using PlayerEconomy.Implementations;
using PlayerEconomy.Models;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.PlayerEconomy;

public sealed class EconomyMigrationTests : SaveTestBase
{
    private static EconomyModel Migrate(string legacy)
    {
        // Starting from the defaults shows which values the migration overwrites and which it
        // leaves.
        var data = SaveJson.ToJObject(new EconomyModel(), typeof(EconomyModel));
        var result = new EconomyMigration_1_36_0().Migrate(data, JObject.Parse(legacy));
        return (EconomyModel)SaveJson.Deserialize(result, typeof(EconomyModel))!;
    }

    /// <summary>
    /// Ties go to the even neighbour: 12.5 gives 12 but 13.5 gives 14. A null carry gives 0.
    /// </summary>
    [Theory]
    [InlineData("12.5", 12f)]
    [InlineData("13.5", 14f)]
    [InlineData("12.4", 12f)]
    [InlineData("30", 30f)]
    [InlineData("null", 0f)]
    public void TheCarry_IsReadAsAWholeNumber_HalvesToEven(string carry, float expected)
    {
        var model = Migrate($$"""{ "energy": 7, "energyCarrySeconds": {{carry}} }""");

        Assert.Equal(expected, model.EnergyCarrySeconds);
        Assert.Equal(7, model.Currencies.Get(EItemType.Energy).amount);
    }

    [Fact]
    public void TheLegacyBalances_AreTakenAsTheyAre_WithTheEnergyAddedToThem()
    {
        var model = Migrate("""
            {
              "energy": 7,
              "currencies": { "dict": { "RUB": { "type": "RUB", "amount": 1500 }, "Seeds": { "type": 3, "amount": 40 } } }
            }
            """);

        // No USD entry survives, so legacy balances replace the default list instead of merging
        // with it.
        Assert.Equal([new Currency(EItemType.RUB, 1500), new Currency(EItemType.Seeds, 40), new Currency(EItemType.Energy, 7)],
            model.Currencies.dict.Values);
        Assert.Equal(0f, model.EnergyCarrySeconds);
    }

    [Fact]
    public void WithoutLegacyBalances_TheDefaultsStay_AndTheEnergyIsStillAdded()
    {
        var model = Migrate("""{ "energy": 3 }""");

        Assert.Equal([new Currency(EItemType.RUB, 0), new Currency(EItemType.USD, 0), new Currency(EItemType.Energy, 3)],
            model.Currencies.dict.Values);
    }
}
