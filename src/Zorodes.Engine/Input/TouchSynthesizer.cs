/*
 * Runs a small state machine that turns pointer, button and wheel state into one or two fingers.
 * Update, called once per frame, either starts a gesture through Begin or picks the phase of the
 * running one; both paths end in Emit, which places the fingers and has Set store them. Callers
 * then read Count and Get. The ending frame still reports its touches, and the following Update
 * clears the gesture before looking for a new one.
 */
using System.Numerics;

namespace Zorodes.Engine.InputSystem;

/// <summary>
/// Turns the mouse into touches the way a phone would report them: the left button is one finger; right or middle
/// drag is a two-finger pan; Ctrl/Alt + left drag is a pinch around the press point; the wheel is a pinch around the
/// pointer that ends a few frames after the wheel stops. A gesture keeps its kind from press to release, and every
/// touch reports Began, then Moved or Stationary, then Ended for one frame.
/// </summary>
internal sealed class TouchSynthesizer
{
    public const float PanFingerOffset = 120f;
    public const float WheelStartDistance = 240f;
    public const float WheelStepFactor = 1.1f;
    public const int WheelIdleFrames = 8;

    private readonly Touch[] _touches = new Touch[2];
    /// <summary>
    /// Positions from the previous emit, per finger, from which Set derives the movement delta.
    /// </summary>
    private readonly Vector2[] _last = new Vector2[2];
    private PointerGesture _gesture;
    private Vector2 _anchor;
    private float _wheelDistance;
    /// <summary>
    /// Scroll that started the wheel gesture, held back until the frame after Began.
    /// </summary>
    private float _wheelPending;
    private int _idle;
    /// <summary>
    /// Set when press and release fell within one frame, so that the next Update reports Ended.
    /// </summary>
    private bool _endNext;
    private bool _endedLastFrame;

    public int Count { get; private set; }
    public PointerGesture Gesture => _gesture;

    /// <summary>
    /// Does not check Count, so an index at or past Count returns a touch left from an earlier
    /// frame.
    /// </summary>
    public Touch Get(int index) => _touches[index];

    /// <summary>
    /// Anchor, wheel distance and last positions may stay stale, because starting a gesture
    /// overwrites them before they are read.
    /// </summary>
    public void Reset()
    {
        Count = 0;
        _gesture = PointerGesture.None;
        _endNext = false;
        _endedLastFrame = false;
        _idle = 0;
        _wheelPending = 0f;
    }

    public void Update(InputSourceState s, float dt)
    {
        if (_endedLastFrame)
        {
            _gesture = PointerGesture.None;
            _endedLastFrame = false;
        }
        Count = 0;
        var pos = s.pointerPosition;
        const int left = 1, right = 2, middle = 4;

        if (_gesture == PointerGesture.None)
        {
            // Modifiers are read only when a gesture starts, so releasing Ctrl midway leaves a
            // pinch a pinch.
            var modifier = s.IsHeld(KeyCode.LeftControl) || s.IsHeld(KeyCode.RightControl) || s.IsHeld(KeyCode.LeftAlt) || s.IsHeld(KeyCode.RightAlt);
            // Held counts as well as pressed, so a button that cut a wheel gesture short starts
            // its own gesture on the next Update.
            if ((s.buttonsPressed & left) != 0 || (s.buttonsHeld & left) != 0)
                Begin(modifier ? PointerGesture.Pinch : PointerGesture.Single, pos, dt, (s.buttonsHeld & left) == 0);
            else if ((s.buttonsPressed & (right | middle)) != 0 || (s.buttonsHeld & (right | middle)) != 0)
                Begin(PointerGesture.Pan, pos, dt, (s.buttonsHeld & (right | middle)) == 0);
            else if (s.scroll.Y != 0f)
            {
                _wheelDistance = WheelStartDistance;
                _wheelPending = s.scroll.Y;
                _idle = 0;
                Begin(PointerGesture.Wheel, pos, dt, false);
            }
            return;
        }

        var phase = TouchPhase.Moved;
        switch (_gesture)
        {
            case PointerGesture.Single:
            case PointerGesture.Pinch:
                if (_endNext || (s.buttonsHeld & left) == 0) phase = TouchPhase.Ended;
                break;
            case PointerGesture.Pan:
                if (_endNext || (s.buttonsHeld & (right | middle)) == 0) phase = TouchPhase.Ended;
                break;
            case PointerGesture.Wheel:
                if (s.buttonsPressed != 0 || s.buttonsHeld != 0)
                {
                    phase = TouchPhase.Ended;
                    break;
                }
                // Began shows the starting spacing, so the first notch is applied here and appears
                // as movement: 240 becomes 264 for a turn of 1.
                var turn = _wheelPending + s.scroll.Y;
                _wheelPending = 0f;
                if (turn != 0f)
                {
                    _wheelDistance = Math.Clamp(_wheelDistance * MathF.Pow(WheelStepFactor, turn), 8f, 100000f);
                    _idle = 0;
                }
                else if (++_idle >= WheelIdleFrames) phase = TouchPhase.Ended;
                break;
        }
        _endNext = false;
        Emit(pos, phase, dt);
        if (phase == TouchPhase.Ended) _endedLastFrame = true;
    }

    private void Begin(PointerGesture gesture, Vector2 pos, float dt, bool releasedAlready)
    {
        _gesture = gesture;
        _anchor = pos;
        _endNext = releasedAlready;
        Emit(pos, TouchPhase.Began, dt);
    }

    private void Emit(Vector2 pos, TouchPhase phase, float dt)
    {
        Vector2 a, b = default;
        var two = true;
        switch (_gesture)
        {
            case PointerGesture.Single:
                a = pos;
                two = false;
                break;
            case PointerGesture.Pinch:
                a = pos;
                // Mirrors the pointer through the press point: pressed at x 100 and dragged to
                // 130, the second finger sits at 70.
                b = 2f * _anchor - pos;
                break;
            case PointerGesture.Pan:
                a = pos;
                b = pos + new Vector2(PanFingerOffset, 0f);
                break;
            default:
                var half = new Vector2(_wheelDistance * 0.5f, 0f);
                a = _anchor - half;
                b = _anchor + half;
                break;
        }
        Set(0, a, phase, dt);
        if (two) Set(1, b, phase, dt);
        Count = two ? 2 : 1;
    }

    private void Set(int i, Vector2 p, TouchPhase phase, float dt)
    {
        // A new finger has no earlier position in this gesture, so its delta is zero rather than a
        // jump from the last one.
        var delta = phase == TouchPhase.Began ? Vector2.Zero : p - _last[i];
        // Decided per finger, and only for Moved, so Began and Ended survive a pointer that stands
        // still.
        if (phase == TouchPhase.Moved && delta == Vector2.Zero) phase = TouchPhase.Stationary;
        _touches[i] = new Touch
        {
            fingerId = i,
            position = p,
            rawPosition = p,
            deltaPosition = delta,
            deltaTime = dt,
            tapCount = 1,
            phase = phase,
            pressure = 1f,
        };
        _last[i] = p;
    }
}
