namespace MapAssets.Data;

/// <summary>Per map, the reference of its banner pack in Russian and in English; the Russian list counts the maps.</summary>
public sealed class MapAssetPackReferenceBundle
{
    public const string FileName = "MapAssetPackReferenceBundle.json";

    public List<AssetReference> _mapAssetPacksRu = new();
    public List<AssetReference> _mapAssetPacksEn = new();

    /// <summary>Locale 0 reads the Russian list, every other locale the English one; null past the end.</summary>
    public AssetReference? GetBannerAssetPack(int locale, int mapIndex)
    {
        var list = locale == 0 ? _mapAssetPacksRu : _mapAssetPacksEn;
        return mapIndex >= 0 && mapIndex < list.Count ? list[mapIndex] : null;
    }

    public int GetMapsCount() => _mapAssetPacksRu.Count;

    public static MapAssetPackReferenceBundle Load()
    {
        var path = Path.Combine(Paths.ContentPath, "config", FileName);
        try
        {
            return JsonConvert.DeserializeObject<MapAssetPackReferenceBundle>(File.ReadAllText(path)) ?? new MapAssetPackReferenceBundle();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"[MapAssetPackReferenceBundle] {path} is unreadable ({ex.Message}); no map has a banner pack");
            return new MapAssetPackReferenceBundle();
        }
    }
}
