namespace Lottery.Views;

/// <summary>
/// Turns the ticket wheel about its up axis while a horizontal drag goes on, lets it spin on with inertia,
/// then snaps it so the nearest ticket slot faces the front and reports that slot.
/// </summary>
public class WheelRotationView : MonoBehaviour
{
    public event Action? DragStartedEvent;
    public event Action<int>? SectionFocused;

    public List<Transform> _sections = new();
    public float _dragSensitivity = 1f;
    public RotationInputView? _inputView;
    public float _dragPower = 1f;
    public float _maxSpinTurnaround = 3f;
    public float _inertiaDamping = 0.992f;
    public float _minSpeedToSnapTrigger = 5f;
    public float _maxSnapDuration = 0.8f;
    public Ease _snapEase = Ease.OutQuad;

    private Tween? _snapTweener;
    private float _rotationVelocity;
    private float _maxRotationSpeed;
    private float _lastDragVelocity;
    private bool _isDragging;
    private bool _snappingInProgress;
    private bool _hasDragged;
    private bool _focused;
    private bool _wired;
    private float _yaw;

    public float RotationVelocity => _rotationVelocity;
    public float LastDragVelocity => _lastDragVelocity;
    public bool IsSnapping => _snappingInProgress;
    public bool IsFocused => _focused;

    /// <summary>How long the running or last snap takes, in seconds.</summary>
    public float LastSnapDuration { get; private set; }

    public bool IsWheelMoving => _isDragging || _snappingInProgress || MathF.Abs(_rotationVelocity) > 1f;

    /// <summary>The wheel's own turn in degrees, as last set.</summary>
    public float Yaw => _yaw;

    protected override void Awake()
    {
        _maxRotationSpeed = _maxSpinTurnaround * 360f;
        Wire();
    }

    public void Wire()
    {
        if (_wired || _inputView is null) return;
        _wired = true;
        _maxRotationSpeed = _maxSpinTurnaround * 360f;
        _inputView.HorizontalDragBegun += OnDragBegun;
        _inputView.DragHorizontal += OnDragMoved;
        _inputView.HorizontalDragEnded += OnDragEnded;
        _inputView.Tapped += OnTapped;
    }

    public void Show()
    {
        _rotationVelocity = 0f;
        _lastDragVelocity = 0f;
        _isDragging = _snappingInProgress = _hasDragged = _focused = false;
        _snapTweener?.Kill();
        _snapTweener = null;
        SetYaw(0f);
        gameObject.SetActive(true);
        SectionFocused?.Invoke(0);
    }

    public void Hide()
    {
        _snapTweener?.Kill();
        _snapTweener = null;
        _snappingInProgress = false;
        gameObject.SetActive(false);
    }

    protected override void Update() => Step(Time.deltaTime);

    /// <summary>Inertia for one frame: the speed decays by <see cref="_inertiaDamping"/> per 1/60 s of the frame's time.</summary>
    public void Step(float deltaTime)
    {
        if (_isDragging || _snappingInProgress) return;
        if (MathF.Abs(_rotationVelocity) > _minSpeedToSnapTrigger)
        {
            _rotationVelocity *= MathUtil.Decay(_inertiaDamping, deltaTime);
            SetYaw(_yaw + _rotationVelocity * deltaTime);
        }
        else if (_hasDragged)
        {
            SnapToNearestSection();
            _rotationVelocity = 0f;
        }
    }

    public void OnDragBegun()
    {
        _hasDragged = false;
        _rotationVelocity = 0f;
        _lastDragVelocity = 0f;
        DragStartedEvent?.Invoke();
    }

    public void OnDragMoved(Vector2 delta)
    {
        _isDragging = true;
        var turn = delta.X * _dragSensitivity;
        SetYaw(_yaw + turn);
        var dt = Time.deltaTime > 0f ? Time.deltaTime : 1f / 60f;
        // Halfway to the drag's speed each 1/60 s, whatever the frame rate.
        _lastDragVelocity += (turn / dt - _lastDragVelocity) * (1f - MathUtil.Decay(0.5f, dt));
        if (!_hasDragged)
        {
            _snapTweener?.Kill();
            _snapTweener = null;
            _snappingInProgress = false;
            _hasDragged = true;
        }
    }

    public void OnDragEnded()
    {
        _isDragging = false;
        _focused = false;
        if (_hasDragged)
        {
            _rotationVelocity = Math.Clamp(_lastDragVelocity * _dragPower, -_maxRotationSpeed, _maxRotationSpeed);
            if (MathF.Abs(_rotationVelocity) < _minSpeedToSnapTrigger) SnapToNearestSection();
        }
        else SnapToNearestSection();
        _lastDragVelocity = 0f;
    }

    public void OnTapped()
    {
        if (!IsWheelMoving) return;
        _hasDragged = false;
        _isDragging = false;
        _rotationVelocity = 0f;
        _lastDragVelocity = 0f;
        SnapToNearestSection();
    }

    /// <summary>The slot standing farthest along its own forward axis; the lower index on a tie.</summary>
    public int NearestSection()
    {
        var best = -1;
        var bestZ = float.NegativeInfinity;
        for (var i = 0; i < _sections.Count; i++)
        {
            var s = _sections[i];
            if (s is null) continue;
            var z = Vector3.Transform(s.localPosition, Quaternion.Inverse(s.localRotation)).Z;
            if (z > bestZ + 1e-6f)
            {
                bestZ = z;
                best = i;
            }
        }
        return best;
    }

    /// <summary>The snap's length for a turn of <paramref name="degrees"/>: all of the longest snap from 15 degrees on.</summary>
    public static float SnapDuration(float maxSnapDuration, float degrees) => maxSnapDuration * MathF.Min(MathF.Abs(degrees) / 15f, 1f);

    /// <summary>An angle wrapped into (−180, 180].</summary>
    public static float WrapSigned(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f) d += 360f;
        return d > 180f ? d - 360f : d;
    }

    public void SnapToNearestSection()
    {
        if (_focused || _snappingInProgress) return;
        _snappingInProgress = true;
        _hasDragged = false;
        var i = NearestSection();
        _rotationVelocity = 0f;
        if (i < 0)
        {
            _snappingInProgress = false;
            return;
        }
        var sectionYaw = LotteryWheelView.YawOf(_sections[i].localRotation);
        // The slot faces the front when the wheel's turn cancels the slot's own; the duration follows the turn left to make.
        var d = WrapSigned(-sectionYaw - _yaw);
        var target = _yaw + d;
        LastSnapDuration = SnapDuration(_maxSnapDuration, d);
        _snapTweener = Tween.To(() => _yaw, SetYaw, target, LastSnapDuration).SetEase(_snapEase).SetTarget(this)
            .OnComplete(() =>
            {
                _rotationVelocity = 0f;
                _snappingInProgress = false;
                _snapTweener = null;
                _focused = true;
                SectionFocused?.Invoke(i);
            });
    }

    private void SetYaw(float yaw)
    {
        _yaw = yaw;
        transform.localRotation = MathUtil.FromEuler(new Vector3(0f, yaw, 0f));
    }

    protected override void OnDestroy()
    {
        _snapTweener?.Kill();
        if (_wired && _inputView is not null)
        {
            _inputView.HorizontalDragBegun -= OnDragBegun;
            _inputView.DragHorizontal -= OnDragMoved;
            _inputView.HorizontalDragEnded -= OnDragEnded;
            _inputView.Tapped -= OnTapped;
        }
        DragStartedEvent = null;
        SectionFocused = null;
    }
}
