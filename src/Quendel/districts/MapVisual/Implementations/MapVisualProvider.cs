/*
 * Hands out banner and fight-location sprites for the current district and locale. Each query
 * first awaits EnsureMapAssetsAreUpToDate, which compares district and locale with the cached pair
 * and reloads what differs, then reads from _localizedBannerAssetPack or _fightLocations.
 * Initialize subscribes to language changes and to the map loader's OnMapLoaded, and both handlers
 * run the same refresh in the background. As long as no banner pack could be loaded, each refresh
 * tries again.
 */
namespace MapVisual.Implementations;

/// <summary>
/// The banners and fight locations of the current district and language, loaded through the remote assets and
/// brought up to date at the start of every query.
/// </summary>
public sealed class MapVisualProvider : IMapVisualProvider, IInitializable, IDisposable
{
    private readonly MapAssetPackReferenceBundle _mapAssetPackReferenceBundle;
    private readonly MapAdditionalArtsBundle _mapAdditionalArtsBundle;
    private readonly IRemoteAssetsManager _remoteAssetsManager;
    private readonly Lazy<IUserSettingsStorage>? _userSettingsStorage;
    private readonly Lazy<IDistrictsStorage>? _districtsStorage;
    private readonly ILocalization? _localization;
    /// <summary>
    /// Positions match the order of the district's fight-location keys; a picture that could not be
    /// loaded holds its place as null.
    /// </summary>
    private readonly List<Sprite?> _fightLocations = new();
    private readonly Random _random;
    /// <summary>
    /// Null until a pack has been read, and null again when the last reload found none;
    /// EnsureMapAssetsAreUpToDate takes null as a reason to load.
    /// </summary>
    private LocalizedBannerAssetPack? _localizedBannerAssetPack;
    private AddressablesMapLoadController? _mapLoad;
    private int _cachedDistrict = -1;
    private int _cachedLanguage = -1;

    [Inject]
    public MapVisualProvider(MapAssetPackReferenceBundle mapAssetPackReferenceBundle, MapAdditionalArtsBundle mapAdditionalArtsBundle,
        IRemoteAssetsManager remoteAssetsManager, [InjectOptional] Lazy<IUserSettingsStorage>? userSettingsStorage = null,
        [InjectOptional] Lazy<IDistrictsStorage>? districtsStorage = null, [InjectOptional] ILocalization? localization = null)
        : this(mapAssetPackReferenceBundle, mapAdditionalArtsBundle, remoteAssetsManager, userSettingsStorage, districtsStorage, localization, EngineRandom.Stream(RandomStreams.FightLocations)) { }

    /// <summary>
    /// Takes the random source from outside, so a caller can pass a seeded one and get repeatable
    /// picks.
    /// </summary>
    public MapVisualProvider(MapAssetPackReferenceBundle mapAssetPackReferenceBundle, MapAdditionalArtsBundle mapAdditionalArtsBundle,
        IRemoteAssetsManager remoteAssetsManager, Lazy<IUserSettingsStorage>? userSettingsStorage, Lazy<IDistrictsStorage>? districtsStorage,
        ILocalization? localization, Random random)
    {
        _mapAssetPackReferenceBundle = mapAssetPackReferenceBundle;
        _mapAdditionalArtsBundle = mapAdditionalArtsBundle;
        _remoteAssetsManager = remoteAssetsManager;
        _userSettingsStorage = userSettingsStorage;
        _districtsStorage = districtsStorage;
        _localization = localization;
        _random = random;
    }

    public void Initialize()
    {
        if (_localization is not null) _localization.OnLanguageChange += OnLanguageChanged;
        // The controller is kept in a field so that Dispose unsubscribes from the same object.
        // When none exists, the banners still refresh on queries and language changes.
        _mapLoad = AddressablesMapLoadController.Instance;
        if (_mapLoad is not null) _mapLoad.OnMapLoaded += OnMapGroupsLoaded;
    }

    public void Dispose()
    {
        if (_localization is not null) _localization.OnLanguageChange -= OnLanguageChanged;
        if (_mapLoad is not null) _mapLoad.OnMapLoaded -= OnMapGroupsLoaded;
    }

    public async Task<Sprite?> GetMapSprite()
    {
        // The result is null in any case, but the call still brings the banners and fight
        // locations up to date.
        await EnsureMapAssetsAreUpToDate();
        return null;
    }

    public async Task<Sprite?> GetBannerSprite(int bannerId, EItemType type)
    {
        await EnsureMapAssetsAreUpToDate();
        // Without a pack there is no banner of any kind, and nothing is logged here.
        if (_localizedBannerAssetPack is not { } pack) return null;
        // Store banners come from the pack's warehouse icons. Kinds not listed give null without a
        // log line.
        return type switch
        {
            EItemType.Business => SafeGet(pack.businessIcons, bannerId, nameof(LocalizedBannerAssetPack.businessIcons)),
            EItemType.Kiosk => SafeGet(pack.kioskIcons, bannerId, nameof(LocalizedBannerAssetPack.kioskIcons)),
            EItemType.Store => SafeGet(pack.warehouseIcons, bannerId, nameof(LocalizedBannerAssetPack.warehouseIcons)),
            _ => null,
        };
    }

    public async Task<Sprite?> GetFightLocationSprite(int index)
    {
        await EnsureMapAssetsAreUpToDate();
        return index >= 0 && index < _fightLocations.Count ? _fightLocations[index] : null;
    }

    public async Task<Sprite?> GetRandomFightLocationSprite()
    {
        await EnsureMapAssetsAreUpToDate();
        // The upper bound of Next is exclusive: with 3 pictures it draws 0, 1 or 2. The result can
        // still be null if the drawn picture failed to load.
        return _fightLocations.Count == 0 ? null : _fightLocations[_random.Next(_fightLocations.Count)];
    }

    public async Task<int> GetRandomFightLocationIndex()
    {
        await EnsureMapAssetsAreUpToDate();
        // With no pictures the answer 0 is harmless to pass on, since GetFightLocationSprite(0)
        // then returns null.
        return _fightLocations.Count == 0 ? 0 : _random.Next(_fightLocations.Count);
    }

    private async Task EnsureMapAssetsAreUpToDate()
    {
        var district = _districtsStorage?.Value.DistrictIndex ?? 0;
        // −1 stands for an unknown locale when there is no settings storage.
        var locale = _userSettingsStorage?.Value.Locale ?? -1;
        // A missing pack forces a reload even when district and locale are unchanged. Its group
        // may not have been downloaded at the first try, and OnMapLoaded later leads back here.
        var missing = _localizedBannerAssetPack is null;
        if (!missing && district == _cachedDistrict && locale == _cachedLanguage) return;
        // The old district is kept for the comparison below, because the cached pair is
        // overwritten before the loading, which reads the new values from those fields.
        var oldDistrict = _cachedDistrict;
        _cachedDistrict = district;
        _cachedLanguage = locale;
        // Fight locations do not depend on the locale, so a change of language alone reloads just
        // the banners. While the pack is missing they are loaded again too, since their pictures
        // may have been unavailable as well.
        if (missing || district != oldDistrict)
        {
            await LoadFightLocations();
            await LoadLocalizedBanners();
        }
        else await LoadLocalizedBanners();
    }

    private async Task LoadFightLocations()
    {
        var art = _mapAdditionalArtsBundle.GetFightLocations(_cachedDistrict);
        _fightLocations.Clear();
        if (art?.FightLocations is not { } keys) return;
        // Loaded one after another, which keeps the list in key order; a null result is added as
        // well so that later indexes do not shift.
        foreach (var key in keys) _fightLocations.Add(await _remoteAssetsManager.LoadAssetAsync<Sprite>(new AssetReference(key)));
    }

    private async Task LoadLocalizedBanners()
    {
        var reference = _mapAssetPackReferenceBundle.GetBannerAssetPack(_cachedLanguage, _cachedDistrict);
        // The pack is delivered as its authored file; its pictures become catalogue sprites when it is read.
        var json = reference is null ? null : await _remoteAssetsManager.LoadAssetAsync<JToken>(reference);
        // A missing reference or a failed load clears the pack, so banners of the previous
        // district or language are not shown in its place.
        _localizedBannerAssetPack = json is null ? null : AuthoredBundleFile.Parse<LocalizedBannerAssetPack>(json.ToString(), AssetCatalog.Instance);
    }

    /// <summary>
    /// Checks the id against the array; the name serves only the log, to tell which icon list was
    /// too short.
    /// </summary>
    private static Sprite? SafeGet(Sprite?[] array, int bannerId, string name)
    {
        if (bannerId >= 0 && bannerId < array.Length) return array[bannerId];
        Log.Error($"Banner id {bannerId} is out of range for {name}");
        return null;
    }

    private void OnLanguageChanged() => EnsureMapAssetsAreUpToDate().Forget();

    private void OnMapGroupsLoaded(int mapIndex) => EnsureMapAssetsAreUpToDate().Forget();
}
