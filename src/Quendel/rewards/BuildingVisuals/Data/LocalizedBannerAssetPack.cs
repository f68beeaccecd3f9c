namespace BuildingVisuals.Data;

/// <summary>The building banners of the current language, indexed by banner id, one array per building kind.</summary>
public sealed class LocalizedBannerAssetPack
{
    public const string FileName = "LocalizedBannerAssetPack.json";

    public Sprite?[] kioskIcons = [];
    public Sprite?[] warehouseIcons = [];
    public Sprite?[] businessIcons = [];

    public static LocalizedBannerAssetPack Load() => AuthoredBundleFile.Load<LocalizedBannerAssetPack>(FileName);
}
