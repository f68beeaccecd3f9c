/*
 * Drives announcements from AnnouncementManager to the HUD's NewAchievementView and checks when
 * they appear, wait and go away. The manager either hands an announcement to the banner or, while
 * the kiosk window is open, holds it in PendingAnnouncement. Showing and hiding take several
 * frames, so the tests step time with Frames and assert on both sides of a change. Probe stands in
 * for an announcement where a test has to count clicks or hide callbacks.
 */
using Announcements.Implementations;
using Announcements.Interfaces;
using Announcements.Views;
using Quendel.Tests.TileWindows;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Announcements;

/// <summary>The banner and the manager's pending slot on a built HUD whose kiosk window can be opened.</summary>
public sealed class AnnouncementBannerTests : TileWindowsFixture
{
    private readonly AnnouncementManager _manager;
    private readonly NewAchievementView _banner;

    public AnnouncementBannerTests()
    {
        _banner = Hud.newAchievementView!;
        _manager = TestServices.Bind(new AnnouncementManager());
        _manager.Initialize();
        Frames(1);
    }

    public override void Dispose()
    {
        // The manager goes first, while the HUD built by the base fixture still exists.
        _manager.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// OnClickAction returns a new delegate on each read, but they all raise the same Clicks field,
    /// so the count holds however often the banner reads the property.
    /// </summary>
    private sealed class Probe(string name) : IAnnounceable
    {
        public int Clicks;
        public string Name => name;
        public global::Announcements.Data.EAnnouncementType Type => global::Announcements.Data.EAnnouncementType.BossBattle;
        public Action? OnClickAction => () => Clicks++;
        public Action? OnHideCallback { get; set; }
        public string TitleKey => "Main/announcement.boss.title";
        public string SubtitleKey => "Main/announcement.boss.subtitle";
    }

    [Fact]
    public void With_the_tile_panel_up_the_banner_waits_for_it_and_a_press_closes_it_and_brings_the_panel_back()
    {
        Hud.DrawTilePanel(Kiosk, null);
        var probe = new Probe("boss");
        var hidden = 0;
        probe.OnHideCallback = () => hidden++;

        _manager.ShowAnnouncement(probe);
        Assert.False(Hud.IsTilePanelShown);
        // Five frames are too few and seven are enough: the panel is hidden at once, but the
        // banner comes up only after a wait.
        Frames(5);
        Assert.False(_banner.IsActive);
        Frames(2);
        Assert.True(_banner.IsActive);
        // The panel stays away while the banner is up.
        Hud.ShowTilePanel(true);
        Assert.False(Hud.IsTilePanelShown);

        // The click action runs within the press itself, while the banner needs more than two and
        // at most four frames to go. Only then are the current announcement cleared, the hide
        // callback run and the panel shown again.
        _banner._mainButton!.Button!.OnPointerClick(new PointerEventData(null));
        Assert.Equal(1, probe.Clicks);
        Frames(2);
        Assert.True(_banner.IsActive);
        Frames(2);
        Assert.False(_banner.IsActive);
        Assert.Null(_banner.CurrentAnnouncement);
        Assert.Equal(1, hidden);
        Assert.True(Hud.IsTilePanelShown);
    }

    [Fact]
    public void A_press_off_the_banner_hides_it_without_running_its_action()
    {
        var probe = new Probe("boss");
        _manager.ShowAnnouncement(probe);
        Assert.True(_banner.IsActive);

        // The point lies far outside the banner, so the press counts as one beside it: it closes
        // the banner but leaves Clicks at 0.
        _banner.OnPointerDown(new PointerEventData(null) { position = new System.Numerics.Vector2(-5000f, -5000f) });
        Frames(4);

        Assert.Equal(0, probe.Clicks);
        Assert.False(_banner.IsActive);
    }

    [Fact]
    public void An_announcement_made_behind_the_kiosk_window_is_drawn_one_frame_after_it_closes()
    {
        OpenKiosk();
        var boss = new BossBattleAnnouncement(0);
        _manager.ShowAnnouncement(boss);
        // Three frames pass to show that the announcement is really held back by the open window
        // and not just late.
        Frames(3);
        Assert.Null(_banner.CurrentAnnouncement);

        Window.Show(false);
        Frames(1);

        Assert.Same(boss, _banner.CurrentAnnouncement);
        Assert.Null(_manager.PendingAnnouncement);
        Assert.Equal("Main/announcement.boss.title", _banner._titleText!.text);
    }

    [Fact]
    public void The_pending_slot_keeps_only_the_newest_announcement_and_a_district_change_clears_it()
    {
        OpenKiosk();
        _manager.ShowAnnouncement(new BossBattleAnnouncement(0));
        var district = new DistrictUnlockAnnouncement(1);
        // The second announcement overwrites the boss one in the single slot, so the district one
        // is drawn after the window closes.
        _manager.ShowAnnouncement(district);
        Window.Show(false);
        Hud.SetGameUIState(EGameUIState.Rovuvora);
        Frames(2);
        Assert.Same(district, _banner.CurrentAnnouncement);

        OpenKiosk();
        // Guards the second half: without an open window the next announcement would not be held
        // as pending. The HUD state is printed if this fails.
        Assert.True(Window.rootIsActive, Hud.state.ToString());
        _manager.ShowAnnouncement(new BossBattleAnnouncement(0));
        Assert.NotNull(_manager.PendingAnnouncement);
        // Clearing empties the slot and the banner together. The checks below then go through the
        // triggers that could still draw a stale announcement: closing the window, changing the
        // HUD state and letting frames pass.
        GameUI.ClearAnnouncements();
        Assert.Null(_manager.PendingAnnouncement);
        Assert.Null(_banner.CurrentAnnouncement);
        Window.Show(false);
        Assert.Null(_banner.CurrentAnnouncement);
        Hud.SetGameUIState(EGameUIState.Rovuvora);
        Assert.Null(_banner.CurrentAnnouncement);
        Frames(2);
        Assert.Null(_banner.CurrentAnnouncement);
        Assert.False(_banner.IsActive);
    }

    [Fact]
    public void A_second_draw_takes_the_banner_over()
    {
        var first = new Probe("first");
        var second = new Probe("second");
        // Neither draw is awaited, so the second starts while the first is still under way and
        // must replace its announcement.
        _ = _banner.Draw(first);
        _ = _banner.Draw(second);
        Frames(1);
        Assert.Same(second, _banner.CurrentAnnouncement);
    }
}
