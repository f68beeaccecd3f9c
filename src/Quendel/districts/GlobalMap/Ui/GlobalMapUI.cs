/*
 * Keeps one marker over each district while the map camera moves, and turns a marker click into a
 * return to the game, the completed screen or the info window. Draw rebuilds the markers, and
 * LateUpdate places them again on each frame the root is active. GlobalMapManager supplies the
 * areas, the camera and the current district, and code that needs it does nothing while it is
 * absent. Picking a later district switches input off, and hiding the info window starts the zoom
 * that carries the callback to switch it on again.
 */
namespace GlobalMap.Ui;

/// <summary>
/// The screen layer of the world map: a marker over every district, the hero icon on the current one, the close
/// button and the map's one input switch.
/// </summary>
public sealed class GlobalMapUI : MonoBehaviour
{
    private static readonly ServiceForward<GlobalMapUI> _instance = new();

    public static GlobalMapUI? Inst => _instance.ValueOrNull;

    public GameObject? _root;
    public CanvasGroup? _canvasGroup;
    public RectTransform? _areaDrawerContainerT;
    public Func<RectTransform, AreaDrawer>? _areaDrawerTemplate;
    public RectTransform? _heroRectT;
    public Image? _heroImage;
    public List<AreaDrawer> _areaDrawers = new();
    public AreaInfoWindow? _areaInfoWindow;
    public GlobalMapCameraZoomArgs _areaZoomArgs = new();
    public MButton_Click? _closeButton;
    public AreaCompletedInfoScreen? _areaCompletedInfoScreen;

    /// <summary>
    /// The very object subscribed to, kept so that OnDisable unsubscribes from it even if
    /// HeroStorage.Instance has changed; null means not subscribed.
    /// </summary>
    private IHeroStorage? _subscribedHero;
    private bool _closeWired;

    private static int _mapCount => GlobalMapManager.Inst?.Areas.Count ?? 0;
    private static IHeroStorage? _heroStorage => HeroStorage.Instance;
    private static IDistrictsStorage? _districtsStorage => DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null;

    public IReadOnlyList<AreaDrawer> AreaDrawers => _areaDrawers;

    public bool IsInputEnabled => _canvasGroup is { blocksRaycasts: true, interactable: true };

    public void Init()
    {
        Wire();
    }

    // Also from Init: a view built in code is enabled before its buttons are set.
    protected override void OnEnable() => Wire();

    /// <summary>
    /// Safe to repeat: each half has its own guard, so a second call adds no second handler. A
    /// button or hero storage missing on one call is picked up by a later one.
    /// </summary>
    private void Wire()
    {
        if (!_closeWired && _closeButton is not null)
        {
            _closeWired = true;
            _closeButton.OnClickSet(ReturnToGame);
        }
        if (_heroStorage is { } hero && _subscribedHero is null)
        {
            _subscribedHero = hero;
            hero.OnModelUpdated += OnHeroModelUpdated;
        }
    }

    protected override void OnDisable()
    {
        if (_subscribedHero is not null) _subscribedHero.OnModelUpdated -= OnHeroModelUpdated;
        // Cleared so the next OnEnable subscribes again; the close button's handler stays, and so
        // does _closeWired.
        _subscribedHero = null;
    }

    protected override void OnDestroy()
    {
    }

    private void OnHeroModelUpdated() => DrawAvatar().Forget();

    public void Draw(bool draw) => DrawAsync(draw).Forget();

    private async Task DrawAsync(bool draw)
    {
        _root?.SetActive(draw);
        if (!draw) return;
        // The old markers stay up while the avatar loads. No await follows, so on one thread two
        // overlapping draws cannot mix their markers: the later one destroys what the earlier one
        // built.
        await DrawAvatar();
        foreach (var marker in _areaDrawers)
            if (marker.IsAlive()) Destroy(marker.gameObject);
        _areaDrawers.Clear();
        if (_areaDrawerTemplate is null || _areaDrawerContainerT is null) return;
        // Without a game or world manager this is 0, and every district is drawn as Dev.
        var built = Game.inst?.worldManager?.mapRefs.Count ?? 0;
        var current = GlobalMapManager.CurrentArea;
        var districts = _districtsStorage;
        for (var index = 0; index < _mapCount; index++)
        {
            var marker = _areaDrawerTemplate(_areaDrawerContainerT);
            marker.Draw(new AreaDrawerArgs { Index = index, State = StateOf(index, built, current, districts), OnClick = OnDrawerClick });
            _areaDrawers.Add(marker);
        }
        PlaceMarkers();
    }

    /// <summary>A district without a board is still to come, earlier ones are done, then the storage decides.</summary>
    public static EAreaDrawerState StateOf(int index, int built, int current, IDistrictsStorage? districts)
    {
        // The order decides. With built 5 and current 2, index 6 is Dev, 1 is Completed, and 2 and
        // 3 both go to the storage, so the current district is Available only if it is unlocked.
        // No storage means Locked.
        if (index >= built) return EAreaDrawerState.Dev;
        if (index < current) return EAreaDrawerState.Completed;
        return districts is not null && districts.IsDistrictUnlocked(index) ? EAreaDrawerState.Available : EAreaDrawerState.Locked;
    }

    public async Task DrawAvatar()
    {
        // Stays null when the hero storage, the visuals or the avatar's data is missing; the image
        // is then disabled instead of being drawn without a sprite.
        var sprite = default(Zorodes.Engine.Rendering.Sprite);
        if (_heroStorage is { } hero && ItemVisuals.Implementations.ZorodeVisualProvider.Instance is { } visuals)
            sprite = (await visuals.GetConcreteZorodeVisualData(hero.HeroAvatar))?.CardDrawerData.ZorodeSprite;
        if (_heroImage is null) return;
        _heroImage.sprite = sprite;
        _heroImage.enabled = sprite is not null;
    }

    public void MoveHero(Vector3 worldPos)
    {
        var camera = GlobalMapManager.Inst?.MapCamera?.CameraObject;
        if (_heroRectT is null || camera is null) return;
        var screen = camera.WorldToScreenPoint(worldPos);
        // Uses the same layer coordinates as the markers, so the icon lines up with them only
        // while its anchors also sit in the layer's middle.
        _heroRectT.anchoredPosition = ToLocal(new Vector2(screen.X, screen.Y));
    }

    public void ShowCloseButton() => _closeButton?.gameObject.SetActive(true);

    public void HideCloseButton() => _closeButton?.gameObject.SetActive(false);

    public bool IsCloseButtonShown => _closeButton is { } button && button.gameObject.activeSelf;

    /// <summary>
    /// Screen clicks and map camera input change together here; setting one alone would let the map
    /// move under a blocked screen, or the reverse.
    /// </summary>
    public void EnableInput(bool enable)
    {
        if (_canvasGroup is not null)
        {
            _canvasGroup.blocksRaycasts = enable;
            _canvasGroup.interactable = enable;
        }
        if (GlobalMapManager.Inst?.MapCamera is { } map) map.InputEnabled = enable;
    }

    public void ReturnToGame()
    {
        HideCloseButton();
        ReturnToGameAnim().Forget();
    }

    public async Task ReturnToGameAnim()
    {
        if (GlobalMapManager.Inst is not { } manager) return;
        // Amount is the zoom the camera already has, so only the time and curve come from
        // _areaZoomArgs. The delay below lasts that same time, which keeps the map up until the
        // zoom has had its run.
        manager.AreaZoom(-1, new GlobalMapCameraZoomArgs { Amount = manager.CameraZoom(), Time = _areaZoomArgs.Time, Curve = _areaZoomArgs.Curve });
        await GameTask.Delay(_areaZoomArgs.Time);
        manager.HideGlobalMap(true, true).Forget();
    }

    public void OnDrawerClick(int index)
    {
        var current = GlobalMapManager.CurrentArea;
        // With current 2, a click on 2 returns to the game, 1 opens the completed screen, and 3
        // goes on to the unlock check below.
        if (index == current)
        {
            ReturnToGameAnim().Forget();
            return;
        }
        if (index < current)
        {
            if (_areaCompletedInfoScreen is { } screen)
            {
                screen.Show(true);
                screen.Draw(index);
            }
            return;
        }
        // A missing storage counts as locked, as in StateOf, and the click does nothing.
        if (_districtsStorage is not { } districts || !districts.IsDistrictUnlocked(index)) return;
        var manager = GlobalMapManager.Inst;
        EnableInput(false);
        manager?.AreaZoom(index, _areaZoomArgs.Copy());
        HideCloseButton();
        _areaInfoWindow?.Open(new AreaInfoWindowData
        {
            MapIndex = index,
            OnHide = () =>
            {
                ShowCloseButton();
                // Input comes back through the callback handed to the zoom, not at this point, so
                // hiding the window does not by itself make the map clickable.
                GlobalMapManager.Inst?.AreaZoom(-1, _areaZoomArgs.Copy(() => EnableInput(true)));
            },
        });
    }

    /// <summary>
    /// Runs after the frame's Update calls, so markers follow camera moves made there without
    /// trailing a frame behind.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_root is not { activeSelf: true } || GlobalMapManager.Inst is not { } manager) return;
        PlaceMarkers(manager);
    }

    private void PlaceMarkers()
    {
        if (GlobalMapManager.Inst is { } manager) PlaceMarkers(manager);
    }

    private void PlaceMarkers(GlobalMapManager manager)
    {
        // The two lists can differ in length: before the first Draw there are no markers, so
        // nothing is placed.
        var count = Math.Min(_areaDrawers.Count, manager.Areas.Count);
        // Markers shrink as the zoom value grows: 0.6 gives scale 1.4, 1 gives 1, and 1.5 gives
        // 0.5. At 2 they would vanish, so the zoom has to stay below that.
        var scale = 2f - manager.CameraZoom();
        for (var i = 0; i < count; i++)
        {
            var marker = _areaDrawers[i];
            if (!marker.IsAlive()) continue;
            var screen = manager.AreaScreenPosition(i);
            var rect = (RectTransform)marker.transform;
            rect.anchoredPosition = ToLocal(new Vector2(screen.X, screen.Y));
            rect.localScale = new Vector3(scale, scale, 1f);
        }
    }

    // Screen pixels into the markers' layer, whose anchors sit in its middle.
    private Vector2 ToLocal(Vector2 screen)
    {
        // Without a marker container this object's own rect is the layer. The null camera means
        // the point is taken as plain screen pixels, as for an overlay canvas.
        var layer = _areaDrawerContainerT ?? (RectTransform)transform;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen, null, out var local);
        return local;
    }
}
