/*
 * Feeds one quest table through FakeRemoteConfigs to two providers and checks how rows turn into
 * quest definitions and dialogue steps. The tests call Build on QuestDataProvider and
 * DataInitialize on QuestDialogueDataProvider before looking anything up. Logs are captured from
 * construction to Dispose, so dropped rows and lines can be checked by their messages.
 */
using Quendel.Tests.Initializable;
using Zorodes.Engine;
using Quests.Data;
using Quests.Implementations;
using RemoteConfigs.Data;

namespace Quendel.Tests.Quests;

/// <summary>Quest rows become definitions and dialogue lines; bad kinds and sides drop only their row or line.</summary>
public sealed class QuestDefinitionsTests : IDisposable
{
    private readonly LogCapture _logs = Log.Capture();

    /// <summary>
    /// Rows with an empty Id add dialogue lines only. Q_0_04 appears twice on purpose of the lookup
    /// test, and the lower-case side left marks the line that has to be dropped.
    /// </summary>
    private const string Table = """
        [
          { "Id": "Q_0_01", "MapId": "0", "Trigger": "ReachLevel", "TriggerValue": 1, "Goal": "BuyKiosk", "GoalItem": "a, b", "GoalValue": 2,
            "QuestDescShort": "QDS_win", "DialogueId1": "d1", "DialogueSide1": "Left", "DialogueStep1": 1, "DialogueTextId1": "t1",
            "DialogueCharacterId1": "granny" },
          { "Id": "Q_0_02", "Trigger": "ignore", "Goal": "Win", "QuestDescShort": "qds_win" },
          { "Id": "Q_0_03", "Trigger": "Nope", "Goal": "Win" },
          { "Id": "Q_0_04", "Trigger": "ReachLevel", "Goal": "", "QuestDescShort": "qds_win" },
          { "Id": "Q_0_04", "Trigger": "ReachLevel", "Goal": "Win" },
          { "Id": "", "DialogueId1": "d1", "DialogueSide1": "Right", "DialogueStep1": 2, "DialogueTextId1": "t2",
            "DialogueId2": "d1", "DialogueSide2": "left", "DialogueTextId2": "bad" },
          { "Id": "", "DialogueId1": "d1", "DialogueSide1": "None", "DialogueStep1": 3, "DialogueTextId1": "t3" }
        ]
        """;

    private static FakeRemoteConfigs Tables()
    {
        var tables = new FakeRemoteConfigs();
        tables.Tables[ERemoteConfigs.Quests] = Table;
        return tables;
    }

    [Fact]
    public void Rows_become_definitions_in_table_order_and_bad_kinds_drop_their_row()
    {
        var provider = new QuestDataProvider(Tables());
        provider.Build();

        // Five named rows give three definitions: the ignore trigger and the unknown Nope drop
        // theirs, while an empty goal and a repeated id do not.
        Assert.Equal(["Q_0_01", "Q_0_04", "Q_0_04"], provider.QuestInfos.Select(static q => q.Id));
        var first = provider.GetQuestInfo("Q_0_01")!;
        Assert.Equal("a,b", first.Goal.item);
        // Matched with its exact case; qds_win further down stays plain text under LocalizedText.
        Assert.Equal(EQuestShortDescType.QDS_win, first.QuestShortDescType);
        Assert.Equal("d1", first.DialogueStart);
        var duplicate = provider.GetQuestInfo("Q_0_04")!;
        // For a repeated id the lookup returns the first row, the one whose empty goal became
        // None.
        Assert.Same(provider.QuestInfos.ElementAt(1), duplicate);
        Assert.Equal(EEventTrackerType.None, duplicate.Goal.type);
        Assert.Equal(EQuestShortDescType.LocalizedText, duplicate.QuestShortDescType);
        Assert.Equal("qds_win", duplicate.QuestDescShort);
        Assert.Contains("Config: Couldn't parse quest trigger 'Nope'!", _logs.Errors);
        Assert.Null(provider.GetQuestInfo("Q_0_02"));
    }

    [Fact]
    public void Dialogue_lines_follow_row_order_and_a_bad_side_drops_only_its_line()
    {
        var provider = new QuestDialogueDataProvider(Tables());
        provider.DataInitialize();

        var dialogue = provider.GetDialogueInfo("d1")!;
        // The lines t2 and bad come from the same row, so a refused side leaves the row's other
        // line in place; the side None is accepted for t3.
        Assert.Equal(["t1", "t2", "t3"], dialogue.steps.Select(static s => s.textID));
        Assert.Contains("Config: Invalid dialogue side for dialogue id: 'd1'", _logs.Errors);
        Assert.Null(provider.GetDialogueInfo("missing"));
        Assert.Contains("Config: Can't find dialogue ID 'missing'.", _logs.Errors);
    }

    public void Dispose() => _logs.Dispose();
}
