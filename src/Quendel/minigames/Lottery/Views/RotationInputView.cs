/*
 * Turns pointer readings into tap and drag events, one reading per Step, which Update calls each
 * frame. A press starts on Down, gets its axis once movement along X or Y reaches the threshold,
 * and keeps that axis until the next Down. On the reading that settles the axis, the begin event
 * comes first and the first move event follows.
 */
namespace Lottery.Views;

/// <summary>Splits each press into a tap, a horizontal drag or a vertical drag by a pixel threshold.</summary>
public class RotationInputView : MonoBehaviour
{
    public event Action? HorizontalDragBegun;
    public event Action? OnVerticalDragStarted;
    public event Action<Vector2>? DragHorizontal;
    public event Action<Vector2>? OnDragVertical;
    public event Action? OnDragEnded;
    public event Action? HorizontalDragEnded;
    public event Action? OnVerticalDragEnded;
    public event Action? Tapped;

    public float _inputThreshold = 15f;

    /// <summary>Where the pointer comes from; the engine's mouse by default, a script in tests and tester commands.</summary>
    public Func<LotteryPointer> _pointer = LotteryPointer.FromInput;

    private bool _isDragging;
    private bool _axisChosen;
    private bool _dragRecognized;
    /// <summary>
    /// Meaningful only while _axisChosen is true; otherwise it may still hold the previous press's
    /// axis.
    /// </summary>
    private bool _isHorizontal;
    private Vector2 _startPos;
    /// <summary>
    /// Updated on Down and while held, but not by the release reading or by movement without a
    /// press.
    /// </summary>
    private Vector2 _lastPos;

    /// <summary>The position of the last pointer reading, for hit tests of a drag that just began.</summary>
    public Vector2 PointerPosition => _lastPos;

    public void EnableInput(bool enable)
    {
        // Drops the current press without any end event; after enabling again, a new Down is
        // needed.
        if (!enable) _isDragging = false;
        enabled = enable;
    }

    protected override void Update() => Step(_pointer());

    public void Step(LotteryPointer pointer)
    {
        if (pointer.Down)
        {
            _isDragging = true;
            _axisChosen = false;
            _dragRecognized = false;
            _startPos = _lastPos = pointer.Position;
        }
        if (pointer.Up && _isDragging)
        {
            _isDragging = false;
            // A recognized drag that returns to its start is still no tap. With the threshold at
            // 15, a release 12 across and 12 up is about 17 away, so it is no tap either; if no
            // axis was chosen, only OnDragEnded is raised.
            if (Vector2.Distance(_startPos, pointer.Position) < _inputThreshold && !_dragRecognized)
            {
                Tapped?.Invoke();
                return;
            }
            OnDragEnded?.Invoke();
            if (!_axisChosen) return;
            if (_isHorizontal) HorizontalDragEnded?.Invoke();
            else OnVerticalDragEnded?.Invoke();
            return;
        }
        if (!pointer.Held || !_isDragging) return;
        // Step since the previous reading. With X going 0, 8, 20, the drag begins at 20 and
        // reports 12; the first 8 are not replayed.
        var delta = pointer.Position - _lastPos;
        _lastPos = pointer.Position;
        if (!_dragRecognized)
        {
            var dx = MathF.Abs(pointer.Position.X - _startPos.X);
            var dy = MathF.Abs(pointer.Position.Y - _startPos.Y);
            if (dx >= _inputThreshold || dy >= _inputThreshold)
            {
                _dragRecognized = true;
                _axisChosen = true;
                // A tie counts as vertical.
                _isHorizontal = dx > dy;
                if (_isHorizontal) HorizontalDragBegun?.Invoke();
                else OnVerticalDragStarted?.Invoke();
            }
        }
        if (!_axisChosen) return;
        if (_isHorizontal) DragHorizontal?.Invoke(delta);
        else OnDragVertical?.Invoke(delta);
    }

    protected override void OnDestroy()
    {
        HorizontalDragBegun = null;
        OnVerticalDragStarted = null;
        DragHorizontal = null;
        OnDragVertical = null;
        OnDragEnded = null;
        HorizontalDragEnded = null;
        OnVerticalDragEnded = null;
        Tapped = null;
    }
}
