using Newtonsoft.Json.Linq;
using Quendel.Tests.LegacySave;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.CaseMigrations;

/// <summary>Legacy cases through the real game: carried into their own save, announced once the game is ready, then granted.</summary>
public sealed class CaseMigrationBootTests : HeadlessGameTest
{
    [Fact]
    public void Legacy_cases_are_saved_announced_and_then_granted_as_lootboxes()
    {
        const string legacy = """{"caseData": {"list": [{"caseID": "Case", "count": 1}, {"caseID": "Special_case", "count": 1}]}, "gameEntersCount": 2}""";
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(legacy, 1));
        var launcher = Launch(headless: false);
        var popups = launcher.Context.Container.Resolve<global::ModalPopup.Implementations.ModalPopupController>();

        var saved = JObject.Parse(File.ReadAllText(SavePath("CaseModel")));
        Assert.Equal("1.36.0", (string?)saved["Version"]);
        Assert.Equal(["Case", "Special_case"], saved["CaseData"]!.Select(c => (string)c["caseID"]!));

        // The consent comes first; the case popup waits its turn until the game is ready.
        Frames(5);
        popups.ForceClose();
        RunUntilReady();
        Frames(10);
        Assert.True(popups.IsShowing);
        Assert.Contains("Special_case", File.ReadAllText(SavePath("CaseModel")));
        popups.ForceClose();
        // The popup plays its hide clip before it answers.
        Frames(60);

        Assert.Empty(JObject.Parse(File.ReadAllText(SavePath("CaseModel")))["CaseData"]!);
        Assert.Contains(Logs.Infos, l => l.StartsWith("[RewardPopupController] Reveal: Lootbox Common_Case_1", StringComparison.Ordinal) && l.Contains("Lootbox Special_Case_1"));
    }
}
