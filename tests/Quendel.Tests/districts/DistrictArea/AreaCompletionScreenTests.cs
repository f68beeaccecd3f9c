/*
 * Drives the area completion screen through opening, closing and its callbacks, and checks both
 * the events it raises and which of its objects are active. The constructor takes the screen from
 * the fixture's HUD and records each event type, and the tests then move time on with Frames, so
 * an assertion placed before that call sees the state in mid-animation. The last test builds a
 * separate completed-district screen over a balance storage and checks when its money text is
 * redrawn.
 */
using DistrictArea.Views;
using Quendel.Tests.TileWindows;
using Zorodes.Engine.UI;

namespace Quendel.Tests.DistrictArea;

/// <summary>The completion screen on a built HUD, with its code-built clips running on the frame clock.</summary>
public sealed class AreaCompletionScreenTests : TileWindowsFixture
{
    private readonly AreaCompletionScreen _screen;
    private readonly List<ScreenEventType> _events = new();

    public AreaCompletionScreenTests()
    {
        _screen = Hud.AreaCompletion;
        _screen.OnEvent += e => _events.Add(e.type);
    }

    [Fact]
    public void The_animated_opening_waits_for_a_tap_then_shows_the_figures_and_a_second_opening_replays_nothing()
    {
        _screen.ShowAnimated();
        Frames(20);
        Assert.True(_screen.rootIsActive);
        Assert.True(_screen._animation!.gameObject.activeSelf);
        Assert.False(_screen._window!.gameObject.activeSelf);

        _screen._tapListener!.OnPointerClick(new PointerEventData(null));
        Frames(10);
        Assert.True(_screen._window.gameObject.activeSelf);
        Assert.False(_screen._animation.gameObject.activeSelf);

        // The screen is already open, so the window has to stay up when looked at just two frames
        // later, and the single AfterOpen covers both openings.
        _screen.ShowAnimated();
        Frames(2);
        Assert.True(_screen._window.gameObject.activeSelf);
        Assert.Single(_events, static e => e == ScreenEventType.AfterOpen);
    }

    [Fact]
    public void Two_quick_closes_hide_the_screen_once_and_run_both_callbacks_in_order_after_it_is_hidden()
    {
        _screen.Show(true);
        Frames(2);
        var calls = new List<string>();

        // Each callback records rootIsActive at the moment it runs, so "False" in the text proves
        // that the screen was hidden first.
        _screen.CloseWithAnimation(() => calls.Add("first " + _screen.rootIsActive));
        _screen.CloseWithAnimation(() => calls.Add("second " + _screen.rootIsActive));
        Assert.True(_screen.IsClosing);
        Assert.Empty(calls);
        Frames(10);

        Assert.Equal(["first False", "second False"], calls);
        Assert.Single(_events, static e => e == ScreenEventType.AfterClose);
        Assert.False(_screen.IsClosing);
    }

    [Fact]
    public void The_close_button_puts_the_new_area_button_back()
    {
        _screen.Show(true);
        Frames(2);
        // Hidden beforehand, so the last assertion can hold only if closing shows the button
        // again.
        Hud.ShowNewAreaButton(false);

        _screen._closeButton!.OnPointerClick(new PointerEventData(null));
        Frames(10);

        Assert.False(_screen.rootIsActive);
        Assert.True(Hud.IsNewAreaButtonShown);
    }

    [Fact]
    public void The_finished_district_screen_redraws_its_money_when_the_district_total_changes_while_it_is_open()
    {
        var balances = TestServices.Bind(new global::Districts.Implementations.MapsBalanceStorage());
        var info = AreaCompletedInfoScreenBuilder.Create(null);
        info.Show(true);
        info.Draw(1);
        Assert.Equal(AreaCompletionScreen.Rubles(0), info._moneyDrawerArea!.valueText!.text);

        balances.Set(global::Districts.Data.EMapValueKind.TotalRubs, 1, 4200);
        Assert.Equal(AreaCompletionScreen.Rubles(4200), info._moneyDrawerArea.valueText.text);

        // A hidden screen keeps its last drawn text: the total drops to 10, yet 4200 remains.
        info.Show(false);
        balances.Set(global::Districts.Data.EMapValueKind.TotalRubs, 1, 10);
        Assert.Equal(AreaCompletionScreen.Rubles(4200), info._moneyDrawerArea.valueText.text);
    }
}
