namespace MapAssets.Interfaces;

/// <summary>Loads the asset groups a map needs and tells when a map's groups have arrived.</summary>
public interface IAddressablesMapLoadController
{
    event Action<int>? OnMapLoaded;

    Task LoadMap(int mapId, int concurrent);

    /// <summary>Whatever the current map still misses.</summary>
    Task CheckAndLoadMissingsAddressables();

    /// <summary>The labels every start needs.</summary>
    Task CheckAndLoadStartAddressables();

    bool IsMapLoaded(int mapId);
}
