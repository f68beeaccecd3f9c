/*
 * Keeps two separate dictionaries keyed by district index, one for the tile the hero stands on and
 * one for the tile still to be reached. Nothing is written out, so the contents last as long as
 * the instance.
 */
namespace Hero.Implementations;

/// <summary>Hero tiles kept in memory, for a board that runs without the saved progression.</summary>
public sealed class MemoryHeroTileStorage : IHeroTileStorage
{
    private readonly Dictionary<int, int> _heroTiles = new();
    private readonly Dictionary<int, int> _targets = new();

    public int DistrictIndex { get; set; }

    /// <summary>
    /// False means no tile was set for the district; tileNumber is then 0, which may also be a real
    /// tile, so check the result.
    /// </summary>
    public bool TryGetHeroTile(int districtIndex, out int tileNumber) => _heroTiles.TryGetValue(districtIndex, out tileNumber);

    public void SetHeroTile(int districtIndex, int tileNumber) => _heroTiles[districtIndex] = tileNumber;

    public bool TryGetTargetHeroTile(int districtIndex, out int tileNumber) => _targets.TryGetValue(districtIndex, out tileNumber);

    public void SetTargetHeroTile(int districtIndex, int tileNumber) => _targets[districtIndex] = tileNumber;

    /// <summary>
    /// Removing an absent key does nothing, so clearing twice is harmless. The hero's own tile
    /// stays.
    /// </summary>
    public void ClearTargetHeroTile(int districtIndex) => _targets.Remove(districtIndex);
}
