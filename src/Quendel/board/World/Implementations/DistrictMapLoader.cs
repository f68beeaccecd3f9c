using Decoration.Data;
using World.Interfaces;
using Zorodes.Engine;

namespace World.Implementations;

/// <summary>Stands in for the remote map download: keys "map_0", "map_1", ... give a code-built district map.</summary>
public sealed class DistrictMapLoader : IWorldMapLoader
{
    public const string KeyPrefix = "map_";

    private readonly DistrictMapBuilder _builder;
    private readonly int _districtCount;

    public DistrictMapLoader(RandomColorPresetLibrary presets, int districtCount = 3)
    {
        _builder = new DistrictMapBuilder(presets);
        _districtCount = districtCount;
    }

    public Task<GameObject?> LoadAsync(string key)
    {
        if (key.StartsWith(KeyPrefix, StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(KeyPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var district)
            && district < _districtCount)
            return Task.FromResult<GameObject?>(_builder.Build(district));
        Log.Error($"[DistrictMapLoader] Failed to load asset '{key}': no such map");
        return Task.FromResult<GameObject?>(null);
    }
}
