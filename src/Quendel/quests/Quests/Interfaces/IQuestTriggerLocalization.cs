namespace Quests.Interfaces;

/// <summary>Builds the short text of one kind of quest from its key and its goal.</summary>
public interface IQuestTriggerLocalization
{
    EQuestShortDescType TriggerType { get; }

    string GetLocalizedString(string key, string goalItem, int goalValue);
}
