namespace Map.Implementations;

/// <summary>Hero link kept in memory, used until the hero and district storage take over.</summary>
public sealed class MapHeroLink : IMapHeroLink
{
    private readonly Dictionary<int, int> _heroTiles = new();
    private readonly Dictionary<int, int> _targets = new();

    public int DistrictIndex { get; set; }

    public MapTile? HeroTile { get; private set; }

    public bool TryGetHeroTile(int districtIndex, out int tileNumber) => _heroTiles.TryGetValue(districtIndex, out tileNumber);

    public void SetHeroTile(int districtIndex, int tileNumber) => _heroTiles[districtIndex] = tileNumber;

    public bool TryGetTargetHeroTile(int districtIndex, out int tileNumber) => _targets.TryGetValue(districtIndex, out tileNumber);

    public void SetTargetHeroTile(int districtIndex, int tileNumber) => _targets[districtIndex] = tileNumber;

    public void ClearTargetHeroTile(int districtIndex) => _targets.Remove(districtIndex);

    public void PlaceHero(MapTile tile)
    {
        // A placement is not a walk: the old tile may already be gone and gets no leave call.
        HeroTile = tile;
        tile.OnStopBy(false);
    }

    public void TeleportCameraToHero() { }
}
