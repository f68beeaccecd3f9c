namespace Quests.Data;

/// <summary>What the goal card shows for one quest, achievement or daily task; its caller fills it.</summary>
public class ScreenWithRewardsData
{
    public string Id = "";
    /// <summary>0 to 1; 1 or more is complete.</summary>
    public float progress;
    public int goal;
    public EEventTrackerType eventType;
    /// <summary>Localized, placeholders not filled yet.</summary>
    public string desc = "";
    public string descShort = "";
    public List<RewardContainer> RewardContainer = new();
    public string image = "";
    public Action? callback;
    public Action? doubleCallback;
    public Action? hideCallback;
    public bool hasClaimedReward;
    public int goalValue;
    public string goalItem = "";
    public bool isQuest;
    /// <summary>Reward factor of the double claim; 0 hides it.</summary>
    public float advertismentMultiplier;
}
