/*
 * Connects the button and the gauge to the superpunch controller. Attach hands over the views,
 * then SetupSuperpunchButton links them to the controller and shows the button. One button serves
 * two presses: the first pays and opens the gauge, the second stops the needle and passes its
 * factor on. The controller calls back through ISuperpunchHud when a punch lands or is aborted.
 */
namespace Superpunch.Implementations;

/// <summary>
/// The fight HUD's side of the superpunch: the button's price and state, opening and stopping the gauge, and hiding
/// the speed buttons while the player aims.
/// </summary>
public sealed class SuperpunchHudController : ISuperpunchHud
{
    private readonly SuperpunchController _controller;
    private readonly FightSpeedController? _speed;
    private readonly ITutorialController? _tutorial;
    private readonly Lazy<IItemVisualProvider>? _visuals;
    private Sprite? _resourceIconSprite;

    [Inject]
    public SuperpunchHudController(SuperpunchController controller, [InjectOptional] FightSpeedController? speed,
        [InjectOptional] ITutorialController? tutorial, Lazy<IItemVisualProvider>? visuals)
    {
        _controller = controller;
        _speed = speed;
        _tutorial = tutorial;
        // Taken late: the visual provider is made after the fight's services.
        _visuals = visuals;
    }

    public SuperpunchButtonView? Button { get; private set; }

    public SuperpunchView? View { get; private set; }

    /// <summary>
    /// Must run before SetupSuperpunchButton, which passes this view on to the controller.
    /// </summary>
    public void Attach(SuperpunchButtonView button, SuperpunchView view)
    {
        Button = button;
        View = view;
        button.SetOnClickCallback(OnSuperpunchButtonClicked);
    }

    /// <summary>The selection phase: no button, no gauge.</summary>
    public void HideForSelection()
    {
        Button?.Hide();
        View?.Hide(false);
    }

    /// <summary>
    /// Needs the controller's row to be loaded already, as the icon is chosen from its resource
    /// type.
    /// </summary>
    public async Task SetupSuperpunchButton()
    {
        _controller.SetView(View);
        _controller.Hud = this;
        var row = _controller.CurrentData;
        if (row is not null && _visuals?.Value is { } visuals)
        {
            // The icon is fetched once and kept for later refreshes. Without a row or a visual
            // provider it stays null, and the button keeps the icon it was built with.
            var visual = await visuals.CreateCurrencyVisual(row.ResourceType, "0");
            _resourceIconSprite = visual?.GetIcon(EItemSize.TextSymbolSize);
        }
        if (_tutorial?.TutorialIsActive == true)
        {
            Button?.Hide();
            return;
        }
        Button?.Show();
        UpdateSuperpunchButton();
    }

    /// <summary>
    /// Refreshes price and balance, or hides the button during the tutorial, without a row, or at
    /// the limit. It does not show a hidden button; SetupSuperpunchButton does that.
    /// </summary>
    public void UpdateSuperpunchButton()
    {
        var button = Button;
        if (button is null) return;
        if (_tutorial?.TutorialIsActive != true && _controller.CurrentData is { } row && _controller.SuperpunchCount < _controller.MaxSuperpunchPerFight)
        {
            button.SetResourceState(Economy.Get(row.ResourceType).amount, row.ResourceCost, _resourceIconSprite);
            // Must follow SetResourceState, which enables the button whenever the balance covers
            // the price.
            if (_controller.IsSuperpunchInProgress) button.SetInteractable(false);
            return;
        }
        button.Hide();
    }

    public void OnSuperpunchButtonClicked()
    {
        // An armed punch is still waiting for its hit or its impact, so presses are ignored.
        if (_controller.IsSuperpunchInProgress) return;
        if (_controller.IsMinigameActive)
        {
            StopSuperpunchMinigame();
            return;
        }
        if (TryActivateSuperpunch()) ShowSuperpunchMinigame();
    }

    public bool TryActivateSuperpunch() => _controller.TryActivateSuperpunch();

    public void ShowSuperpunchMinigame()
    {
        View?.Show(_controller.SuperpunchCount);
        Button?.SetMinigameState();
        _speed?.HideSpeedButtons();
    }

    public void StopSuperpunchMinigame()
    {
        // The gauge turns inactive as soon as it starts to hide, so a second stop has no effect
        // even while it is still visible.
        if (View is not { IsActive: true } view) return;
        var multiplier = view.StopAndCalculateBonus();
        view.Hide(true);
        // Runs before the button refresh, so the refresh sees the armed state, or the refunded
        // balance if the ally has fallen.
        _controller.ExecuteSuperpunch(multiplier);
        UpdateSuperpunchButton();
        ShowSpeedButtons();
    }

    public void ShowSpeedButtons() => _speed?.ShowSpeedButtons();

    /// <summary>The fight is over: close the gauge, give back an unspent price and hide the button.</summary>
    public void ForceHideSuperpunch()
    {
        // Read first, because Hide clears IsActive and the speed buttons should return only if the
        // gauge had hidden them.
        var wasOpen = View is { IsActive: true };
        View?.Hide(false);
        _controller.CancelSuperpunch();
        if (wasOpen) ShowSpeedButtons();
        Button?.Hide();
    }
}
