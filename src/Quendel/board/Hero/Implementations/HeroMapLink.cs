namespace Hero.Implementations;

/// <summary>Connects the board to the real hero: its saved tiles, its placement and the board camera.</summary>
public sealed class HeroMapLink : IMapHeroLink
{
    private readonly HeroBehaviour _hero;
    private readonly IHeroTileStorage _tiles;
    private readonly GameCamera? _camera;

    /// <param name="camera">The board camera; the shared one when null.</param>
    public HeroMapLink(HeroBehaviour hero, IHeroTileStorage tiles, GameCamera? camera = null)
    {
        _hero = hero;
        _tiles = tiles;
        _camera = camera;
    }

    public HeroBehaviour HeroBehaviour => _hero;

    public int DistrictIndex => _tiles.DistrictIndex;

    public MapTile? HeroTile => _hero.IsAlive() ? _hero.currentTile : null;

    public bool TryGetHeroTile(int districtIndex, out int tileNumber) => _tiles.TryGetHeroTile(districtIndex, out tileNumber);

    public void SetHeroTile(int districtIndex, int tileNumber) => _tiles.SetHeroTile(districtIndex, tileNumber);

    public bool TryGetTargetHeroTile(int districtIndex, out int tileNumber) => _tiles.TryGetTargetHeroTile(districtIndex, out tileNumber);

    public void SetTargetHeroTile(int districtIndex, int tileNumber) => _tiles.SetTargetHeroTile(districtIndex, tileNumber);

    public void ClearTargetHeroTile(int districtIndex) => _tiles.ClearTargetHeroTile(districtIndex);

    public void PlaceHero(MapTile tile)
    {
        if (_hero.IsAlive()) _hero.SetTile(tile);
    }

    public void TeleportCameraToHero()
    {
        var camera = _camera ?? GameCamera.Inst;
        // Before the hero registers its follow point the camera has nothing to jump to.
        if (camera is not null && camera.Hero is not null) camera.TeleportToHero();
    }
}
