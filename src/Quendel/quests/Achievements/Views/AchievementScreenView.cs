using Color = Zorodes.Engine.Rendering.Color;

namespace Achievements.Views;

/// <summary>The goal card for achievements: the badge of the definition's picture, bright once reached and dimmed before.</summary>
public class AchievementScreenView : QuestScreenView
{
    public Color _completedAchievmentIconColor = Color.white;
    public Color _notCompletedAchievmentIconColor = new(0.45f, 0.48f, 0.56f, 1f);

    /// <summary>The badge database; the game's achievement badge group by default.</summary>
    public AssetReference achievementImagesAssetRef = new(AchievementImageRefs.Key);

    protected override async Task SetImage(ScreenWithRewardsData data)
    {
        var badge = await AchievementImageRefs.LoadBadge(achievementImagesAssetRef, data.image);
        // A newer card may have opened while the badge loaded.
        if (cardImage is null || !ReferenceEquals(_currentData, data)) return;
        cardImage.sprite = badge;
        cardImage.enabled = true;
        cardImage.color = IsCompleted(data) ? _completedAchievmentIconColor : _notCompletedAchievmentIconColor;
    }

    protected override void CompleteForTester(string id) => AchievementCheats.Cmd_ach_id(id);
}
