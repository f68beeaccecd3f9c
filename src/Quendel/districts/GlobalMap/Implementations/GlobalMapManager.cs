using System.Collections;
using System.Reactive.Linq;
using Zorodes.Engine.Reactive;

namespace GlobalMap.Implementations;

/// <summary>
/// The world map: a second view of the game scene with the whole city on it. Opens and closes it over the board with
/// both cameras and the clouds, zooms onto districts, sends the hero along the roads and hands over to the board's
/// district change, and unlocks the district after a finished one.
/// </summary>
public sealed class GlobalMapManager : MonoBehaviour
{
    private static readonly ServiceForward<GlobalMapManager> _instance = new();

    public static GlobalMapManager? Inst => _instance.ValueOrNull;

    public GameObject? _root;
    public SpriteRenderer? _map;
    public MCamera? _mapCamera;
    public float _gameCameraMinZoom = 2f;
    public float _mapCameraMinZoom = 1f;
    public float _mapCameraMaxZoom;
    public float _gameCameraZoomOutTime = 5f;
    public float _gameCameraZoomInTime = 5f;
    public float _mapCameraZoomTime = 3f;
    public AnimationCurve? _cameraZoomCurve;
    public float _cloudsAppearOffset = 4.5f;
    public GlobalMapVertex[] _areas = [];
    private Bounds2D? _pictureBounds;
    private float _fittedAspect = -1f;
    public List<GlobalMapVertex> _allVertices = new();
    public GlobalMapPlayerRouteAnimation? _globalMapPlayerRouteAnimation;
    public GlobalMapCloudsAnimation? _globalMapCloudsAnimation;
    public int _endAreaIndex;

    private Coroutine? _areaZoom;
    private IDisposable? _arrival;
    private bool _subscribed;

    public IReadOnlyList<GlobalMapVertex> Areas => _areas;

    public List<GlobalMapVertex> AllVertices => _allVertices;

    public GameObject? Root => _root;

    public MCamera? MapCamera => _mapCamera;

    public static int CurrentArea => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;

    /// <summary>True while an area zoom advances.</summary>
    public bool IsAreaZooming => _areaZoom is { IsDone: false };

    public void Init()
    {
        SubscribeArrival();
        if (_mapCamera is not null)
        {
            _mapCamera.Init();
            if (_map is not null)
            {
                var bounds = _map.bounds;
                var c = new Vector2(bounds.center.X, bounds.center.Y);
                var e = new Vector2(bounds.extents.X, bounds.extents.Y);
                _pictureBounds = new Bounds2D(c - e, c + e);
            }
            FitCamera();
        }
        if (CurrentArea >= 0 && CurrentArea < _areas.Length && _areas[CurrentArea] is { } current)
            _globalMapPlayerRouteAnimation?.Init(current, _allVertices);
        else Log.Warning($"[GlobalMapManager] No vertex for district {CurrentArea}; the traveller stays where it is");
    }

    // Also from Init: a manager built in code is enabled before its traveller is set.
    protected override void OnEnable() => SubscribeArrival();

    private void SubscribeArrival()
    {
        if (_subscribed || _globalMapPlayerRouteAnimation is null) return;
        _subscribed = true;
        _arrival = _globalMapPlayerRouteAnimation.OnAnimationCompleted.ObserveOn(FrameScheduler.MainThread)
            .Subscribe(_ => OnPlayerRouteAnimationCompleted());
    }

    protected override void Update()
    {
        // The icon stays on its district while the player pans and pinches.
        if (Input.touchCount == 0 && !(Input.GetMouseButton(0) && _mapCamera is { InputEnabled: true })) return;
        if (GlobalMapUI.Inst is not { } ui || CurrentArea < 0 || CurrentArea >= _areas.Length || _areas[CurrentArea] is not { } current) return;
        ui.MoveHero(current.Position);
    }

    protected override void LateUpdate()
    {
        if (_root is not { activeSelf: true }) return;
        // A resize while the map shows frames it again for the new shape.
        if (_mapCamera is not null && _mapCamera.Aspect != _fittedAspect) FitCamera();
        _mapCamera?.LateTick();
    }

    /// <summary>
    /// Frames the map camera to every district for the window's shape (see <see cref="GlobalMapFraming"/>); the
    /// camera's zoom keeps its share of the new range.
    /// </summary>
    public void FitCamera()
    {
        if (_mapCamera is null || _pictureBounds is not { } picture) return;
        var aspect = _mapCamera.Aspect;
        _fittedAspect = aspect;
        var districts = _areas.Select(static a => new Vector2(a.Position.X, a.Position.Y)).ToList();
        var frame = GlobalMapFraming.Frame(districts, picture, aspect);
        var zoom = _mapCamera.GetZoom(true);
        // The widest view may need more than the authored limit to hold the frame.
        var half = MathF.Min(frame.Size.Y, frame.Size.X / MathF.Max(aspect, 0.01f)) * 0.5f;
        if (_mapCamera.MinMaxOrthoSize.Y < half) _mapCamera.MinMaxOrthoSize = _mapCamera.MinMaxOrthoSize with { Y = half };
        _mapCamera.SetBounds(frame);
        if (_root is { activeSelf: true }) _mapCamera.SetZoom(zoom, false);
    }

    protected override void OnDestroy()
    {
        _arrival?.Dispose();
    }

    public async Task ShowGlobalMap()
    {
        Log.Info("[GlobalMapManager] The world map opens");
        var ui = GlobalMapUI.Inst;
        ui?.EnableInput(false);
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        if (GameCamera.Inst is { } board)
        {
            KeepCentre(board);
            board.CameraZoomToAnimationAsync(_gameCameraMinZoom, _gameCameraZoomOutTime, _cameraZoomCurve).Forget();
        }
        await GameTask.Delay(_gameCameraZoomOutTime - _cloudsAppearOffset);

        if (_mapCamera is not null)
        {
            FitCamera();
            SetZoomKeepingCentre(_mapCamera, _mapCameraMaxZoom);
            _mapCamera.SetPosition(CurrentPosition());
        }
        if (_globalMapCloudsAnimation is not null) await _globalMapCloudsAnimation.ShowCloudsAnimation();

        ui?.Draw(true);
        _root?.SetActive(true);
        if (_mapCamera is { } map)
        {
            KeepCentre(map);
            map.CameraZoomToAnimationAsync(_mapCameraMinZoom, _mapCameraZoomTime, _cameraZoomCurve, () => ui?.MoveHero(CurrentPosition()), () =>
            {
                ui?.ShowCloseButton();
                ui?.EnableInput(true);
            }).Forget();
        }
        if (_globalMapCloudsAnimation is not null) await _globalMapCloudsAnimation.HideAnimation();
    }

    public async Task HideGlobalMap(bool withMapCameraZoomAnim, bool withGameCameraZoomAnim)
    {
        Log.Info($"[GlobalMapManager] The world map closes (map zoom {withMapCameraZoomAnim}, board zoom {withGameCameraZoomAnim})");
        var ui = GlobalMapUI.Inst;
        ui?.EnableInput(false);
        if (withMapCameraZoomAnim) await MapCameraZoomToWithCloudsWhiteScreenAsync(CurrentPosition());

        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        ui?.HideCloseButton();
        ui?.Draw(false);
        _root?.SetActive(false);
        var board = GameCamera.Inst;
        if (board is not null) SetZoomKeepingCentre(board, _gameCameraMinZoom);
        _globalMapCloudsAnimation?.HideCloudsAnimation().Forget();

        if (withGameCameraZoomAnim && board is not null)
        {
            KeepCentre(board);
            await board.CameraZoomToAnimationAsync(_mapCameraMaxZoom, _gameCameraZoomInTime, _cameraZoomCurve, () =>
            {
                board.TeleportToHero();
                ui?.MoveHero(CurrentPosition());
            }, () =>
            {
                GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
                ui?.EnableInput(true);
            });
        }
        StopAreaZoom();
        if (DistrictsStorage.HasInstance && DistrictsStorage.Instance!.ReadyEnterNewDistinct) GameUI.inst?.ShowNewAreaButton(true);
    }

    // The steps of the dive into a district go through the one shared continuation (Then) rather than async methods of
    // their own: each async method's first wait compiles the runtime's code for its state machine, and the dive's came
    // all at once in the frame the traveller arrived.
    public Task MapCameraZoomToWithCloudsWhiteScreenAsync(Vector3 targetCameraPos)
    {
        _globalMapCloudsAnimation?.ShowAnimationAsync(_mapCameraZoomTime).Forget();
        if (_mapCamera is not { } map) return Task.CompletedTask;
        KeepCentre(map);
        return map.CameraZoomToAnimationAsync(_mapCameraMaxZoom, _mapCameraZoomTime, _cameraZoomCurve, () =>
        {
            map.SetPosition(targetCameraPos);
            GlobalMapUI.Inst?.MoveHero(targetCameraPos);
        });
    }

    public void AreaZoom(int index, GlobalMapCameraZoomArgs args)
    {
        StopAreaZoom();
        if (!gameObject.activeInHierarchy)
        {
            args.Callback?.Invoke();
            return;
        }
        _areaZoom = StartCoroutine(AreaZoomRoutine(index, args));
    }

    private IEnumerator AreaZoomRoutine(int index, GlobalMapCameraZoomArgs args)
    {
        var map = _mapCamera;
        if (index != -1 && map is not null) SetZoomKeepingCentre(map, 1f);
        var target = _areas[index == -1 ? CurrentArea : index].Position;
        var start = map?.transform.position ?? Vector3.Zero;
        var icon = CurrentPosition();
        var t = 0f;
        while (t < args.Time)
        {
            t += Time.deltaTime;
            var p = t / args.Time;
            var b = Math.Clamp(Evaluate(args.Curve, index == -1 ? 1f - p : p), 0f, 1f);
            var h = Math.Clamp(Evaluate(args.Curve, p), 0f, 1f);
            if (map is not null)
            {
                SetZoomKeepingCentre(map, 1f + (args.Amount - 1f) * b);
                map.SetPosition(start + (target - start) * h);
            }
            GlobalMapUI.Inst?.MoveHero(icon);
            yield return null;
        }
        args.Callback?.Invoke();
    }

    public Vector3 AreaScreenPosition(int index)
    {
        var camera = _mapCamera?.CameraObject;
        return camera is null ? Vector3.Zero : camera.WorldToScreenPoint(_areas[index].Position);
    }

    public float CameraZoom() => _mapCamera?.GetZoom(true) ?? 1f;

    public void AnimateTravel(int startArea, int endArea)
    {
        if (Game.inst is { } game && !game.OpenOrLoadMap(endArea))
        {
            GlobalMapUI.Inst?.EnableInput(true);
            return;
        }
        _endAreaIndex = endArea;
        StopAreaZoom();
        GlobalMapUI.Inst?.EnableInput(false);
        _globalMapPlayerRouteAnimation?.MoveToTarget(_areas[startArea], _areas[endArea]).Forget();
    }

    public Task ChangeMapAfterTravelAnimation(int endArea)
    {
        GameUI.inst?.SetGameUIState(EGameUIState.Paused);
        return MapCameraZoomToWithCloudsWhiteScreenAsync(_areas[endArea].Position).Then(() =>
        {
            HideGlobalMap(false, false).Forget();
            Game.inst?.ChangeMap(endArea, unlock: false, skipAnimation: false);
        });
    }

    private void OnPlayerRouteAnimationCompleted() =>
        ChangeMapAfterTravelAnimation(_endAreaIndex).Then(static () => GlobalMapUI.Inst?.EnableInput(true)).Forget();

    public static void UnlockNextDistinct() => UnlockDistinct(CurrentArea + 1);

    /// <summary>Opens a district for travel; the index one past the last district (the last one finished) changes nothing.</summary>
    public static void UnlockDistinct(int mapIndex) =>
        UnlockDistinct(mapIndex, DistrictsStorage.HasInstance ? DistrictsStorage.Instance : null,
            MapsDataProvider.HasInstance ? MapsDataProvider.Instance!.GetMapsCount() : 0, GameUI.inst);

    public static void UnlockDistinct(int mapIndex, IDistrictsStorage? districts, int mapsCount, GameUI? hud)
    {
        if (mapIndex == mapsCount || districts is null) return;
        districts.ReadyToStartBossFight = false;
        districts.SetLastUnlockedMap(mapIndex);
        districts.UnlockNewDistrict(mapIndex);
        hud?.ShowBossfightButton(false);
    }

    /// <summary>Sets a normalized zoom about the middle of the view, so the camera keeps looking where it looked.</summary>
    public static void SetZoomKeepingCentre(MCamera camera, float zoom)
    {
        KeepCentre(camera);
        camera.SetZoom(zoom, true);
    }

    private static void KeepCentre(MCamera camera) => camera._zoomPosition = MCamera.ScreenCenter();

    private Vector3 CurrentPosition() =>
        CurrentArea >= 0 && CurrentArea < _areas.Length && _areas[CurrentArea] is { } v ? v.Position : _mapCamera?.transform.position ?? Vector3.Zero;

    private static float Evaluate(AnimationCurve? curve, float t) => curve?.Evaluate(t) ?? t;

    private void StopAreaZoom()
    {
        if (_areaZoom is not null) StopCoroutine(_areaZoom);
        _areaZoom = null;
    }

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.GlobalMap = this;
}
