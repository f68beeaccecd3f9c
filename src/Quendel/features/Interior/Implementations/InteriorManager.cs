/*
 * Runs the home scene on top of saved progress in HomeInteriorStorage. Init must come first: it
 * seeds storage, sets up the rooms and subscribes to storage, touch and zoom events, which
 * OnDestroy releases. DrawInterior then opens or closes the home, handing view and input between
 * the board camera and this one, and DrawRoom shows the room the stored index selects. Touches
 * become furniture clicks through CheckTouch, while storage updates come back through
 * RefreshFurnitureVisual to redraw items and UI.
 */
using System.Collections;
using Zorodes.Engine.Physics;

namespace Interior.Implementations;

/// <summary>The home scene: rooms, its camera, the glare after a level change, room switching and unlocking.</summary>
public sealed class InteriorManager : MonoBehaviour
{
    public const float TouchRayDistance = 5f;

    public InteriorCamera? _interiorCamera;
    public EInteriorType type = EInteriorType.Home;
    public List<InteriorRoom> rooms = new();
    public float maxDeltaTouch = 20f;
    public GameObject? glare;
    /// <summary>
    /// Height above the manager where the band starts; it ends as far below, so 4 sweeps from +4 to
    /// -4.
    /// </summary>
    public float glareStartY = 4f;
    public float glareDuration = 0.6f;
    public AnimationCurve glareCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public SoundReference? enterRoomSoundRef;
    public SoundReference? buyFurnitureSoundRef;
    public SoundReference? upgradeFurnitureSoundRef;
    public SoundReference? completeRoomSoundRef;
    public bool furnitureInteractable = true;
    public bool isActive;

    private Coroutine? _glareRoutine;
    /// <summary>
    /// The item whose mask is on while a glare runs, kept so StopGlare can switch it off.
    /// </summary>
    private Furniture? _glareFurniture;
    private bool _initialised;
    /// <summary>
    /// The instance Init subscribed to, so OnDestroy detaches from that same object even if the
    /// singleton has changed since.
    /// </summary>
    private HomeInteriorStorage? _storage;
    private GameUI? _touchSource;

    public event Action<InteriorAnimationEventType>? OnAnimationEvent;

    public InteriorCamera? InteriorCamera => _interiorCamera;

    /// <summary>
    /// An index outside the list falls back to the first room, so index 5 with three rooms gives
    /// rooms[0]; null only when there are no rooms.
    /// </summary>
    public InteriorRoom? room => Storage is { } s && s.CurrentRoomIndex >= 0 && s.CurrentRoomIndex < rooms.Count ? rooms[s.CurrentRoomIndex] : rooms.Count > 0 ? rooms[0] : null;

    private static HomeInteriorStorage? Storage => HomeInteriorStorage.HasInstance ? HomeInteriorStorage.Instance : null;

    /// <summary>
    /// Runs its body once; a repeat call returns at the flag, which keeps the event handlers from
    /// being attached twice.
    /// </summary>
    public void Init()
    {
        if (_initialised) return;
        _initialised = true;
        gameObject.SetActive(false);
        _storage = Storage;
        if (_storage is not null && !_storage.IsRoomsInitialized())
        {
            // First run only: every room is saved as locked with each item at its minLevel. The
            // furniture is read from the hierarchy because the rooms' own lists are filled later,
            // by InteriorRoom.Init, in the same child order.
            var models = new List<HomeInteriorRoomModel>();
            for (var i = 0; i < rooms.Count; i++)
            {
                var model = new HomeInteriorRoomModel { IsUnlocked = false, RoomID = i };
                foreach (var f in AuthoredFurniture(rooms[i])) model.FurnitureObjects.Add(new FurnitureModel { Level = f.minLevel });
                models.Add(model);
            }
            _storage.SetRooms(models);
        }
        foreach (var r in rooms)
        {
            r.Init(this);
            r.gameObject.SetActive(false);
        }
        // Saved levels count from the start, so a restart keeps every furniture bonus.
        foreach (var f in GetAllFurniture()) f.UpdateModifiers();

        // Subscribed after seeding and room setup, so an update raised during either cannot redraw
        // through this handler too early.
        if (_storage is not null) _storage.OnModelUpdated += RefreshFurnitureVisual;
        _touchSource = GameUI.inst;
        if (_touchSource is not null) _touchSource.OnTouchEvent += CheckTouch;
        if (_interiorCamera is not null)
        {
            _interiorCamera.Init();
            _interiorCamera.Enable(false);
            _interiorCamera.OnZoomEvent += OnZoom;
        }
        glare?.SetActive(false);
    }

    private static List<Furniture> AuthoredFurniture(InteriorRoom r)
    {
        var list = new List<Furniture>();
        for (var i = 0; i < r.transform.childCount; i++)
            if (r.transform.GetChild(i).gameObject.GetComponent<Furniture>() is { } f) list.Add(f);
        return list;
    }

    /// <summary>
    /// Opens or closes the home. isActive is set before EnableInput, which needs it to decide
    /// whether the camera may take input.
    /// </summary>
    public void DrawInterior(bool show)
    {
        _interiorCamera?.Enable(show);
        if (_interiorCamera is not null) _interiorCamera.InputEnabled = show;
        isActive = show;
        gameObject.SetActive(show);
        // The board's own camera sleeps while the home is shown.
        if (Game.inst?.gameCamera is { } board)
        {
            board.Enable(!show);
            board.InputEnabled = !show;
        }
        DrawRoom(show);
        Log.Info("TriggerEvent InteriorOpenEvent");
        MEvent.Trigger(new InteriorOpenEvent(show));
        // Also runs on closing: drawers and furniture are enabled again, but the home camera stays
        // without input because isActive is false by then.
        EnableInput(true);
        // A missing stats storage counts as zero visits. The count rises only in OnFirstEnter, the
        // callback given to the tutorial, so until that runs the tutorial starts again at the next
        // opening.
        if (show && (PlayerStatsStorage.Instance?.GetIntStat(EPlayerStat.HomeEntersCount) ?? 0) == 0)
            HomeInterior.Views.HomeUIView.Current?.StartTutorial(OnFirstEnter);
        if (!show) StopGlare();
    }

    public void DrawRoom(bool show)
    {
        // All rooms are hidden first, so at most the current one is left visible after a switch.
        foreach (var r in rooms) r.gameObject.SetActive(false);
        var current = room;
        current?.gameObject.SetActive(show);
        if (!show || current is null) return;
        ApplyBounds();
        MSound.Play(enterRoomSoundRef);
    }

    private void ApplyBounds()
    {
        if (_interiorCamera is null || room is not { } current) return;
        // The vector holds min x, min y, max x and max y, in that order.
        var b = current.GetBounds(_interiorCamera);
        _interiorCamera.SetBounds(b.X, b.Y, b.Z, b.W);
    }

    /// <summary>
    /// Moves by direction from the stored index. From room 0, -1 gives index -1, which is refused
    /// with the same message and sound as a locked room.
    /// </summary>
    public void SwitchRoom(int direction)
    {
        if (_storage is null) return;
        var index = _storage.CurrentRoomIndex + direction;
        if (index >= 0 && index < rooms.Count && IsRoomOpen(index))
        {
            // Stored before drawing, because DrawRoom finds its room through this index.
            _storage.CurrentRoomIndex = index;
            DrawRoom(true);
            HomeInterior.Views.HomeUIView.Current?.Draw();
            return;
        }
        UI.Message(HomeInteriorLocalizationProvider.Instance?.RoomNotCompletedPreviousLocalized ?? "");
        MSound.Play("error_0");
    }

    // The first room is always open, so the player can always come back to it.
    private bool IsRoomOpen(int index) => index == 0 || (_storage?.IsRoomUnlocked(index) ?? false);

    public void UnlockNextRoom()
    {
        if (_storage is null) return;
        // Starting at 0 treats the first room as open even when none is saved as unlocked, so the
        // first call then unlocks room 1. With rooms 0 and 1 of three unlocked, highest is 1 and
        // room 2 opens; the next call returns early.
        var highest = 0;
        for (var i = 0; i < rooms.Count; i++)
            if (_storage.IsRoomUnlocked(i)) highest = i;
        if (highest >= rooms.Count - 1) return;
        Log.Info((highest + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        _storage.SetRoomUnlocked(highest + 1, true);
    }

    public void EnableInput(bool enable)
    {
        var ui = HomeInterior.Views.HomeUIView.Current;
        ui?.ShowDrawers(enable);
        ui?.SetInteractable(enable);
        furnitureInteractable = enable;
        if (_interiorCamera is not null) _interiorCamera.InputEnabled = enable && isActive;
    }

    /// <summary>
    /// Any running glare is ended first, so two never overlap and the earlier item loses its mask.
    /// </summary>
    public void ShowGlare(Furniture furniture)
    {
        StopGlare();
        _glareRoutine = StartCoroutine(Glare(furniture));
    }

    /// <summary>
    /// Stopping the coroutine skips the end of Glare, so a cancelled run raises no End event.
    /// </summary>
    private void StopGlare()
    {
        if (_glareRoutine is not null) StopCoroutine(_glareRoutine);
        _glareRoutine = null;
        // A glare cut short must not leave its item flashed.
        _glareFurniture?.EnableMask(false);
        _glareFurniture = null;
        glare?.SetActive(false);
    }

    // The band may only ever be seen through the item's shape. Nothing here clips one picture by another, and a bare
    // band reads as an empty grey bar across the room, so it stays hidden and the item's own pop is the effect.
    private IEnumerator Glare(Furniture furniture)
    {
        glare?.SetActive(false);
        _glareFurniture = furniture;
        furniture.EnableMask(true);
        var t = 0f;
        while (true)
        {
            // The floor on the divisor avoids dividing by zero when the duration is 0, and the
            // clamp keeps a late frame from overshooting the curve's end.
            var c = glareCurve.Evaluate(Math.Clamp(t / Math.Max(glareDuration, 0.0001f), 0f, 1f));
            if (glare is not null) glare.transform.position = transform.position + new Vector3(0f, glareStartY - 2f * glareStartY * c, -0.5f);
            // Tested after the position is set, so the last step is drawn at the clamped end time
            // before the loop leaves.
            if (t >= glareDuration) break;
            yield return null;
            t += Time.deltaTime;
        }
        glare?.SetActive(false);
        furniture.EnableMask(false);
        _glareFurniture = null;
        // Cleared before the End event, so a listener that starts another glare does not find this
        // finished one still recorded.
        _glareRoutine = null;
        EnableInput(true);
        AnimationEvent(InteriorAnimationEventType.End);
    }

    /// <summary>
    /// Completes the first visit: gives control back to the player and raises the visit count that
    /// DrawInterior checks.
    /// </summary>
    public void OnFirstEnter()
    {
        HomeInterior.Views.HomeUIView.Current?.SetInteractable(true);
        furnitureInteractable = true;
        if (PlayerStatsStorage.Instance is { } stats) stats.SetStat(EPlayerStat.HomeEntersCount, stats.GetIntStat(EPlayerStat.HomeEntersCount) + 1);
    }

    /// <summary>
    /// The zoom value is not needed, since the bounds come from the room's size and the camera's
    /// aspect.
    /// </summary>
    public void OnZoom(float value) => ApplyBounds();

    public void CheckTouch(Vector2 screenPoint)
    {
        if (!isActive || _interiorCamera?.CameraObject is not { } camera) return;
        // The distance goes into building the ray; the physics query below has no length limit and
        // tests only layer 9, through the mask 1 << 9.
        var ray = CameraRaycaster.Raycast(camera, screenPoint, TouchRayDistance);
        if (Physics.Raycast(ray, out var hit, float.PositiveInfinity, 1 << InteriorCamera.Layer)
            && hit.collider?.gameObject.GetComponent<Furniture>() is { } furniture)
            furniture.OnClick();
    }

    public void RefreshFurnitureVisual()
    {
        foreach (var f in GetAllFurniture()) f.RefreshVisual().Forget();
        HomeInterior.Views.HomeUIView.Current?.Draw();
    }

    public void AnimationEvent(InteriorAnimationEventType e) => OnAnimationEvent?.Invoke(e);

    public Furniture? GetFurniture(int furnitureID)
    {
        foreach (var r in rooms)
            if (r.GetFurniture(furnitureID) is { } f) return f;
        return null;
    }

    public bool TryGetFurniture(int furnitureID, out Furniture? furniture)
    {
        furniture = GetFurniture(furnitureID);
        return furniture is not null;
    }

    public List<Furniture> GetAllFurniture()
    {
        var all = new List<Furniture>();
        // A room whose list is still empty, as before its Init, is read from its child objects
        // instead.
        foreach (var r in rooms) all.AddRange(r.furnitureObjects.Count > 0 ? r.furnitureObjects : AuthoredFurniture(r));
        return all;
    }

    public Furniture? GetHighestLevelFurniture()
    {
        Furniture? best = null;
        // Below level 0, so an unbought item can still win; the strict comparison leaves ties with
        // the earlier room.
        var bestLevel = -1;
        foreach (var r in rooms)
            if (r.GetHighestLevelFurniture() is { } f && f.Level > bestLevel)
            {
                best = f;
                bestLevel = f.Level;
            }
        return best;
    }

    protected override void LateUpdate()
    {
        if (isActive) _interiorCamera?.LateTick();
    }

    protected override void OnDestroy()
    {
        if (_storage is not null) _storage.OnModelUpdated -= RefreshFurnitureVisual;
        if (_touchSource is not null) _touchSource.OnTouchEvent -= CheckTouch;
        if (_interiorCamera is not null) _interiorCamera.OnZoomEvent -= OnZoom;
        base.OnDestroy();
    }
}
