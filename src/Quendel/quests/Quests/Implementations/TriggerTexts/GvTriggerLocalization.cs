namespace Quests.Implementations.TriggerTexts;

/// <summary>The goal value fills "{GV}"; a "{GI}" stays as written.</summary>
public abstract class GvTriggerLocalization(IQuestLocalizationProvider provider) : IQuestTriggerLocalization
{
    public abstract EQuestShortDescType TriggerType { get; }

    public string GetLocalizedString(string key, string goalItem, int goalValue) => provider.GetShortDescGvReplacedText(key, goalValue);
}
