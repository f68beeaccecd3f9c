/*
 * Exercises the map's markers, camera zooms, unlocking and district screens against the scene and
 * UI built by the real builders. The constructor binds and initialises the UI first and the scene
 * manager second, and xUnit repeats this for each test, so the tests do not share these two
 * objects. Some tests check static rules or single widgets directly, while others click a marker
 * and follow the effect through window, input flag and camera. Timed zooms need frames to be
 * stepped; the remaining effects are checked straight after the call.
 */
using DistrictArea.Data;
using DistrictArea.Views;
using GlobalMap.Implementations;
using GlobalMap.Ui;
using GlobalMap.Views;
using Quendel.Tests.Districts;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Tasks;
using Zorodes.Engine.UI;

namespace Quendel.Tests.GlobalMap;

/// <summary>The world map's markers, zooms and screens, built from the shipped city on a 540 × 960 window.</summary>
public sealed class GlobalMapViewTests : FrameTestBase
{
    private readonly GlobalMapManager _manager;
    private readonly GlobalMapUI _ui;

    /// <summary>
    /// The window size is set before the UI and scene are built, and the shared sprite catalogue is
    /// filled only if its built-in art is missing.
    /// </summary>
    public GlobalMapViewTests()
    {
        MainThread.Install();
        Screen.SetSize(540, 960);
        var catalog = AssetCatalog.Instance;
        if (!catalog.Sprites.Contains(SpriteIds.White)) ProceduralArt.RegisterBuiltIns(catalog);
        _ui = TestServices.Bind(GlobalMapUIBuilder.Create());
        _ui.Init();
        _manager = TestServices.Bind(GlobalMapSceneBuilder.Create());
        _manager.Init();
    }

    private MCamera Camera => _manager.MapCamera!;

    [Fact]
    public void Ten_districts_with_six_boards_from_district_two_read_completed_available_locked_and_dev()
    {
        // With current = 2, districts 0 and 1 lie behind it and are completed. 2 and 3 are in the
        // unlocked list, 4 and 5 have boards but are not unlocked, and 6 to 9 have no board
        // because built is 6.
        var districts = new DistrictsAt { DistrictIndex = 2 };
        districts.UnlockedDistricts.Clear();
        districts.UnlockedDistricts.AddRange([2, 3]);

        var states = Enumerable.Range(0, 10).Select(i => GlobalMapUI.StateOf(i, built: 6, current: 2, districts)).ToList();

        Assert.Equal([
            EAreaDrawerState.Completed, EAreaDrawerState.Completed, EAreaDrawerState.Available, EAreaDrawerState.Available,
            EAreaDrawerState.Locked, EAreaDrawerState.Locked, EAreaDrawerState.Dev, EAreaDrawerState.Dev, EAreaDrawerState.Dev, EAreaDrawerState.Dev,
        ], states);
    }

    [Theory]
    [InlineData(0.25f, 1.75f)]
    [InlineData(0f, 2f)]
    [InlineData(1f, 1f)]
    public void Every_frame_the_markers_stand_on_their_districts_scaled_by_two_minus_the_zoom(float zoom, float scale)
    {
        // Drawing creates the markers, one per area, and the root is activated so the map is live.
        // The zoom is set before the frame, because it is the frame step that moves and scales the
        // markers.
        _ui.Draw(true);
        _manager.Root!.SetActive(true);
        GlobalMapManager.SetZoomKeepingCentre(Camera, zoom);
        Frame();

        Assert.Equal(_manager.Areas.Count, _ui.AreaDrawers.Count);
        foreach (var (marker, i) in _ui.AreaDrawers.Select(static (m, i) => (m, i)))
        {
            Assert.Equal(scale, marker.transform.localScale.X, 3);
            var screen = _manager.AreaScreenPosition(i);
            var at = RectTransformUtility.GetScreenRect((RectTransform)marker.transform).center;
            // Marker centre and projected district position are compared after rounding to whole
            // pixels.
            Assert.Equal(screen.X, at.X, 0);
            Assert.Equal(screen.Y, at.Y, 0);
        }
    }

    [Fact]
    public void An_area_zoom_of_no_time_calls_back_at_once_and_leaves_a_district_zoom_at_the_widest_view()
    {
        GlobalMapManager.SetZoomKeepingCentre(Camera, 0.3f);
        var calls = 0;

        // With Time = 0 the callback must run inside the call, as no frame is stepped here. The
        // zoom ends at 1 and not at the requested 0.4, and no zoom is left running.
        _manager.AreaZoom(1, new GlobalMapCameraZoomArgs { Amount = 0.4f, Time = 0f, Callback = () => calls++ });

        Assert.Equal(1, calls);
        Assert.Equal(1f, _manager.CameraZoom(), 3);
        Assert.False(_manager.IsAreaZooming);
    }

    [Fact]
    public void A_district_zoom_ends_close_on_it_and_the_zoom_back_ends_wide_over_the_current_district()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var called = false;
        // Eleven frames are slightly more than the 1 s zoom, so the final value has been reached
        // when it is checked.
        _manager.AreaZoom(1, new GlobalMapCameraZoomArgs { Amount = 0.4f, Time = 1f, Curve = curve });
        Frames(11);
        Assert.Equal(0.4f, _manager.CameraZoom(), 2);
        // The expected X goes through the camera's own bounds rule, so a district whose raw
        // position the camera may not centre on still compares correctly.
        Assert.Equal(Camera.SetWithinBounds(_manager.Areas[1].Position).X, Camera.transform.position.X, 2);

        // Index -1 names no district and asks for the zoom back out. It ends at 1 even though
        // Amount is again 0.4, and it returns to area 0, the current district here.
        _manager.AreaZoom(-1, new GlobalMapCameraZoomArgs { Amount = 0.4f, Time = 1f, Curve = curve, Callback = () => called = true });
        Frame();
        // After one frame the camera must still be close, which shows that the way back starts
        // from 0.4 and does not jump to the wide view.
        Assert.True(_manager.CameraZoom() < 0.6f);
        Frames(10);
        Assert.True(called);
        Assert.Equal(1f, _manager.CameraZoom(), 2);
        Assert.Equal(Camera.SetWithinBounds(_manager.Areas[0].Position).X, Camera.transform.position.X, 2);
    }

    [Fact]
    public void Unlocking_district_three_of_six_from_five_moves_back_to_it_once_clears_the_boss_flag_and_hides_the_boss_button()
    {
        var districts = new DistrictsAt { LastUnlockedDistrict = 5, ReadyToStartBossFight = true };
        var hud = new GameObject("HUD").AddComponent<GameUI>();
        HUD.Views.GameUIViewBuilder.Build(hud);
        hud.ShowBossfightButton(true);

        // The repeated call must not add 3 to the list twice. The call with 6 must change nothing,
        // because with six districts the valid indices are 0 to 5. LastUnlockedDistrict is simply
        // set, so it can go down from 5 to 3.
        GlobalMapManager.UnlockDistinct(3, districts, 6, hud);
        GlobalMapManager.UnlockDistinct(3, districts, 6, hud);
        GlobalMapManager.UnlockDistinct(6, districts, 6, hud);

        Assert.Equal(3, districts.LastUnlockedDistrict);
        Assert.Single(districts.UnlockedDistricts, static d => d == 3);
        Assert.DoesNotContain(6, districts.UnlockedDistricts);
        Assert.False(districts.ReadyToStartBossFight);
        Assert.False(hud.IsBossfightButtonShown);
    }

    [Fact]
    public void A_marker_shows_only_its_last_state_and_passes_every_tap_on_to_the_last_handler()
    {
        // The marker needs a canvas and a stretched layer as parents, built here by hand instead
        // of through the whole map UI.
        var marker = GlobalMapUIBuilder.Marker(UIFactory.Stretch("Layer", new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>().transform));
        var taps = new List<string>();
        marker.Draw(new AreaDrawerArgs { Index = 4, State = EAreaDrawerState.Locked, OnClick = i => taps.Add("first " + i) });
        marker.Draw(new AreaDrawerArgs { Index = 4, State = EAreaDrawerState.Completed, OnClick = i => taps.Add("second " + i) });
        // Drawing again replaces the handler and does not add to it, so this tap yields "second 4"
        // alone.
        marker._button!.OnPointerClick(new PointerEventData(null));

        Assert.True(marker._completedState!.activeSelf);
        Assert.False(marker._lockedState!.activeSelf || marker._availableState!.activeSelf || marker._devState!.activeSelf);

        // State None hides the completed view, yet the button keeps working and passes on the new
        // index, giving "none 5".
        marker.Draw(new AreaDrawerArgs { Index = 5, State = EAreaDrawerState.None, OnClick = i => taps.Add("none " + i) });
        marker._button.OnPointerClick(new PointerEventData(null));

        Assert.False(marker._completedState.activeSelf);
        Assert.Equal(["second 4", "none 5"], taps);
    }

    [Fact]
    public void The_title_screen_calls_back_once_however_often_it_is_hidden()
    {
        var screen = AreaTransitionScreenBuilder.Create(new GameObject("Overlay", typeof(RectTransform)).transform);
        var calls = 0;
        screen.Open(new AreaTransitionScreenArgs { TitleText = "Market Quarter", BottomText = "District 2", OnHide = () => calls++ });

        Assert.Equal("Market Quarter", screen._titleText!.text);
        screen.Show(false);
        // Showing the screen again without Open does not arm OnHide a second time, so the next
        // hide leaves the count at 1.
        screen.Show(true);
        screen.Show(false);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Closing_a_district_window_without_going_zooms_back_out_and_gives_the_map_its_input_again()
    {
        var storage = TestServices.Bind(new global::Districts.Implementations.DistrictsStorage());
        // District 1 is unlocked before the map is drawn and clicked, and the click then opens the
        // info window.
        storage.UnlockNewDistrict(1);
        _ui.Draw(true);
        _ui.EnableInput(true);

        // The click takes input away and opens the window at once, while the zoom towards the
        // district needs the following frames.
        _ui.OnDrawerClick(1);
        Assert.False(_ui.IsInputEnabled);
        Assert.True(_ui._areaInfoWindow!.rootIsActive);
        Frames(11);
        Assert.Equal(_ui._areaZoomArgs.Amount, _manager.CameraZoom(), 2);

        // Closing the window brings the close button back immediately. Input is checked only after
        // the zoom out has had its second, and the goods list must have been emptied as well.
        _ui._areaInfoWindow.Show(false);
        Assert.True(_ui.IsCloseButtonShown);
        Frames(11);

        Assert.True(_ui.IsInputEnabled);
        Assert.Equal(1f, _manager.CameraZoom(), 2);
        Assert.Empty(_ui._areaInfoWindow.GoodsDrawers);
    }

    [Fact]
    public void A_finished_district_opens_its_screen_which_holds_the_map_still_until_it_closes()
    {
        // With the current district at 2, district 0 counts as finished, so clicking it opens the
        // completed screen and starts no zoom.
        TestServices.Bind(new global::Districts.Implementations.DistrictsStorage()).SetDistrictIndex(2);
        _ui.Draw(true);
        _ui.EnableInput(true);
        _ui.ShowCloseButton();
        var camera = Camera.transform.position;

        _ui.OnDrawerClick(0);
        var screen = _ui._areaCompletedInfoScreen!;
        Assert.True(screen.rootIsActive);
        Assert.False(_ui.IsInputEnabled);
        Assert.False(_ui.IsCloseButtonShown);
        Assert.Equal(camera, Camera.transform.position);

        // No frame is stepped in this test, so both the blocking and the release of input and
        // close button must happen within the calls.
        screen.Show(false);
        Assert.True(_ui.IsInputEnabled);
        Assert.True(_ui.IsCloseButtonShown);
    }
}
