/*
 * Writes an old single-file save into the data folder, launches the game and checks the result
 * twice. The first check reads the converted file right after launch, and the second looks at the
 * live manager once the game is ready. The two are separate because the conversion only carries
 * records over, while the manager decides whether a goal is reached.
 */
using Achievements.Data;
using Achievements.Implementations;
using Districts.Interfaces;
using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Achievements;

/// <summary>An old save's achievements carried into the running game through the save framework.</summary>
public sealed class AchievementLegacyBootTests : HeadlessGameTest
{
    [Fact]
    public void A_legacy_achievement_keeps_its_fights_and_comes_back_completed_while_an_unknown_id_is_dropped()
    {
        // The section is JSON inside a string, and each goal is JSON inside a string again, hence
        // the double escaping.
        const string legacy = """
            {"achievementsData": "{\"achievements\": [
              {\"achievementID\": \"A01_2\", \"state\": 1, \"goal\": \"{\\\"fights\\\": {\\\"None\\\": 60}, \\\"old\\\": 1}\"},
              {\"achievementID\": \"A05_1\", \"state\": 1, \"goal\": \"{}\"}]}"}
            """;
        // Has to be on disk before Launch, which is when the old save is converted.
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var launcher = Launch();

        var migrated = JObject.Parse(File.ReadAllText(SavePath("AchievementsModel")));
        var first = (JObject)migrated["AchievementsData"]![0]!;
        Assert.Equal("1.36.0", (string?)migrated["Version"]);
        Assert.Equal(["A01_2"], migrated["AchievementsData"]!.Select(static r => (string)r["Id"]!));
        // Only the type tag and the known progress key are left; the key "old" is gone.
        Assert.Equal(["$type", "fights"], ((JObject)first["GoalData"]!).Properties().Select(static p => p.Name));
        Assert.Equal("EventTracker_Win+Data, Quendel", (string?)first["GoalData"]!["$type"]);

        RunUntilReady();
        Frames(10);

        var manager = AchievementManager.inst!;
        Assert.Equal("A01_2", manager.Achievements[0].Id);
        // The old state was 1, and the 60 saved fights pass the goal of 50, so the manager
        // completes the achievement while loading.
        Assert.Equal(EAchievementState.Completed, manager.Achievements[0].state);
        // Completed is not claimed, so no district counts it yet.
        Assert.Empty(launcher.Context.Container.Resolve<IDistrictsCompletedDataController>().GetCompletedAchievementsSum());
        Assert.DoesNotContain(manager.Achievements, static a => a.Id == "A05_1");
    }
}
