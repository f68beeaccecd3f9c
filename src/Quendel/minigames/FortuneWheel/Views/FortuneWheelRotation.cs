/*
 * Drives the wheel as a state machine that Step advances once per frame. After Reset and
 * SetReadyToSpin it reads the pointer; dragging turns the disc directly, and Release either starts
 * a spin or sends the disc back to its start angle and raises DragFailed. Move speeds the spin up,
 * damps it and hands over to a timed turn held in _turn, whose callback waits a second and raises
 * Rotated with the segment. _snappingInProgress keeps Release and Move out while such a turn runs.
 * Velocity has the opposite sign to the change in angle.
 */
using System.Reactive.Linq;

namespace FortuneWheel.Views;

/// <summary>
/// The disc under the swipe: drag steps turn it, a fast enough release spins it (release speed times a random factor,
/// clamped), per-frame damping runs it down, and a settling turn lands it exactly on one of 12 segments.
/// </summary>
public class FortuneWheelRotation : MonoBehaviour
{
    public const int SegmentCount = 12;
    public const float SegmentAngle = 360f / SegmentCount;

    public float _dragSensitivity = 0.012f;
    public float _dragPower = 1f;
    public float _maxRotationSpeed = 400f;
    public float _inertiaDamping = 0.995f;
    public float _minSpeedToSnapTrigger = 8f;
    public float _minSpeedToRotate = 1f;
    public float _dragThreshold = 0.2f;
    public float _speedIncreaseDuration = 1f;
    public float _maxLerpTime = 1.5f;
    public float _minRandomMultiplier = 10f;
    public float _maxRandomMultiplier = 100f;
    public Func<float, float> _speedIncreaseCurve = static t => t * (2f - t);
    public Transform? _rootT;

    /// <summary>Where the pointer comes from; the engine's mouse by default, a script in tests.</summary>
    public Func<(bool down, bool held, bool up, Vector2 position)> _pointer = static () =>
        (Input.GetMouseButtonDown(0), Input.GetMouseButton(0), Input.GetMouseButtonUp(0), new Vector2(Input.mousePosition.X, Input.mousePosition.Y));

    private float _rotationVelocity;
    private float _targetVelocity;
    private float _accelerationTimer;
    private float _startVelocity;
    private float _dragAccumulatedVelocity;
    private bool _isDragging;
    private bool _hasDragged;
    private bool _snappingInProgress;
    private bool _accelerationInProgress;
    private EFortuneWheelState _state;
    private Vector2 _prevMousePos, _currentMousePos, _delta;
    private float _startAngle;
    private bool _loaded;
    private (float from, float to, float seconds, float t, Action done)? _turn;
    private readonly Subject<int> _rotated = new();
    private readonly Subject<Unit> _dragBegun = new();
    private readonly Subject<Unit> _dragFailed = new();

    public IObservable<int> Rotated => _rotated.AsObservable();
    public IObservable<Unit> DragBegun => _dragBegun.AsObservable();
    public IObservable<Unit> DragFailed => _dragFailed.AsObservable();
    public EFortuneWheelState State => _state;
    public float Velocity => _rotationVelocity;
    public float TargetVelocity => _targetVelocity;
    public float Angle => Normalize(Disc.localEulerAngles.Z);

    private Transform Disc => _rootT ?? transform;

    protected override void Awake() => Load();

    private void Load()
    {
        // The start angle is captured once, so a later Reset does not take a spun angle for it;
        // Reset calls this too, as it may run before Awake.
        if (_loaded) return;
        _loaded = true;
        _startAngle = Disc.localEulerAngles.Z;
    }

    public void Reset()
    {
        Load();
        _turn = null;
        _snappingInProgress = _accelerationInProgress = _isDragging = _hasDragged = false;
        _rotationVelocity = 0f;
        Disc.localEulerAngles = new Vector3(0f, 0f, _startAngle);
        _state = EFortuneWheelState.None;
    }

    public void SetReadyToSpin() => _state = EFortuneWheelState.Waiting;

    public void OnInputDragBegun()
    {
        _hasDragged = false;
        _rotationVelocity = _dragAccumulatedVelocity = 0f;
    }

    protected override void Update() => Step(Time.deltaTime);

    /// <summary>One frame of the wheel with the given frame time.</summary>
    public void Step(float dt)
    {
        if (_turn is { } turn) AdvanceTurn(turn, dt);
        switch (_state)
        {
            case EFortuneWheelState.Waiting or EFortuneWheelState.Swipe:
                ReadPointer(dt);
                break;
            case EFortuneWheelState.Spinning:
                Move(dt);
                break;
        }
    }

    private void ReadPointer(float dt)
    {
        var (down, held, up, position) = _pointer();
        if (down)
        {
            _hasDragged = false;
            _rotationVelocity = _dragAccumulatedVelocity = 0f;
            _prevMousePos = position;
            _state = EFortuneWheelState.Swipe;
        }
        if (held || down)
        {
            _currentMousePos = position;
            _delta = _currentMousePos - _prevMousePos;
            // Moves under the threshold leave _prevMousePos alone, so slow motion adds up until it
            // counts.
            if (_delta.Length() >= _dragThreshold)
            {
                DragStep(-_delta.X, dt);
                _prevMousePos = _currentMousePos;
            }
        }
        if (!up) return;
        Release();
        // Waiting here means Release rejected the drag and another try is open. A release during
        // the return turn skips Release's work, and Spinning then idles in Move until the turn's
        // callback sets Swipe.
        if (_state != EFortuneWheelState.Waiting) _state = EFortuneWheelState.Spinning;
    }

    /// <summary>
    /// Turns the disc with the pointer and keeps this step's speed for the release. With the
    /// default sensitivity, a move of 100 to the right arrives as -100 and gives turn -1.2, so the
    /// angle grows by 1.2; at 1/60 s the velocity is -72. A zero frame time gives speed 0.
    /// </summary>
    private void DragStep(float deltaX, float dt)
    {
        _isDragging = true;
        var turn = _dragSensitivity * deltaX;
        Turn(-turn);
        _rotationVelocity = _dragAccumulatedVelocity = dt > 0f ? turn / dt : 0f;
        if (!_hasDragged) _dragBegun.OnNext(Unit.Default);
        _hasDragged = true;
    }

    /// <summary>
    /// Uses the speed of the last drag step. With the defaults the weakest accepted speed, 1, times
    /// the lower multiplier, 10, already exceeds the snap trigger of 8, while -72 times 10 is
    /// clamped to -400.
    /// </summary>
    private void Release()
    {
        if (_snappingInProgress) return;
        _isDragging = false;
        var r = MRandom.Range(_minRandomMultiplier, _maxRandomMultiplier);
        var s = _dragAccumulatedVelocity * _dragPower;
        if (!_hasDragged || MathF.Abs(s) < _minSpeedToRotate)
        {
            SnapToZero();
            _dragFailed.OnNext(Unit.Default);
            _state = EFortuneWheelState.Waiting;
            return;
        }
        _accelerationInProgress = true;
        _startVelocity = _rotationVelocity;
        _accelerationTimer = 0f;
        _targetVelocity = Math.Clamp(r * s, -_maxRotationSpeed, _maxRotationSpeed);
        _state = EFortuneWheelState.Spinning;
    }

    private void Move(float dt)
    {
        if (_isDragging || _snappingInProgress) return;
        if (_accelerationInProgress)
        {
            _accelerationTimer += dt;
            var t = _speedIncreaseDuration > 0f ? Math.Clamp(_accelerationTimer / _speedIncreaseDuration, 0f, 1f) : 1f;
            // With the default curve half the ramp time gives k 0.75, so a start of 72 and a
            // target of 400 reach 318.
            var k = Math.Clamp(_speedIncreaseCurve(t), 0f, 1f);
            _rotationVelocity = _startVelocity + (_targetVelocity - _startVelocity) * k;
            Turn(-_rotationVelocity * dt);
            if (t >= 1f) _accelerationInProgress = false;
            return;
        }
        if (MathF.Abs(_rotationVelocity) > _minSpeedToSnapTrigger)
        {
            // Damping is tuned per 1/60 s; a slow frame damps by the time it took, not by one step.
            _rotationVelocity *= MathUtil.Decay(_inertiaDamping, dt);
            Turn(-_rotationVelocity * dt);
            return;
        }
        if (!_hasDragged) return;
        SnapToNearestSection();
        _rotationVelocity = 0f;
        // None shuts out the pointer while the settling turn and the delay after it run.
        _state = EFortuneWheelState.None;
    }

    /// <summary>The settling rule: the segment, the signed turn to it and how long the turn takes.</summary>
    public static (int c, int segment, float turn, float seconds) Settle(float angle, float startVelocity, float maxLerpTime)
    {
        var a = Normalize(angle);
        // 15 and 30 are half and whole SegmentAngle, so they depend on there being 12 segments. A
        // positive start velocity picks a mark 15 to 45 degrees higher, any other one as far
        // lower: angle 100 gives c 4 and a turn of +20 in 1 second at maxLerpTime 1.5, or c 2 and
        // -40 in 1.5 seconds.
        var c = startVelocity > 0f ? (int)MathF.Ceiling((a + 15f) / 30f) : (int)MathF.Floor((a - 15f) / 30f);
        // The double modulo wraps both ways: angle 350 with positive velocity gives c 13 and
        // segment 1, angle 10 with negative velocity gives c -1 and segment 11.
        var segment = ((c % SegmentCount) + SegmentCount) % SegmentCount;
        var e = ShortestTurn(a, segment * SegmentAngle);
        return (c, segment, e, maxLerpTime * MathF.Min(MathF.Abs(e) / 30f, 1f));
    }

    /// <summary>
    /// The result lies above -180 and up to 180: from 350 to 30 the difference -320 becomes 40.
    /// </summary>
    public static float ShortestTurn(float from, float to)
    {
        var d = to - from;
        d -= 360f * MathF.Floor(d / 360f);
        return d > 180f ? d - 360f : d;
    }

    private void SnapToNearestSection()
    {
        var a = Angle;
        var (_, segment, e, seconds) = Settle(a, _startVelocity, _maxLerpTime);
        _snappingInProgress = true;
        // The end is a + e, not the segment's own angle, so a turn across 0 runs from 350 to 390
        // instead of back round the circle; SetAngle wraps it.
        StartTurn(a, a + e, seconds, () =>
        {
            _hasDragged = _snappingInProgress = false;
            _rotationVelocity = 0f;
            AfterSettle(segment).Forget();
        });
    }

    /// <summary>
    /// Raises Rotated one second after the disc stops, even when game time is scaled; the state is
    /// set first, so a listener that calls Reset has the last word.
    /// </summary>
    private async Task AfterSettle(int segment)
    {
        await GameTask.Delay(1f, ignoreTimeScale: true);
        _state = EFortuneWheelState.Swipe;
        _rotated.OnNext(segment);
    }

    /// <summary>
    /// Returns to the start angle, which need not be zero, by the shorter way.
    /// </summary>
    private void SnapToZero()
    {
        var a = Angle;
        var e = ShortestTurn(a, Normalize(_startAngle));
        _snappingInProgress = true;
        StartTurn(a, a + e, _maxLerpTime * MathF.Min(MathF.Abs(e) / 30f, 1f), () =>
        {
            _hasDragged = _snappingInProgress = false;
            _rotationVelocity = 0f;
            _state = EFortuneWheelState.Swipe;
        });
    }

    private void StartTurn(float from, float to, float seconds, Action done)
    {
        // Ends on the next frame at the earliest, as a tween of no length does.
        _turn = (from, to, seconds, 0f, done);
    }

    private void AdvanceTurn((float from, float to, float seconds, float t, Action done) turn, float dt)
    {
        var t = turn.t + dt;
        // A turn of no length, as when the disc already stands on its target, finishes at once
        // rather than dividing by zero.
        var k = turn.seconds <= 0f ? 1f : Math.Clamp(t / turn.seconds, 0f, 1f);
        // Out-quad, the tweening default.
        var eased = k * (2f - k);
        SetAngle(turn.from + (turn.to - turn.from) * eased);
        if (k < 1f)
        {
            _turn = turn with { t = t };
            return;
        }
        _turn = null;
        turn.done();
    }

    private void Turn(float degrees) => SetAngle(Disc.localEulerAngles.Z + degrees);

    private void SetAngle(float z) => Disc.localEulerAngles = new Vector3(0f, 0f, Normalize(z));

    /// <summary>
    /// Wraps an angle into one circle; % keeps the sign in C#, so -30 stays -30 until the added 360
    /// makes it 330.
    /// </summary>
    public static float Normalize(float angle)
    {
        angle %= 360f;
        return angle < 0f ? angle + 360f : angle;
    }

    protected override void OnDestroy()
    {
        _rotated.Dispose();
        _dragBegun.Dispose();
        _dragFailed.Dispose();
        base.OnDestroy();
    }
}
