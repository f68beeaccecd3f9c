namespace World.Implementations;

/// <summary>
/// Keys "map_0", "map_1", ... name the districts' world assets. Each is a definition delivered with the district's
/// asset group through the remote asset manager; the map is built from it in code. Without a manager (a bare
/// board in tests) the built-in definition of the district is used.
/// </summary>
public sealed class DistrictMapLoader : IWorldMapLoader
{
    public const string KeyPrefix = "map_";

    private readonly DistrictMapBuilder _builder;
    private readonly int _districtCount;
    private readonly Func<IRemoteAssetsManager?>? _remoteAssets;

    public DistrictMapLoader(RandomColorPresetLibrary presets, int districtCount = 3, Func<IRemoteAssetsManager?>? remoteAssets = null)
    {
        _builder = new DistrictMapBuilder(presets);
        _districtCount = districtCount;
        _remoteAssets = remoteAssets;
    }

    public async Task<GameObject?> LoadAsync(string key)
    {
        if (!key.StartsWith(KeyPrefix, StringComparison.Ordinal)
            || !int.TryParse(key.AsSpan(KeyPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var district)
            || district >= _districtCount)
        {
            Log.Error($"[DistrictMapLoader] Failed to load asset '{key}': no such map");
            return null;
        }
        if (_remoteAssets is null) return _builder.Build(district);
        if (_remoteAssets() is not { } manager)
        {
            Log.Error($"[DistrictMapLoader] Failed to load asset '{key}': no remote asset manager");
            return null;
        }
        // The manager logs a failed load; the world manager then reports the missing map.
        if (await manager.LoadAssetAsync<DistrictWorldDefinition>(new AssetReference(key)) is not { } definition) return null;
        if (definition.District != district)
        {
            Log.Warning($"[DistrictMapLoader] Asset '{key}' describes district {definition.District}; district {district} is built");
            definition = new DistrictWorldDefinition { District = district, Ground = definition.Ground };
        }
        return _builder.Build(definition);
    }
}
