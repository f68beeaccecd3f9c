/// <summary>
/// The board camera: player pan and zoom from <see cref="MCamera"/>, plus following the hero, gliding back to it and
/// flying to targets. Any player gesture cancels the automatic movement.
/// </summary>
public class GameCamera : MCamera
{
    private const float ArriveDistance = 0.01f;
    private const float FollowSlack = 0.1f;
    // Room beside the board's outer tile centres, in world units: the tiles themselves and a little ground.
    private const float FocusMargin = 1.5f;
    private const float FocusMarginY = 0.8f;
    // The HUD's top rows with the tile panel and the dice button below leave this band of the height to the board,
    // whose middle sits this share of the half-height below the screen's.
    private const float BoardShareOfHeight = 0.39f;
    private const float BandOffsetShare = 0.042f;
    // Framed in the HUD's free share of the view, the buildings on the tiles reach a little past the tile margin.
    private const float FramedMarginY = FocusMarginY + 0.3f;

    private static readonly ServiceForward<GameCamera> _instance = new();

    /// <summary>The board camera, known from its creation on.</summary>
    public static GameCamera? Inst => _instance.ValueOrNull;

    public float ReturnToHeroSpeed = 10f;
    /// <summary>World units per second of the plain follow.</summary>
    public float FollowHeroSpeed = 8f;
    public float MoveToTargetSpeed = 2f;
    public ECameraState ECameraState;
    public Light? _rovuvoraLight;

    private Transform? _hero;
    private Func<bool>? _heroIsMoving;
    private float _startSize;
    private float _startDistance;
    private Transform? _target;
    private float _targetSize;
    private Action<float>? _moveAction;
    private Vector3 _velocity;
    private float _zOffset;
    private bool _isInited;
    private Bounds2D? _focusArea;
    // The rig's own zoom before any framing, which a portrait window keeps.
    private float _baseOrthoSize;
    // The share of the view the HUD leaves to the board (landscape); null when the HUD lies over the board.
    private Rect? _boardViewport;
    // Where the rig sits (its x and y) when the board is framed in that share of the view.
    private Vector2? _framedCentre;
    private float _framedAspect = -1f;
    private Rect? _framedViewport;

    /// <summary>The hero's follow point (its camera target node), if one is known.</summary>
    public Transform? Hero => _hero;

    public override void Init()
    {
        if (_isInited) return;
        _isInited = true;
        _zOffset = HasOwnCameraNode ? CameraTransform!.localPosition.Z : 0f;
        _baseOrthoSize = DefaultOrthoSize;
        // The hero has no camera target node yet: its own node is the follow point.
        if (_hero == null && Game.inst?.hero is { } hero) SetHero(hero.transform);
        base.Init();
    }

    /// <summary>Sets the hero's follow point and how to tell that the hero is walking (never walking when null).</summary>
    public void SetHero(Transform? cameraTarget, Func<bool>? isMoving = null)
    {
        _hero = cameraTarget;
        _heroIsMoving = isMoving;
    }

    /// <summary>Setting true starts the glide back to the hero; false drops a hero follow. Reads whether one runs.</summary>
    public bool ShouldFollowHero
    {
        get => ECameraState is ECameraState.ReturningToHero or ECameraState.FollowingHero;
        set
        {
            if (value) StartReturnToHero();
            else if (ShouldFollowHero) ECameraState = ECameraState.None;
        }
    }

    /// <summary>
    /// The board's box: a view wide enough for the whole board (a landscape window) keeps the board in its middle
    /// instead of following the hero sideways into the bounds' edge.
    /// </summary>
    public void SetFocusArea(Zorodes.Engine.Physics.Bounds worldBox)
    {
        _focusArea = ToRigBounds(worldBox);
        Frame();
        transform.position = SetWithinBounds(transform.position);
    }

    /// <summary>
    /// The share of the view (x, y, width, height from the bottom-left, each 0..1) that the HUD leaves free for the
    /// board; null when the HUD lies over the board. A change frames the board again on the next frame.
    /// </summary>
    public void SetBoardViewport(Rect? viewport) => _boardViewport = viewport;

    // Chooses the zoom for the board and the window: the board as large as the HUD's free share of the view allows,
    // or, without one, the portrait look, zoomed out only when the view is wide enough for the whole board.
    private void Frame()
    {
        _framedAspect = Aspect;
        _framedViewport = _boardViewport;
        _framedCentre = null;
        if (CameraObject == null || _focusArea is not { } area) return;
        var size = _baseOrthoSize > 0f ? _baseOrthoSize : GetZoom(false);
        if (_boardViewport is { width: > 0f, height: > 0f } free)
        {
            var board = new Vector2(area.Size.X + 2f * FocusMargin, area.Size.Y + 2f * FramedMarginY);
            var needed = MathF.Max(board.X / (2f * Aspect * free.width), board.Y / (2f * free.height));
            size = Math.Clamp(needed, MinMaxOrthoSize.X, MathF.Max(MinMaxOrthoSize.X, GetMaxOrthoSize()));
            if (size >= needed - 1e-4f)
            {
                // As near the middle of the window as its share allows, so it lines up with the dice button.
                var half = new Vector2(board.X / (4f * size * Aspect), board.Y / (4f * size));
                var at = new Vector2(Nearest(0.5f, free.xMin + half.X, free.xMax - half.X), Nearest(0.5f, free.yMin + half.Y, free.yMax - half.Y));
                _framedCentre = area.Center - new Vector2((at.X - 0.5f) * 2f * size * Aspect, (at.Y - 0.5f) * 2f * size);
            }
        }
        else if (FitsSideways(area, size))
            size = MathF.Max(size, MathF.Min(BoardHeight(area) / (2f * BoardShareOfHeight), GetMaxOrthoSize()));
        CameraObject.orthographicSize = DefaultOrthoSize = size;
    }

    // The value kept within [lo, hi]; the middle of them when rounding crossed them over.
    private static float Nearest(float value, float lo, float hi) => lo > hi ? (lo + hi) * 0.5f : Math.Clamp(value, lo, hi);

    // The window or the HUD's free share changed: frame again and put the rig where it now belongs, unless a flight runs.
    private void FrameIfResized()
    {
        if (_focusArea is null || ECameraState == ECameraState.MovingToTarget) return;
        if (MathF.Abs(Aspect - _framedAspect) < 1e-4f && Nullable.Equals(_boardViewport, _framedViewport)) return;
        Frame();
        if (_hero != null && !_hero.IsDestroyed) transform.position = HeroGoal(_hero.position);
        else transform.position = SetWithinBounds(transform.position);
        KeepCameraDepth();
    }

    /// <summary>
    /// Where following the hero aims: the board framed in its share of the view while the view keeps that framing's
    /// zoom; else the hero, except along an axis where the view holds the whole board, which stays in the middle there.
    /// </summary>
    public Vector3 HeroGoal(Vector3 hero)
    {
        if (_framedCentre is { } centre && MathF.Abs(GetZoom(false) - DefaultOrthoSize) < 1e-3f)
        {
            var r = ToRig(hero);
            r.X = centre.X;
            r.Y = centre.Y;
            return SetWithinBounds(FromRig(r));
        }
        if (_focusArea is { } area && FitsSideways(area, GetZoom(false)))
        {
            var size = GetZoom(false);
            var r = ToRig(hero);
            r.X = area.Center.X;
            if (BoardHeight(area) <= 2f * size * BoardShareOfHeight + 1e-3f) r.Y = area.Center.Y + size * BandOffsetShare;
            hero = FromRig(r);
        }
        return SetWithinBounds(hero);
    }

    private static float BoardHeight(Bounds2D area) => area.Size.Y + 2f * FocusMarginY;

    private bool FitsSideways(Bounds2D area, float size) => area.Size.X * 0.5f + FocusMargin <= size * Aspect;

    /// <summary>Switches the player's pan and zoom input.</summary>
    public void EnableInput(bool enable) => InputEnabled = enable;

    /// <summary>Starts a flight to <paramref name="target"/>; a size of 0 or less keeps the zoom.</summary>
    public void MoveToTarget(Transform target, float cameraSize, Action<float>? moveAction)
    {
        _target = target;
        _targetSize = cameraSize;
        _moveAction = moveAction;
        _startSize = GetZoom(false);
        _startDistance = Vector3.Distance(transform.position, SetWithinBounds(target.position));
        ECameraState = ECameraState.MovingToTarget;
    }

    /// <summary>Jumps onto the hero at once; the state is left as it is.</summary>
    public void TeleportToHero()
    {
        if (_hero == null)
        {
            Log.Warning("[GameCamera] TeleportToHero without a hero");
            return;
        }
        transform.position = HeroGoal(_hero.position);
        KeepCameraDepth();
    }

    public void PushCameraState(ECameraState state)
    {
        if (ECameraState != state) ECameraState = state;
    }

    public void FocusRovuvora() => SetRovuvoraFocus(true);

    public void HideRovuvoraFocus() => SetRovuvoraFocus(false);

    protected override void OnLateTick()
    {
        FrameIfResized();
        if (EControlState != EControlState.None)
        {
            ECameraState = ECameraState.None;
            return;
        }
        if (ECameraState == ECameraState.None) return;

        transform.position = SetWithinBounds(transform.position);
        var dt = Time.deltaTime;
        switch (ECameraState)
        {
            case ECameraState.FollowingHero:
                FollowStep(dt);
                break;
            case ECameraState.ReturningToHero:
                ReturnStep(dt);
                break;
            case ECameraState.MovingToTarget:
                FlightStep(dt);
                break;
            default:
                Log.Error("[GameCamera] ArgumentOutOfRangeException");
                break;
        }
        transform.position = SetWithinBounds(transform.position);
        KeepCameraDepth();
    }

    private void StartReturnToHero()
    {
        if (_hero == null)
        {
            Log.Warning("[GameCamera] ShouldFollowHero without a hero");
            return;
        }
        ECameraState = ECameraState.ReturningToHero;
        _startDistance = Vector3.Distance(transform.position, HeroGoal(_hero.position));
    }

    private void FollowStep(float dt)
    {
        if (!TryHeroPoint(out var h)) return;
        var p = transform.position;
        var distance = Vector3.Distance(p, h);
        var step = FollowHeroSpeed * dt;
        transform.position = distance <= step || distance <= 0f ? h : p + (h - p) / distance * step;
        var left = Vector3.Distance(transform.position, h);
        if (left > FollowSlack)
        {
            ECameraState = ECameraState.ReturningToHero;
            _startDistance = left;
        }
        else if (_heroIsMoving?.Invoke() != true)
            ECameraState = ECameraState.None;
    }

    private void ReturnStep(float dt)
    {
        if (!TryHeroPoint(out var h)) return;
        var p = transform.position;
        var smoothTime = Vector3.Distance(p, h) / MathF.Max(ReturnToHeroSpeed, 1e-4f);
        transform.position = Spring.SmoothDamp(p, h, ref _velocity, smoothTime, dt);
        if (Vector3.Distance(transform.position, h) < ArriveDistance) ECameraState = ECameraState.FollowingHero;
    }

    private void FlightStep(float dt)
    {
        if (_target == null || _target.IsDestroyed)
        {
            Log.Warning("[GameCamera] flight target is gone");
            ECameraState = ECameraState.None;
            return;
        }
        var t = SetWithinBounds(_target.position);
        transform.position = Spring.SmoothDamp(transform.position, t, ref _velocity, 1f / MathF.Max(MoveToTargetSpeed, 1e-4f), dt);
        var d = Vector3.Distance(transform.position, t);
        // A flight that starts on its target is complete at once.
        var progress = _startDistance > 0f ? 1f - d / _startDistance : 1f;
        if (_targetSize > 0f && CameraObject != null)
            CameraObject.orthographicSize = _startSize + Math.Clamp(progress, 0f, 1f) * (_targetSize - _startSize);
        _moveAction?.Invoke(progress);
        if (d < ArriveDistance)
        {
            ECameraState = ECameraState.None;
            if (_targetSize > 0f && CameraObject != null) CameraObject.orthographicSize = _targetSize;
        }
    }

    private bool TryHeroPoint(out Vector3 point)
    {
        if (_hero == null || _hero.IsDestroyed)
        {
            Log.Warning("[GameCamera] no hero to follow");
            ECameraState = ECameraState.None;
            point = default;
            return false;
        }
        point = HeroGoal(_hero.position);
        return true;
    }

    // The camera keeps one depth along the rig's forward axis wherever the rig moves.
    private void KeepCameraDepth()
    {
        if (!HasOwnCameraNode) return;
        var rigDepth = Vector3.TransformNormal(transform.position, transform.worldToLocalMatrix).Z;
        CameraTransform!.localPosition = new Vector3(0f, 0f, _zOffset - rigDepth);
    }

    private bool HasOwnCameraNode => CameraTransform is { } c && !ReferenceEquals(c, transform);

    private void SetRovuvoraFocus(bool on)
    {
        if (_rovuvoraLight != null) _rovuvoraLight.enabled = on;
        gameObject.SetActive(on);
    }

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.Camera = this;
}
