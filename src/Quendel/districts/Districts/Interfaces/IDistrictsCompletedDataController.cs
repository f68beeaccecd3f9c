namespace Districts.Interfaces;

/// <summary>Per-district record of completed quests and achievements; the sum over districts is the game's record of finished quests.</summary>
public interface IDistrictsCompletedDataController : IDistrictsDataController
{
    /// <summary>A new list: the quest ids of every district, district after district.</summary>
    List<string> GetCompletedQuestsSum();

    /// <summary>The stored list of a recorded district; a new empty list for any other.</summary>
    IReadOnlyList<string> GetCompletedQuests(int districtIndex);

    List<string> GetCompletedAchievementsSum();

    IReadOnlyList<string> GetCompletedAchievements(int districtIndex);
}
