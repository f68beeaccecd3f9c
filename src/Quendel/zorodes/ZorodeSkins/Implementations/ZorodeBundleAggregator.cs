namespace ZorodeSkins.Implementations;

/// <summary>
/// Keeps the loaded skin assets by skin id. A miss loads, one after another, every skin the player can meet now;
/// a miss while such a set-up runs waits for it instead of emptying the cache under it.
/// </summary>
public sealed class ZorodeBundleAggregator : IZorodeBundleAggregator
{
    public const int HeroId = -1;

    private static readonly ServiceForward<ZorodeBundleAggregator> _instance = new();

    private readonly Lazy<IRemoteAssetsManager> _remoteAssets;
    private readonly ZorodeBundleRefs _bundleRefs;
    private readonly Lazy<IZorodeTemplatesProvider> _templates;
    private readonly Lazy<IZorodeUnlockController>? _unlocks;
    private readonly Dictionary<string, ZorodeSO?> _zorodeSkinsById = new(StringComparer.Ordinal);
    private Task? _setup;

    public ZorodeBundleAggregator(Lazy<IRemoteAssetsManager> remoteAssets, ZorodeBundleRefs bundleRefs, Lazy<IZorodeTemplatesProvider> templates,
        [Zorodes.Engine.DI.InjectOptional] Lazy<IZorodeUnlockController>? unlocks = null)
    {
        _remoteAssets = remoteAssets;
        _bundleRefs = bundleRefs;
        _templates = templates;
        _unlocks = unlocks;
    }

    public static IZorodeBundleAggregator? Instance => _instance.Value;

    public async Task<ZorodeSO?> GetZorodeSkin(string skinId)
    {
        if (_zorodeSkinsById.TryGetValue(skinId, out var cached) && cached is not null) return cached;
        await SetupBundles();
        _zorodeSkinsById.TryGetValue(skinId, out var skin);
        if (skin is null) Log.Error("ZorodeBundleAggregator: No zorode skin found for id " + skinId);
        return skin;
    }

    public bool IsSkinAvailable(string skinId) => _zorodeSkinsById.ContainsKey(skinId);

    public async Task<ZorodeSO?> GetZorodeSkin(int zorodeId, int skinNumber)
    {
        // A template we don't know, or a number outside its list (the hero's -1 before a choice), is a missing visual id.
        var skins = _templates.Value.FindAnyZorodeTemplate(zorodeId)?.ZorodeSkins;
        var visualId = skins is not null && skinNumber >= 0 && skinNumber < skins.Count ? skins[skinNumber] : null;
        if (visualId is not null && _zorodeSkinsById.TryGetValue(visualId, out var cached)) return cached;
        if (visualId is null)
        {
            Log.Error($"ZorodeBundleAggregator: No zorode found for id {zorodeId}");
            return null;
        }
        var skin = await GetZorodeSkin(visualId);
        if (skin is null)
        {
            Log.Error($"ZorodeBundleAggregator: No zorode found for id {zorodeId}");
            return null;
        }
        _zorodeSkinsById.TryAdd(visualId, skin);
        return skin;
    }

    public ZorodeSO? PeekZorodeSkin(int zorodeId, int skinNumber)
    {
        var skins = _templates.Value.FindAnyZorodeTemplate(zorodeId)?.ZorodeSkins;
        if (skins is null || skinNumber < 0 || skinNumber >= skins.Count) return null;
        return _zorodeSkinsById.TryGetValue(skins[skinNumber], out var skin) ? skin : null;
    }

    public List<string> SkinsPlayerAlreadyNeed()
    {
        var result = new List<string>();
        foreach (var template in _templates.Value.GetAvailableZorodes()) result.AddRange(template.ZorodeSkins);
        return result;
    }

    /// <summary>Loads every needed skin; overlapping callers share the running set-up.</summary>
    public Task SetupBundles()
    {
        if (_setup is { IsCompleted: false } running) return running;
        _setup = RunSetup();
        return _setup;
    }

    private async Task RunSetup()
    {
        var needed = SkinsPlayerAlreadyNeed();
        // A needed id selects every entry whose skin id it contains.
        var selected = _bundleRefs.ZorodeBundleRefsData
            .Where(entry => needed.Any(id => id.Contains(entry.SkinId, StringComparison.Ordinal)))
            .ToList();
        _zorodeSkinsById.Clear();
        foreach (var entry in selected)
        {
            var skin = await _remoteAssets.Value.LoadAssetAsync<ZorodeSO>(entry.ZorodeBundleRef);
            if (skin is not null) HeroPortraitArt.RegisterAll(AssetCatalog.Instance, [skin]);
            _zorodeSkinsById.TryAdd(entry.SkinId, skin);
        }
    }
}
