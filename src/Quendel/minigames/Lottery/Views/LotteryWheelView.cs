/*
 * Turns wheel focus and vertical drags into the choice of one ticket. Wire subscribes to the wheel
 * and the input view, Show resets the flags and tickets for a new round, and focus events record
 * which ticket may be pulled. A drag that hits that ticket moves it forward until full distance,
 * which locks the view, switches input off and raises TicketSelected. Until that lock LateUpdate
 * shades and places the tickets; the lock lasts until the next Show.
 */
using Zorodes.Engine.Physics;

namespace Lottery.Views;

/// <summary>
/// The wheel of tickets: darkens the tickets away from the front and stands the front ones forward, shows the hints,
/// and lets the player pull the focused ticket out with an upward drag that starts on it.
/// </summary>
public class LotteryWheelView : MonoBehaviour
{
    public event Action<int>? TicketSelected;

    public RotationInputView? _inputView;
    public WheelRotationView? _wheelRotationView;
    public HorizontalTooltipView? _beginDragTooltip;
    public VerticalDragTooltipView? _verticalDragTooltip;
    public List<SelectableTicketView> _tickets = new();
    public float _ticketAutoBlackoutAlpha = 0.8f;
    public float _centerTicketAutoForwardingDistance = 0.01f;
    public float _ticketDragResistance = 0.03f;
    public float _ticketDragDistance = 0.5f;

    /// <summary>The camera a pull is hit-tested through; the scene's main camera when not set.</summary>
    public Func<Camera?> _cameraSource = static () => Camera.main;

    /// <summary>
    /// Position in _tickets as reported by the wheel, not the ticket's ViewNumber. It is stored
    /// unchecked, so a range test must come before it is used as an index.
    /// </summary>
    private int _focusedTicketNumber;
    private bool _isTicketVerticalDragging;
    private bool _selectionConfirming;
    /// <summary>
    /// Set by a spin and cleared by Show, so focus changes before the round's first spin do not
    /// bring up the vertical tooltip.
    /// </summary>
    private bool _wasFirstDragging;
    private Vector2 _dragStartPos;
    /// <summary>
    /// Local position of the ticket when its pull began, the base that OnPullMoved adds the travel
    /// to.
    /// </summary>
    private Vector3 _cachedTicketPos = new(float.NegativeInfinity);
    private Camera? _camera;
    private bool _wired;

    public int FocusedTicketNumber => _focusedTicketNumber;
    public bool IsPulling => _isTicketVerticalDragging;
    public bool IsSelected => _selectionConfirming;

    protected override void Awake() => Wire();

    /// <summary>
    /// Subscribes once, however often it is called. Both views must be assigned before the first
    /// call: a null one is skipped, and later calls return early.
    /// </summary>
    public void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (_wheelRotationView is not null)
        {
            _wheelRotationView.DragStartedEvent += OnSpinStarted;
            _wheelRotationView.SectionFocused += OnTicketFocused;
        }
        if (_inputView is not null)
        {
            _inputView.OnVerticalDragStarted += OnPullStarted;
            _inputView.OnDragVertical += OnPullMoved;
            _inputView.OnVerticalDragEnded += OnPullEnded;
        }
    }

    public void Initialize(Vector3 pos) => transform.position = pos;

    public void Show(IReadOnlyList<int> nums, string language)
    {
        _isTicketVerticalDragging = false;
        _selectionConfirming = false;
        _wasFirstDragging = false;
        _cachedTicketPos = new Vector3(float.NegativeInfinity);
        _verticalDragTooltip?.Hide();
        _beginDragTooltip?.Show();
        _inputView?.EnableInput(true);
        gameObject.SetActive(true);
        for (var k = 0; k < _tickets.Count; k++)
        {
            _tickets[k].ResetState();
            // Tickets beyond the end of nums take their own index: with nums 7, 3 and four
            // tickets, the numbers become 7, 3, 2, 3.
            _tickets[k].Initialize(k < nums.Count ? nums[k] : k, language);
        }
        _wheelRotationView?.Show();
    }

    public void Hide()
    {
        // Undoes a pull or selection move, so the focused ticket is back in its resting pose
        // before the wheel is hidden.
        if (_focusedTicketNumber >= 0 && _focusedTicketNumber < _tickets.Count) _tickets[_focusedTicketNumber].ResetState();
        _wheelRotationView?.Hide();
        gameObject.SetActive(false);
    }

    public Task MoveSelectedToErasingSocket() =>
        _focusedTicketNumber >= 0 && _focusedTicketNumber < _tickets.Count ? _tickets[_focusedTicketNumber].PlaySelectingAnimation() : Task.CompletedTask;

    protected override void LateUpdate()
    {
        // After a selection the forward stand would put the pulled ticket back near its resting
        // place.
        if (_selectionConfirming) return;
        HighlightTickets();
    }

    /// <summary>The darkening and the forward stand of every ticket from its world yaw.</summary>
    public void HighlightTickets()
    {
        for (var i = 0; i < _tickets.Count; i++)
        {
            var ticket = _tickets[i];
            if (ticket.transform.parent is null) continue;
            // With the default settings, a ticket 15 degrees off the front gets t = 0.5, so alpha
            // 0.4 and a forward step of 0.005.
            var t = FrontFactor(WorldYaw(ticket.transform));
            ticket.SetBlackout(t * _ticketAutoBlackoutAlpha);
            // The pull owns this ticket's position; placing it from its root here would cancel the
            // drag. It is still shaded.
            if (i == _focusedTicketNumber && _isTicketVerticalDragging) continue;
            ticket.MoveForwardFromRoot(_centerTicketAutoForwardingDistance * (1f - t));
        }
    }

    /// <summary>0 at the front, 1 at 30 degrees off it and beyond.</summary>
    public static float FrontFactor(float yaw) => MathF.Min(MathF.Abs(WheelRotationView.WrapSigned(yaw)), 30f) / 30f;

    /// <summary>The turn of a transform about the world's up axis, read from its right vector so a tilt does not disturb it.</summary>
    public static float WorldYaw(Transform t) => YawOf(t.rotation);

    public static float YawOf(Quaternion rotation)
    {
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        // A turn of 90 degrees carries the right vector to (0, 0, -1), and Atan2(1, 0) gives 90
        // back.
        return MathF.Atan2(-right.Z, right.X) * MathUtil.Rad2Deg;
    }

    private void OnSpinStarted()
    {
        _beginDragTooltip?.Hide();
        _verticalDragTooltip?.Hide();
        _wasFirstDragging = true;
    }

    private void OnTicketFocused(int index)
    {
        _focusedTicketNumber = index;
        if (_wasFirstDragging) _verticalDragTooltip?.Show();
    }

    private void OnPullStarted()
    {
        // A missing wheel counts as standing still. The range test here is also what lets
        // OnPullMoved index _tickets without one.
        if (_wheelRotationView?.IsWheelMoving == true || _selectionConfirming || _focusedTicketNumber < 0 || _focusedTicketNumber >= _tickets.Count) return;
        var pointer = _inputView?.PointerPosition ?? Vector2.Zero;
        var ticket = _tickets[_focusedTicketNumber];
        if (!HitsTicket(pointer, ticket)) return;
        _beginDragTooltip?.Hide();
        _verticalDragTooltip?.Hide();
        _cachedTicketPos = ticket.transform.localPosition;
        // The input view reports the drag only after its threshold is crossed, so this is the
        // pointer's place at that moment, not at the press. Travel therefore starts from 0 and the
        // ticket does not jump.
        _dragStartPos = pointer;
        _isTicketVerticalDragging = true;
    }

    private bool HitsTicket(Vector2 pointer, SelectableTicketView ticket)
    {
        _camera ??= _cameraSource();
        // The first camera found is kept; once it is destroyed, the source is asked again on each
        // hit test.
        var cam = _camera is { IsDestroyed: false } ? _camera : _cameraSource();
        if (cam is null) return false;
        if (!Physics.Raycast(cam.ScreenPointToRay(pointer), out var hit)) return false;
        return hit.collider is not null && hit.collider.gameObject == ticket.gameObject;
    }

    // The pull moves by the pointer's travel from where the pull began, not by each frame's step.
    private void OnPullMoved(Vector2 delta)
    {
        if (!_isTicketVerticalDragging || _selectionConfirming) return;
        var pointerY = (_inputView?.PointerPosition ?? Vector2.Zero).Y;
        // With the defaults a rise of 0.06 gives 0.06 * 0.1 / 0.03 = 0.2, and 0.15 reaches the
        // full 0.5. Moving below the start clamps to 0.
        var distance = Math.Clamp((pointerY - _dragStartPos.Y) * 0.1f / _ticketDragResistance, 0f, _ticketDragDistance);
        var ticket = _tickets[_focusedTicketNumber];
        ticket.MoveForward(distance, _cachedTicketPos);
        if (distance < _ticketDragDistance) return;
        // State is settled before the event, so listeners see IsSelected as true and a handler
        // that calls Show keeps its reset. Disabling input drops the press, so no OnPullEnded
        // follows and the dragging flag has to be cleared here.
        _isTicketVerticalDragging = false;
        _selectionConfirming = true;
        _inputView?.EnableInput(false);
        TicketSelected?.Invoke(ticket.ViewNumber);
    }

    private void OnPullEnded()
    {
        // Ends a pull released short of full distance. The ticket is not moved here: with the flag
        // off, the next HighlightTickets returns it to its place.
        _isTicketVerticalDragging = false;
        _cachedTicketPos = new Vector3(float.NegativeInfinity);
    }

    protected override void OnDestroy()
    {
        if (_wheelRotationView is not null)
        {
            _wheelRotationView.DragStartedEvent -= OnSpinStarted;
            _wheelRotationView.SectionFocused -= OnTicketFocused;
        }
        if (_inputView is not null)
        {
            _inputView.OnVerticalDragStarted -= OnPullStarted;
            _inputView.OnDragVertical -= OnPullMoved;
            _inputView.OnVerticalDragEnded -= OnPullEnded;
        }
        TicketSelected = null;
    }
}
