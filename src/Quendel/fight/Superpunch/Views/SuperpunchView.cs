/*
 * Shows the aiming gauge and moves the fight camera for a superpunch; the two halves share only
 * the component. For the gauge, Show starts the needle, Update sweeps it, StopAndCalculateBonus
 * reads the factor and Hide closes it. For the camera, ZoomCameraToFighter records the start and
 * zooms in, LateUpdate follows the fighters, and PlayImpactSequence or RestoreCamera ends the
 * following. Timers and tweens run on real time because the fight is slowed meanwhile, and a step
 * that replaces another kills the earlier tween first.
 */
namespace Superpunch.Views;

/// <summary>
/// The superpunch gauge — a needle sweeping over three nested zones — and the camera work around the punch: the zoom
/// onto the puncher and its victim, following them, the impact shake and the way back.
/// </summary>
public sealed class SuperpunchView : MonoBehaviour
{
    public const float ArcRadius = 230f;
    public const float RestoreDuration = 0.5f;

    public RectTransform? _rootT;
    public RectTransform? _rotatingIndicator;
    public UIArcProgress? _maxZoneArc, _mediumZoneArc, _minZoneArc, _outZoneArc;
    /// <summary>
    /// Seconds of real time for which the stopped needle stays visible after an animated Hide.
    /// </summary>
    public float _hideDelay = 0.5f;
    public float _leftAngle = -90f;
    public float _rightAngle = 90f;
    public float _zoomDuration = 0.2f;
    public float _impactShakeDuration = 0.22f;
    public float _impactShakeStrength = 0.75f;
    public float _impactShakeFrequency = 55f;

    private bool _isRotating;
    private float _rotationSpeed;
    /// <summary>
    /// The live needle angle in degrees, between _leftAngle and _rightAngle. The CurrentAngle
    /// property is a copy taken when the needle is stopped.
    /// </summary>
    private float _currentAngle;
    private float _direction = 1f;
    private SuperpunchZones? _zones;
    private Vector3 _originalCameraPosition;
    /// <summary>
    /// Stays 0 until the first zoom records a size; RestoreCamera reads that as having nothing to
    /// return to.
    /// </summary>
    private float _originalCameraSize;
    private Tween? _cameraTween;
    private Tween? _impactSequenceTween;
    private Tween? _hideTween;
    private Vector3 _zoomTargetPosition;
    private Fighter? _cameraAttackerFighter;
    private Fighter? _cameraVictimFighter;
    /// <summary>
    /// True only between the end of the zoom and the impact or the restore. During a tween it must
    /// be off, or LateUpdate would overwrite the tweened position.
    /// </summary>
    private bool _followCameraTarget;

    public bool IsActive { get; private set; }
    public float CurrentAngle { get; private set; }
    public float DamageMultiplier { get; private set; } = 1f;
    public float ZoomDuration => _zoomDuration > 0f ? _zoomDuration : SuperpunchController.DefaultZoomDuration;
    public bool IsRotating => _isRotating;
    public float NeedleAngle => _currentAngle;
    public float RotationSpeed => _rotationSpeed;
    public SuperpunchZones? Zones => _zones;
    public bool IsFollowing => _followCameraTarget;

    public static SuperpunchView Create(RectTransform parent, Vector2 position)
    {
        var root = MessageViewFactory.Rect(parent, "SuperpunchView", position, new Vector2(560f, 300f));
        var view = root.gameObject.AddComponent<SuperpunchView>();
        view._rootT = root;
        var panel = MessageViewFactory.Image(root, "Panel", SpriteIds.Panel, PaletteNames.Panel, new Vector2(0f, 20f), new Vector2(560f, 300f));
        panel.raycastTarget = false;
        // Arcs, needle and hub share this point as their centre, so the needle turns about the
        // middle of the arcs.
        var pivot = MessageViewFactory.Rect(root, "Pivot", new Vector2(0f, -100f), Vector2.Zero);
        // The arcs are created from the outermost zone to the innermost, so the narrower ones lie
        // over the wider ones and the visible colour matches the zone that is hit.
        view._outZoneArc = Arc(pivot, "OutZone", PaletteNames.Grey);
        view._minZoneArc = Arc(pivot, "MinZone", PaletteNames.Accent);
        view._mediumZoneArc = Arc(pivot, "MediumZone", PaletteNames.Legendary);
        view._maxZoneArc = Arc(pivot, "MaxZone", PaletteNames.Red);
        var needle = MessageViewFactory.Rect(pivot, "Needle", Vector2.Zero, new Vector2(14f, ArcRadius + 10f));
        // Moves the turning point to the needle's lower end, so it swings around the hub instead
        // of spinning about its own middle.
        needle.pivot = new Vector2(0.5f, 0f);
        var bar = needle.gameObject.AddComponent<Image>();
        if (AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white)) bar.sprite = white;
        bar.color = MessageViewFactory.PaletteColor(PaletteNames.Text);
        bar.raycastTarget = false;
        var hub = MessageViewFactory.Image(pivot, "Hub", SpriteIds.Circle, PaletteNames.Text, Vector2.Zero, new Vector2(40f, 40f));
        hub.raycastTarget = false;
        view._rotatingIndicator = needle;
        root.gameObject.SetActive(false);
        return view;
    }

    private static UIArcProgress Arc(RectTransform pivot, string name, string palette)
    {
        var rect = MessageViewFactory.Rect(pivot, name, Vector2.Zero, new Vector2(ArcRadius * 2f, ArcRadius * 2f));
        var arc = rect.gameObject.AddComponent<UIArcProgress>();
        arc.radius = ArcRadius;
        arc.thickness = 46f;
        // Equals the default span from _leftAngle to _rightAngle, from which the hit zones are
        // computed. The two must stay equal for the drawn zones to match the tested ones.
        arc.maxAngle = 180f;
        // Centred straight up, where the needle stands at 0°.
        arc.centerAngle = 90f;
        arc.color = MessageViewFactory.PaletteColor(palette);
        arc.raycastTarget = false;
        return arc;
    }

    /// <summary>
    /// Opens the gauge with zones for the given number of landed punches and starts the needle at
    /// the left end.
    /// </summary>
    public void Show(int count)
    {
        // A delayed hide from the previous punch could otherwise close the gauge that is being
        // opened.
        _hideTween?.Kill();
        _hideTween = null;
        IsActive = true;
        gameObject.SetActive(true);
        // Uses hero level 1 when there is no game data. Without a provider the row is empty, so
        // the needle speed and zone fills are 0.
        var row = SuperkickDataProvider.HasInstance ? SuperkickDataProvider.Instance!.GetData(Game.data?.heroLevel ?? 1) : new SuperkickData();
        var zones = SuperpunchZones.For(row, count, _rightAngle - _leftAngle);
        _zones = zones;
        _rotationSpeed = zones.Speed;
        zones.LogInitialized();
        if (_maxZoneArc is not null) _maxZoneArc.Value = zones.MaxFill;
        if (_mediumZoneArc is not null) _mediumZoneArc.Value = zones.MediumFill;
        if (_minZoneArc is not null) _minZoneArc.Value = zones.MinFill;
        // The out zone fills the whole arc as the background on which the other zones lie.
        if (_outZoneArc is not null) _outZoneArc.Value = 1f;
        _currentAngle = _leftAngle;
        _direction = 1f;
        SetNeedle();
        _isRotating = true;
    }

    /// <summary>
    /// Freezes the needle before reading it, and keeps the angle and factor available after the
    /// gauge has closed.
    /// </summary>
    public float StopAndCalculateBonus()
    {
        _isRotating = false;
        CurrentAngle = _currentAngle;
        DamageMultiplier = CalculateDamageMultiplier(_currentAngle);
        return DamageMultiplier;
    }

    /// <summary>
    /// Before the first Show there are no zones, and the factor is a neutral 1.
    /// </summary>
    public float CalculateDamageMultiplier(float angle) => _zones?.Multiplier(angle) ?? 1f;

    public void Hide(bool animate)
    {
        // Cleared at once even for an animated hide, so callers treat the gauge as closed while it
        // is still on screen.
        IsActive = false;
        _isRotating = false;
        _hideTween?.Kill();
        _hideTween = null;
        if (!animate)
        {
            gameObject.SetActive(false);
            return;
        }
        _hideTween = Tween.DelayedCall(_hideDelay, () =>
        {
            _hideTween = null;
            // Checked when the delay ends: the gauge may have been opened again, or the object
            // destroyed, in the meantime.
            if (!IsActive && this.IsAlive()) gameObject.SetActive(false);
        }, ignoreTimeScale: true);
    }

    // The needle turns on real time, so the slowed fight does not slow the aim.
    protected override void Update()
    {
        if (!_isRotating) return;
        StepNeedle(Time.unscaledDeltaTime);
    }

    /// <summary>One step of the sweep, bouncing at both ends.</summary>
    public void StepNeedle(float dt)
    {
        // At 180 degrees per second a step of 0.016 seconds moves the needle by 2.88 degrees, and
        // a sweep from -90 to 90 takes one second.
        _currentAngle += _rotationSpeed * _direction * dt;
        // The overshoot is dropped, not reflected: a step from 89 to 91.88 stops at 90 and turns
        // back from there. The angle therefore stays within the arc even after a long frame.
        if (_currentAngle >= _rightAngle)
        {
            _currentAngle = _rightAngle;
            _direction = -1f;
        }
        else if (_currentAngle <= _leftAngle)
        {
            _currentAngle = _leftAngle;
            _direction = 1f;
        }
        SetNeedle();
    }

    private void SetNeedle()
    {
        // The sign is flipped because a positive z rotation turns counter-clockwise. The left end,
        // -90, becomes a rotation of 90 and points the needle left.
        if (_rotatingIndicator is not null) _rotatingIndicator.localEulerAngles = new Vector3(0f, 0f, -_currentAngle);
    }

    private static FightManager? Manager => FightManager.HasInstance ? FightManager.inst : null;

    /// <summary>
    /// Without an attacker or a camera nothing is changed, and the aim goes on without a zoom.
    /// </summary>
    public void ZoomCameraToFighter(Fighter? attacker)
    {
        var manager = Manager;
        if (attacker is null || manager?.fightCameraParent is not { } parent || manager.fightCamera is not { } camera) return;
        manager.superpunchCameraOverride = true;
        // Position and size are recorded before the tweens start, as RestoreCamera returns to
        // them.
        _originalCameraPosition = parent.position;
        _originalCameraSize = camera.orthographicSize;
        _cameraAttackerFighter = attacker;
        _cameraVictimFighter = ResolveVictim(attacker, manager);
        _followCameraTarget = false;
        // An earlier camera move or impact sequence must not go on driving the camera alongside
        // this zoom.
        KillCameraTweens();
        _zoomTargetPosition = Midpoint();
        // Both steps run on real time, so the slowed fight does not stretch the zoom.
        var sequence = Tween.Sequence();
        sequence.Append(parent.TweenMove(_zoomTargetPosition, ZoomDuration).SetEase(Ease.OutCubic).SetUpdate(true));
        sequence.Join(camera.TweenOrthoSize(manager.minCameraSize, ZoomDuration).SetEase(Ease.OutCubic).SetUpdate(true));
        sequence.SetUpdate(true);
        // The fighters may have moved or changed opponent during the zoom, so the victim is looked
        // up again and the camera set to the present midpoint before following starts.
        sequence.OnComplete(() =>
        {
            if (Manager is not { } m || m.fightCameraParent is null) return;
            if (_cameraAttackerFighter is { } a) _cameraVictimFighter = ResolveVictim(a, m);
            m.fightCameraParent.position = Midpoint();
            _followCameraTarget = true;
        });
        _cameraTween = sequence;
    }

    /// <summary>
    /// Follows after the frame's updates, so the camera uses the positions the fighters have
    /// reached in this frame. It acts only while the override flag is set.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!_followCameraTarget || Manager is not { superpunchCameraOverride: true } manager || manager.fightCameraParent is null) return;
        // With the attacker gone there is nothing to follow; the camera stays where it is until it
        // is restored.
        if (!_cameraAttackerFighter.IsAlive())
        {
            _followCameraTarget = false;
            return;
        }
        // A lost or dying victim is replaced at once, so the view turns to the next enemy instead
        // of a falling one.
        if (!_cameraVictimFighter.IsAlive() || _cameraVictimFighter!.IsDying) _cameraVictimFighter = ResolveVictim(_cameraAttackerFighter!, manager);
        manager.fightCameraParent.position = Midpoint();
    }

    /// <summary>
    /// Shakes the camera on the landed hit, then reports back. The controller keeps the punch in
    /// progress until onCompleted is called.
    /// </summary>
    public void PlayImpactSequence(Action onCompleted)
    {
        var manager = Manager;
        // Without a fight there is nothing to shake, but the callback must still run or the punch
        // would stay in progress.
        if (manager is null)
        {
            onCompleted();
            return;
        }
        _followCameraTarget = false;
        manager.superpunchCameraOverride = true;
        KillCameraTweens();
        if (_cameraAttackerFighter.IsAlive() && (!_cameraVictimFighter.IsAlive() || _cameraVictimFighter!.IsDying))
            _cameraVictimFighter = ResolveVictim(_cameraAttackerFighter!, manager);
        // Centres the camera on the fighters once more, since following has just been switched off
        // and the shake should start from their present midpoint.
        if (manager.fightCameraParent is not null && _cameraAttackerFighter.IsAlive()) manager.fightCameraParent.position = Midpoint();
        // Values of 0 or less fall back to the defaults, so the sequence always has a real length.
        var duration = _impactShakeDuration > 0f ? _impactShakeDuration : 0.22f;
        var strength = _impactShakeStrength > 0f ? _impactShakeStrength : 0.75f;
        var frequency = _impactShakeFrequency > 0f ? _impactShakeFrequency : 55f;
        var sequence = Tween.Sequence();
        sequence.AppendCallback(() => Shake(manager, new CameraShakeData(duration, strength, frequency, true)));
        sequence.AppendInterval(duration);
        sequence.AppendCallback(() =>
        {
            // Releases the camera before reporting back, so the callback finds the override
            // already lifted.
            if (Manager is { } m) m.superpunchCameraOverride = false;
            onCompleted();
        });
        sequence.SetUpdate(true);
        _impactSequenceTween = sequence;
    }

    /// <summary>The fight's shaker, when it has one; a missing one is skipped.</summary>
    public static void Shake(FightManager manager, CameraShakeData data)
    {
        if (manager.cameraShake is not { } shaker) return;
        shaker.frequency = data.Frequency;
        shaker.useUnscaledTime = data.UseUnscaledTime;
        shaker.Shake(data.Strength, data.Duration);
    }

    /// <summary>
    /// Takes the camera back to the place and size recorded by the zoom, after a cancelled or
    /// aborted punch. It may also be called when no zoom took place.
    /// </summary>
    public void RestoreCamera()
    {
        var manager = Manager;
        if (manager is null) return;
        _followCameraTarget = false;
        _cameraAttackerFighter = _cameraVictimFighter = null;
        KillCameraTweens();
        // With no camera or no recorded size there is no way back to animate, so only the override
        // is released.
        if (manager.fightCameraParent is not { } parent || manager.fightCamera is not { } camera || _originalCameraSize <= 0f)
        {
            manager.superpunchCameraOverride = false;
            return;
        }
        var sequence = Tween.Sequence();
        sequence.Append(parent.TweenMove(_originalCameraPosition, RestoreDuration).SetEase(Ease.InOutQuad).SetUpdate(true));
        sequence.Join(camera.TweenOrthoSize(_originalCameraSize, RestoreDuration).SetEase(Ease.InOutQuad).SetUpdate(true));
        sequence.SetUpdate(true);
        // The override is held until the camera has arrived, then lifted.
        sequence.OnComplete(() => { if (Manager is { } m) m.superpunchCameraOverride = false; });
        _cameraTween = sequence;
    }

    /// <summary>
    /// Stops both camera sequences. Each method that starts a new camera move calls this first, so
    /// only one drives the camera at a time.
    /// </summary>
    private void KillCameraTweens()
    {
        _cameraTween?.Kill();
        _cameraTween = null;
        _impactSequenceTween?.Kill();
        _impactSequenceTween = null;
    }

    /// <summary>Who the attacker hits: its opponent, else its target, else the closest living enemy.</summary>
    public static Fighter? ResolveVictim(Fighter attacker, FightManager? manager)
    {
        // The checks accept a missing opponent or target and move on to the next choice. Without a
        // manager the last step gives null.
        if (attacker.opponent.IsAlive()) return attacker.opponent;
        if (attacker.target.IsAlive()) return attacker.target;
        return manager?.GetClosestEnemy(attacker);
    }

    /// <summary>A fighter's point on the ground: its character's info anchor, else its own position, at height 0.</summary>
    public static Vector3 FocusPosition(Fighter? fighter)
    {
        // A missing fighter gives the origin, so callers that average positions have to check for
        // one first.
        if (!fighter.IsAlive()) return Vector3.Zero;
        var p = fighter!.zorode?.infoTransform is { } anchor && anchor.IsAlive() ? anchor.position : fighter.transform.position;
        return new Vector3(p.X, 0f, p.Z);
    }

    private Vector3 Midpoint()
    {
        var a = FocusPosition(_cameraAttackerFighter);
        // With the attacker at x 2 and the victim at x 6 the camera aims at 4. Without a victim it
        // stays on the attacker at 2, as averaging with the origin would pull it to 1.
        return _cameraVictimFighter.IsAlive() ? (a + FocusPosition(_cameraVictimFighter)) * 0.5f : a;
    }

    protected override void OnDestroy()
    {
        // Pending tweens hold callbacks into this view and must not outlive it.
        KillCameraTweens();
        _hideTween?.Kill();
    }
}
