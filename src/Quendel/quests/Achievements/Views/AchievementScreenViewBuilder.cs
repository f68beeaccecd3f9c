using Quests.Interfaces;
using Quests.Views;
using ServiceLocation.Implementations;
using ZorodeLocalization.Interfaces;
using Zorodes.Engine.UI;

namespace Achievements.Views;

/// <summary>Builds the overlay's achievement card on the goal card's layout, with the quest card's text services.</summary>
public static class AchievementScreenViewBuilder
{
    /// <summary>Over the profile and avatar screens it opens from, under the reward popups its claim shows.</summary>
    public const int SortingOrder = OverlayUI.SortingOrder - 22;

    public static AchievementScreenView Create()
    {
        var screen = QuestScreenViewBuilder.Create<AchievementScreenView>("AchievementScreen");
        if (screen.GetComponent<Canvas>() is { } canvas) canvas.sortingOrder = SortingOrder;
        // The badge's own tint tells a reached goal, so the card's done fade leaves it alone.
        if (screen.cardImage is { } badge) (badge.GetComponent<CanvasGroup>() ?? badge.gameObject.AddComponent<CanvasGroup>()).ignoreParentGroups = true;
        screen.Setup(ServiceLocator.Get<IQuestLocalizationProvider>(), ServiceLocator.Get<IQuestDataProvider>(), ServiceLocator.Get<IZorodeLocalizationProvider>());
        return screen;
    }
}
