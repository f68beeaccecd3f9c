/*
 * Pins the JSON shape of the legacy MapData record in both directions, through SaveFormat. One
 * test compares a new record's output, one reads a full legacy text, and one writes entries whose
 * JSON form differs from their C# form: tuples and integer keys.
 */
using Fight.Data;
using LegacyMapData.Data;
using Newtonsoft.Json.Linq;
using Quendel.Tests.Economy;

namespace Quendel.Tests.LegacyMapData;

public sealed class MapDataJsonTests
{
    [Fact]
    public void NewRecordHasZeroCurrenciesAndBothFightKinds()
    {
        var json = JObject.Parse(SaveFormat.Write(new MapData()));

        // Names are compared as a sequence, so order and casing count too: a written member that
        // changes its name or position fails here.
        Assert.Equal(
            new[]
            {
                "currenciesEarned", "currenciesSpent", "collectablesEarned", "collectablesSpent", "battlesData", "zorodesData",
                "tilesData", "goodsData", "completeQuestData", "completeAchievementData", "rollsData", "jailEscapeData", "LapsCount",
            },
            json.Properties().Select(p => p.Name));
        // A new record lists both currencies instead of leaving the table empty.
        Assert.Equal(new[] { "RUB", "USD" }, ((JObject)json["currenciesEarned"]!["dict"]!).Properties().Select(p => p.Name));
        Assert.Equal(0, json["currenciesSpent"]!["dict"]!["USD"]!["amount"]!.Value<int>());
        // The text is compared whole, so an additional fight kind or field in a default record
        // would fail it.
        Assert.Equal("{\"Attack\":{\"winCount\":0,\"loseCount\":0},\"Defence\":{\"winCount\":0,\"loseCount\":0}}",
            json["battlesData"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(0, json["LapsCount"]!.Value<int>());
    }

    [Fact]
    public void LegacyRecordReadsEveryMember()
    {
        // The tables hold other entries than the defaults, for example Claim instead of Attack and
        // Defence, so a value kept from the constructor would show up.
        const string legacy = """
            {
              "currenciesEarned": {"dict": {"RUB": {"type": "RUB", "amount": 500}}},
              "currenciesSpent": {"dict": {"USD": {"type": "USD", "amount": 3}}},
              "collectablesEarned": {"RUB": 500, "Exp": 40},
              "collectablesSpent": {"USD": 3},
              "battlesData": {"Claim": {"winCount": 2, "loseCount": 1}},
              "zorodesData": {"12": {"recieveCount": 3, "level": 4, "upgradeCount": 3, "mergeCount": 1}},
              "tilesData": {"T3": {"passCount": 6, "reachCount": 2, "bought": 1, "claimed": 0, "level": 2, "upgradeCount": 1, "reclaimCount": 0}},
              "goodsData": {"G_0_milk": {"buyCount": 8, "sellCount": 5}},
              "completeQuestData": ["Q_0_01"],
              "completeAchievementData": ["ach_1"],
              "rollsData": [{"Item1": 3, "Item2": 3}, {"Item1": 1, "Item2": 6}],
              "jailEscapeData": [2],
              "LapsCount": 4
            }
            """;

        var map = SaveFormat.Read<MapData>(legacy);

        Assert.Equal(500, map.currenciesEarned.Get(EItemType.RUB).amount);
        // RUB, present in a new record, must be gone: the loaded dict holds USD alone.
        Assert.Equal(new[] { EItemType.USD }, map.currenciesSpent.dict.Keys);
        Assert.Equal(40, map.collectablesEarned[Collectable.Exp]);
        Assert.Equal(3, map.collectablesSpent[Collectable.USD]);
        // A loaded table replaces the default one rather than merging into it.
        Assert.Equal(new[] { EFightType.Claim }, map.battlesData.Keys);
        // sum is wins plus losses, 2 + 1.
        Assert.Equal(3, map.battlesData[EFightType.Claim].sum);
        Assert.Equal(4, map.zorodesData[12].level);
        Assert.Equal((6, 2), (map.tilesData["T3"].passCount, map.tilesData["T3"].reachCount));
        Assert.Equal(5, map.goodsData["G_0_milk"].sellCount);
        Assert.Equal(new[] { "Q_0_01" }, map.completeQuestData);
        Assert.Equal(new[] { "ach_1" }, map.completeAchievementData);
        // Item1 and Item2 are the field names of ValueTuple, which is how each dice pair is
        // stored.
        Assert.Equal(new[] { (3, 3), (1, 6) }, map.rollsData);
        Assert.Equal(new[] { 2 }, map.jailEscapeData);
        Assert.Equal(4, map.LapsCount);
    }

    [Fact]
    public void WrittenRecordKeepsDicePairsAndIntegerKeys()
    {
        var map = new MapData { LapsCount = 1 };
        map.rollsData.Add((2, 5));
        map.zorodesData[7] = new ZorodeData(1, 1, 0, 0);

        var json = JObject.Parse(SaveFormat.Write(map));

        Assert.Equal("[{\"Item1\":2,\"Item2\":5}]", json["rollsData"]!.ToString(Newtonsoft.Json.Formatting.None));
        // JSON object keys are strings, so the integer 7 is written as "7"; the legacy text above
        // shows the way back, where "12" is read as the key 12.
        Assert.Equal("7", ((JObject)json["zorodesData"]!).Properties().Single().Name);
    }
}
