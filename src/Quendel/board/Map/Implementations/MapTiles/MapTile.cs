/*
 * Common behaviour of the board's tiles: their saved state, drawing, visits by the hero and
 * changes of ownership. The board creates a tile, sets its id, number and storage, and only then
 * calls Init, which already reads the record to draw. Properties such as State hold nothing
 * themselves; they read through GetData and write through Change. A visit runs from OnStopBy to
 * OnLeave, while buying and reclaiming go through SetTileState to OnAcquired, where the animation
 * starts. Kinds adapt this by overriding the virtual methods.
 */
using System.Collections;

namespace Map.Implementations.MapTiles;

/// <summary>One position of the board ring; its lasting state lives in the district tile storage under TileNumber.</summary>
public abstract class MapTile : MonoBehaviour
{
    public const float ReachEventDelay = 0.5f;

    public Transform? rootT;
    public GameObject? model;
    public SpriteRenderer? icon;
    public MapTileAnimator? animator;
    /// <summary>
    /// On by default, so a tile is drawn only once this is cleared and its kind also reports
    /// drawable.
    /// </summary>
    public bool dontDraw = true;
    public Vector2 position;
    public MeshRenderer? modelRenderer;
    public string tileID = "";
    /// <summary>
    /// -1 until the board numbers the tile; records are read and stored under this number, so it
    /// must be set before any state is used.
    /// </summary>
    public int TileNumber = -1;
    /// <summary>Holds the building's shared mesh; kinds that grow swap it for their level.</summary>
    public MeshFilter? building;
    public Map.Views.BoardBuildingKind buildingKind;

    private bool _isPlayerOnTileNow;

    /// <summary>The board that placed this tile; gives the slide range and curve.</summary>
    [NonSerialized] public MapBehaviour? board;

    /// <summary>The board's HUD; the live one for a tile outside a board.</summary>
    protected HUD.Interfaces.IBoardHud Hud => board?.Hud ?? new HUD.Implementations.BoardHud();

    /// <summary>Storage override for this tile; the shared storage otherwise.</summary>
    [NonSerialized] public IDistrictCurrentTileDataStorage? storage;

    public virtual ETileType type => ETileType.Empty;

    public virtual bool drawable => false;

    public bool IsPlayerOnTileNow => _isPlayerOnTileNow;

    /// <summary>Tile kind by the id's first letter; upper case only.</summary>
    public static ETileType GetTileType(string? tileID)
    {
        if (string.IsNullOrEmpty(tileID)) return ETileType.Empty;
        return tileID[0] switch
        {
            'B' => ETileType.Business,
            'C' => ETileType.Chance,
            'F' => ETileType.Fight,
            'G' => ETileType.Granny,
            'J' => ETileType.Jail,
            'S' => ETileType.Store,
            'T' => ETileType.Trade,
            'X' => ETileType.XATA,
            _ => ETileType.Empty,
        };
    }

    /// <summary>
    /// Stands the tile at its full height, the upper end of the slide range, then draws it. Needs
    /// the tile number and storage in place.
    /// </summary>
    public virtual void Init()
    {
        if (rootT is not null)
        {
            var s = rootT.localScale;
            rootT.localScale = new Vector3(s.X, SlideRange.Y, s.Z);
        }
        modelRenderer = model?.GetComponent<MeshRenderer>();
        Draw();
    }

    public virtual BannerImage GetBannerImage() => BannerImage.None;

    public virtual void InitAfterDeserialize() { }

    public virtual ETileState GetTileState() => State;

    /// <summary>
    /// Forwards to the overload below with the window shown, so a kind that overrides only that one
    /// catches both calls.
    /// </summary>
    public virtual void SetTileState(ETileState state, bool animate) => SetTileState(state, animate, true);

    public virtual void SetTileState(ETileState state, bool animate, bool showWindow)
    {
        // Read first, because the next line overwrites the stored state and OnAcquired needs the
        // previous one.
        var old = State;
        State = state;
        // Only Acquired has a follow-up step, and it also runs when the tile was Acquired before.
        if (state == ETileState.Acquired) OnAcquired(old, animate, showWindow);
    }

    /// <summary>
    /// The two play events go out before the state changes, the board's event after it, so handlers
    /// of OnTileBought find the tile already Acquired.
    /// </summary>
    public virtual void BuyTile(bool animateStateChange, bool showWindow)
    {
        MEvent.Trigger(new PlayEvent_BuyTile { tileID = tileID });
        MEvent.Trigger(new PlayEvent_UpgradeTile { tileID = tileID, level = 1 });
        SetTileState(ETileState.Acquired, animateStateChange, showWindow);
        board?.InvokeTileBought(this);
    }

    // The quest refresh after capture and reclaim is added with the quest manager.
    public virtual void CaptureTile()
    {
        SetTileState(ETileState.Captured, false);
        // Runs after the state is stored, so the refreshed goals can take the captured tile into
        // account.
        Quests.Implementations.QuestManager.inst?.RefreshKiosksQuestsGoals();
    }

    /// <summary>
    /// Takes the tile back without the purchase events or OnTileBought that BuyTile raises.
    /// </summary>
    public virtual void ReclaimTile(bool animateStateChange, bool showWindow) => SetTileState(ETileState.Acquired, animateStateChange, showWindow);

    public virtual void AcquireTile(bool animateStateChange, bool showWindow) => SetTileState(ETileState.Acquired, animateStateChange, showWindow);

    public virtual void SetPosition(Vector2 position)
    {
        this.position = position;
        // The board's y becomes the world's z: (2, 5) is placed at (2, 0, 5).
        transform.localPosition = new Vector3(position.X, 0f, position.Y);
    }

    public virtual void OnPassThrough()
    {
        MEvent.Trigger(new PlayEvent_PassTile { tileID = tileID });
        // Ends the lock set by LockOnThisLap, so the lock lasts until the hero next passes
        // through.
        LockedForThisVisit = false;
    }

    /// <summary>
    /// After a fight the reach event is raised at once; after an ordinary stop it follows
    /// ReachEventDelay seconds later, from a coroutine.
    /// </summary>
    public virtual void OnStopBy(bool afterFight)
    {
        _isPlayerOnTileNow = true;
        ShowTileUI(true);
        if (afterFight) RaiseReachTile();
        else StartCoroutine(RaiseReachTileLater());
    }

    public virtual void OnLeave()
    {
        _isPlayerOnTileNow = false;
        ShowTileUI(false);
    }

    /// <summary>
    /// Kinds add their own drawing in OnDraw, which is reached only when the tile is drawable and
    /// its state has a visual.
    /// </summary>
    public void Draw()
    {
        if (dontDraw || !drawable) return;
        var visual = VornDB.GetTileStateVisual(State);
        if (visual is null) return;
        if (modelRenderer is not null) modelRenderer.color = visual.mainColor;
        if (icon is not null) icon.color = visual.accentColor;
        OnDraw();
    }

    public virtual void OnDraw() { }

    /// <summary>Shows the building of this tile's kind at <paramref name="level"/>.</summary>
    protected void ShowBuildingLevel(int level)
    {
        if (building is not null) building.mesh = Map.Views.BoardBuildings.Get(buildingKind, level);
    }

    /// <summary>Stands the building, its shadow and its icons this much larger on the plot.</summary>
    public void SetBuildingScale(float scale)
    {
        // Sets the scale and does not multiply it, so repeated calls do not add up.
        if (building?.transform.parent is { } root) root.localScale = new System.Numerics.Vector3(scale);
    }

    public virtual void ShowTileUI(bool show) { }

    public virtual void OpenWindow() { }

    public virtual void OnAcquired(ETileState oldState, bool animate, bool openWindow)
    {
        if (animate) AnimateStateChange(openWindow);
    }

    public virtual void AnimateSlide(float progress)
    {
        if (rootT is null) return;
        var range = SlideRange;
        // Without a board there is no curve and the progress is used directly.
        var c = board?.tileSlideCurve?.Evaluate(progress) ?? progress;
        var s = rootT.localScale;
        // With a range of 0.4 to 1, a curve value of 0.5 gives height 0.4 + 0.6 * 0.5 = 0.7.
        // Clamping keeps a curve that overshoots inside the range.
        rootT.localScale = new Vector3(s.X, range.X + (range.Y - range.X) * MathUtil.Clamp01(c), s.Z);
    }

    public virtual float GetTileHeight() => (rootT?.localScale.Y ?? 1f) * 0.125f;

    public virtual int Level() => 0;

    /// <summary>
    /// Kinds with more to save override this to return their own record class; CreateTileData fills
    /// in number and id afterwards.
    /// </summary>
    public virtual TileData CreateTileDataInner() => new();

    public TileData CreateTileData()
    {
        var data = CreateTileDataInner();
        data.TileNumber = TileNumber;
        data.TileID = tileID;
        return data;
    }

    public ETileState State
    {
        // Creating the record here is not logged as an error, unlike for the other properties.
        get => GetData<TileData>(false).TileState;
        set => Change<TileData>(data => data.TileState = value, logWhenCreated: false);
    }

    public bool LockedForThisVisit
    {
        get => GetData<TileData>(true).LockedForThisVisit;
        set => Change<TileData>(data => data.LockedForThisVisit = value);
    }

    /// <summary>
    /// For reading only; SetUpgradableStatValue changes a value and stores the record as well.
    /// </summary>
    public IReadOnlyDictionary<EStatType, int> UpgradableStatValues => GetData<TileData>(true).UpgradableStatValues;

    public void SetUpgradableStatValue(EStatType stat, int value) => Change<TileData>(data => data.UpgradableStatValues[stat] = value);

    public void LockOnThisLap()
    {
        ShowTileUI(false);
        LockedForThisVisit = true;
    }

    public bool IsLockedForThisVisit() => LockedForThisVisit;

    /// <summary>
    /// The window choice is only handed to the animator, so a tile without one neither animates nor
    /// opens a window here.
    /// </summary>
    public void AnimateStateChange(bool openWindow) => animator?.AnimateStateChange(this, openWindow);

    public void AnimateLevelUp(bool openWindow) => animator?.AnimateLevelUp(this, openWindow);

    /// <summary>The saved record of the kind's class; a missing or wrong-kind one is created and stored.</summary>
    protected T GetData<T>(bool logWhenCreated) where T : TileData
    {
        var tiles = Storage;
        // A record of another class than T counts as missing and is replaced below.
        if (tiles is not null && tiles.TryGetTileData<T>(TileNumber, out var data) && data is not null) return data;
        if (logWhenCreated) Log.Error($"Tile data not found for tile {TileNumber} and was created");
        var created = CreateTileData();
        if (created is not T typed)
        {
            // A kind whose record is not of the asked class still answers with defaults.
            Log.Error($"[MapTile] Tile {TileNumber} creates {created.GetType().Name}, not {typeof(T).Name}");
            typed = Activator.CreateInstance<T>();
        }
        // Stored so that the next read finds this same record. Without a storage each call starts
        // again from defaults, and changes are lost.
        tiles?.SetTileData(TileNumber, typed);
        return typed;
    }

    protected void StoreData(TileData data) => Storage?.SetTileData(TileNumber, data);

    /// <summary>Changes the saved record and stores it at once, so a restart finds the tile as it was left.</summary>
    protected void Change<T>(Action<T> change, bool logWhenCreated = true) where T : TileData
    {
        var data = GetData<T>(logWhenCreated);
        change(data);
        // Written back after the change, so the storage receives the record with its new values.
        StoreData(data);
    }

    /// <summary>
    /// The override given by the board comes first; the shared storage is looked up on each use,
    /// and null means the tile keeps no state.
    /// </summary>
    private IDistrictCurrentTileDataStorage? Storage =>
        storage ?? (DistrictCurrentTileDataStorage.HasInstance ? DistrictCurrentTileDataStorage.Instance : null);

    /// <summary>
    /// Without a board both ends are 1, so sliding leaves the tile at full height.
    /// </summary>
    private Vector2 SlideRange => board?.tileSlideRange ?? Vector2.One;

    private IEnumerator RaiseReachTileLater()
    {
        yield return new WaitForSeconds(ReachEventDelay);
        RaiseReachTile();
    }

    private void RaiseReachTile() => MEvent.Trigger(new PlayEvent_ReachTile { tileID = tileID });
}
