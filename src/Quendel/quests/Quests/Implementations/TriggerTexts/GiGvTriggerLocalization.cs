/*
 * Base for text rules that look up a prefixed key and fill in both goal item and value; subclasses
 * supply only the kind.
 */
namespace Quests.Implementations.TriggerTexts;

/// <summary>The goal item as it stands fills "{GI}", then the goal value fills "{GV}".</summary>
public abstract class GiGvTriggerLocalization(ILocalization localization) : IQuestTriggerLocalization
{
    public abstract EQuestShortDescType TriggerType { get; }

    public string GetLocalizedString(string key, string goalItem, int goalValue) =>
        Fill(localization.Get(QuestLocalizationProvider.ShortDescPrefix + key), goalItem, goalValue);

    /// <summary>
    /// A null item erases its placeholder. The value is filled second, so a "{GV}" inside the item
    /// text is replaced too.
    /// </summary>
    public static string Fill(string text, string? item, int goalValue) =>
        text.Replace(QuestLocalizationProvider.GoalItemPlaceholder, item ?? "", StringComparison.Ordinal)
            .Replace(QuestLocalizationProvider.GoalValuePlaceholder, QuestLocalizationProvider.Number(goalValue), StringComparison.Ordinal);
}
