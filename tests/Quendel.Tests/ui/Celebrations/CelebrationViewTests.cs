/*
 * Plays celebration bursts over result screens and checks where they lie, how long they last and
 * what ends them. With a result passed in, the burst stays as long as that result is shown;
 * without one it runs on its own clock. Expect defers the choice: ResultOpened gives the burst its
 * host, or a short wait runs out and it plays without one. Tests read the burst through
 * CelebrationView.Current, so they fetch it after playing.
 */
using Celebrations;
using Quendel.Tests.Screens;
using Zorodes.Engine.InputSystem;

namespace Quendel.Tests.Celebrations;

/// <summary>A burst over an open result screen, driven by frames and scripted taps and keys.</summary>
public sealed class CelebrationViewTests : ScreenFixture
{
    /// <summary>
    /// Ticked by hand in the closing test, where a tap or Escape must reach the open screen.
    /// </summary>
    private readonly UI _ui = new Zorodes.Engine.GameObject("UI").AddComponent<UI>();

    /// <summary>
    /// Pairs each kind with both ways of closing; true means a tap, false the Escape key.
    /// </summary>
    public static TheoryData<CelebrationKind, bool> KindsAndClosers()
    {
        var data = new TheoryData<CelebrationKind, bool>();
        foreach (var kind in Celebration.Kinds)
        {
            data.Add(kind, true);
            data.Add(kind, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndClosers))]
    public void Each_celebration_lies_just_over_its_result_and_a_tap_or_esc_closes_both(CelebrationKind kind, bool byTap)
    {
        var result = Build<RecordingScreen>(backButton: true);
        result.Show(true);
        // Past the guard that keeps the opening tap from closing it.
        InputFrames(UIScreen.OpenGuardFrames + 1);

        CelebrationView.Play(kind, result);
        InputFrames(2);

        var view = Assert.IsType<CelebrationView>(CelebrationView.Current);
        Assert.True(view.IsPlaying);
        Assert.Equal(kind, view.Kind);
        Assert.Equal(Celebration.LookOf(kind).TitleKey, view.Title!.text);
        // Exactly one above the result, so the burst covers it and leaves the higher orders to
        // later popups.
        Assert.Equal(UIStack.OrderOf(result) + 1, view.Canvas!.sortingOrder);

        if (byTap) Pointer.Tap(BackdropPoint);
        else Pointer.Press(KeyCode.Escape);
        // Input comes first, so the UI tick and the frame after it work with the new tap or key.
        for (var i = 0; i < 5; i++)
        {
            Zorodes.Engine.Input.BeginFrame();
            _ui.Tick();
            Frame();
        }

        // The tap or key went to the result as before: the burst holds no input of its own.
        Assert.False(result.rootIsActive);
        Assert.False(view.IsPlaying);
        Assert.False(view.Badge!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Without_a_result_of_its_own_it_plays_out_on_the_frame_clock_and_fades()
    {
        var result = Build<RecordingScreen>();
        result.Show(true);
        // No result is passed, so the burst takes the screen that is open as its host, but does
        // not tie its length to it.
        CelebrationView.Play(CelebrationKind.LevelUp);
        var view = CelebrationView.Current!;
        Assert.Same(result, view.Host);

        // At 2.5 s it is still fully opaque, at 2.7 s it is part way through the fade, and by 3 s
        // it has ended while the screen under it stays open.
        Frames(25, 0.1);
        Assert.True(view.IsPlaying);
        Assert.Equal(1f, view.Alpha);

        Frames(2, 0.1);
        Assert.InRange(view.Alpha, 0.01f, 0.99f);

        Frames(3, 0.1);
        Assert.False(view.IsPlaying);
        Assert.True(result.rootIsActive);
    }

    [Fact]
    public void Over_its_result_it_lasts_while_the_result_is_shown()
    {
        var result = Build<RecordingScreen>();
        result.Show(true);
        CelebrationView.Play(CelebrationKind.BossBeaten, result);
        var view = CelebrationView.Current!;

        // Six seconds is twice the time a burst lasts on its own clock, so only the shown result
        // can be keeping it alive.
        Frames(60, 0.1);
        Assert.True(view.IsPlaying);
        Assert.Equal(1f, view.Alpha);

        result.Show(false);
        Frames(4, 0.1);
        Assert.False(view.IsPlaying);
    }

    [Fact]
    public void A_popup_opening_over_its_result_ends_it_so_it_never_lies_over_the_popup()
    {
        var result = Build<RecordingScreen>();
        result.Show(true);
        CelebrationView.Play(CelebrationKind.QuestClaimed, result);
        Frame();

        var over = Build<RecordingWindow>();
        // The result itself stays open here; it is the window above it that must end the burst.
        over.Show(true);
        Frames(4);

        var view = CelebrationView.Current!;
        Assert.False(view.IsPlaying);
        Assert.True(UIStack.OrderOf(over) > view.Canvas!.sortingOrder);
    }

    [Fact]
    public void An_expected_celebration_plays_over_the_next_result_or_over_what_is_open_when_none_comes()
    {
        var result = Build<RecordingScreen>();
        CelebrationView.Expect(CelebrationKind.QuestClaimed);
        Frame();
        result.Show(true);
        // Hands the waiting celebration its result, and it starts at once, without another frame.
        CelebrationView.ResultOpened(result);

        var view = CelebrationView.Current!;
        Assert.True(view.IsPlaying);
        Assert.Same(result, view.Host);

        result.Show(false);
        Frames(5);
        Assert.False(view.IsPlaying);

        // Expected again with the result closed, so nothing can host it. It is still waiting after
        // 1 s, and by 1.6 s it plays with a null host.
        CelebrationView.Expect(CelebrationKind.QuestClaimed);
        Frames(10, 0.1);
        Assert.False(view.IsPlaying);
        Frames(6, 0.1);
        Assert.True(view.IsPlaying);
        Assert.Null(view.Host);
    }
}
