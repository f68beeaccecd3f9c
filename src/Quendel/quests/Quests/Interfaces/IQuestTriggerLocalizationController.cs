namespace Quests.Interfaces;

/// <summary>The short text of a quest, built by the text rule of its kind.</summary>
public interface IQuestTriggerLocalizationController
{
    string GetLocalizedString(EQuestShortDescType triggerType, string key, string goalItem, int goalValue);
}
