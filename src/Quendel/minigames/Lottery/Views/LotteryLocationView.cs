/*
 * Drives the lottery camera in two layers: a tween moves the rig in world space, while animator
 * clips move the camera inside the rig and write its size through a bound float. Show places the
 * rig at the erasing camera socket, LookAtSelectionWheelAsync slides it to the wheel, and
 * LookAtEraseSocketAsync and LookAtLoseSection then play clips on top of that rig position.
 * FitCamera turns the animated size into the real one in every LateUpdate.
 */
namespace Lottery.Views;

/// <summary>The lottery's small 3D location with its own camera rig: the move to the wheel and the two camera animations.</summary>
public class LotteryLocationView : MonoBehaviour
{
    public const string SelectingState = "Camera_Selecting";
    public const string LoseState = "Camera_Lose";
    public const string IdleState = "Idle";

    /// <summary>The float the camera animations write: the camera's size before it is fitted to the window.</summary>
    public const string CameraSizeBinding = "cameraSize";

    public Camera? _camera;
    public Transform? _eraseSocket;
    public Transform? _wheelSocket;
    public Transform? _erasingCameraSocket;
    public Transform? _wheelCameraSocket;
    public float _moveDuration = 1f;
    public Ease _moveEase = Ease.OutQuad;
    public Animator? _cameraAnimator;

    /// <summary>The narrowest window shape the location was laid out for; a narrower window widens the view to keep it.</summary>
    public float _layoutAspect = 0.9f;

    private Transform? _cameraParent;
    private Vector3 _cameraOriginPos;
    private float _cameraOriginSize = 5f;
    /// <summary>
    /// The size before fitting, written by the clips. FitCamera reads this and not the camera's own
    /// size, so the widening does not build up from frame to frame.
    /// </summary>
    private float _cameraSize = 5f;
    private bool _created;
    private Tween? _move;

    public Camera? Camera => _camera;
    public Vector3 GetErasingSocketPosition => _eraseSocket?.position ?? transform.position;
    public Vector3 GetWheelSocketPosition => _wheelSocket?.position ?? transform.position;
    public Vector3 GetWheelCameraSocketPosition => _wheelCameraSocket?.position ?? transform.position;
    public Vector3 GetErasingCameraPos => _erasingCameraSocket?.position ?? transform.position;
    public Transform? CameraParent => _cameraParent;

    protected override void Awake() => Create();

    public void Create()
    {
        if (_created || _camera is null) return;
        _created = true;
        // The starting position and size are read once, before any clip or move has changed them;
        // Show returns to these values each time.
        _cameraOriginPos = GetErasingCameraPos;
        _cameraOriginSize = _camera.orthographicSize;
        _cameraSize = _cameraOriginSize;
        _cameraParent = _camera.transform.parent;
        if (_cameraParent is not null) _cameraParent.position = GetErasingSocketPosition;
        _cameraAnimator?.BindFloat(CameraSizeBinding, s => _cameraSize = s, () => _cameraSize);
    }

    public void Show()
    {
        Create();
        gameObject.SetActive(true);
        ResetAnimator();
        _move?.Kill();
        if (_cameraParent is not null) _cameraParent.position = _cameraOriginPos;
        _cameraSize = _cameraOriginSize;
        FitCamera();
    }

    public void Hide()
    {
        _move?.Kill();
        ResetAnimator();
        gameObject.SetActive(false);
    }

    public async Task LookAtSelectionWheelAsync()
    {
        if (_cameraParent is null) return;
        // Two moves must not write the rig's position together, so the earlier one ends before the
        // new one reads its start.
        _move?.Kill();
        var parent = _cameraParent;
        _move = Tween.To(() => parent.position, p => parent.position = p, GetWheelCameraSocketPosition, _moveDuration).SetEase(_moveEase).SetTarget(parent);
        await _move.ToTask();
    }

    public Task LookAtEraseSocketAsync() => PlayAndWait(SelectingState);

    public Task LookAtLoseSection() => PlayAndWait(LoseState);

    protected override void LateUpdate() => FitCamera();

    /// <summary>The animated size, widened for windows narrower than the layout so the sides stay in view.</summary>
    public void FitCamera()
    {
        if (_camera is null) return;
        var aspect = _camera.aspect;
        // Keeps the visible width of the narrowest layout. At aspect 0.6 with a layout of 0.9 the
        // factor is 1.5, so size 3.2 becomes 4.8, and the half width 4.8 × 0.6 = 2.88 equals 3.2 ×
        // 0.9. An aspect of zero leaves the size as it is.
        var widen = aspect > 0f && aspect < _layoutAspect ? _layoutAspect / aspect : 1f;
        _camera.orthographicSize = _cameraSize * widen;
    }

    private async Task PlayAndWait(string state)
    {
        if (_cameraAnimator is null) return;
        _cameraAnimator.Play(state, 0, 0f);
        // A zero-length update makes the new state current at once; otherwise the wait below could
        // read the finished time of the previous state and end immediately.
        _cameraAnimator.Update(0f);
        await GameTask.WaitUntil(() =>
            _cameraAnimator.IsDestroyed || !_cameraAnimator.isActiveAndEnabled
            || (_cameraAnimator.GetCurrentAnimatorStateInfo(0).normalizedTime >= 1f && !_cameraAnimator.IsInTransition(0)));
    }

    private void ResetAnimator()
    {
        if (_cameraAnimator is null) return;
        _cameraAnimator.Play(IdleState, 0, 0f);
        _cameraAnimator.Update(0f);
    }
}
