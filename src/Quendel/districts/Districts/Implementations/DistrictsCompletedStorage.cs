/*
 * Keeps two id lists per district, quests and achievements, in records that the base class makes
 * on first access; each add appends to a list and then reports the change through Save.
 */
namespace Districts.Implementations;

/// <summary>The saved ids of the quests and achievements completed in every district.</summary>
public sealed class DistrictsCompletedStorage
    : DistrictsDataStorage<DistrictsCompletedStorage, DistrictsCompletedModel, DistrictsCompletedModel.Data>, IDistrictsCompletedStorage
{
    /// <summary>
    /// Returns the record's own list, so a caller that holds on to it sees later additions.
    /// </summary>
    public IReadOnlyList<string> GetCompletedQuests(int districtIndex) => Record(districtIndex).CompleteQuestData;

    public void AddCompletedQuest(int districtIndex, string questID)
    {
        // Appends without a duplicate check, so the same id added twice is stored twice.
        Record(districtIndex).CompleteQuestData.Add(questID);
        Save();
    }

    public IReadOnlyList<string> GetCompletedAchievements(int districtIndex) => Record(districtIndex).CompleteAchievementData;

    public void AddCompletedAchievement(int districtIndex, string achievementID)
    {
        Record(districtIndex).CompleteAchievementData.Add(achievementID);
        Save();
    }

    protected override void Repair(DistrictsCompletedModel.Data data)
    {
        data.CompleteQuestData ??= new List<string>();
        data.CompleteAchievementData ??= new List<string>();
    }
}
