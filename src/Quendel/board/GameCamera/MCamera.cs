using System.Collections;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.Physics;

/// <summary>
/// Orthographic camera rig over a flat map: drags pan, pinches and the wheel zoom, and the view stays inside
/// <see cref="CurrentBounds"/>. Bounds and clamps are taken in the rig's own x/y axes, so a tilted rig pans in its
/// screen plane. The owner calls <see cref="LateTick"/> once per frame.
/// </summary>
public class MCamera : MonoBehaviour
{
    private const float SizeEpsilon = 1e-6f;

    public event Action<float>? OnZoomEvent;

    public bool InputEnabled = true;
    public Camera? CameraObject;
    public bool OverridePan;
    /// <summary>Fixed pan position, each component in [-1, 1].</summary>
    public Vector2 PanOverride;
    public float PanSpeed = 1f;
    public bool AllowPanX = true;
    public bool AllowPanY = true;
    public bool OverrideZoom;
    /// <summary>Ortho-size change per pixel of change in the distance between two fingers.</summary>
    public float TouchZoomSpeed = 0.01f;
    /// <summary>Ortho-size change per unit of wheel scroll.</summary>
    public float MouseZoomSpeed = 0.5f;
    public float ResetZoomSpeed = 5f;
    public float DefaultOrthoSize = 5f;
    /// <summary>x: smallest orthographic size (most zoomed in); y: cap on the largest.</summary>
    public Vector2 MinMaxOrthoSize = new(3f, 20f);
    public bool _handleUi = true;
    public Bounds2D DefaultBounds = new(new Vector2(-10f, -10f), new Vector2(10f, 10f));
    public EControlState EControlState;
    public Bounds2D CurrentBounds = new(new Vector2(-10f, -10f), new Vector2(10f, 10f));
    public float _zoomOverride;
    public float _zoomDelta;
    public Vector2 _panStartPos;
    public Vector2 _panPosition;
    /// <summary>Screen point (pixels) that zooming keeps fixed.</summary>
    public Vector2 _zoomPosition;
    public Bounds2D _adjustedBounds;
    public EControlState _oldEControlState;

    /// <summary>The camera's own node; the rig itself when the camera sits on the rig.</summary>
    public Transform? CameraTransform => CameraObject?.transform;

    /// <summary>The rig: the node this controller moves.</summary>
    public Transform Transform => transform;

    /// <summary>Raw bounds as (min x, min y, max x, max y); <see cref="SetBounds(Bounds2D)"/> also pulls the zoom in.</summary>
    public Vector4 Bounds
    {
        get => new(CurrentBounds.Min.X, CurrentBounds.Min.Y, CurrentBounds.Max.X, CurrentBounds.Max.Y);
        set => CurrentBounds = new Bounds2D(new Vector2(value.X, value.Y), new Vector2(value.Z, value.W));
    }

    public float Aspect => CameraObject?.aspect ?? (float)Screen.width / Math.Max(1, Screen.height);

    private float OrthoSize
    {
        get => CameraObject?.orthographicSize ?? DefaultOrthoSize;
        set
        {
            if (CameraObject != null) CameraObject.orthographicSize = value;
        }
    }

    public virtual void Init()
    {
        CurrentBounds = DefaultBounds;
        OrthoSize = DefaultOrthoSize;
    }

    /// <summary>Per-frame step: input, pan, zoom, overrides, then the subclass hook.</summary>
    public void LateTick()
    {
        if (InputEnabled)
        {
            HandleTouchInput();
            HandleMouseInput();
        }
        if (EControlState == EControlState.Panning) PanStep();
        if (EControlState == EControlState.Zooming) ZoomStep();
        if (OverrideZoom && CameraObject != null)
        {
            // Zoom about the rig's own screen point, so the override never drifts the view.
            var s = CameraObject.WorldToScreenPoint(transform.position);
            _zoomPosition = new Vector2(s.X, s.Y);
            SetZoom(_zoomOverride, true);
        }
        if (OverridePan) SetPan(PanOverride);
        OnLateTick();
    }

    protected virtual void OnLateTick() { }

    public void SetBounds(Bounds2D bounds)
    {
        CurrentBounds = bounds;
        var size = OrthoSize;
        if (size < MinMaxOrthoSize.X) OrthoSize = MinMaxOrthoSize.X;
        else if (size > GetMaxOrthoSize()) OrthoSize = GetMaxOrthoSize();
        transform.position = SetWithinBounds(transform.position);
    }

    public void SetBounds(float minX, float minY, float maxX, float maxY) =>
        SetBounds(new Bounds2D(new Vector2(MathF.Min(minX, maxX), MathF.Min(minY, maxY)), new Vector2(MathF.Max(minX, maxX), MathF.Max(minY, maxY))));

    /// <summary>Bounds from a sprite's drawn world box, seen along the rig's axes.</summary>
    public void SetBounds(SpriteRenderer mapSprite) => SetBounds(ToRigBounds(mapSprite.bounds));

    /// <summary>Bounds from a world box (e.g. the board's tiles), seen along the rig's axes.</summary>
    public void SetBounds(Bounds worldBox) => SetBounds(ToRigBounds(worldBox));

    /// <summary>The rectangle a world box covers in the rig's x/y axes.</summary>
    public Bounds2D ToRigBounds(Bounds worldBox)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var lo = worldBox.min;
        var hi = worldBox.max;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
            var r = ToRig(corner);
            min = Vector2.Min(min, new Vector2(r.X, r.Y));
            max = Vector2.Max(max, new Vector2(r.X, r.Y));
        }
        return new Bounds2D(min, max);
    }

    /// <summary>The position with its rig-axis x and y clamped so the whole view stays inside the bounds.</summary>
    public Vector3 SetWithinBounds(Vector3 position)
    {
        RefreshAdjustedBounds();
        var r = ToRig(position);
        r.X = Math.Clamp(r.X, _adjustedBounds.Min.X, _adjustedBounds.Max.X);
        r.Y = Math.Clamp(r.Y, _adjustedBounds.Min.Y, _adjustedBounds.Max.Y);
        return FromRig(r);
    }

    public float GetMaxOrthoSize()
    {
        var size = CurrentBounds.Size;
        return MathF.Min(MathF.Min(size.X * 0.5f / MathF.Max(Aspect, SizeEpsilon), size.Y * 0.5f), MinMaxOrthoSize.Y);
    }

    /// <summary>The ortho size, or with <paramref name="normalized"/> 0 (closest) to 1 (widest).</summary>
    public float GetZoom(bool normalized)
    {
        var size = OrthoSize;
        if (!normalized) return size;
        var min = MinMaxOrthoSize.X;
        var max = GetMaxOrthoSize();
        if (MathF.Abs(max - min) < SizeEpsilon) return 0f;
        return Math.Clamp((size - min) / (max - min), 0f, 1f);
    }

    /// <summary>Sets the normalized zoom keeping the point (rig-axis x, y) in place.</summary>
    public void SetZoom(float value, Vector2 point)
    {
        var old = OrthoSize;
        var size = SizeFromNormalized(value);
        OrthoSize = size;
        if (old > 0f)
        {
            var rig = ToRig(transform.position);
            var q = FromRig(new Vector3(point.X, point.Y, rig.Z));
            MoveRigBy((1f - size / old) * (q - transform.position));
        }
        OnZoomEvent?.Invoke(GetZoom(true));
    }

    /// <summary>Sets the normalized zoom; with <paramref name="transpose"/> the rig shifts toward <see cref="_zoomPosition"/>.</summary>
    public void SetZoom(float value, bool transpose)
    {
        var old = OrthoSize;
        var size = SizeFromNormalized(value);
        OrthoSize = size;
        if (transpose && old > 0f && CameraObject != null)
        {
            // Sampled after the resize, as scripted camera moves expect.
            var p = CameraObject.ScreenToWorldPoint(new Vector3(_zoomPosition, 0f));
            MoveRigBy((1f - size / old) * (p - transform.position));
        }
        OnZoomEvent?.Invoke(GetZoom(true));
    }

    public void SetPosition(Vector3 position, bool ignoreBounds = false) =>
        transform.position = ignoreBounds ? position : SetWithinBounds(position);

    /// <summary>Moves the rig toward the clamped position by at most <paramref name="amount"/>; negative moves away.</summary>
    public void MoveTo(Vector3 position, float amount)
    {
        var current = transform.position;
        var r = ToRig(position);
        r.Z = ToRig(current).Z;
        var target = SetWithinBounds(FromRig(r));
        var distance = Vector3.Distance(current, target);
        if (distance <= 0f || (amount >= 0f && distance <= amount))
        {
            transform.position = target;
            return;
        }
        transform.position = current + (target - current) / distance * amount;
    }

    /// <summary>Places the rig inside the adjusted bounds: (-1, -1) lower-left, (1, 1) upper-right.</summary>
    public void SetPan(Vector2 pan)
    {
        RefreshAdjustedBounds();
        var f = Vector2.Clamp((pan + Vector2.One) * 0.5f, Vector2.Zero, Vector2.One);
        var xy = _adjustedBounds.Min + f * (_adjustedBounds.Max - _adjustedBounds.Min);
        var depth = ToRig(transform.position).Z;
        transform.position = SetWithinBounds(FromRig(new Vector3(xy, depth)));
    }

    /// <summary>The world delta without the disallowed rig axes and without the rig's depth axis.</summary>
    public Vector3 ClampDelta(Vector3 delta)
    {
        var r = ToRig(delta);
        if (!AllowPanX) r.X = 0f;
        if (!AllowPanY) r.Y = 0f;
        r.Z = 0f;
        return FromRig(r);
    }

    /// <summary>Animates the normalized zoom, keeping <see cref="_zoomPosition"/> in place.</summary>
    public Task CameraZoomToAnimationAsync(float to, float zoomTime, AnimationCurve? zoomCurve, Action? onUpdate = null, Action? onComplete = null)
    {
        var tween = Tween.To(() => GetZoom(true), v => SetZoom(v, true), to, zoomTime).SetAutoKill();
        if (zoomCurve != null) tween.SetEase(zoomCurve);
        else tween.SetEase(Ease.Linear);
        tween.OnUpdate(() =>
        {
            onUpdate?.Invoke();
            OnZoomEvent?.Invoke(GetZoom(true));
        });
        tween.OnComplete(() => onComplete?.Invoke());
        return tween.ToTask();
    }

    /// <summary>Frame routine bringing the ortho size back to <see cref="DefaultOrthoSize"/>; run it with StartCoroutine.</summary>
    public IEnumerator ResetCameraZoom(float speed = -1f, float speedCorrection = 1f)
    {
        if (speed < 0f) speed = ResetZoomSpeed;
        var recorded = OrthoSize;
        while (MathF.Abs(OrthoSize - DefaultOrthoSize) > 0.001f)
        {
            OrthoSize = MathUtil.MoveTowards(OrthoSize, DefaultOrthoSize, Time.deltaTime * speed * speedCorrection);
            transform.position = SetWithinBounds(transform.position);
            // Something else widened the view meanwhile: leave it be.
            if (OrthoSize > recorded + 0.01f) yield break;
            recorded = OrthoSize;
            yield return null;
        }
        OrthoSize = DefaultOrthoSize;
        transform.position = SetWithinBounds(transform.position);
    }

    public void PushControlState(EControlState state)
    {
        _oldEControlState = EControlState;
        EControlState = state;
    }

    public void RollBackControlState() => EControlState = _oldEControlState;

    public void Enable(bool enable)
    {
        if (CameraObject == null) return;
        CameraObject.enabled = enable;
    }

    public static Vector2 ScreenCenter() => new(Screen.width / 2, Screen.height / 2);

    private void HandleTouchInput()
    {
        if (!Input.touchSupported) return;
        var count = Input.touchCount;
        if (count == 0 || (_handleUi && UIUtils.IsPointerOverUIObject()))
        {
            EControlState = EControlState.None;
            return;
        }
        if (count == 1)
        {
            var t = Input.GetTouch(0);
            switch (t.phase)
            {
                case TouchPhase.Began:
                    _panStartPos = t.position;
                    _panPosition = t.position;
                    PushControlState(EControlState.Panning);
                    break;
                case TouchPhase.Moved when EControlState == EControlState.Panning:
                    _panPosition = t.position;
                    break;
                case TouchPhase.Ended when EControlState == EControlState.Panning:
                    RollBackControlState();
                    break;
            }
            return;
        }
        if (count != 2) return;
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        if (a.phase == TouchPhase.Began || b.phase == TouchPhase.Began)
            PushControlState(EControlState.Zooming);
        else if ((a.phase == TouchPhase.Moved || b.phase == TouchPhase.Moved) && EControlState == EControlState.Zooming)
        {
            var previous = Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);
            var current = Vector2.Distance(a.position, b.position);
            _zoomDelta = (previous - current) * TouchZoomSpeed;
            _zoomPosition = (a.position + b.position) * 0.5f;
        }
        if ((a.phase == TouchPhase.Ended || b.phase == TouchPhase.Ended) && EControlState == EControlState.Zooming)
            EControlState = EControlState.None;
    }

    private void HandleMouseInput()
    {
        if (Input.touchSupported) return;
        // No gesture under way and the mouse neither pressed, held, released nor scrolled: whatever lies under the pointer,
        // this frame changes nothing, so the UI is not ray cast for it.
        if (EControlState == EControlState.None && Input.mouseScrollDelta.Y == 0f
            && !Input.GetMouseButtonDown(0) && !Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0)) return;
        if (_handleUi && UIUtils.IsPointerOverUIObject())
        {
            EControlState = EControlState.None;
            return;
        }
        var mouse = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (Input.GetMouseButtonDown(0))
        {
            _panStartPos = mouse;
            _panPosition = mouse;
            PushControlState(EControlState.Panning);
        }
        if (Input.GetMouseButton(0)) _panPosition = mouse;
        if (Input.GetMouseButtonUp(0)) RollBackControlState();
        var scroll = Input.mouseScrollDelta.Y;
        if (scroll != 0f)
        {
            if (EControlState != EControlState.Zooming) PushControlState(EControlState.Zooming);
            _zoomDelta = MouseZoomSpeed * -scroll;
            _zoomPosition = mouse;
        }
        else if (EControlState == EControlState.Zooming)
            RollBackControlState();
        if (EControlState == EControlState.Panning && !Input.GetMouseButton(0)) EControlState = EControlState.None;
    }

    private void PanStep()
    {
        if (CameraObject == null) return;
        var start = CameraObject.ScreenToWorldPoint(new Vector3(_panStartPos, 0f));
        var current = CameraObject.ScreenToWorldPoint(new Vector3(_panPosition, 0f));
        _panStartPos = _panPosition;
        var delta = ClampDelta(start - current) * PanSpeed;
        transform.position = SetWithinBounds(transform.position + delta);
    }

    private void ZoomStep()
    {
        var old = OrthoSize;
        var size = old + _zoomDelta;
        if (size < MinMaxOrthoSize.X) size = MinMaxOrthoSize.X;
        else if (size > GetMaxOrthoSize()) size = GetMaxOrthoSize();
        if (CameraObject != null && old > 0f)
        {
            // Sampled before the resize so the point under the pointer stays exactly where it is.
            var p = CameraObject.ScreenToWorldPoint(new Vector3(_zoomPosition, 0f));
            OrthoSize = size;
            MoveRigBy((1f - size / old) * (p - transform.position));
        }
        else OrthoSize = size;
        OnZoomEvent?.Invoke(GetZoom(true));
    }

    private void MoveRigBy(Vector3 delta) => transform.position = SetWithinBounds(transform.position + ClampDelta(delta));

    private float SizeFromNormalized(float value) =>
        MinMaxOrthoSize.X + Math.Clamp(value, 0f, 1f) * (GetMaxOrthoSize() - MinMaxOrthoSize.X);

    // A view wider than the bounds holds the rig on their centre along that axis.
    private void RefreshAdjustedBounds()
    {
        var s = OrthoSize;
        var w = s * Aspect;
        float lx = CurrentBounds.Min.X + w, ux = CurrentBounds.Max.X - w;
        float ly = CurrentBounds.Min.Y + s, uy = CurrentBounds.Max.Y - s;
        if (lx > ux) lx = ux = (CurrentBounds.Min.X + CurrentBounds.Max.X) * 0.5f;
        if (ly > uy) ly = uy = (CurrentBounds.Min.Y + CurrentBounds.Max.Y) * 0.5f;
        _adjustedBounds = new Bounds2D(new Vector2(lx, ly), new Vector2(ux, uy));
    }

    // World direction into the rig's axes: rotation and scale, no translation.
    protected Vector3 ToRig(Vector3 world) => Vector3.TransformNormal(world, transform.worldToLocalMatrix);

    protected Vector3 FromRig(Vector3 rig) => Vector3.TransformNormal(rig, transform.localToWorldMatrix);
}
