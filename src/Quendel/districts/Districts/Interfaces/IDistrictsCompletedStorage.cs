namespace Districts.Interfaces;

/// <summary>Per district, the ids of completed quests and achievements, repeats included.</summary>
public interface IDistrictsCompletedStorage : IDistrictsDataStorage
{
    IReadOnlyList<string> GetCompletedQuests(int districtIndex);

    void AddCompletedQuest(int districtIndex, string questID);

    IReadOnlyList<string> GetCompletedAchievements(int districtIndex);

    void AddCompletedAchievement(int districtIndex, string achievementID);
}
