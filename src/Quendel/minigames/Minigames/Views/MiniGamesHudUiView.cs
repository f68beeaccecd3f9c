/*
 * Runs the minigames menu and passes its clicks on as observables. Start attaches the close and
 * entry buttons, while WireHud waits for the HUD, hooks its minigames button to OpenMenu and then
 * hides the menu object. OpenMenu and CloseMenu share _isMenuOpen, which tells the end of a
 * fade-out whether the menu has been opened again. Handlers are attached together with a removal
 * step in _unsubscribe, and OnDestroy runs those steps before it disposes the subjects. The ticket
 * texts belong to GameUI, so updating them does nothing while it or the text is missing.
 */
using System.Reactive.Linq;

namespace Minigames.Views;

/// <summary>The HUD's minigames menu, one entry per game; it also writes the HUD's ticket counter and countdown.</summary>
public class MiniGamesHudUiView : MonoBehaviour, IMiniGamesHudUiView
{
    public const string AppearClip = "Minigames_Tickets_Appear";
    public const string DisappearClip = "Minigames_Tickets_DisAppear";

    public ClipPlayer? ticketsAnimation;
    public Dictionary<string, AnimationClip> _clips = new();
    public Button? _closeButton;
    public CanvasGroup? _canvasGroup;
    public List<MiniGameVariant> _mingameChoiceGroup = new();

    private readonly Subject<Unit> _onOpenMenuClicked = new();
    private readonly Subject<EMinigameType> _onMiniGameSelected = new();
    private readonly List<Action> _unsubscribe = new();
    private bool _isMenuOpen;
    private bool _started;

    public IObservable<Unit> OnOpenMenuClicked => _onOpenMenuClicked.AsObservable();
    public IObservable<EMinigameType> OnMiniGameSelected => _onMiniGameSelected.AsObservable();
    public bool IsMenuOpen => _isMenuOpen;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        WireHud().Forget();
        if (_closeButton is not null)
        {
            void Close()
            {
                CloseMenu();
                GameUI.inst?.ShowTilePanel(true);
            }
            _closeButton.onClick.AddListener(Close);
            _unsubscribe.Add(() => _closeButton.onClick.RemoveListener(Close));
        }
        foreach (var variant in _mingameChoiceGroup)
        {
            if (variant.OpenButton is not { } button) continue;
            // Read once here, so Pick sends the type the entry had when it was wired.
            var type = variant.MinigameType;
            void Pick() => _onMiniGameSelected.OnNext(type);
            button.onClick.AddListener(Pick);
            _unsubscribe.Add(() => button.onClick.RemoveListener(Pick));
        }
    }

    private async Task WireHud()
    {
        var hud = await GameUI.WhenBuilt();
        if (hud.MinigamesButton is { } open)
        {
            open.OnClickEvent += OpenMenu;
            _unsubscribe.Add(() => open.OnClickEvent -= OpenMenu);
        }
        // Hidden only after the wait, when the HUD button, if there is one, can already bring the
        // menu back.
        gameObject.SetActive(false);
    }

    public void OpenMenu()
    {
        FollowLanguage(this);
        _isMenuOpen = true;
        // Must come before Play, which skips the clip while the object is inactive in the
        // hierarchy.
        gameObject.SetActive(true);
        _onOpenMenuClicked.OnNext(Unit.Default);
        _canvasGroup?.gameObject.SetActive(true);
        Play(AppearClip, null);
        GameUI.inst?.ShowTilePanel(false);
    }

    public void CloseMenu()
    {
        _isMenuOpen = false;
        Play(DisappearClip, () =>
        {
            // If OpenMenu ran during the fade-out, the flag is true again and the object stays
            // active.
            if (!_isMenuOpen) gameObject.SetActive(false);
        });
    }

    public void UpdateMinigamesView(int ticketsAmount)
    {
        if (GameUI.inst?.MinigameTicketsCountText is { } text) text.text = ticketsAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Switches the timer's parent, not the text alone, so the frame around the countdown comes and
    /// goes with it.
    /// </summary>
    public void ShowTimers(bool show) => GameUI.inst?.MinigameTicketsTimer?.transform.parent?.gameObject.SetActive(show);

    public void UpdateTimers(string formattedTime)
    {
        if (GameUI.inst?.MinigameTicketsTimer is { } text) text.text = formattedTime;
    }

    /// <summary>Views built before the localization existed take it up when they are first shown.</summary>
    public static void FollowLanguage(Component view)
    {
        if (!Localization.Implementations.LocalizationProvider.HasInstance) return;
        foreach (var label in view.GetComponentsInChildren<Localization.Views.LocalizedLabel>(true))
            label.Follow(Localization.Implementations.LocalizationProvider.Instance);
    }

    private void Play(string name, Action? done)
    {
        // With no player, no clip of that name or an inactive object, done runs at once, so
        // CloseMenu still hides the menu.
        if (ticketsAnimation is not null && _clips.TryGetValue(name, out var clip) && gameObject.activeInHierarchy) ticketsAnimation.Play(clip, done);
        else done?.Invoke();
    }

    protected override void OnDestroy()
    {
        foreach (var u in _unsubscribe) u();
        _unsubscribe.Clear();
        _onOpenMenuClicked.Dispose();
        _onMiniGameSelected.Dispose();
        base.OnDestroy();
    }
}
