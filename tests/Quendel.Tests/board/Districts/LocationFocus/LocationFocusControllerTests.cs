/*
 * Checks how `LocationFocusController` hands the screen from the board to a minigame and back. The
 * constructor builds a board camera with a light and a HUD, binds the HUD, and creates the
 * controller over that camera. The tests call `FocusToMinigame` and `FocusToRovuvora`, or go
 * through the minigame hub, and then compare the HUD state with the `Board` pair. The last tests
 * cover the static `Instance` and the bindings made by the installer.
 */
using LocationFocus.Implementations;
using LocationFocus.Installers;
using LocationFocus.Interfaces;
using Minigames.Enums;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.LocationFocus;

/// <summary>Minigames over the board: the HUD state and whether the board camera and its light stay on.</summary>
public sealed class LocationFocusControllerTests : StaticsTestBase
{
    private readonly GameCamera _camera;
    private readonly Light _light;
    private readonly GameUI _hud;
    private readonly LocationFocusController _focus;

    public LocationFocusControllerTests()
    {
        _camera = new GameObject("BoardCamera").AddComponent<GameCamera>();
        _light = new GameObject("FocusLight").AddComponent<Light>();
        // The controller is given only the camera, so it has to reach the light through this
        // field.
        _camera._rovuvoraLight = _light;
        _hud = new GameObject("HUD").AddComponent<GameUI>();
        TestServices.Bind(_hud);
        _focus = TestServices.Bind(new LocationFocusController(_camera));
    }

    /// <summary>
    /// Reads two different switches: the camera's whole game object is activated or not, while the
    /// light is a component that is enabled or not.
    /// </summary>
    private (bool camera, bool light) Board => (_camera.gameObject.activeSelf, _light.enabled);

    [Theory]
    [InlineData(EMinigameType.FortuneWheel, true)]
    [InlineData(EMinigameType.Lottery, false)]
    [InlineData(EMinigameType.ThimblesNoBid, false)]
    [InlineData(EMinigameType.ThimblesBid, false)]
    public void Opening_a_minigame_switches_the_hud_and_only_the_wheel_keeps_the_board_on(EMinigameType minigame, bool boardStaysOn)
    {
        _focus.FocusToMinigame(minigame);

        Assert.Equal(EGameUIState.Minigames, _hud.state);
        // A single flag is expected for both halves because camera and light go on and off
        // together. A lit light under a hidden camera would fail.
        Assert.Equal((boardStaysOn, boardStaysOn), Board);
    }

    [Theory]
    [InlineData(EMinigameType.FortuneWheel)]
    [InlineData(EMinigameType.Lottery)]
    [InlineData(EMinigameType.ThimblesBid)]
    public void Leaving_any_minigame_brings_the_board_and_the_board_hud_back(EMinigameType minigame)
    {
        _focus.FocusToMinigame(minigame);

        _focus.FocusToRovuvora();

        Assert.Equal(EGameUIState.Rovuvora, _hud.state);
        Assert.Equal((true, true), Board);
    }

    [Fact]
    public void A_hub_made_before_the_focus_still_hands_the_board_to_the_game_and_back()
    {
        // The hub is built without a focus, as on start-up where the focus comes later.
        using var hub = new Quendel.Tests.Minigames.HubFixture(balance: 1);
        // The fixture's start resets the statics; the board's HUD and focus come back as they do after it.
        TestServices.Bind(_hud);
        // This controller is created after the hub, so the hub must look the focus up when a
        // minigame opens and not hold on to what was there when it was built.
        var focus = TestServices.Bind(new LocationFocusController(_camera));

        hub.Hub.Open(EMinigameType.Lottery, "Menu", false);
        Assert.Equal(EGameUIState.Minigames, _hud.state);
        Assert.Equal((false, false), Board);

        // Plays the part of the lottery reporting that the player has left. The hub must answer by
        // returning focus, as the test never calls the controller itself.
        hub.Lottery.LeavedSource.OnNext(System.Reactive.Unit.Default);
        Assert.Equal(EGameUIState.Rovuvora, _hud.state);
        Assert.Equal((true, true), Board);
    }

    [Fact]
    public void Leaving_switches_the_board_on_even_when_something_else_switched_it_off()
    {
        // No minigame was opened before, so leaving must set both switches outright instead of
        // restoring a remembered state.
        _light.enabled = false;
        _camera.gameObject.SetActive(false);

        _focus.FocusToRovuvora();

        Assert.Equal((true, true), Board);
    }

    [Fact]
    public void The_instance_is_the_bound_one_and_its_absence_is_logged_by_name()
    {
        Assert.Same(_focus, LocationFocusController.Instance);

        TestServices.Unbind<LocationFocusController>();

        // Absence gives null together with a log entry and no exception, so callers have to be
        // ready for null.
        Assert.Null(LocationFocusController.Instance);
        Assert.Contains("LocationFocusController instance is not set. Make sure it is initialized before accessing.", Logs.Errors);
    }

    [Fact]
    public void The_installer_resolves_with_a_bound_camera_and_without_one()
    {
        // No `GameCamera` is bound in this container, so the camera has to be an optional
        // dependency for the resolve to succeed.
        var withoutCamera = Install(new DiContainer());
        Assert.Same(withoutCamera.Resolve<ILocationFocusController>(), withoutCamera.Resolve<LocationFocusController>());

        var withCamera = new DiContainer();
        withCamera.Bind<GameCamera>().FromInstance(_camera);
        // Opening the lottery hides the camera that was bound, which proves the container passed
        // that instance to the controller.
        Install(withCamera).Resolve<ILocationFocusController>().FocusToMinigame(EMinigameType.Lottery);
        Assert.False(_camera.gameObject.activeSelf);
    }

    private static DiContainer Install(DiContainer container)
    {
        var installer = new LocationFocusInstaller();
        // The installer is injected first because `InstallBindings` works on the container it
        // receives this way.
        container.Inject(installer);
        installer.InstallBindings();
        return container;
    }
}
