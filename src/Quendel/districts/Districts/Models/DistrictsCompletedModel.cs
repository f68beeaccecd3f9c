namespace Districts.Models;

/// <summary>Per district, the ids of completed quests and achievements in order of completion.</summary>
public class DistrictsCompletedModel : DistrictsDataModel<DistrictsCompletedModel.Data>
{
    public class Data
    {
        public List<string> CompleteQuestData = new();
        public List<string> CompleteAchievementData = new();
    }
}
