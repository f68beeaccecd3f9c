/*
 * Fills the overlay's reward card from this achievement's definition and progress. The card's two
 * claim callbacks go back through the achievement manager.
 */
namespace Achievements.Implementations;

public sealed partial class Achievement
{
    /// <summary>Opens the overlay's achievement card for this achievement; the callbacks run after a claim and on hiding.</summary>
    public void ShowScreen(Action? hideCallback, Action? claimedCallback)
    {
        // Without a definition there is nothing to show, and neither callback will run.
        if (info is null) return;
        // Without a provider the title and description are left empty and the card still opens.
        var texts = AchievementsLocalizationProvider.HasInstance ? AchievementsLocalizationProvider.Instance : null;
        var data = new ScreenWithRewardsData
        {
            Id = info.Id,
            eventType = info.Goal.type,
            progress = Progress,
            goal = Goal,
            goalValue = info.Goal.value,
            goalItem = info.Goal.item,
            desc = texts?.GetAchievementDescr(info) ?? "",
            descShort = texts?.GetAchievementTitle(info.Id) ?? "",
            RewardContainer = info.Rewards ?? new(),
            image = info.Image,
            callback = () =>
            {
                // The claimed callback runs even when there is no manager to claim from.
                AchievementManager.inst?.ClaimRewards(this);
                claimedCallback?.Invoke();
            },
            doubleCallback = () =>
            {
                // Not awaited, so the claimed callback can run while this claim is still in
                // progress.
                AchievementManager.inst?.ClaimRewardsWithAdvertisment(this).Forget();
                claimedCallback?.Invoke();
            },
            hideCallback = hideCallback,
            hasClaimedReward = state == Data.EAchievementState.Claimed,
            advertismentMultiplier = info.AdvertismentMultiplier,
        };
        // The claimed flag was worked out when data was built, so it shows the state at opening.
        OverlayUI.inst?.achievementScreenView.Open(data);
    }
}
