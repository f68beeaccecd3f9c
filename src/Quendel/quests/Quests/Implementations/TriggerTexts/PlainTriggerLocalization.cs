/*
 * Looks the short text up under the shared prefix plus the key and fills nothing in, so goal item
 * and value are ignored; a subclass names its kind.
 */
namespace Quests.Implementations.TriggerTexts;

/// <summary>The text as written, placeholders included.</summary>
public abstract class PlainTriggerLocalization(ILocalization localization) : IQuestTriggerLocalization
{
    public abstract EQuestShortDescType TriggerType { get; }

    public string GetLocalizedString(string key, string goalItem, int goalValue) => localization.Get(QuestLocalizationProvider.ShortDescPrefix + key);
}
