/*
 * Builds quest descriptions by putting goal numbers and item names in place of the {GV} and {GI}
 * placeholders. The short form looks its text up by key, while the full form works on text the
 * caller passes in.
 */
namespace Quests.Implementations;

/// <summary>The quest text tables and their placeholders.</summary>
public sealed class QuestLocalizationProvider(ILocalization localization) : FeatureTexts<QuestLocalizationProvider>(localization), IQuestLocalizationProvider, IInitializable
{
    public const string ShortDescPrefix = "QuestDescShort/";
    public const string FullDescPrefix = "QuestDescFull/";
    public const string GoalValuePlaceholder = "{GV}";
    public const string GoalItemPlaceholder = "{GI}";
    public const int DefaultZorodeId = -1;

    public string GetShortDescGvReplacedText(string key, int goalValue) =>
        Texts.Get(ShortDescPrefix + key).Replace(GoalValuePlaceholder, Number(goalValue), StringComparison.Ordinal);

    public string GetQuestGvGiReplacedDescription(string questDesc, string goalItem, string goalValue)
    {
        var text = questDesc;
        if (text.Contains(GoalItemPlaceholder, StringComparison.Ordinal)) text = text.Replace(GoalItemPlaceholder, goalItem, StringComparison.Ordinal);
        // Runs after the item replacement, so a {GV} brought in by goalItem is replaced too.
        return text.Replace(GoalValuePlaceholder, goalValue, StringComparison.Ordinal);
    }

    /// <summary>
    /// Invariant culture without grouping: 1500 gives "1500" whatever the device language.
    /// </summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
