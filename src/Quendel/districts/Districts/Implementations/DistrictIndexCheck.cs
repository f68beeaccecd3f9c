namespace Districts.Implementations;

/// <summary>
/// Once the map table is read, makes sure the saved district has a map: a save from a build with more districts, or a
/// damaged one, would otherwise give an empty board and push the player's tiles into the archive. The board's first
/// district switch then moves the statistics to the district chosen here. Saves replaced later (a cloud document) are
/// checked again.
/// </summary>
public sealed class DistrictIndexCheck : IInitializable
{
    private const string Tag = "[" + nameof(DistrictIndexCheck) + "]";

    private readonly DistrictsStorage _districts;
    private readonly IMapsProvider _maps;
    private readonly IDistrictCurrentTileDataStorage _tiles;
    private readonly ISaveReplacement? _replacement;

    public DistrictIndexCheck(DistrictsStorage districts, IMapsProvider maps, IDistrictCurrentTileDataStorage tiles,
        [InjectOptional] ISaveReplacement? replacement = null)
    {
        _districts = districts;
        _maps = maps;
        _tiles = tiles;
        _replacement = replacement;
        // Both live as long as the container, so the subscription needs no end.
        if (_replacement is not null) _replacement.OnSavesReplaced += Initialize;
    }

    public void Initialize()
    {
        var count = _maps.GetMapsCount();
        var saved = _districts.DistrictIndex;
        // Without map rows nothing can be judged; the table's own error says so.
        if (count <= 0 || saved >= 0 && saved < count) return;

        // The loaded tile records name the district they belong to: taking it keeps them where they are.
        var tilesDistrict = _tiles.GetTilesData()?.DistrictIndex ?? -1;
        var chosen = tilesDistrict >= 0 && tilesDistrict < count ? tilesDistrict : Math.Clamp(saved, 0, count - 1);
        if (saved >= count) Log.Error(string.Format("Player is on a non-existent map: {0}!", saved));
        Log.Error($"{Tag} District {saved} has no map ({count} maps); district {chosen} is loaded instead");
        // Districts past the last map can never be entered: the furthest one reached becomes the last that exists.
        if (_districts.LastUnlockedDistrict >= count) _districts.SetLastUnlockedMap(count - 1);
        _districts.RepairDistrictIndex(chosen);
    }
}
