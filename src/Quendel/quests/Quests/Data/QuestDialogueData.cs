namespace Quests.Data;

/// <summary>One row of the Quests table as the dialogue builder reads it: up to two lines for two dialogues.</summary>
[Serializable]
public class QuestDialogueData
{
    public string Id = "";
    public string DialogueId1 = "";
    public int DialogueStep1;
    public string DialogueCharacterId1 = "";
    public string DialogueSide1 = "";
    public string DialogueTextId1 = "";
    public string DialogueId2 = "";
    public int DialogueStep2;
    public string DialogueCharacterId2 = "";
    public string DialogueSide2 = "";
    public string DialogueTextId2 = "";
}
