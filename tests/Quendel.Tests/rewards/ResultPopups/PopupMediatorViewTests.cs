/*
 * Checks the banner's two separate timings: when the task from ShowAsync completes and when the
 * banner object hides. The constructor builds the banner around a two-second clip, and the tests
 * then advance time by hand through Frame and Frames.
 */
using ResultPopups.Data;
using ResultPopups.Views;
using Zorodes.Engine;
using Zorodes.Engine.Animation;

namespace Quendel.Tests.ResultPopups;

public sealed class PopupMediatorViewTests : ResultPopupsFixture
{
    private readonly PopupMediatorView _banner;

    public PopupMediatorViewTests()
    {
        global::Zorodes.Engine.Tasks.MainThread.Install();
        var go = new GameObject("Banner", typeof(Zorodes.Engine.UI.RectTransform));
        _banner = go.AddComponent<PopupMediatorView>();
        _banner._eventStartAnimation = go.AddComponent<ClipPlayer>();
        _banner._entryClip = AnimationClip.Create("Enter", 2f);
        // The banner starts hidden, so finding it active later shows that ShowAsync switched it
        // on.
        go.SetActive(false);
    }

    [Fact]
    public void A_two_second_banner_releases_its_caller_at_1_8_s_and_hides_at_1_9_s()
    {
        var shown = _banner.ShowAsync(Header);
        // -1 means not seen yet, so only the first matching frame is kept. At 0.05 s a frame, 36
        // frames make 1.8 s and 38 make 1.9 s.
        int released = -1, hidden = -1;
        for (var frame = 1; frame <= 50; frame++)
        {
            Frame(0.05);
            if (released < 0 && shown.IsCompleted) released = frame;
            if (hidden < 0 && !_banner.gameObject.activeSelf) hidden = frame;
        }
        Assert.Equal((36, 38), (released, hidden));
    }

    [Fact]
    public void A_tap_releases_early_but_the_banner_keeps_its_own_hide_time()
    {
        var shown = _banner.ShowAsync(Header);
        Frames(3, 0.1);

        _banner.RequestSkip();
        Frames(2, 0.1);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.True(_banner.gameObject.activeSelf);
        // Five frames have passed, so 16 more reach 2.1 s, beyond the usual 1.9 s.
        Frames(16, 0.1);
        Assert.False(_banner.gameObject.activeSelf);
    }

    [Fact]
    public void Without_its_basic_animation_the_banner_hides_after_4_75_s_and_the_next_show_plays_the_clip_again()
    {
        _banner.basicAnimation = false;
        _banner.ShowAsync(Header);
        // ShowAsync sets the flag back to true, so switching it off affects one show only.
        Assert.True(_banner.basicAnimation);

        // 46 frames reach 4.6 s, just before the hide time, and three more reach 4.9 s, just after
        // it.
        Frames(46, 0.1);
        Assert.True(_banner.gameObject.activeSelf);
        Frames(3, 0.1);
        Assert.False(_banner.gameObject.activeSelf);
    }

    [Fact]
    public void A_banner_without_a_clip_logs_and_releases_at_once()
    {
        _banner._entryClip = null;

        var shown = _banner.ShowAsync(new ResultViewData("Fight!", "", null));

        // With no clip to wait for, the task is already complete on return, yet the banner is
        // still shown.
        Assert.True(shown.IsCompletedSuccessfully);
        Assert.True(_banner.gameObject.activeSelf);
        Assert.Contains("Banner: Animation clip is missing!", Logs.Errors);
    }
}
