using Quests.Interfaces;
using Quests.Views;
using ServiceLocation.Implementations;
using ZorodeLocalization.Interfaces;

namespace Achievements.Views;

/// <summary>Builds the overlay's achievement card on the goal card's layout, with the quest card's text services.</summary>
public static class AchievementScreenViewBuilder
{
    public static AchievementScreenView Create()
    {
        var screen = QuestScreenViewBuilder.Create<AchievementScreenView>("AchievementScreen");
        screen.Setup(ServiceLocator.Get<IQuestLocalizationProvider>(), ServiceLocator.Get<IQuestDataProvider>(), ServiceLocator.Get<IZorodeLocalizationProvider>());
        return screen;
    }
}
