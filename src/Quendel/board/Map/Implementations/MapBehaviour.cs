/*
 * Builds the ring of tiles for one district and keeps it tied to the saved tile records, the hero
 * and the camera. Init takes the minigame hub, subscribes to storage updates and marks the board
 * ready; LoadMapTiles then does the main work, from clearing the old ring to placing the hero.
 * PlaceTiles numbers tiles by their place in the list and TryReplaceTile swaps in the same slot,
 * so a tile's index in the list equals its TileNumber, which is also its storage key. The look-ups
 * and ring arithmetic rest on that order. Update only follows the window size and rescales the
 * buildings.
 */
namespace Map.Implementations;

/// <summary>The board of the current district: places the ring of tiles, links them to their saved state and answers ring look-ups.</summary>
public sealed partial class MapBehaviour : MonoBehaviour
{
    public const string config_path = "MapConfig";
    public const string tilePrefabsPath = "TilePrefabs";

    private static readonly ServiceForward<MapBehaviour> _instance = new();
    public static MapBehaviour? inst => _instance.ValueOrNull;

    /// <summary>
    /// Templates that tiles are cloned from. PlaceTiles fills the list when it is empty, so a list
    /// filled beforehand is kept as it is.
    /// </summary>
    public List<MapTile> tilePrefabs = new();
    /// <summary>
    /// Ring order: neighbours in the list are neighbours on the board, and the last tile is
    /// followed by the first.
    /// </summary>
    public List<MapTile> tiles = new();
    private GameObject? _road;

    /// <summary>True once the district's tiles are placed.</summary>
    public bool IsMapLoaded => tiles.Count > 0;
    public MapConfigSO? config;
    public MapTile? heroTile;

    /// <summary>The HUD the tiles draw their panels and throw buttons on; the boot hands over the container's.</summary>
    public HUD.Interfaces.IBoardHud Hud { get; set; } = new HUD.Implementations.BoardHud();
    public AnimationCurve tileSlideCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Vector2 tileSlideRange = new(0.4f, 1f);
    public string slideInSoundRef = "tile_slide_in";
    public string slideOutSoundRef = "tile_slide_out";
    public Vector2 upMobZorodeOffset = new(0f, 0.3f);
    public Vector2 rightMobZorodeOffset = new(0.3f, 0f);

    [NonSerialized] private IMinigameHubController? _minigameHubController;
    [NonSerialized] private IMapsProvider? _maps;
    [NonSerialized] private IDistrictCurrentTileDataStorage? _currentStorage;
    [NonSerialized] private IDistrictsArchiveTileDataStorage? _archiveStorage;
    [NonSerialized] private IMapHeroLink _hero = new MapHeroLink();

    private static readonly ReadySignal<MapBehaviour> _initialized = new();

    /// <summary>The board once the boot initialised it (its tiles can be bought from then on).</summary>
    public static Task<MapBehaviour> WhenInitialized(CancellationToken ct = default) => _initialized.WaitAsync(ct);

    public event Action<MapTile>? OnTileBought;

    /// <summary>A chance tile asks for a one-time game event; the lap-event manager answers.</summary>
    public event Action<MapTile_Chance>? OnOnceEventRequested;

    /// <summary>
    /// A tile's width over the window's short side in the portrait look (a 2-unit tile under the rig's zoom of 12 at
    /// 540 × 960), which the buildings keep at other windows.
    /// </summary>
    internal const float PortraitTileShare = 2f * 960f / (2f * 12f) / 540f;
    /// <summary>The largest building scale a plot holds without it running over the road.</summary>
    internal const float MaxBuildingScale = 1.2f;

    /// <summary>
    /// The scale last pushed to the tiles. CreateTile hands it to new ones, because Update pushes a
    /// scale only when it changes.
    /// </summary>
    [NonSerialized] private float _buildingScale = 1f;

    /// <summary>
    /// How much larger the buildings stand on their plots so a tile's building reads the same against the window's
    /// short side at any window: a wide window frames the whole ring in its height, which leaves each tile smaller.
    /// </summary>
    public static float BuildingScaleFor(float tileWidth, float orthoSize, int width, int height)
    {
        // Written as negated comparisons so that NaN is rejected along with zero and negative
        // sizes; the buildings then keep their normal scale.
        if (!(tileWidth > 0f) || !(orthoSize > 0f) || width < 1 || height < 1) return 1f;
        // Tile width in pixels over the window's short side. At 540 × 960 with zoom 12, a 2-unit
        // tile is 2 * 960 / 24 = 80 pixels, a share of about 0.148, which gives scale 1. At 960 ×
        // 540 with the same zoom it is 45 pixels, a share of about 0.083; the ratio of about 1.78
        // is cut to 1.2.
        var share = tileWidth * height / (2f * orthoSize) / Math.Min(width, height);
        return Math.Clamp(PortraitTileShare / share, 1f, MaxBuildingScale);
    }

    /// <summary>
    /// Compares the wanted scale every frame, so a resized window or a changed zoom is picked up
    /// without an event. The first tile's width stands for the whole ring.
    /// </summary>
    protected override void Update()
    {
        if (tiles.Count == 0 || GameCamera.Inst is not { } camera) return;
        var scale = BuildingScaleFor(tiles[0].transform.lossyScale.X, camera.DefaultOrthoSize, Screen.width, Screen.height);
        // Differences under a thousandth are skipped, which spares the tiles a rescale on every
        // frame.
        if (MathF.Abs(scale - _buildingScale) < 1e-3f) return;
        _buildingScale = scale;
        foreach (var tile in tiles) tile.SetBuildingScale(scale);
    }

    public IMapHeroLink Hero => _hero;

    /// <summary>Replaces the shared services; the static instances are used for any left null.</summary>
    public void SetServices(IMapsProvider? maps, IDistrictCurrentTileDataStorage? current, IDistrictsArchiveTileDataStorage? archive, IMapHeroLink? hero)
    {
        // The three storages and providers are overwritten even with null, which brings the static
        // instances back, while a null hero keeps the present link. Call this before Init, which
        // subscribes to the storage in force at that moment, and before tiles are placed, because
        // each tile is given the storage override when it is created.
        _maps = maps;
        _currentStorage = current;
        _archiveStorage = archive;
        if (hero is not null) _hero = hero;
    }

    /// <summary>
    /// Must run before LoadMapTiles, since PlaceTiles hands the hub to chance tiles only if it is
    /// already set.
    /// </summary>
    public void Init(IMinigameHubController hub)
    {
        _minigameHubController = hub;
        var storage = CurrentStorage;
        if (storage is not null)
        {
            // Removing the handler first keeps a second Init on the same storage from redrawing
            // the board twice per update.
            storage.OnModelUpdated -= UpdateMap;
            storage.OnModelUpdated += UpdateMap;
        }
        _initialized.Set(this);
    }

    /// <summary>
    /// Makes the storage hold the records of the given district, moving the previous district's
    /// records to the archive. It needs the tiles already placed, because fresh records are made
    /// from them.
    /// </summary>
    public void PrepareStorage(int districtIndex)
    {
        var storage = CurrentStorage;
        if (storage is null)
        {
            Log.Error("[MapBehaviour] No tile storage; tiles keep no state");
            return;
        }
        var current = storage.GetTilesData();
        // The district is already the current one, so its live records stay untouched.
        if (current is not null && current.DistrictIndex == districtIndex) return;
        // Archive the outgoing district before SetTilesData below replaces its model.
        if (current is not null) ArchiveStorage?.SetTilesData(current.DistrictIndex, current);
        DistrictTilesModel? model = null;
        // A fresh model is made when there is no archive, when the archive has no entry for the
        // district, or when that entry is null.
        if (ArchiveStorage is null || !ArchiveStorage.TryGetTilesData(districtIndex, out model) || model is null)
        {
            model = new DistrictTilesModel { DistrictIndex = districtIndex };
            // Each tile creates the record class of its own kind, stored under its ring number.
            foreach (var tile in tiles) model.Tiles[tile.TileNumber] = tile.CreateTileData();
        }
        storage.SetTilesData(model);
    }

    /// <summary>
    /// The order matters: records are created from placed tiles, tile initialisation draws from
    /// those records, and the hero can only be put on a tile that is initialised. The district
    /// index also serves as the map number of the layout and the id list.
    /// </summary>
    public void LoadMapTiles(int districtIndex)
    {
        Clear();
        PlaceTiles(districtIndex);
        PrepareStorage(districtIndex);
        InitializeTiles();
        FindHeroPosition();
        FrameBoard();
        OnMapInitialized();
    }

    /// <summary>Gives every neutral kiosk its guarding gang; a kiosk that has one keeps it.</summary>
    public void GenerateNeutralKioskMobData()
    {
        // The generation is not awaited, so this method can return before the gangs exist.
        // GetTiles returns a new list, so a kiosk changing state meanwhile does not disturb the
        // loop.
        foreach (var kiosk in GetTiles<MapTile_Kiosk>(ETileType.Trade, ETileState.Neutral)) kiosk.GenerateMobData(false).Forget();
    }

    // The camera keeps a board that fits its view in the middle, so it needs the board's extent.
    private void FrameBoard()
    {
        if (tiles.Count == 0 || GameCamera.Inst is not { } camera) return;
        // The box starts as a point on the first tile; starting from the origin would stretch it
        // towards a place where the ring may have no tile. It spans tile centres, not their edges.
        var box = new Zorodes.Engine.Physics.Bounds(tiles[0].transform.position, Vector3.Zero);
        foreach (var tile in tiles) box.Encapsulate(tile.transform.position);
        camera.SetFocusArea(box);
    }

    public void UpdateMap()
    {
        foreach (var tile in tiles) tile.Draw();
    }

    public void ShowMap(bool show)
    {
        if (_road is not null) _road.SetActive(show);
        foreach (var tile in tiles)
        {
            tile.gameObject.SetActive(show);
            if (show) tile.Draw();
        }
    }

    /// <summary>
    /// Gives null outside the ring, so a saved tile number that the present board does not reach
    /// can be passed in directly.
    /// </summary>
    public MapTile? GetTile(int index) => index >= 0 && index < tiles.Count ? tiles[index] : null;

    public MapTile? GetTile(Vector2 position)
    {
        // The limit is on the squared distance: 1e-10 allows the positions to differ by less than
        // 0.00001 units, enough for float rounding.
        foreach (var tile in tiles)
            if (Vector2.DistanceSquared(tile.position, position) < 1e-10f) return tile;
        return null;
    }

    public MapTile? GetTile(string tileId)
    {
        foreach (var tile in tiles)
            if (string.Equals(tile.tileID, tileId, StringComparison.Ordinal)) return tile;
        return null;
    }

    public List<MapTile> GetTiles(ETileType type) => GetTiles<MapTile>(type);

    public List<MapTile> GetTiles(ETileType type, ETileState state) => GetTiles<MapTile>(type, state);

    /// <summary>
    /// Casts every tile instead of filtering, so a single tile that is not a T throws. Use the
    /// overloads with a kind to pick out some of the tiles.
    /// </summary>
    public List<T> GetTiles<T>() where T : MapTile => tiles.Cast<T>().ToList();

    // One pass straight into the typed list; a tile of the kind that is not a T throws, as a cast would.
    public List<T> GetTiles<T>(ETileType type) where T : MapTile
    {
        var result = new List<T>();
        foreach (var tile in tiles)
            if (tile.type == type) result.Add((T)tile);
        return result;
    }

    public List<T> GetTiles<T>(ETileType type, ETileState state) where T : MapTile
    {
        var result = new List<T>();
        foreach (var tile in tiles)
            if (tile.type == type && tile.State == state) result.Add((T)tile);
        return result;
    }

    public T? GetRandomTileByType<T>(ETileType type) where T : MapTile
    {
        var found = GetTiles(type);
        if (found.Count == 0)
        {
            Log.Warning($"[MapBehaviour] No tile of kind {type} on the board");
            return null;
        }
        return (T)found[MRandom.Range(0, found.Count)];
    }

    /// <summary>
    /// Closest is measured in a straight line across the board, not in steps along the ring;
    /// FindNearestTile walks the ring.
    /// </summary>
    public T? GetClosestTile<T>(ETileType type) where T : MapTile => Closest<T>(t => t.type == type);

    /// <summary>
    /// The id only has to contain the text, case included, so "T1" also matches a tile with the id
    /// "T10".
    /// </summary>
    public T? GetClosestTile<T>(string tileID) where T : MapTile => Closest<T>(t => t.tileID.Contains(tileID, StringComparison.Ordinal));

    /// <summary>
    /// Walks forward in ring order from the hero's tile to the first one with that id, ignoring
    /// case. Gives null, with an error logged, when the hero is on no tile of this ring or no id
    /// matches.
    /// </summary>
    public MapTile? FindNearestTile(string tileID)
    {
        var current = _hero.HeroTile;
        var currentNumber = current is null ? -1 : tiles.IndexOf(current);
        if (currentNumber == -1)
        {
            Log.Error("Tile '" + tileID + "' not found in the list.");
            return null;
        }
        var n = tiles.Count;
        // Starts one step ahead and ends at n, so the hero's own tile is tried last. With 4 tiles
        // and the hero on 3, the order is 0, 1, 2, 3.
        for (var step = 1; step <= n; step++)
        {
            var tile = tiles[(currentNumber + step) % n];
            if (string.Equals(tile.tileID, tileID, StringComparison.OrdinalIgnoreCase)) return tile;
        }
        Log.Error("Nearest right tile with ID '" + tileID + "' not found from position '" + current!.tileID + "'");
        return null;
    }

    public bool IsAnyAcquiredKiosk(int count) => GetTiles(ETileType.Trade, ETileState.Acquired).Count >= count;

    /// <summary>
    /// Wraps from the last tile to the first; a tile that is not on this board is returned
    /// unchanged.
    /// </summary>
    public MapTile GetNextTile(MapTile tile)
    {
        var i = tiles.IndexOf(tile);
        return i < 0 ? tile : tiles[(i + 1) % tiles.Count];
    }

    public MapTile GetPrevTile(MapTile tile)
    {
        var i = tiles.IndexOf(tile);
        var n = tiles.Count;
        // Adding n before subtracting keeps the remainder from going negative: for tile 0 of 24 it
        // is (0 + 24 - 1) % 24 = 23.
        return i < 0 ? tile : tiles[(i + n - 1) % n];
    }

    public ESide GetClockwiseDirection(MapTile current) => GetDirection(current.position, GetNextTile(current).position);

    /// <summary>
    /// A horizontal difference wins over a vertical one, so from (0, 0) to (1, -1) is Right. Equal
    /// positions give Up.
    /// </summary>
    public static ESide GetDirection(Vector2 from, Vector2 to)
    {
        if (from.X < to.X) return ESide.Right;
        if (from.X > to.X) return ESide.Left;
        return from.Y > to.Y ? ESide.Down : ESide.Up;
    }

    /// <summary>
    /// Steps forward along the ring from the hero to the given tile number. 0 means the hero is
    /// already there, and is also the answer after a logged error.
    /// </summary>
    public int GetRollDistance(int tileNumber)
    {
        var current = _hero.HeroTile;
        var currentNumber = current is null ? -1 : tiles.IndexOf(current);
        if (currentNumber == -1)
        {
            Log.Error("Current tile " + current?.tileID + " not found in the tile list.");
            return 0;
        }
        // -1 is what IndexOf gives for a tile that is not in the list, so it is refused here and
        // not wrapped into a distance.
        if (tileNumber == -1)
        {
            Log.Error(string.Format("Distance to {0} from {1} cannot be found.", tileNumber, current!.tileID));
            return 0;
        }
        var n = tiles.Count;
        // C# remainders keep the sign of the left side, hence the second wrap. From 22 to 2 on 24
        // tiles: -20 % 24 = -20, plus 24 is 4, so 4 steps.
        return ((tileNumber - currentNumber) % n + n) % n;
    }

    /// <summary>
    /// Swaps the tile closest to the hero whose id contains tileId for a newly made one. Returns
    /// false and changes nothing when no tile or no template is found.
    /// </summary>
    public bool TryReplaceTile(string tileId, string newTileId, out MapTile? newTile)
    {
        newTile = null;
        var old = GetClosestTile<MapTile>(tileId);
        if (old is null) return false;
        var template = FindTemplate(newTileId, tileId);
        if (template is null) return false;
        // The new tile takes over the ring number, and with it the storage key, so it looks for
        // its state under the record of the tile it replaces.
        newTile = CreateTile(template, old.TileNumber, newTileId, old.transform.localScale, old.position);
        newTile.Init();
        newTile.InitAfterDeserialize();
        // The same slot is reused so that list index and TileNumber still agree.
        tiles[tiles.IndexOf(old)] = newTile;
        Destroy(old.gameObject);
        return true;
    }

    public void InvokeTileBought(MapTile tile) => OnTileBought?.Invoke(tile);

    public void RequestOnceEvent(MapTile_Chance tile) => OnOnceEventRequested?.Invoke(tile);

    /// <summary>
    /// Writes one empty object per tile, so only the number of tiles is carried; their state is
    /// kept by the tile storage.
    /// </summary>
    public JArray SerializeToJsonObject()
    {
        var array = new JArray();
        foreach (var _ in tiles) array.Add(new JObject());
        return array;
    }

    protected override void OnDestroy()
    {
        // The storage can outlive the board, and its next update would otherwise draw destroyed
        // tiles.
        var storage = CurrentStorage;
        if (storage is not null) storage.OnModelUpdated -= UpdateMap;
        OnTileBought = null;
        _initialized.ClearIf(this);
    }

    private void Clear()
    {
        if (tiles.Count == 0) return;
        foreach (var tile in tiles) Destroy(tile.gameObject);
        tiles.Clear();
    }

    /// <summary>
    /// Pairs layout positions with tile ids by index and creates a tile for each pair. A missing
    /// layout or id list counts as empty, which leaves a ring without tiles.
    /// </summary>
    private void PlaceTiles(int mapNumber)
    {
        config ??= MapConfigSOLoader.Load();
        // Templates are made once and reused for every later district.
        if (tilePrefabs.Count == 0) tilePrefabs = MapTileTemplates.Create(transform, tilePrefabsPath);
        var transforms = config.GetViewData(mapNumber)?.Transforms ?? Array.Empty<TileTransform>();
        var ids = Maps?.GetMapTileData(mapNumber) ?? Array.Empty<string>();
        if (transforms.Count != ids.Count)
            Log.Error(string.Format("Field size and tiles data are not equal. Field: {0}, Tiles Data: {1}. Must be the same!", transforms.Count, ids.Count));
        // Positions beyond the id list have no tile to show.
        var count = Math.Min(transforms.Count, ids.Count);
        for (var i = 0; i < count; i++)
        {
            var template = FindTemplate(ids[i], ids[i]);
            // An id without a template is skipped and leaves no gap, because tiles are numbered by
            // tiles.Count and not by i: if the second of three ids is unknown, the others become 0
            // and 1.
            if (template is null) continue;
            var tile = CreateTile(template, tiles.Count, ids[i], transforms[i].Size, transforms[i].Position);
            tiles.Add(tile);
            if (tile is MapTile_Chance chance && _minigameHubController is not null) chance.InjectMinigame(_minigameHubController);
        }
        // The road is sized from the first tile; 1 stands in when the ring is empty.
        var plotSize = tiles.Count > 0 ? tiles[0].transform.localScale.X * MapTileTemplates.PlotSize : 1f;
        _road = BoardRoad.Build(transform, tiles.Select(t => t.position).ToList(), plotSize, _road);
    }

    /// <summary>
    /// Two passes, so an exact id wins even when a template of the same kind comes earlier in the
    /// list. Otherwise the first template sharing the first letter of kindId is taken, case
    /// included: "T7" without its own template uses the first one starting with "T".
    /// </summary>
    private MapTile? FindTemplate(string exactId, string kindId)
    {
        foreach (var template in tilePrefabs)
            if (template.tileID == exactId) return template;
        if (kindId.Length > 0)
            foreach (var template in tilePrefabs)
                if (template.tileID.Length > 0 && template.tileID[0] == kindId[0]) return template;
        Log.Error("Map contains unknown tile '" + exactId + "', couldn't find any prefab! :(");
        return null;
    }

    /// <summary>
    /// Sets everything Init relies on, but leaves the call to Init to the caller, because the
    /// tile's record may not be in storage yet.
    /// </summary>
    private MapTile CreateTile(MapTile template, int number, string id, Vector3 scale, Vector2 position)
    {
        var tile = Instantiate(template, transform);
        tile.gameObject.name = string.Format("{0}: {1}", number, template.gameObject.name);
        tile.transform.localScale = scale;
        tile.tileID = id;
        tile.TileNumber = number;
        tile.board = this;
        // Stays null when no storage was handed to the board; the tile then finds the shared one
        // itself.
        tile.storage = _currentStorage;
        tile.SetPosition(position);
        tile.SetBuildingScale(_buildingScale);
        return tile;
    }

    private void InitializeTiles()
    {
        var storage = CurrentStorage;
        foreach (var tile in tiles)
        {
            // A model from the archive may lack a tile that the ring now has. The record is added
            // before Init, which reads the tile's state to draw it.
            if (storage is not null && !storage.ContainsTile(tile.TileNumber)) storage.SetTileData(tile.TileNumber, tile.CreateTileData());
            tile.Init();
            tile.InitAfterDeserialize();
        }
    }

    /// <summary>
    /// Takes the tile saved for the hero's district, or the first tile when nothing is saved or the
    /// number is outside the ring. The district comes from the hero link, so that must already
    /// point at the district being loaded.
    /// </summary>
    private void FindHeroPosition()
    {
        heroTile = _hero.TryGetHeroTile(_hero.DistrictIndex, out var number) ? GetTile(number) : null;
        heroTile ??= tiles.Count > 0 ? tiles[0] : null;
    }

    /// <summary>
    /// A pending target overrides the hero's saved tile. It is cleared even when it names no tile
    /// on this ring, so it is used for one load only.
    /// </summary>
    private void OnMapInitialized()
    {
        var district = _hero.DistrictIndex;
        if (_hero.TryGetTargetHeroTile(district, out var target))
        {
            var targetTile = GetTile(target);
            if (targetTile is not null)
            {
                _hero.PlaceHero(targetTile);
                _hero.SetHeroTile(district, target);
            }
            else if (heroTile is not null) _hero.PlaceHero(heroTile);
            _hero.ClearTargetHeroTile(district);
        }
        else if (heroTile is not null) _hero.PlaceHero(heroTile);
        // Comes last so that the camera jumps to where the hero has just been placed.
        _hero.TeleportCameraToHero();
    }

    private T? Closest<T>(Func<MapTile, bool> match) where T : MapTile
    {
        // Without a hero tile, distances are measured from the board's origin.
        var from = _hero.HeroTile?.position ?? Vector2.Zero;
        MapTile? best = null;
        var bestDistance = float.MaxValue;
        foreach (var tile in tiles)
        {
            if (!match(tile)) continue;
            var d = Vector2.Distance(tile.position, from);
            // The strict comparison leaves a tie to the tile that comes first in the ring. The
            // hero's own tile takes part, at distance 0.
            if (d < bestDistance)
            {
                best = tile;
                bestDistance = d;
            }
        }
        return (T?)best;
    }

    private IMapsProvider? Maps => _maps ?? MapsDataProvider.Instance;

    /// <summary>
    /// Looked up on each use, so a shared storage created later is still found; null until there is
    /// one.
    /// </summary>
    private IDistrictCurrentTileDataStorage? CurrentStorage =>
        _currentStorage ?? (DistrictCurrentTileDataStorage.HasInstance ? DistrictCurrentTileDataStorage.Instance : null);

    private IDistrictsArchiveTileDataStorage? ArchiveStorage =>
        _archiveStorage ?? (DistrictsArchiveTileDataStorage.HasInstance ? DistrictsArchiveTileDataStorage.Instance : null);

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.Map = this;
}
