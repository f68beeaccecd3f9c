/*
 * Forwards hero tile reads and writes to a district storage, either the one given to the
 * constructor or the shared instance. With neither present, the index reads as 0, lookups return
 * false and writes do nothing.
 */
namespace Hero.Implementations;

/// <summary>The hero tiles kept in the saved district progression; the shared storage unless one is given.</summary>
public sealed class DistrictsHeroTileStorage : IHeroTileStorage
{
    private readonly IDistrictsStorage? _districts;

    public DistrictsHeroTileStorage(IDistrictsStorage? districts = null) => _districts = districts;

    public int DistrictIndex => Districts?.DistrictIndex ?? 0;

    public bool TryGetHeroTile(int districtIndex, out int tileNumber)
    {
        // Set first because ?. skips the call, and its out assignment, when there is no storage.
        tileNumber = 0;
        return Districts?.TryGetHeroTile(districtIndex, out tileNumber) ?? false;
    }

    public void SetHeroTile(int districtIndex, int tileNumber) => Districts?.SetHeroTile(districtIndex, tileNumber);

    public bool TryGetTargetHeroTile(int districtIndex, out int tileNumber)
    {
        tileNumber = 0;
        return Districts?.TryGetTargetHeroTile(districtIndex, out tileNumber) ?? false;
    }

    public void SetTargetHeroTile(int districtIndex, int tileNumber) => Districts?.SetTargetHeroTile(districtIndex, tileNumber);

    public void ClearTargetHeroTile(int districtIndex) => Districts?.ClearTargetHeroTile(districtIndex);

    /// <summary>
    /// Resolved on each access, so a shared instance that appears after construction is still
    /// picked up.
    /// </summary>
    private IDistrictsStorage? Districts => _districts ?? DistrictsStorage.Instance;
}
