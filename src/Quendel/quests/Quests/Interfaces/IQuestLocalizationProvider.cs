namespace Quests.Interfaces;

/// <summary>Fills the goal placeholders of the quest texts.</summary>
public interface IQuestLocalizationProvider
{
    /// <summary>"QuestDescShort/" + key with every "{GV}" replaced by the value.</summary>
    string GetShortDescGvReplacedText(string key, int goalValue);

    /// <summary>Fills "{GI}" first, then "{GV}", in an already localized full description.</summary>
    string GetQuestGvGiReplacedDescription(string questDesc, string goalItem, string goalValue);
}
