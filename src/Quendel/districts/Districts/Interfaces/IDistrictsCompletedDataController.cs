namespace Districts.Interfaces;

/// <summary>Per-district record of completed quests and achievements.</summary>
public interface IDistrictsCompletedDataController
{
    /// <summary>The ids of the quests completed in all districts, district by district.</summary>
    IEnumerable<string> GetCompletedQuestsSum();
}
