namespace Achievements.Views;

/// <summary>Builds the overlay's achievement card on the goal card's layout, with the quest card's text services.</summary>
public static class AchievementScreenViewBuilder
{
    /// <summary>A window of the stack, so it lies over the profile and avatar screens it opens from.</summary>
    public const int SortingOrder = UILayers.Windows;

    public static AchievementScreenView Create(IQuestLocalizationProvider? questTexts = null, IQuestDataProvider? quests = null,
        IZorodeLocalizationProvider? zorodeTexts = null)
    {
        var screen = QuestScreenViewBuilder.Create<AchievementScreenView>("AchievementScreen");
        screen.layerOrder = SortingOrder;
        // The badge's own tint tells a reached goal, so the card's done fade leaves it alone.
        if (screen.cardImage is { } badge) (badge.GetComponent<CanvasGroup>() ?? badge.gameObject.AddComponent<CanvasGroup>()).ignoreParentGroups = true;
        screen.Setup(questTexts, quests, zorodeTexts);
        return screen;
    }
}
