/*
 * Plays the ticket wheel through scripted pointer input and checks focus, pulling a ticket out,
 * spinning, snapping and highlighting. Each test builds a rig with a location, a wheel and a
 * pointer queue, then queues presses and moves and runs frames so that the wheel consumes them.
 * Selected numbers and focused slots are collected from the wheel's events. The highlighting test
 * instead turns the wheel directly and asks for the highlight itself.
 */
using System.Numerics;
using Lottery.Data;
using Lottery.Views;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;
using Quendel.Tests.Minigames;

namespace Quendel.Tests.Lottery;

public sealed class LotteryWheelTests : MinigameFrameFixture
{
    public LotteryWheelTests() : base(1f / 60f) { }

    private sealed class Rig
    {
        public required LotteryLocationView Location;
        public required LotteryWheelView Wheel;
        /// <summary>
        /// Each read by the input view takes one entry. Once the queue is empty it gets the default
        /// pointer, which is neither pressed, held nor released.
        /// </summary>
        public readonly Queue<LotteryPointer> Pointer = new();
        public readonly List<int> Selected = new();
        public readonly List<int> Focused = new();
    }

    /// <summary>
    /// The handlers are attached before the wheel is shown, because showing it already focuses slot
    /// 0 and a later subscriber would miss that event. The nine tickets carry the numbers 40 to 48,
    /// so slot and number cannot be mistaken for each other.
    /// </summary>
    private Rig Build()
    {
        var parent = new GameObject("LotteryFeature");
        var location = LotteryLocationBuilder.Create(parent.transform);
        var wheel = LotteryWheelBuilder.Create(location.transform, new TicketsVisualStorage(), location._camera!);
        var rig = new Rig { Location = location, Wheel = wheel };
        wheel._inputView!._pointer = () => rig.Pointer.TryDequeue(out var p) ? p : default;
        wheel.TicketSelected += n => rig.Selected.Add(n);
        wheel._wheelRotationView!.SectionFocused += i => rig.Focused.Add(i);
        location.Show();
        location.CameraParent!.position = location.GetWheelCameraSocketPosition;
        wheel.Show(Enumerable.Range(40, 9).ToList(), TicketsVisualStorage.English);
        Frames(1);
        return rig;
    }

    /// <summary>
    /// A pull counts only when it starts on the focused ticket, so its world position is projected
    /// through the camera to get the press point.
    /// </summary>
    private Vector2 FocusedOnScreen(Rig rig)
    {
        var ticket = rig.Wheel._tickets[rig.Wheel.FocusedTicketNumber];
        var s = rig.Location._camera!.WorldToScreenPoint(ticket.transform.position);
        return new Vector2(s.X, s.Y);
    }

    private void Drag(Rig rig, Vector2 from, Vector2 travel, int steps, bool release = true)
    {
        rig.Pointer.Enqueue(new LotteryPointer(true, true, false, from));
        for (var i = 1; i <= steps; i++) rig.Pointer.Enqueue(new LotteryPointer(false, true, false, from + travel * i / steps));
        if (release) rig.Pointer.Enqueue(new LotteryPointer(false, false, true, from + travel));
        // A press, the steps and a release make steps + 2 entries, one for each frame. Without the
        // release the last frame reads an idle pointer, which does not end the drag.
        Frames(steps + 2);
    }

    [Fact]
    public void After_show_ticket_zero_is_focused_and_can_be_pulled_without_a_spin()
    {
        var rig = Build();

        Assert.Equal([0], rig.Focused);
        Assert.Equal(0, rig.Wheel.FocusedTicketNumber);
        // The pull is measured from where the drag was recognised, one threshold in.
        Drag(rig, FocusedOnScreen(rig), new Vector2(0f, LotteryWheelBuilder.PullPixels + 40f), 10);

        // The event carries the ticket's number, 40, and not its slot, 0.
        Assert.Equal([40], rig.Selected);
        Assert.True(rig.Wheel.IsSelected);
        Assert.False(rig.Wheel._inputView!.enabled);
    }

    [Fact]
    public void A_pull_released_short_puts_the_ticket_back_and_a_downward_drag_leaves_it()
    {
        var rig = Build();
        var ticket = rig.Wheel._tickets[0];
        var rest = ticket.transform.localPosition;

        // The drag is left unreleased so that the raised position can be measured before the
        // ticket drops back.
        Drag(rig, FocusedOnScreen(rig), new Vector2(0f, LotteryWheelBuilder.PullPixels / 2f), 4, release: false);
        Assert.True(ticket.transform.localPosition.Y > rest.Y + 0.2f);
        rig.Pointer.Enqueue(new LotteryPointer(false, false, true, Vector2.Zero));
        Frames(2);
        Assert.Equal(rest.Y, ticket.transform.localPosition.Y, 3);

        Drag(rig, FocusedOnScreen(rig), new Vector2(0f, -200f), 4, release: false);
        Assert.Equal(rest.Y, ticket.transform.localPosition.Y, 3);
        Assert.Empty(rig.Selected);
    }

    [Fact]
    public void A_pull_that_starts_off_the_focused_ticket_is_ignored()
    {
        var rig = Build();

        // The press at (2, 2) is away from the focused ticket, and that start point is what sets
        // this apart from a pull that counts.
        Drag(rig, new Vector2(2f, 2f), new Vector2(0f, LotteryWheelBuilder.PullPixels + 10f), 6);

        Assert.Empty(rig.Selected);
    }

    [Fact]
    public void A_spin_snaps_to_a_slot_at_the_front_and_shows_the_pull_hint()
    {
        var rig = Build();
        var rotation = rig.Wheel._wheelRotationView!;

        // A sideways drag turns the wheel from any start point used here; it need not begin on a
        // ticket.
        Drag(rig, new Vector2(200f, 400f), new Vector2(-50f, 0f), 5);
        Assert.False(rig.Wheel._beginDragTooltip!.gameObject.activeSelf && rig.Wheel._beginDragTooltip.Alpha > 0.5f);
        // These 1200 frames give the wheel time to slow down and finish its snap before the
        // resting state is checked.
        Frames(60 * 20);

        Assert.False(rotation.IsWheelMoving);
        var focused = rig.Wheel.FocusedTicketNumber;
        Assert.Equal(focused, rig.Focused[^1]);
        // A factor of 0 means the focused ticket faces straight ahead, so the wheel did not stop
        // between two slots.
        Assert.Equal(0f, LotteryWheelView.FrontFactor(LotteryWheelView.WorldYaw(rig.Wheel._tickets[focused].transform)), 3);
        Assert.True(rig.Wheel._verticalDragTooltip!.IsShown);
    }

    [Fact]
    public void A_ticket_fifteen_degrees_off_the_front_is_half_darkened_and_half_forward()
    {
        var rig = Build();
        var rotation = rig.Wheel._wheelRotationView!;
        // The rotation is set by hand and no frame runs before the checks, so nothing can turn the
        // wheel away from 15 degrees.
        rotation.transform.localRotation = MathUtil.FromEuler(new Vector3(0f, 15f, 0f));
        rig.Wheel.HighlightTickets();
        var ticket = rig.Wheel._tickets[0];

        // At 15 of 30 degrees the front factor is 0.5, which halves the full blackout of 0.8 and
        // also leaves half of the forward distance.
        Assert.Equal(0.4f, ticket.Blackout, 3);
        var stand = Vector3.Distance(ticket.transform.localPosition, ticket.OriginalPosition);
        Assert.Equal(rig.Wheel._centerTicketAutoForwardingDistance / 2f, stand, 3);
        // 40 degrees and more off the front: fully dark, at rest.
        Assert.Equal(0.8f, rig.Wheel._tickets[4].Blackout, 3);
        // Slots are 40 degrees apart, so ticket 4 stands at least 145 degrees off the front even
        // after the 15 degree turn.
        Assert.Equal(rig.Wheel._tickets[4].OriginalPosition, rig.Wheel._tickets[4].transform.localPosition);
    }

    [Fact]
    public void A_tap_while_spinning_snaps_and_a_new_drag_stops_a_snap()
    {
        var rig = Build();
        var rotation = rig.Wheel._wheelRotationView!;

        Drag(rig, new Vector2(200f, 400f), new Vector2(-80f, 0f), 3);
        Assert.True(MathF.Abs(rotation.RotationVelocity) > 100f);
        // Press and release share one point, which makes this a tap. It replaces the free spin
        // with a snap, so the velocity drops to 0.
        rig.Pointer.Enqueue(new LotteryPointer(true, true, false, new Vector2(10f, 10f)));
        rig.Pointer.Enqueue(new LotteryPointer(false, false, true, new Vector2(10f, 10f)));
        Frames(2);
        Assert.True(rotation.IsSnapping);
        Assert.Equal(0f, rotation.RotationVelocity);

        var yaw = rotation.Yaw;
        // The finger stays down, so the checks see the drag itself and not whatever a release
        // would start.
        Drag(rig, new Vector2(200f, 400f), new Vector2(40f, 0f), 4, release: false);
        Assert.False(rotation.IsSnapping);
        Assert.NotEqual(yaw, rotation.Yaw);
    }
}
