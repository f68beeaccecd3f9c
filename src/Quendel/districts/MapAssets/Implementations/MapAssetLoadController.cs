using MapAssets.Interfaces;

namespace MapAssets.Implementations;

/// <summary>District assets ship with the game on desktop, so every district counts as downloaded.</summary>
public sealed class MapAssetLoadController : IMapAssetLoadController
{
    public Task CheckAndLoadStartAssets() => Task.CompletedTask;

    public Task CheckAndLoadMissingAssets() => Task.CompletedTask;

    public bool IsMapLoaded(int districtIndex) => districtIndex >= 0;

    public Task LoadMap(int districtIndex, int previousDistrictIndex) => Task.CompletedTask;
}
