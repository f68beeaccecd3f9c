namespace MapAssets.Interfaces;

/// <summary>Downloads the districts' remote asset groups.</summary>
public interface IMapAssetLoadController
{
    /// <summary>The groups every start needs.</summary>
    Task CheckAndLoadStartAssets();

    /// <summary>The current district's groups that are still missing.</summary>
    Task CheckAndLoadMissingAssets();

    bool IsMapLoaded(int districtIndex);

    Task LoadMap(int districtIndex, int previousDistrictIndex);
}
