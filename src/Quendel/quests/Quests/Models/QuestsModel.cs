namespace Quests.Models;

/// <summary>The saved records of the live quests, in the order they were added.</summary>
public class QuestsModel
{
    public string Version = "1.36.0";
    public List<QuestData> QuestsData = new();

    /// <summary>One live quest: its state as the number text, both trackers' progress and its activation time ("u" format).</summary>
    public class QuestData
    {
        public string Id = "";
        public string SerializedState = "";
        public EventTrackerData? TriggerData;
        public EventTrackerData? GoalData;
        public string SerializedActivationTime = "";
    }
}
