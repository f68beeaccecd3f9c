namespace DistrictArea.Implementations;

/// <summary>The authored banner of each district, loaded when a screen asks for it.</summary>
public sealed class AreaBannerDataProvider
{
    public const string FileName = "AreaBannerDataProvider.json";

    public string name = nameof(AreaBannerDataProvider);
    public List<AreaBannerReference?> _areaBanners = new();

    /// <summary>Large pictures with words on them (the stamps and ribbons), painted big so their letters stay sharp.</summary>
    public List<AuthoredArt?> _pictures = new();

    public const int PictureSize = 384;

    private Dictionary<int, string>? _bannerLookup;
    private static readonly ContextLocal<AreaBannerDataProvider?> _sharedOfGame = new();
    private static AreaBannerDataProvider? _shared { get => _sharedOfGame.Value; set => _sharedOfGame.Value = value; }

    static AreaBannerDataProvider() => PlayerLoop.Resetting += static () => _shared = null;

    /// <summary>The shipped asset, read once per boot.</summary>
    public static AreaBannerDataProvider Shared => _shared ??= Load();

    private static AreaBannerDataProvider Load()
    {
        var provider = AuthoredBundleFile.Load<AreaBannerDataProvider>(FileName);
        var catalog = AssetCatalog.Instance;
        foreach (var art in provider._pictures)
        {
            if (art is null || !art.IsValid || catalog.Sprites.Contains(art.Id)) continue;
            var icon = art.ToIconEntry();
            catalog.Sprites.Register(art.Id, () => VornIconPainter.Paint(icon, Color(catalog, icon.Color), Color(catalog, icon.GlyphColor), PictureSize));
        }
        return provider;
    }

    /// <summary>One of the pictures by its id, once the shipped ones are registered; null when there is none.</summary>
    public static Sprite? Picture(string id)
    {
        _ = Shared;
        return AssetCatalog.Instance.Sprites.TryGet(id, out var sprite) ? sprite : null;
    }

    private static Zorodes.Engine.Rendering.Color Color(AssetCatalog catalog, string name) =>
        catalog.Palette.TryGet(name, out var color) ? color : Zorodes.Engine.Rendering.Color.FromHex(name, Zorodes.Engine.Rendering.Color.magenta);

    /// <summary>Loader of a picture by its reference; the asset catalogue unless a test gives its own.</summary>
    public Func<string, Task<Sprite?>> LoadPicture = static id =>
        Task.FromResult(AssetCatalog.Instance.Sprites.TryGet(id, out var sprite) ? sprite : null);

    public async Task<Sprite?> GetAreaBannerSprite(int mapIndex)
    {
        if (_bannerLookup is null || !_bannerLookup.ContainsKey(mapIndex)) _bannerLookup = BuildLookup();
        if (!_bannerLookup.TryGetValue(mapIndex, out var reference))
        {
            Log.Warning(string.Format("{0}: Area banner for map index {1} doesn't exist.", name, mapIndex));
            return null;
        }
        try
        {
            return await LoadPicture(reference);
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("{0}: Exception loading area banner for map index {1}. {2}", name, mapIndex, ex));
            return null;
        }
    }

    private Dictionary<int, string> BuildLookup()
    {
        var lookup = new Dictionary<int, string>();
        foreach (var row in _areaBanners)
        {
            if (row is null || string.IsNullOrEmpty(row.BannerReference)) continue;
            lookup[row.MapIndex] = row.BannerReference;
        }
        return lookup;
    }
}
