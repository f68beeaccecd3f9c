using Localization.Interfaces;
using Quests.Data;
using Quests.Interfaces;

namespace Quests.Implementations.TriggerTexts;

/// <summary>The text as written, placeholders included.</summary>
public abstract class PlainTriggerLocalization : IQuestTriggerLocalization
{
    private readonly ILocalization _localization;

    protected PlainTriggerLocalization(ILocalization localization) => _localization = localization;

    public abstract EQuestShortDescType TriggerType { get; }

    public string GetLocalizedString(string key, string goalItem, int goalValue) => _localization.Get(QuestLocalizationProvider.ShortDescPrefix + key);
}
