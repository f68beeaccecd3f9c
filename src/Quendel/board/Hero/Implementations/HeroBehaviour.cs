using System.Collections;

namespace Hero.Implementations;

/// <summary>
/// The player's avatar on the board: walks the ring tile by tile, runs the tiles' pass and stop actions, holds the
/// state that allows a throw and saves its tile and walk target per district.
/// </summary>
public class HeroBehaviour : MonoBehaviour
{
    /// <summary>Frame time a move event waits before the hero jumps to its target.</summary>
    public const float MoveToEventDelay = 1f;

    public const float TurnSpeed = 5f;

    public AnimationCurve moveOneCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    // The first and last steps last three normal steps; a slope of 3 at the joint keeps the speed even.
    public AnimationCurve speedUpCurve = new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 3f, 3f));
    public AnimationCurve slowDownCurve = new(new Keyframe(0f, 0f, 3f, 3f), new Keyframe(1f, 1f, 0f, 0f));
    public Vector2 moveDurationRange = new(0.3f, 0.18f);
    /// <summary>How far the walk's speed may change towards the measured one per 1/60 s.</summary>
    public float moveSpeedSmoothing = 0.25f;
    public ZorodeCharacter.Views.ZorodeBehaviour? zorode;
    public MeshRenderer? fakeShadow;
    public Color startShadowColor = new(0f, 0f, 0f, 0.35f);
    public Transform? cameraTarget;
    public bool enableStateMonitor = true;
    public string rightFootStepRef = "fight_footsteps";
    public string leftFootStepRef = "fight_footsteps";
    public ESide lastDirection;
    public EHeroState state;
    public EHeroState oldState;
    public Vector2 position;
    public Vector2 oldPosition;
    public Vector3 oldWorldPosition;
    public float worldSpeed;
    public float moveDuration;
    public Coroutine? moveCoroutine;
    public bool hasRolledDouble;

    /// <summary>Plays a sound by registry key; tests swap it for a recorder.</summary>
    [NonSerialized] public Action<string> playSound = HeroSounds.Play;

    [NonSerialized] private MapBehaviour? _board;
    [NonSerialized] private IHeroTileStorage? _tiles;
    [NonSerialized] private IHeroStorage? _heroStorage;
    [NonSerialized] private DistrictsHeroTileStorage? _districtTiles;
    [NonSerialized] private MapTile? _oldTile;
    [NonSerialized] private Coroutine? _moveToRoutine;
    [NonSerialized] private Func<bool>? _isMoving;
    [NonSerialized] private bool _warnedNoStorage;

    public event Action<int>? OnHeroStartedMoving;
    public event Action<MapTile>? OnHeroStopped;

    public MapTile? currentTile { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The board, the saved hero tiles and the hero profile; the shared ones are used for any left null.</summary>
    public void SetServices(MapBehaviour? board, IHeroTileStorage? tiles, IHeroStorage? heroStorage = null)
    {
        _board = board;
        _tiles = tiles;
        _heroStorage = heroStorage;
    }

    protected override void Awake()
    {
        if (cameraTarget is null)
        {
            cameraTarget = new GameObject("CameraTarget").transform;
            cameraTarget.SetParent(transform, false);
            cameraTarget.localPosition = new Vector3(0f, 0.5f, 0f);
        }
    }

    /// <summary>Links the hero to the board and the camera; the figure waits until a character is chosen.</summary>
    public void Init()
    {
        _isMoving ??= () => state == EHeroState.Moving;
        GameCamera.Inst?.SetHero(cameraTarget, _isMoving);
        AttachToBoard();
        if (HeroProfile is { HeroCharacter: -1 }) return;
        oldWorldPosition = transform.position;
        SetHeroModel();
        if (zorode is not null)
        {
            zorode.SetState(HeroFigure.IdleState);
            zorode.SetInteger("idle_index", 1);
            zorode.OnFootStep -= OnFootStep;
            zorode.OnFootStep += OnFootStep;
        }
        if (fakeShadow is not null) startShadowColor = fakeShadow.color;
        IsInitialized = true;
    }

    /// <summary>Rebuilds the figure in the chosen character's cap colour.</summary>
    public void SetHeroModel()
    {
        if (zorode.IsAlive())
        {
            zorode!.OnFootStep -= OnFootStep;
            // Destroy waits for the frame's end: hidden now, the old figure is not drawn beside the new one.
            zorode.gameObject.SetActive(false);
            Destroy(zorode.gameObject);
        }
        zorode = HeroFigure.Create(transform, HeroLook());
        fakeShadow = CreateShadow(zorode.transform, fakeShadow?.color ?? startShadowColor);
        if (currentTile is not null) SetFigureHeight(currentTile.GetTileHeight());
        TurnNow();
    }

    /// <summary>Places the hero on a tile without walking; nothing for a null tile.</summary>
    public void SetTile(MapTile? tile)
    {
        if (tile is null) return;
        currentTile?.AnimateSlide(1f);
        currentTile = tile;
        position = oldPosition = tile.position;
        SaveHeroTile(tile.TileNumber);
        tile.AnimateSlide(0f);
        MoveInWorld(position.X, position.Y, true);
        StopZorode();
        var board = Board;
        if (board is not null) lastDirection = board.GetClockwiseDirection(tile);
        TurnNow();
        SetFigureHeight(tile.GetTileHeight());
        tile.OnStopBy(false);
        OnHeroStopped?.Invoke(tile);
        FollowHero();
    }

    /// <summary>Moves the hero onto a tile at once; the tiles between get no pass action, so no lap is completed.</summary>
    public void MoveTo(MapTile? tile)
    {
        if (tile is null)
        {
            Log.Warning("[HeroBehaviour] MoveTo without a tile is ignored");
            return;
        }
        if (currentTile is not null)
        {
            currentTile.AnimateSlide(1f);
            currentTile.OnLeave();
        }
        position = oldPosition = tile.position;
        SaveHeroTile(tile.TileNumber);
        currentTile = Board?.GetTile(position) ?? tile;
        currentTile.AnimateSlide(0f);
        var board = Board;
        if (board is not null) lastDirection = board.GetClockwiseDirection(currentTile);
        TurnNow();
        MoveInWorld(position.X, position.Y, true);
        SetFigureHeight(currentTile.GetTileHeight());
        zorode?.SetRandomDelay();
        var interruptedWalk = moveCoroutine is not null;
        StopZorode();
        // A walk cut short by the jump has no target left and must not leave the board stuck in Moving.
        if (interruptedWalk)
        {
            ClearTarget();
            hasRolledDouble = false;
            if (state == EHeroState.Moving) state = EHeroState.None;
            if (oldState == EHeroState.Moving) oldState = EHeroState.None;
        }
        currentTile.OnStopBy(false);
    }

    /// <summary>
    /// The move event's jump: holds the hero in ViewingCard for <see cref="MoveToEventDelay"/> seconds of frame time,
    /// so no throw can start a walk that the jump would cut, then moves it and releases the hold.
    /// </summary>
    public void MoveToDelayed(MapTile? tile)
    {
        if (tile is null)
        {
            Log.Warning("[HeroBehaviour] MoveTo without a tile is ignored");
            return;
        }
        if (_moveToRoutine is not null) StopCoroutine(_moveToRoutine);
        PushState(EHeroState.ViewingCard);
        _moveToRoutine = StartCoroutine(MoveToLater(tile));
    }

    public void Move(int amount)
    {
        if (state == EHeroState.Moving) return;
        if (amount < 0)
        {
            Log.Warning($"[HeroBehaviour] Move({amount}) ignored: the hero only walks forward");
            return;
        }
        state = EHeroState.Moving;
        oldState = EHeroState.None;
        var n = Board?.tiles.Count ?? 0;
        if (currentTile is not null && n > 0) Tiles?.SetTargetHeroTile(Tiles.DistrictIndex, ((currentTile.TileNumber + amount) % n + n) % n);
        FollowHero();
        moveCoroutine = StartCoroutine(Walk(amount));
    }

    public void Stop() => ResetState();

    public void ResetState()
    {
        state = EHeroState.None;
        oldState = EHeroState.None;
    }

    public void PushState(EHeroState s)
    {
        if (s == state) return;
        if (state == EHeroState.Moving && zorode is not null)
        {
            zorode.SetState(HeroFigure.IdleState);
            worldSpeed = 0f;
            zorode.SetMoveSpeed(0f);
        }
        oldState = state;
        state = s;
    }

    public void RollBackState()
    {
        if (oldState == state) return;
        state = oldState;
        if (state != EHeroState.Moving) return;
        FollowHero();
        zorode?.SetState(HeroFigure.WalkState);
    }

    /// <summary>Called when a screen hides: frees a hero left viewing a card once the board shows no window.</summary>
    public void CheckState()
    {
        if (!enableStateMonitor || state != EHeroState.ViewingCard) return;
        var hud = Board?.Hud ?? new HUD.Implementations.BoardHud();
        if (!hud.IsBoardFree) return;
        ResetState();
    }

    /// <summary>Base step duration of a walk: long walks take shorter steps.</summary>
    public float GetMoveDuration(int amount) =>
        moveDurationRange.X + (moveDurationRange.Y - moveDurationRange.X) * MathUtil.Clamp01((amount - 2) / 10f);

    protected override void OnDestroy()
    {
        if (zorode is not null) zorode.OnFootStep -= OnFootStep;
        OnHeroStartedMoving = null;
        OnHeroStopped = null;
    }

    private IEnumerator Walk(int amount)
    {
        moveDuration = GetMoveDuration(amount);
        zorode?.SetState(HeroFigure.WalkState);
        OnHeroStartedMoving?.Invoke(amount);
        var left = amount;
        while (left != 0 && state != EHeroState.None)
        {
            while (state != EHeroState.Moving && state != EHeroState.None) yield return null;
            if (state == EHeroState.None) break;

            var first = left == amount;
            var last = left == 1;
            StepOntoNextTile(first, last);
            var duration = first || last ? 3f * moveDuration : moveDuration;
            var slideInPlayed = !last;
            var t = 0f;
            while (t < duration && state != EHeroState.None)
            {
                yield return null;
                // A window opened mid-step freezes the hero where it is until the window closes.
                if (state != EHeroState.Moving) continue;
                t = MathF.Min(t + Time.deltaTime, duration);
                AnimateStep(t / duration, first, last);
                if (!slideInPlayed && t >= duration * 0.5f)
                {
                    slideInPlayed = true;
                    if (Board is { } board) playSound(board.slideInSoundRef);
                }
            }

            left--;
            oldPosition = position;
            currentTile?.OnPassThrough();
            _oldTile = null;
        }
        FinishWalk();
    }

    private void StepOntoNextTile(bool first, bool last)
    {
        var board = Board;
        var from = currentTile;
        if (board is not null && from is not null)
        {
            var next = board.GetNextTile(from);
            position = next.position;
            from.OnLeave();
            lastDirection = board.GetClockwiseDirection(from);
            currentTile = next;
            SaveHeroTile(next.TileNumber);
            _oldTile = board.GetTile(oldPosition);
            if (first) playSound(board.slideOutSoundRef);
        }
        if (last) zorode?.SetIdleVariant();
    }

    private void AnimateStep(float p, bool first, bool last)
    {
        var tile = currentTile;
        var h = tile?.GetTileHeight() ?? 0f;
        float c;
        if (first && last) c = moveOneCurve.Evaluate(p);
        else if (first)
        {
            c = speedUpCurve.Evaluate(p);
            SetShadow(MathUtil.Clamp01(p));
        }
        else if (last)
        {
            c = slowDownCurve.Evaluate(p);
            SetShadow(1f - MathUtil.Clamp01(p));
        }
        else c = p;

        if (first && p < 0.5f)
        {
            if (_oldTile is not null)
            {
                _oldTile.AnimateSlide(2f * p);
                h = _oldTile.GetTileHeight();
            }
        }
        else if (last && p >= 0.5f)
        {
            if (tile is not null)
            {
                tile.AnimateSlide(1f - 2f * (p - 0.5f));
                h = tile.GetTileHeight();
            }
        }
        else
        {
            if (_oldTile is not null)
            {
                _oldTile.AnimateSlide(p + 0.3f);
                h = _oldTile.GetTileHeight();
            }
            if (tile is not null)
            {
                tile.AnimateSlide(1f - (p - 0.3f));
                h = tile.GetTileHeight();
            }
        }

        var dt = Time.deltaTime;
        if (zorode is not null)
        {
            var ft = zorode.transform;
            ft.localRotation = Quaternion.Slerp(ft.localRotation, FacingRotation(lastDirection), MathUtil.Approach(TurnSpeed, dt));
        }
        var at = oldPosition + (position - oldPosition) * MathUtil.Clamp01(c);
        MoveInWorld(at.X, at.Y, false);
        if (zorode is not null)
        {
            var ft = zorode.transform;
            var local = ft.localPosition;
            ft.localPosition = local with { Y = MathUtil.MoveTowards(local.Y, h + 0.01f, dt) };
        }
    }

    private void FinishWalk()
    {
        // The routine is ending on its own; stopping it from inside would cut the stop actions below.
        moveCoroutine = null;
        hasRolledDouble = false;
        StopZorode();
        ClearTarget();
        state = EHeroState.None;
        oldState = EHeroState.None;
        currentTile?.OnStopBy(false);
    }

    private IEnumerator MoveToLater(MapTile tile)
    {
        yield return new WaitForSeconds(MoveToEventDelay);
        _moveToRoutine = null;
        MoveTo(tile);
        if (state == EHeroState.ViewingCard) RollBackState();
        if (state == EHeroState.Moving && moveCoroutine is null) state = EHeroState.None;
    }

    private void MoveInWorld(float x, float y, bool resetOld)
    {
        var p = new Vector3(x, 0f, y);
        if (resetOld) oldWorldPosition = p;
        transform.position = p;
        if (zorode is not null)
        {
            var dt = Time.deltaTime;
            var s = dt > 0f ? Vector3.Distance(oldWorldPosition, p) / dt : 0f;
            worldSpeed = MathUtil.MoveTowards(worldSpeed, s, moveSpeedSmoothing * MathUtil.ReferenceFrameRate * dt);
            zorode.SetMoveSpeed(HeroFigure.WalkClipSpeed(worldSpeed));
        }
        oldWorldPosition = p;
    }

    private void StopZorode()
    {
        if (moveCoroutine is not null)
        {
            StopCoroutine(moveCoroutine);
            moveCoroutine = null;
        }
        if (zorode is not null)
        {
            zorode.SetState(HeroFigure.IdleState);
            worldSpeed = 0f;
            zorode.SetMoveSpeed(0f);
            zorode.SetRandomDelay();
        }
        if (currentTile is not null) OnHeroStopped?.Invoke(currentTile);
    }

    private void OnFootStep(int foot) => playSound(foot == 0 ? rightFootStepRef : leftFootStepRef);

    private void FollowHero()
    {
        var camera = GameCamera.Inst;
        if (camera is not null && camera.Hero is not null) camera.ShouldFollowHero = true;
    }

    private void TurnNow()
    {
        if (zorode is not null) zorode.transform.localRotation = FacingRotation(lastDirection);
    }

    private void SetFigureHeight(float h)
    {
        if (zorode is null) return;
        var t = zorode.transform;
        t.localPosition = t.localPosition with { Y = h + 0.01f };
    }

    private void SetShadow(float k)
    {
        if (fakeShadow is not null) fakeShadow.color = startShadowColor * k;
    }

    private void SaveHeroTile(int tileNumber)
    {
        var tiles = Tiles;
        tiles?.SetHeroTile(tiles.DistrictIndex, tileNumber);
    }

    private void ClearTarget()
    {
        var tiles = Tiles;
        tiles?.ClearTargetHeroTile(tiles.DistrictIndex);
    }

    // In the game the board starts with its in-memory link; the hero replaces it so loads place the real figure.
    private void AttachToBoard()
    {
        if (Game.inst is null) return;
        var board = Board;
        if (board is null || board.Hero is HeroMapLink || Tiles is not { } tiles) return;
        board.SetServices(null, null, null, new HeroMapLink(this, tiles));
    }

    private static Quaternion FacingRotation(ESide side) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, (int)side * MathF.PI * 0.5f);

    private static MeshRenderer CreateShadow(Transform parent, Color color)
    {
        var go = new GameObject("Shadow");
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0f, 0.005f, 0f);
        go.transform.localScale = new Vector3(0.75f, 0.01f, 0.75f);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.shape = PrimitiveShape.Cylinder;
        renderer.color = color;
        return renderer;
    }

    private MapBehaviour? Board => _board.IsAlive() ? _board : MapBehaviour.inst;

    private IHeroStorage? HeroProfile => _heroStorage ?? HeroStorage.Instance;

    // The templates are read by character id: on a returning player's boot the manager's current one may be unset.
    private ZorodeCharacter.Data.ZorodeCharacterLook HeroLook()
    {
        var skin = ZorodeCore.Implementations.ZorodeManager.HasInstance
            ? ZorodeCore.Implementations.ZorodeManager.inst!.GetHeroZorodeSO(HeroProfile?.HeroCharacter ?? -1)
            : null;
        return skin is not null ? ZorodeCharacter.Data.ZorodeCharacterLook.ForSkin(skin) : new ZorodeCharacter.Data.ZorodeCharacterLook { cap = HeroFigure.GangColor };
    }

    private IHeroTileStorage? Tiles
    {
        get
        {
            if (_tiles is not null) return _tiles;
            if (DistrictsStorage.HasInstance) return _districtTiles ??= new DistrictsHeroTileStorage();
            if (!_warnedNoStorage)
            {
                _warnedNoStorage = true;
                Log.Warning("[HeroBehaviour] No district storage; the hero's tile is not saved");
            }
            return null;
        }
    }

    /// <summary>Joins the objects the game root works on when its scene is injected.</summary>
    [Inject]
    public void JoinScene(SceneManagement.Implementations.BoardScene scene) => scene.Hero = this;
}
