namespace BuildingPopups.Views;

/// <summary>The popup that shows a bought, conquered, reclaimed or lost building; all behaviour is the reward popup's.</summary>
public class BuildingRewardPopup : RewardBasePopup
{
}
