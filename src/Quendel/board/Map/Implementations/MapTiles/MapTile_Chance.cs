/*
 * Switches a tile between a chance face and a minigame face and runs the matching action once per
 * visit. The face, the minigame type and the visit flag are all saved in ChanceTileData. The
 * ChangeTo methods write that record and then call SyncView, which rebuilds the look from it, as
 * it also does after loading. OnStopBy uses up the visit and OnLeave makes the tile ready again.
 */
namespace Map.Implementations.MapTiles;

/// <summary>Draws a one-time game event on a stop, or opens a minigame for free when it shows the minigame face.</summary>
public class MapTile_Chance : MapTile
{
    public const string MinigameSource = "Map";

    public Dictionary<EMinigameType, Sprite> minigameIcons = new();
    public Sprite? _chanceIcon;
    public MeshRenderer? _mesh;
    public Color _chanceMaterial = Color.white;
    public Color _minigameMaterial = Color.white;
    public float _minigameIconSize = 1.7f;
    public float _chanceIconSize = 0.4f;

    /// <summary>
    /// Not serialized, so InjectMinigame has to supply it in each session before a stop on the
    /// minigame face.
    /// </summary>
    [NonSerialized] public IMinigameHubController? _minigameHubController;

    public override ETileType type => ETileType.Chance;

    public bool HasStoppedBy
    {
        get => GetData<ChanceTileData>(true).HasStoppedBy;
        set => Change<ChanceTileData>(data => data.HasStoppedBy = value);
    }

    public EMinigameType MinigameType
    {
        get => GetData<ChanceTileData>(true).MinigameType;
        set => Change<ChanceTileData>(data => data.MinigameType = value);
    }

    /// <summary>
    /// Goes through ChanceTileData, so it reads and writes the face, not the base record's
    /// ownership field of the same name.
    /// </summary>
    public EChanceTileState tileState
    {
        get => GetData<ChanceTileData>(true).TileState;
        set => Change<ChanceTileData>(data => data.TileState = value);
    }

    public void InjectMinigame(IMinigameHubController hub) => _minigameHubController = hub;

    public void ChangeToMinigame(EMinigameType minigameType)
    {
        // Both values are stored before SyncView, which picks the icon by MinigameType.
        MinigameType = minigameType;
        tileState = EChanceTileState.Minigame;
        SyncView();
    }

    /// <summary>
    /// MinigameType keeps its last value; it has no effect while the chance face is up.
    /// </summary>
    public void ChangeToChance()
    {
        tileState = EChanceTileState.Chance;
        SyncView();
    }

    public override void InitAfterDeserialize() => SyncView();

    public void SyncView()
    {
        switch (tileState)
        {
            case EChanceTileState.Chance:
                ShowFace(_chanceIcon, _chanceMaterial, _chanceIconSize);
                break;
            case EChanceTileState.Minigame:
                // A minigame without its icon keeps the previous look.
                if (minigameIcons.TryGetValue(MinigameType, out var minigameIcon))
                    ShowFace(minigameIcon, _minigameMaterial, _minigameIconSize);
                break;
            default:
                Log.Error($"ArgumentOutOfRangeException: [MapTile_Chance] Tile {tileID} (number {TileNumber}) has the unknown face {(int)tileState}; it keeps its look");
                break;
        }
    }

    public override void OnStopBy(bool afterFight)
    {
        if (HasStoppedBy) return;
        // Set before anything opens, so a repeated stop call in the same visit returns above. The
        // flag is saved, so a reload on this tile doesn't grant a second event or free game.
        HasStoppedBy = true;
        if (tileState == EChanceTileState.Minigame)
        {
            // Without a hub the error is logged and nothing opens, yet the visit still counts as
            // used.
            if (_minigameHubController is null) Log.Error($"[MapTile_Chance] Tile {tileID} has no minigame hub");
            _minigameHubController?.Open(MinigameType, MinigameSource, true);
            // Leaves early, so a minigame stop requests no board event and skips the base stop
            // handling.
            return;
        }
        board?.RequestOnceEvent(this);
        base.OnStopBy(false);
    }

    public override void OnLeave()
    {
        // Re-arms the tile; without this the next stop would return at once.
        HasStoppedBy = false;
        base.OnLeave();
    }

    public override TileData CreateTileDataInner() => new ChanceTileData();

    /// <summary>
    /// Icon and mesh are each optional and updated independently. The scale is uniform and replaces
    /// the old one, so going from minigame to chance with the default sizes takes the icon from 1.7
    /// to 0.4. A null sprite is assigned too, leaving the icon without a picture.
    /// </summary>
    private void ShowFace(Sprite? sprite, Color material, float iconSize)
    {
        if (icon is not null)
        {
            icon.sprite = sprite;
            icon.transform.localScale = new Vector3(iconSize, iconSize, iconSize);
        }
        if (_mesh is not null) _mesh.color = material;
    }

    public class ChanceTileData : TileData
    {
        /// <summary>
        /// False in a new record, so the first stop triggers the tile.
        /// </summary>
        public bool HasStoppedBy;
        public EMinigameType MinigameType = EMinigameType.Lottery;
        // The face shadows the ownership field: chance tiles are never owned.
        public new EChanceTileState TileState = EChanceTileState.Chance;
    }
}
