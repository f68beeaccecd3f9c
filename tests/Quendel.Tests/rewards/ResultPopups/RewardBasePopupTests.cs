/*
 * Checks how the popup queues, forces, skips and hides visuals over the real router. A show while
 * another visual is up waits for a hide, and that hide brings up the next one.
 */
namespace Quendel.Tests.ResultPopups;

public sealed class RewardBasePopupTests : ResultPopupsFixture
{
    [Fact]
    public void A_forced_show_drops_the_queue_stays_on_top_and_one_hide_hides_both()
    {
        var common = AddSubview(typeof(RewardVisual), "Common");
        var box = AddSubview(typeof(BoxVisual), "Box");
        Popup.Show(new RewardVisual(), Header, false);
        // The first visual is still up, so this one joins the queue, which the forced show below
        // drops.
        Popup.Show(new GoldBoxVisual(), Header, false);

        Done(Popup.Show(new BoxVisual(), Header, true));

        Assert.True(HeaderShown(common));
        Assert.True(HeaderShown(box));
        // Later siblings are drawn over earlier ones, so the last index means the box is on top.
        Assert.Equal(box.transform.parent!.childCount - 1, box.transform.GetSiblingIndex());

        Done(Popup.Hide());
        Assert.Equal((1, 1), (common.Hides, box.Hides));
        Assert.False(HeaderShown(common) || HeaderShown(box));
        // The dropped gold box never shows.
        Assert.False(Popup.IsOpened);
        Assert.Single(box.Drawn);
    }

    [Fact]
    public void A_queued_visual_nobody_draws_is_skipped_for_the_next_one()
    {
        var box = AddSubview(typeof(BoxVisual));
        Popup.Show(new BoxVisual(), Header, false);
        // No subview is added for this type, so the single hide below has to pass over it and
        // reach the third visual.
        Popup.Show(new UnknownVisual(), Header, false);
        var last = new BoxVisual();
        Popup.Show(last, Header, false);

        Done(Popup.Hide());

        Assert.True(Popup.IsOpened);
        Assert.Same(last, box.Drawn[^1]);
        Assert.True(HeaderShown(box));
    }

    [Fact]
    public void Two_shows_queue_and_the_blackout_stays_on_until_the_queue_is_empty()
    {
        var box = AddSubview(typeof(BoxVisual));
        var first = new BoxVisual();
        var second = new BoxVisual();
        Popup.Show(first, Header, false);

        // The second completes at once and waits in the queue.
        Done(Popup.Show(second, Header, false));
        // The task of the second show is done although its visual is not drawn yet.
        Assert.Equal([first], box.Drawn);
        Assert.True(Router.IsBlackoutOn);

        Done(Popup.Hide());
        Assert.Equal([first, second], box.Drawn);
        Assert.True(Popup.IsOpened);
        Assert.True(Router.IsBlackoutOn);

        Done(Popup.Hide());
        Assert.False(Popup.IsOpened);
        Assert.False(Router.IsBlackoutOn);
    }

    [Fact]
    public void Hiding_an_idle_popup_does_nothing()
    {
        AddSubview(typeof(BoxVisual));

        Done(Popup.Hide());

        Assert.False(Popup.IsOpened);
        Assert.Empty(Logs.Errors);
    }
}
