using Quests.Data;
using Quests.Interfaces;

namespace Quests.Implementations.TriggerTexts;

/// <summary>The goal value fills "{GV}"; a "{GI}" stays as written.</summary>
public abstract class GvTriggerLocalization : IQuestTriggerLocalization
{
    private readonly IQuestLocalizationProvider _provider;

    protected GvTriggerLocalization(IQuestLocalizationProvider provider) => _provider = provider;

    public abstract EQuestShortDescType TriggerType { get; }

    public string GetLocalizedString(string key, string goalItem, int goalValue) => _provider.GetShortDescGvReplacedText(key, goalValue);
}
