namespace Quests.Implementations;

/// <summary>Routes a quest's short text to the rule of its kind; each kind has exactly one rule.</summary>
public sealed class QuestTriggerLocalizationController : BoundService<QuestTriggerLocalizationController>, IQuestTriggerLocalizationController, IInitializable
{
    private readonly Dictionary<EQuestShortDescType, IQuestTriggerLocalization> _strategies = new();

    /// <summary>Two rules for one kind are a set-up fault and fail here.</summary>
    public QuestTriggerLocalizationController(List<IQuestTriggerLocalization> strategies)
    {
        foreach (var strategy in strategies) _strategies.Add(strategy.TriggerType, strategy);
    }

    public void Initialize() { }

    public string GetLocalizedString(EQuestShortDescType triggerType, string key, string goalItem, int goalValue)
    {
        if (_strategies.TryGetValue(triggerType, out var strategy)) return strategy.GetLocalizedString(key, goalItem, goalValue);
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Trigger type {0} is not supported for localization.", triggerType));
        return "#" + triggerType + "#";
    }
}
