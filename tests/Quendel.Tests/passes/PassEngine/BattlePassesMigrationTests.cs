/*
 * Checks that BattlePassesMigration_1_36_0 carries the legacy _battlePassSavingModels array over
 * into BattlePassModels on the new save. Migrate parses both documents from JSON text and calls
 * the migration directly, with no storage around it. Malformed entries are expected to be skipped
 * and missing fields to be filled in, rather than stop the migration.
 */
using BattlePass.Implementations;
using Newtonsoft.Json.Linq;

namespace Quendel.Tests.PassEngine;

public sealed class BattlePassesMigrationTests
{
    private static JObject Migrate(string legacy) =>
        new BattlePassesMigration_1_36_0().Migrate(JObject.Parse("""{"Version":"1.37.0"}"""), JObject.Parse(legacy));

    /// <summary>
    /// The key is missing, the array is empty, or an object stands where the array belongs:
    /// BattlePassModels must not even be created.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"_battlePassSavingModels":[]}""")]
    [InlineData("""{"_battlePassSavingModels":{"Id":"x"}}""")]
    public void Without_legacy_records_the_model_stays_as_made(string legacy) =>
        Assert.Null(Migrate(legacy)["BattlePassModels"]);

    /// <summary>
    /// The numbers 5 and 7 and the string "junk" stand where objects belong and are dropped, which
    /// leaves two passes, one line and two cells.
    /// </summary>
    [Fact]
    public void Legacy_records_carry_over_field_by_field_with_defaults_for_what_is_missing()
    {
        var data = Migrate("""
            {"_battlePassSavingModels":[
              {"Id":"WeekCalendarBonusController","Progress":3,"Lines":[
                {"IsUnlocked":true,"Rewards":[{"Id":"rub_500","RequiredProgress":1,"IsClaimed":true},{"RequiredProgress":2},7]},
                "junk"]},
              {"Progress":1},
              5]}
            """);

        var passes = (JArray)data["BattlePassModels"]!;
        Assert.Equal(2, passes.Count);
        Assert.Equal("WeekCalendarBonusController", (string?)passes[0]["Id"]);
        Assert.Equal(3, (int)passes[0]["Progress"]!);
        var line = Assert.Single((JArray)passes[0]["Lines"]!);
        Assert.True((bool)line["IsUnlocked"]!);
        var cells = (JArray)line["Rewards"]!;
        Assert.Equal(2, cells.Count);
        Assert.Equal(("rub_500", 1, true), ((string?)cells[0]["Id"], (int)cells[0]["RequiredProgress"]!, (bool)cells[0]["IsClaimed"]!));
        Assert.Equal(("", 2, false), ((string?)cells[1]["Id"], (int)cells[1]["RequiredProgress"]!, (bool)cells[1]["IsClaimed"]!));
        Assert.Equal(("", 1), ((string?)passes[1]["Id"], (int)passes[1]["Progress"]!));
        Assert.Empty((JArray)passes[1]["Lines"]!);
    }
}
