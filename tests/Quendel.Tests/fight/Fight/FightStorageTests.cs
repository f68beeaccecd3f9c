/*
 * Covers how FightStorage is filled, by migration and by direct replacement of its model. Boot
 * writes a legacy save, then loads it with FightMigration_1_36_0 as the only legacy migration,
 * after which the values can be checked both in the storage and in the FightModel save file.
 */
using Fight.Data;
using Fight.Implementations;
using Fight.Models;
using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.FightRules;

/// <summary>The fight model filled once from a legacy "data.json" through the real save controller, and its change events.</summary>
public sealed class FightStorageTests : SaveTestBase
{
    private FightStorage Boot(string legacy)
    {
        // The legacy file has to exist before Load runs, as the migration takes its input from it.
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var storage = TestServices.Bind(new FightStorage());
        using var _ = Load([storage], legacy: [new FightMigration_1_36_0()]);
        return storage;
    }

    /// <summary>
    /// defenceData may be an object or a string that holds JSON, so both 3 and 7 arrive. A missing
    /// key, an unreadable string or a streak of "two" falls back to the defaults -1, 0, -1 and 0
    /// without failing the load.
    /// </summary>
    [Theory]
    [InlineData("""{"nextMobPower": 1234, "lostFightsStreak": 2, "bossfightPower": 900, "defenceData": {"nextLapCount": 3}}""", 1234, 2, 900, 3)]
    [InlineData("""{"nextMobPower": 50, "defenceData": "{\"nextLapCount\": 7}"}""", 50, 0, -1, 7)]
    [InlineData("""{"defenceData": {"other": 1}}""", -1, 0, -1, 0)]
    [InlineData("""{"defenceData": "not json"}""", -1, 0, -1, 0)]
    [InlineData("""{"lostFightsStreak": "two"}""", -1, 0, -1, 0)]
    public void Legacy_fight_keys_migrate_and_missing_ones_keep_the_defaults(string legacy, int power, int streak, int boss, int lap)
    {
        var storage = Boot(legacy);

        Assert.Equal((power, streak, lap), (storage.NextMobPower, storage.LostFightsStreak, storage.NextLapCount));
        var saved = JObject.Parse(File.ReadAllText(SavePath<FightModel>()));
        Assert.Equal(("1.36.0", boss), ((string?)saved["Version"], (int)saved["BossfightPower"]!));
        Assert.Equal(power, (int)saved["NextMobPower"]!);
        Assert.Equal("None", (string?)saved["GeneratedBossFightData"]!["type"]);
    }

    [Fact]
    public void A_replaced_model_reports_the_power_then_the_streak_once_each()
    {
        var storage = TestServices.Bind(new FightStorage());
        var events = new List<string>();
        storage.OnNextMobPowerChanged += v => events.Add("power " + v);
        storage.OnLostFightsStreakChanged += v => events.Add("streak " + v);

        // A null gang is replaced by an empty one with power -1, so reading GeneratedBossFightData
        // afterwards does not meet null; SetBossFightData(null) ends in the same way, with kind
        // None.
        storage.SetData(new FightModel { NextMobPower = 800, LostFightsStreak = 3, GeneratedBossFightData = null! });

        Assert.Equal(["power 800", "streak 3"], events);
        Assert.Equal(-1, storage.GeneratedBossFightData.power);
        storage.SetBossFightData(new MobInfo { type = EFightType.Bossfight, power = 500, mobsterIDs = [1005] });
        Assert.Equal([1005], storage.GeneratedBossFightData.mobsterIDs);
        storage.SetBossFightData(null);
        Assert.Equal(EFightType.None, storage.GeneratedBossFightData.type);
    }
}
