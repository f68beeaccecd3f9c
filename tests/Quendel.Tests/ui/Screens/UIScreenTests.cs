/*
 * Checks the life of a screen from its first opening to its closing: the order of its events, the
 * guard against early background taps, its sounds, and its place in the stack of open screens.
 * RecordingScreen logs its callbacks in Calls, which tests clear so that only the step under test
 * is compared. Cases that run both with and without animation let frames pass after Show, because
 * an animated screen finishes its transition later. UIScreen.AnyScreenHidden and UIStack are
 * static, so they reach beyond a single screen.
 */
using Zorodes.Engine;

namespace Quendel.Tests.Screens;

public sealed class UIScreenTests : ScreenFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_opening_runs_init_before_the_open_events_and_later_openings_skip_it(bool animated)
    {
        var screen = Build<RecordingScreen>(animated);
        screen.Calls.Clear();

        screen.Show(true);
        Assert.Equal(["Init()", "Init", "BeforeOpen", "OnShow()", "AfterOpen"], screen.Calls);

        // The animated case needs these frames to finish opening before it is hidden, and the same
        // again before it is reopened.
        Frames(5);
        screen.Show(false);
        Frames(5);
        screen.Calls.Clear();
        screen.Show(true);
        Assert.Equal(["BeforeOpen", "OnShow()", "AfterOpen"], screen.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_a_shown_screen_or_hiding_a_hidden_one_does_nothing(bool animated)
    {
        var screen = Build<RecordingScreen>(animated);
        screen.Show(false);
        // Calls is not cleared here, so this also shows that building a hidden screen records
        // nothing.
        Assert.Empty(screen.Calls);

        screen.Show(true);
        Frames(5);
        screen.Calls.Clear();
        screen.Show(true);
        Assert.Empty(screen.Calls);
    }

    [Fact]
    public void A_screen_that_starts_shown_opens_when_created()
    {
        var screen = Build<RecordingScreen>(startEnabled: true);

        Assert.True(screen.rootIsActive);
        Assert.Equal(["Init()", "Init", "BeforeOpen", "OnShow()", "AfterOpen"], screen.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_background_tap_is_ignored_for_ten_frames_after_opening_then_closes_the_screen(bool animated)
    {
        var screen = Build<RecordingScreen>(animated);
        InputFrames(1);
        screen.Show(true);

        // This tap falls inside the guard and must leave no trace: no close event and no sound.
        // The second one comes after 5 + 10 = 15 frames, past the guard, and closes the screen.
        Pointer.Tap(BackdropPoint);
        InputFrames(5);
        Assert.True(screen.rootIsActive);
        Assert.DoesNotContain("BeforeClose", screen.Calls);
        Assert.Equal(0, SoundPlays(UIScreen.CloseWindowSound));

        InputFrames(10);
        Pointer.Tap(BackdropPoint);
        InputFrames(10);
        Assert.False(screen.rootIsActive);
        Assert.Equal(1, SoundPlays(UIScreen.CloseWindowSound));
        Assert.Single(screen.Calls, "AfterClose");
    }

    [Fact]
    public void The_guard_starts_again_on_every_opening()
    {
        var screen = Build<RecordingScreen>();
        screen.Show(true);
        // Pins the exact boundary: the guard still holds one frame before OpenGuardFrames and is
        // gone on the next.
        Frames(UIScreen.OpenGuardFrames - 1);
        Assert.True(screen.hasJustOpened);
        Frame();
        Assert.False(screen.hasJustOpened);

        // No frame passes between hiding and showing, so the guard must be restarted by the
        // opening itself.
        screen.Show(false);
        screen.Show(true);
        Assert.True(screen.hasJustOpened);
    }

    [Fact]
    public void The_back_button_plays_the_exit_sound_and_closes_the_screen()
    {
        var screen = Build<RecordingScreen>(backButton: true);
        screen.Show(true);
        InputFrames(2);

        // The tap comes two frames after opening and the screen is closed by frame five, a span in
        // which a background tap is still ignored. The guard does not hold back the back button.
        Pointer.Tap(CenterOf(screen.backButton!));
        InputFrames(3);

        Assert.False(screen.rootIsActive);
        Assert.Equal(1, SoundPlays(UIScreen.ButtonExitSound));
        Assert.Equal(0, SoundPlays(UIScreen.CloseWindowSound));
    }

    [Fact]
    public void Opening_an_open_window_only_replaces_its_data()
    {
        var window = Build<RecordingWindow>();
        var first = new RecordingWindowData { Title = "first" };
        var second = new RecordingWindowData { Title = "second" };
        window.Open(first);
        var events = 0;
        // Subscribed after the first Open, so only events raised by the second one are counted.
        window.OnEvent += _ => events++;

        window.Open(second);

        Assert.Same(second, window.data);
        Assert.Equal(1, window.Shows);
        Assert.Equal(0, events);
    }

    [Fact]
    public void An_animated_screen_stays_up_until_its_hide_clip_ends_but_reports_closing_at_once()
    {
        var screen = Build<RecordingScreen>(animated: true);
        screen.Show(true);
        Frames(5);
        screen.Calls.Clear();

        screen.Show(false);
        // Even AfterClose is recorded inside the Show call, while the root is still up. Code that
        // reacts to it cannot assume that the screen has left the display.
        Assert.Equal(["BeforeClose", "OnHide()", "AfterClose"], screen.Calls);
        Assert.True(screen.rootIsActive);
        Assert.Equal(UIContainerState.Closing, screen.container!.state);

        Frames(5);
        Assert.False(screen.rootIsActive);
        Assert.Equal(UIContainerState.IsClosed, screen.container.state);
    }

    [Fact]
    public void Every_closing_tells_the_board_listeners()
    {
        var screen = Build<RecordingScreen>();
        var hidden = new List<UIScreen>();
        Action<UIScreen> onHidden = hidden.Add;
        UIScreen.AnyScreenHidden += onHidden;
        try
        {
            screen.Show(true);
            screen.Show(false);
            // The second hide finds the screen already hidden and must not notify again, hence the
            // single entry expected below.
            screen.Show(false);
        }
        finally
        {
            // The event is static, so a handler left behind would outlive this test and collect
            // screens hidden by others.
            UIScreen.AnyScreenHidden -= onHidden;
        }
        Assert.Equal([screen], hidden);
    }

    /// <summary>
    /// Ways for an open popup to vanish without Show(false) being called; the text names the
    /// failing case.
    /// </summary>
    public static TheoryData<string, Action<RecordingScreen>> WaysOff => new()
    {
        { "its object deactivated", static s => s.gameObject.SetActive(false) },
        { "its object destroyed", static s => EngineObject.DestroyImmediate(s.gameObject) },
        { "the screen destroyed", static s => EngineObject.DestroyImmediate(s) },
        { "the engine reset", static _ => PlayerLoop.ResetAll() },
    };

    [Theory]
    [MemberData(nameof(WaysOff))]
    public void An_open_popup_keeps_the_stack_busy_until_it_is_gone(string way, Action<RecordingScreen> takeOff)
    {
        var popup = Build<RecordingScreen>();
        // The layer is set before Show, so the popup is already on the popup layer when it opens.
        popup.layerOrder = UILayers.Popups;
        popup.Show(true);
        Frame();
        Assert.True(UIStack.IsBusy());
        Assert.Same(popup, UIStack.Topmost());

        takeOff(popup);
        Frame();

        Assert.False(UIStack.IsBusy(), way);
        Assert.Null(UIStack.Topmost());
    }

    // A wait for a free stack asks every frame: each answer must leave nothing for the collector.
    [Fact]
    public void Asking_whether_the_stack_is_busy_allocates_nothing()
    {
        Build<RecordingScreen>().Show(true);
        var popup = Build<RecordingScreen>();
        popup.layerOrder = UILayers.Popups;
        popup.Show(true);
        Frame();
        Assert.True(UIStack.IsBusy());
        // With the popup excepted, only the plain screen is left, and that one does not make the
        // stack busy.
        Assert.False(UIStack.IsBusy(except: popup));

        // Keeps the smallest total of up to four runs of 100 calls and stops at the first run that
        // reaches zero. A one-time allocation spoils only its own run, but one in each call, say
        // 24 bytes, would leave at least 2400 in all four.
        var least = long.MaxValue;
        for (var run = 0; run < 4 && least > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) UIStack.IsBusy(except: popup);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
