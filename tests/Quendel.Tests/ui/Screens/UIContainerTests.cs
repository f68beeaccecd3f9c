/*
 * Drives a screen's container through its states, from Showing to IsShown and from Closing to
 * IsClosed, and checks both the state and whether the root object is active. Animated transitions
 * need frames to pass and end through events in their clips, whereas instant ones end inside the
 * Show call. The tests also reverse a transition halfway, in both directions, and the last request
 * must win.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Screens;

public sealed class UIContainerTests : ScreenFixture
{
    /// <summary>
    /// Fails with a clear message when a screen was built without a container, instead of a null
    /// reference later in the test.
    /// </summary>
    private static UIContainer ContainerOf(UIScreen screen) => screen.container ?? throw new Xunit.Sdk.XunitException("no container");

    [Theory]
    [InlineData(PivotType.None)]
    [InlineData(PivotType.Top)]
    [InlineData(PivotType.Middle)]
    [InlineData(PivotType.Bottom)]
    public void Every_pivot_state_finishes_through_its_clip_events(PivotType pivot)
    {
        var screen = Build<RecordingScreen>(animated: true, pivot: pivot);
        var container = ContainerOf(screen);

        screen.Show(true);
        Assert.Equal(UIContainerState.Showing, container.state);
        Frames(5);
        Assert.True(container.IsShown);

        screen.Show(false);
        Frames(5);
        Assert.Equal(UIContainerState.IsClosed, container.state);
        Assert.False(container.Root!.gameObject.activeSelf);
        // The warnings are joined into the failure message, so a failing pivot shows what was
        // logged.
        Assert.True(Logs.Warnings.Count == 0, string.Join("\n", Logs.Warnings));
    }

    [Fact]
    public void Showing_while_closing_ends_shown_and_the_dropped_hide_never_closes_it()
    {
        var screen = Build<RecordingScreen>(animated: true);
        var container = ContainerOf(screen);
        screen.Show(true);
        Frames(5);

        container.Show(false);
        // One frame is enough to start closing but not to finish it, so the next Show lands in the
        // middle of the transition.
        Frame();
        Assert.Equal(UIContainerState.Closing, container.state);
        container.Show(true);
        // Ten frames are twice what a single transition gets in the other tests, which leaves time
        // for a leftover hide to act if it had survived.
        Frames(10);

        Assert.Equal(UIContainerState.IsShown, container.state);
        Assert.True(container.Root!.gameObject.activeSelf);
    }

    [Fact]
    public void Hiding_while_showing_ends_closed()
    {
        var screen = Build<RecordingScreen>(animated: true);
        var container = ContainerOf(screen);

        container.Show(true);
        Frame();
        container.Show(false);
        Frames(10);

        Assert.Equal(UIContainerState.IsClosed, container.state);
        Assert.False(container.Root!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Instant_transitions_land_before_the_call_returns(bool dummyAnimator)
    {
        var screen = Build<RecordingScreen>(animated: true);
        var container = ContainerOf(screen);
        container._showInstant = true;
        container._hideInstant = true;
        // The animator is swapped before the first Show, so the dummy handles both transitions of
        // this case.
        if (dummyAnimator)
        {
            var dummy = screen.gameObject.AddComponent<UIContainerAnimatorDummy>();
            dummy.Init(container);
            container._containerAnimator = dummy;
        }

        var root = container.Root!.gameObject;
        container.Show(true);
        Assert.Equal(UIContainerState.IsShown, container.state);
        // The dummy changes nothing on screen; the basic animator raises and drops the root at once.
        Assert.Equal(!dummyAnimator, root.activeSelf);
        container.Show(false);
        Assert.Equal(UIContainerState.IsClosed, container.state);
        // Holds for both cases: the basic animator has dropped the root again, and with the dummy
        // it was never raised.
        Assert.False(root.activeSelf);
    }

    [Fact]
    public void Clips_without_finish_events_leave_the_container_in_transition()
    {
        var screen = Build<RecordingScreen>(animated: true);
        var container = ContainerOf(screen);
        var animator = screen.GetComponent<Zorodes.Engine.Animation.Animator>()!;
        // This controller has a Show state whose clip carries no events, so it plays but nothing
        // reports its end. The state therefore stays at Showing, even after ten frames.
        var bare = new Zorodes.Engine.Animation.AnimatorController("Bare");
        bare.AddState("Show", Zorodes.Engine.Animation.AnimationClip.Create("Show", AnimationLength));
        animator.runtimeAnimatorController = bare;

        container.Show(true);
        Frames(10);

        Assert.Equal(UIContainerState.Showing, container.state);
    }
}
