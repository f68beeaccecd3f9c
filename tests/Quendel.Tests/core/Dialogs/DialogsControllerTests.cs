/*
 * Checks how table rows and quest lines are turned into dialogues with ordered steps. Controller
 * feeds rows to a DialogsProvider, builds a DialogsController on it and initialises it; the tests
 * then ask for dialogues by id and compare them as short text made by Steps. Bad rows must be
 * dropped with a warning and leave the good ones in place. One test loads the shipped table and
 * checks its lines against both languages.
 */
using Dialogs.Data;
using Dialogs.Implementations;
using Dialogues.Models;
using Localization.Implementations;
using Newtonsoft.Json;
using Quendel.Tests.SharedUtilities;
using RemoteConfigs.Data;
using RemoteConfigs.Interfaces;
using Zorodes.Engine;

namespace Quendel.Tests.Dialogs;

public sealed class DialogsControllerTests : StaticsTestBase
{
    /// <summary>
    /// Without a text argument the text id is built from the id and step, so Row("a", 2) gives a.2
    /// and each step can be recognised in the output.
    /// </summary>
    private static DialogsData Row(string id, int step, string side = "Left", string text = "") =>
        new() { DialogueID = id, Step = step, CharacterID = "hero", Side = side, TextID = text == "" ? id + "." + step : text };

    private static DialogsController Controller(params DialogsData[] rows)
    {
        var provider = new DialogsProvider(new NoTables());
        // The rows must be in the provider before Initialize, which builds the dialogues from
        // them.
        provider.SetData(rows.ToList());
        var controller = TestServices.Bind(new DialogsController(provider));
        controller.Initialize();
        return controller;
    }

    private static string Steps(DialogueInfo? info) => string.Join(" ", info!.steps.Select(s => $"{s.index}:{s.side}:{s.textID}"));

    [Fact]
    public void StepsKeepTableOrderAndSplitRunsOfOneIdFormOneDialogue()
    {
        // The rows of a are split by b and their step numbers are out of order. The result must
        // still be one dialogue in row order, 2 1 3, not sorted by step.
        var controller = Controller(Row("a", 2), Row("a", 1, "Right"), Row("b", 1, "None"), Row("a", 3));

        Assert.Equal("2:Left:a.2 1:Right:a.1 3:Left:a.3", Steps(controller.GetDialogueInfo("a")));
        Assert.Equal("1:None:b.1", Steps(controller.GetDialogueInfo("b")));
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// Side names match by exact case, and a number is refused even though enum parsing would
    /// normally accept it.
    /// </summary>
    [Theory]
    [InlineData("left")]
    [InlineData("1")]
    [InlineData("")]
    public void RowWithABadSideIsDroppedWithTheWarning(string side)
    {
        var controller = Controller(Row("a", 1), Row("a", 2, side));

        Assert.Equal("1:Left:a.1", Steps(controller.GetDialogueInfo("a")));
        Assert.Equal(new[] { "Invalid dialogue side for dialogue id: 'a'" }, Logs.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing")]
    [InlineData("A")]
    public void EmptyOrUnknownIdGivesNoDialogue(string id)
    {
        Assert.Null(Controller(Row("a", 1)).GetDialogueInfo(id));
    }

    [Fact]
    public void QuestLinesExtendTheCatalogueAndBadOnesAreDroppedWithWarnings()
    {
        var controller = Controller(Row("a", 1));

        // The first line adds a step to a dialogue from the table, and the second starts a new
        // one. The third has no dialogue id and the fourth has an unknown side, so each leaves
        // only a warning and a keeps two steps.
        controller.HandleNewDialog("Q_0_01", "a", "Right", "granny", 2, "a.2");
        controller.HandleNewDialog("Q_0_01", "q", "Left", "granny", 1, "q.1");
        controller.HandleNewDialog("Q_0_02", "", "Left", "granny", 1, "x");
        controller.HandleNewDialog("Q_0_03", "a", "up", "granny", 3, "a.3");

        Assert.Equal("1:Left:a.1 2:Right:a.2", Steps(controller.GetDialogueInfo("a")));
        Assert.Equal("granny", controller.GetDialogueInfo("q")!.steps[0].characterID);
        Assert.Equal(new[] { "Dialogue ID  not set for quest id: Q_0_02.", "Invalid dialogue side for dialogue id: 'a'" }, Logs.Warnings);
    }

    [Fact]
    public void ProviderFiltersRowsByExactIdInTableOrder()
    {
        var provider = new DialogsProvider(new NoTables());
        provider.SetData([Row("a", 2), Row("A", 1), Row("a", 1)]);

        Assert.Equal(new[] { 2, 1 }, provider.GetDialogsData("a").Select(r => r.Step));
        Assert.Equal(3, provider.GetDialogs().Count);
    }

    [Fact]
    public void MissingTableLeavesNoDialoguesWithAWarning()
    {
        var provider = new DialogsProvider(new NoTables());
        // NoTables returns null for the table, so this takes the path without rows: a warning and
        // an empty catalogue instead of an exception.
        provider.DataInitialize();
        var controller = TestServices.Bind(new DialogsController(provider));
        controller.Initialize();

        Assert.Null(controller.GetDialogueInfo("dlg_intro"));
        Assert.Equal(new[] { "[DialogsProvider] Dialogs table has no rows" }, Logs.Warnings);
    }

    [Theory]
    [InlineData("dlg_intro")]
    [InlineData("thimbles_start")]
    [InlineData("thimbles_noMoney")]
    [InlineData("FW_Available")]
    [InlineData("fight_start_0")]
    [InlineData("boss_0_start")]
    [InlineData("boss_2_win")]
    public void ShippedDialogueExistsAndEveryLineHasATextInBothLanguages(string id)
    {
        var rows = JsonConvert.DeserializeObject<List<DialogsData>>(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "Dialogs.json")))!;
        // The whole shipped table is loaded, not just the rows of this id, so a bad side in any
        // row logs a warning and fails the last check.
        var controller = Controller(rows.ToArray());
        var dialogue = controller.GetDialogueInfo(id);

        Assert.NotNull(dialogue);
        Assert.NotEmpty(dialogue.steps);
        foreach (var code in new[] { "English", "Russian" })
        {
            var texts = new LocalizationPackageAdapter(LocalizationTablesLoader.LoadFromContent(code), static () => []);
            // The window reads each line under its dialogue table, as the player sees it.
            foreach (var step in dialogue.steps) Assert.DoesNotContain("#", texts.Get(global::DialogueWindow.Data.DialogueWindowData.DefaultDialogueTable + step.textID));
        }
        Assert.Empty(Logs.Messages);
    }

    /// <summary>
    /// A config source without data. GetData gives the default, which is null for a list.
    /// </summary>
    private sealed class NoTables : IRemoteConfigs
    {
        /// <summary>
        /// Empty accessors satisfy the interface without keeping subscribers, as the event is not
        /// raised here.
        /// </summary>
        public event Action<bool>? OnFetchDone { add { } remove { } }

        public void FetchRemoteConfigs(RemoteConfigsSettings remoteConfigsSetting, string appVersion, string environment, string platform) { }

        public T? GetData<T>(ERemoteConfigs configType) => default;

        public string GetRawConfig(ERemoteConfigs configType) => "";
    }
}
