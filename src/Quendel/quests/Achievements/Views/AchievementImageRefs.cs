namespace Achievements.Views;

/// <summary>The achievement badge database of the start-up asset group, and the badge look-up the achievement views share.</summary>
public static class AchievementImageRefs
{
    public const string Key = "AchievementImagesDB";

    /// <summary>The named badge, or null when the database or the badge is missing (each logs).</summary>
    public static async Task<Sprite?> LoadBadge(AssetReference? reference, string name)
    {
        var assets = RemoteAssetsManager.Instance;
        if (assets is null) return null;
        var db = await assets.LoadAssetAsync<AchievementImagesDB>(reference);
        return db is null ? null : await db.GetBadge(name);
    }
}
