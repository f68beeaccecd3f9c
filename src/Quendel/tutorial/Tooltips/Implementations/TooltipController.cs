namespace Tooltips.Implementations;

/// <summary>
/// One bubble with a text next to an anchor. A press anywhere is reported and, unless held, hides it; so does a
/// change of the HUD's state. The bubble is made on the first show.
/// </summary>
public sealed class TooltipController : ITooltipController, IClickHideTooltipController, IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposed = new();
    private TooltipView? _view;
    private GameUI? _hud;

    public bool IsShown => _view.IsAlive() && _view!.IsShown;

    public bool HideOnClick { get; set; } = true;

    public ETarget CurrentTarget { get; private set; } = ETarget.None;

    public string? CurrentKey { get; private set; }

    public TooltipView? View => _view.IsAlive() ? _view : null;

    public event Action? OnClicked;

    public void Initialize() => GameUI.WhenBuilt(_disposed.Token).Then(SubscribeToHud).Forget();

    private void SubscribeToHud(GameUI hud)
    {
        _hud = hud;
        hud.StateChanged += OnHudStateChanged;
    }

    private void OnHudStateChanged(EGameUIState _)
    {
        if (IsShown) Hide();
    }

    public void Show(ETarget place, string localizationKey, ETooltipColorScheme colorScheme, string? placeId)
    {
        var text = LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(localizationKey) : localizationKey;
        if (ShowAt(place, text, colorScheme, placeId)) CurrentKey = localizationKey;
    }

    public void ShowLocalized(ETarget place, string text, ETooltipColorScheme colorScheme, string? placeId)
    {
        if (ShowAt(place, text, colorScheme, placeId)) CurrentKey = null;
    }

    private bool ShowAt(ETarget place, string text, ETooltipColorScheme colorScheme, string? placeId)
    {
        // No anchor: the provider has logged it, and nothing is shown.
        if (PlaceHolderDataProvider.Quiet?.GetPlaceHolderData(place, placeId) is not { } anchor) return false;
        if (!_view.IsAlive())
        {
            _view = TooltipView.Create();
            _view.OnClickedSomewhere += Click;
        }
        CurrentTarget = place;
        _view!.Show(text, anchor.Center, colorScheme, anchor.ForceTooltipAbove);
        return true;
    }

    public void Hide()
    {
        CurrentTarget = ETarget.None;
        CurrentKey = null;
        HideOnClick = true;
        if (_view.IsAlive()) _view!.Hide();
    }

    /// <summary>A press anywhere while the bubble is shown.</summary>
    public void Click()
    {
        if (!IsShown) return;
        OnClicked?.Invoke();
        if (HideOnClick) Hide();
    }

    public void Dispose()
    {
        _disposed.Cancel();
        OnClicked = null;
        if (_hud.IsAlive()) _hud!.StateChanged -= OnHudStateChanged;
        if (_view.IsAlive())
        {
            _view!.OnClickedSomewhere -= Click;
            EngineObject.Destroy(_view.gameObject);
        }
    }
}
