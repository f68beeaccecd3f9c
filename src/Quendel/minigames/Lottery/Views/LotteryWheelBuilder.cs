/*
 * Builds the ticket wheel as an object tree and hands the parts to LotteryWheelView. Create makes
 * the root inactive, adds the input reader and the rotor, fills the rotor with tickets from
 * Ticket, then adds the hints and wires the view last. The root is returned still inactive, so the
 * caller has to switch it on. Much of the code deals with axes: ticket slots and the pull hint are
 * pitched so that their local z points up, and a child turned back by 90 degrees keeps the
 * pictures upright.
 */
using Zorodes.Engine.Physics;

namespace Lottery.Views;

/// <summary>
/// Builds the wheel: nine tickets standing on a ring around a vertical axis, each slot's own transform being the
/// rotation view's section, the input reader, and the two hints.
/// </summary>
public static class LotteryWheelBuilder
{
    public const int TicketsAmount = 9;
    /// <summary>
    /// Nine slots are 40 degrees apart, so neighbouring centres are 2 × 2.7 × sin 20° ≈ 1.85 apart,
    /// which leaves room for tickets 1.6 wide. A smaller radius or more tickets needs this checked
    /// again.
    /// </summary>
    public const float Radius = 2.7f;
    public static readonly Vector2 TicketSize = new(1.6f, 1f);
    public const string SpinHintKey = "Lottery/hint.swipe";
    public const string PullHintKey = "Lottery/hint.pull";

    /// <summary>Pixels of upward travel that pull a ticket out.</summary>
    public const float PullPixels = 140f;

    public const float PullDistance = 0.9f;

    public static LotteryWheelView Create(Transform parent, TicketsVisualStorage storage, Camera camera)
    {
        var root = new GameObject("LotteryWheel");
        // Inactive while it is built, so that Awake and OnEnable of the added components wait
        // until their fields are set.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        var view = root.AddComponent<LotteryWheelView>();
        var input = root.AddComponent<RotationInputView>();
        view._inputView = input;
        view._cameraSource = () => camera;
        view._ticketDragDistance = PullDistance;
        // The pull follows the finger: the full distance takes PullPixels of travel.
        view._ticketDragResistance = PullPixels * 0.1f / PullDistance;
        view._centerTicketAutoForwardingDistance = 0.12f;

        var axle = new GameObject("Axle");
        axle.transform.SetParent(root.transform, false);
        axle.transform.localScale = new Vector3(0.25f, 1.6f, 0.25f);
        axle.AddComponent<MeshRenderer>().shape = PrimitiveShape.Cylinder;
        axle.GetComponent<MeshRenderer>()!.color = Color.FromHex("#8A93A8");

        var rotor = new GameObject("Rotor");
        rotor.transform.SetParent(root.transform, false);
        var rotation = rotor.AddComponent<WheelRotationView>();
        rotation._inputView = input;
        // The camera looks at the wheel from its front, so a drag to the right turns the front slot to the right.
        rotation._dragSensitivity = -0.5f;
        view._wheelRotationView = rotation;
        for (var i = 0; i < TicketsAmount; i++)
        {
            var ticket = Ticket(rotor.transform, i, storage);
            // Both lists are filled in the same order, so one index means the same ticket in the
            // view and in the rotation.
            view._tickets.Add(ticket);
            rotation._sections.Add(ticket.transform);
        }
        // Comes after the loop, when the input and the full list of sections are in place.
        rotation.Wire();
        var layout = root.AddComponent<LotterySelectionCustomizer>();
        layout._ticketsAmount = TicketsAmount;
        layout._parent = rotor.transform;
        layout._ticketTemplate = view._tickets[0];

        view._beginDragTooltip = SpinHint(root.transform, camera);
        view._verticalDragTooltip = PullHint(root.transform, camera);
        view.Wire();
        return view;
    }

    private static SelectableTicketView Ticket(Transform rotor, int index, TicketsVisualStorage storage)
    {
        // Slot 0 gets yaw 0 and stands at (0, 0, -2.7), the side nearest the camera; slot 1 is 40
        // degrees further round, and slot 8 is at 320.
        var yaw = index * 360f / TicketsAmount;
        var go = new GameObject("Ticket" + index);
        go.transform.SetParent(rotor, false);
        go.transform.localPosition = Vector3.Transform(new Vector3(0f, 0f, -Radius), MathUtil.FromEuler(new Vector3(0f, yaw, 0f)));
        // The slot's forward axis points up, so the pull raises the ticket out of the wheel and the front stand lifts it.
        go.transform.localRotation = MathUtil.FromEuler(new Vector3(-90f, yaw, 0f));
        var collider = go.AddComponent<BoxCollider>();
        // Sized in the pitched frame, where z runs up the ticket and y through its thickness,
        // hence the ticket's height in the third place.
        collider.size = new Vector3(TicketSize.X, 0.05f, TicketSize.Y);
        var view = go.AddComponent<SelectableTicketView>();
        view._ticketsVisualStorage = storage;
        view._ticketWidth = TicketSize.X;

        var visual = new GameObject("Visual");
        visual.transform.SetParent(go.transform, false);
        // Cancels the slot's -90 pitch, so the pictures below can be laid out in plain x and y.
        visual.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        // Without a sprite, Quad leaves the scale at 1, so a picture assigned later appears at the
        // size its own pixels per unit give it. The layers are stacked along z, with smaller
        // values nearer the camera: back 0.01, front 0, cover -0.01, blackout -0.02.
        view._frontRenderer = LotteryArt.Quad(visual.transform, "Front", null, TicketSize, Color.white, Vector3.Zero);
        var back = LotteryArt.Quad(visual.transform, "Back", null, TicketSize, Color.white, new Vector3(0f, 0f, 0.01f));
        back.transform.localRotation = MathUtil.FromEuler(new Vector3(0f, 180f, 0f));
        view._backRenderer = back;
        var window = TicketArtPainter.CoverWindow;
        // The cover object stays at the ticket's centre, and the pivot carries the shift to the
        // window. For example, a window with y 0.4 and height 0.4 has its centre at 0.6, which
        // gives a coverDrop of -0.1 and a pivot y of 0.5 + 0.1 / 0.4 = 0.75.
        var coverDrop = (0.5f - (window.y + window.height / 2f)) * TicketSize.Y;
        view._coverPivot = new Vector2(0.5f, 0.5f - coverDrop / (window.height * TicketSize.Y));
        view._erasableSprite = LotteryArt.Quad(visual.transform, "Cover", null, Vector2.One, Color.white, new Vector3(0f, 0f, -0.01f));
        view._blackoutSprite = LotteryArt.Quad(visual.transform, "Blackout", LotteryArt.White, TicketSize, new Color(0f, 0f, 0f, 0f), new Vector3(0f, 0f, -0.02f));

        var animator = go.AddComponent<Animator>();
        // The clip is built around the slot's rest position, so the position must be set before
        // this call.
        animator.runtimeAnimatorController = SelectionController(go.transform.localPosition);
        view._animator = animator;
        view.TakePose();
        return view;
    }

    private static AnimatorController SelectionController(Vector3 rest)
    {
        var controller = new AnimatorController("LotteryTicket");
        controller.AddState(SelectableTicketView.IdleState, null);
        const float length = 0.6f;
        // The fly-off starts at PullDistance above rest, where a fully pulled ticket already is,
        // so there is no jump. The rise is quadratic and the shrink linear: at 0.3 s the ticket is
        // 0.9 + 0.75 = 1.65 up at scale 0.65, and at 0.6 s it is 3.9 up at 0.3.
        var clip = AnimationClip.Create(SelectableTicketView.SelectionState, length)
            .PositionTrack("", t => rest + new Vector3(0f, PullDistance + 3f * (t / length) * (t / length), 0f))
            .ScaleTrack("", t => Vector3.One * float.Lerp(1f, 0.3f, t / length));
        controller.AddState(SelectableTicketView.SelectionState, clip);
        return controller;
    }

    private static HorizontalTooltipView SpinHint(Transform wheel, Camera camera)
    {
        var go = new GameObject("SpinHint");
        go.transform.SetParent(wheel, false);
        go.transform.localPosition = new Vector3(0f, -1.05f, -Radius - 0.6f);
        var view = go.AddComponent<HorizontalTooltipView>();
        // Starts fully transparent, as the tooltip fades it in from zero.
        view._sprite = LotteryArt.Quad(go.transform, "Arrows", LotteryArt.SideArrows, new Vector2(1.2f, 0.45f), new Color(1f, 1f, 1f, 0f), Vector3.Zero);
        var label = LotteryArt.Label(go.transform, "Label", camera, 0.2f, new Vector3(0f, -0.45f, 0f), Color.white);
        label.text = LotteryArt.Text(SpinHintKey, "Swipe left or right to turn the wheel");
        view._label = label;
        go.AddComponent<LotteryHintText>().Bind(label, SpinHintKey, "Swipe left or right to turn the wheel");
        // Off until the tooltip's Show switches it on after its delay; each switching on also
        // makes LotteryHintText fetch the text again.
        go.SetActive(false);
        return view;
    }

    private static VerticalDragTooltipView PullHint(Transform wheel, Camera camera)
    {
        // The hint's loop moves its local z; in this frame z points up, so the marker rises beside the front ticket.
        var frame = new GameObject("PullHintFrame");
        frame.transform.SetParent(wheel, false);
        frame.transform.localPosition = new Vector3(0f, 0.75f, -Radius - 0.6f);
        frame.transform.localRotation = MathUtil.FromEuler(new Vector3(-90f, 0f, 0f));
        var go = new GameObject("PullHint");
        go.transform.SetParent(frame.transform, false);
        var view = go.AddComponent<VerticalDragTooltipView>();
        view._moveHeight = 0.5f;
        var visual = new GameObject("Visual");
        visual.transform.SetParent(go.transform, false);
        visual.transform.localRotation = MathUtil.FromEuler(new Vector3(90f, 0f, 0f));
        // The arrow's left edge is at 1.05 - 0.2 = 0.85, just clear of the front ticket's edge at
        // 0.8.
        view._sprite = LotteryArt.Quad(visual.transform, "Arrow", LotteryArt.UpArrow, new Vector2(0.4f, 0.6f), new Color(1f, 1f, 1f, 0f), new Vector3(1.05f, 0f, 0f));
        // The label hangs on the wheel and not on the moving hint, so it stays still while the
        // arrow loops. That is why it is handed over as a separate object and switched off
        // separately below.
        var label = LotteryArt.Label(wheel, "PullHintLabel", camera, 0.2f, new Vector3(0f, -1.05f, -Radius - 0.6f), Color.white);
        label.text = LotteryArt.Text(PullHintKey, "Pull a ticket up to take it");
        label.gameObject.AddComponent<LotteryHintText>().Bind(label, PullHintKey, "Pull a ticket up to take it");
        view._label = label;
        view._labelObject = label.gameObject;
        go.SetActive(false);
        label.gameObject.SetActive(false);
        return view;
    }
}
