/*
 * Groups dialogue steps by dialogue id, so that a quest's start or end dialogue can be looked up
 * when it is due. DataInitialize reads the Quests config and passes both dialogue slots of a row
 * to HandleNewDialog, which fills the dictionary that GetDialogueInfo searches. Until
 * DataInitialize has run, that dictionary is empty and lookups return null.
 */
namespace Quests.Implementations;

/// <summary>Collects the dialogue lines of the Quests table's rows into dialogues.</summary>
public sealed class QuestDialogueDataProvider(IRemoteConfigs remoteConfigs) : IQuestDialogueDataProvider
{
    private Dictionary<string, DialogueInfo> _dialogues = new();

    private static readonly ServiceForward<QuestDialogueDataProvider> _instance = new();

    public static IQuestDialogueDataProvider? Instance => _instance.ValueOrNull;

    public void DataInitialize()
    {
        // Starting from an empty map keeps a second call from appending the same steps again.
        _dialogues = new Dictionary<string, DialogueInfo>();
        foreach (var row in remoteConfigs.GetData<List<QuestDialogueData>>(ERemoteConfigs.Quests) ?? new List<QuestDialogueData>())
        {
            if (row is null) continue;
            HandleNewDialog(row.DialogueId1, row.DialogueSide1, row.DialogueCharacterId1, row.DialogueStep1, row.DialogueTextId1);
            HandleNewDialog(row.DialogueId2, row.DialogueSide2, row.DialogueCharacterId2, row.DialogueStep2, row.DialogueTextId2);
        }
    }

    public void HandleNewDialog(string? dialogId, string? dialogueSide, string? characterId, int dialogueStep, string? dialogueTextId)
    {
        if (string.IsNullOrEmpty(dialogId)) return;
        // Enum.TryParse also accepts numbers, so the digit test refuses a side such as "0". Null
        // or empty text already fails the parse, which keeps the [0] index valid.
        if (!Enum.TryParse<DialogueStep.ESide>(dialogueSide, false, out var side) || !Enum.IsDefined(side) || char.IsDigit(dialogueSide![0]))
        {
            Log.Error("Config: Invalid dialogue side for dialogue id: '" + dialogId + "'");
            return;
        }
        // Rows that share an id extend one dialogue; steps stay in call order, not sorted by
        // index.
        if (!_dialogues.TryGetValue(dialogId, out var dialogue)) _dialogues[dialogId] = dialogue = new DialogueInfo(dialogId);
        dialogue.steps.Add(new DialogueStep { characterID = characterId ?? "", index = dialogueStep, textID = dialogueTextId ?? "", side = side });
    }

    public DialogueInfo? GetDialogueInfo(string dialogueID)
    {
        if (string.IsNullOrEmpty(dialogueID))
        {
            Log.Error("Config: dialogue ID " + dialogueID + " not set.");
            return null;
        }
        if (_dialogues.TryGetValue(dialogueID, out var dialogue)) return dialogue;
        Log.Error("Config: Can't find dialogue ID '" + dialogueID + "'.");
        return null;
    }
}
