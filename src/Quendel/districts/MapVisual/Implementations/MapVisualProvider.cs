using BuildingVisuals.Data;
using Decoration.Data;
using Districts.Interfaces;
using Localization.Interfaces;
using MapVisual.Interfaces;
using RemoteAssets.Data;
using RemoteAssets.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;

namespace MapVisual.Implementations;

/// <summary>
/// The district's visuals. Every district has one fight location until the location packs exist; the banner pack is
/// read on first use and again after a language change.
/// </summary>
public sealed class MapVisualProvider : IMapVisualProvider, IDisposable
{
    private readonly Func<LocalizedBannerAssetPack> _loadBanners;
    private readonly ILocalization? _localization;
    private readonly Lazy<IRemoteAssetsManager>? _remoteAssets;
    private readonly MapAdditionalArtsBundle? _arts;
    private readonly IDistrictsStorage? _districts;
    private LocalizedBannerAssetPack? _banners;

    [Inject]
    public MapVisualProvider([InjectOptional] ILocalization? localization = null, [InjectOptional] Lazy<IRemoteAssetsManager>? remoteAssets = null,
        [InjectOptional] MapAdditionalArtsBundle? arts = null, [InjectOptional] IDistrictsStorage? districts = null)
        : this(LocalizedBannerAssetPack.Load, localization, remoteAssets, arts, districts) { }

    public MapVisualProvider(Func<LocalizedBannerAssetPack> loadBanners, ILocalization? localization = null,
        Lazy<IRemoteAssetsManager>? remoteAssets = null, MapAdditionalArtsBundle? arts = null, IDistrictsStorage? districts = null)
    {
        _loadBanners = loadBanners;
        _localization = localization;
        _remoteAssets = remoteAssets;
        _arts = arts;
        _districts = districts;
        if (_localization is not null) _localization.OnLanguageChange += OnLanguageChange;
    }

    public Task<int> GetRandomFightLocationIndex() => Task.FromResult(0);

    public Task<Sprite?> GetBannerSprite(int bannerId, EItemType type)
    {
        _banners ??= _loadBanners();
        var (icons, name) = type switch
        {
            EItemType.Business => (_banners.businessIcons, nameof(LocalizedBannerAssetPack.businessIcons)),
            EItemType.Kiosk => (_banners.kioskIcons, nameof(LocalizedBannerAssetPack.kioskIcons)),
            EItemType.Store => (_banners.warehouseIcons, nameof(LocalizedBannerAssetPack.warehouseIcons)),
            _ => (null, ""),
        };
        if (icons is null) return Task.FromResult<Sprite?>(null);
        if (bannerId < 0 || bannerId >= icons.Length)
        {
            Log.Error($"Banner id {bannerId} is out of range for {name}");
            return Task.FromResult<Sprite?>(null);
        }
        return Task.FromResult(icons[bannerId]);
    }

    public async Task<Sprite?> GetFightLocationSprite(int index)
    {
        var locations = _arts?.GetFightLocations(_districts?.DistrictIndex ?? 0)?.FightLocations;
        if (locations is null || index < 0 || index >= locations.Count)
        {
            Log.Error($"[MapVisualProvider] District {_districts?.DistrictIndex ?? 0} has no fight location {index}");
            return null;
        }
        return _remoteAssets is null ? null : await _remoteAssets.Value.LoadAssetAsync<Sprite>(new AssetReference(locations[index]));
    }

    public void Dispose()
    {
        if (_localization is not null) _localization.OnLanguageChange -= OnLanguageChange;
    }

    private void OnLanguageChange() => _banners = null;
}
