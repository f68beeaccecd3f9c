namespace Announcements.Implementations;

/// <summary>
/// Shows an announcement on the HUD's banner when the HUD is free for it, or keeps it in one pending slot (a newer
/// one replaces it) until the HUD returns to the map or a listed window closes.
/// </summary>
public sealed class AnnouncementManager : BoundService<AnnouncementManager>, Initializable.Interfaces.IInitializable, IDisposable
{
    private readonly CancellationTokenSource _disposables = new();
    private readonly Action<EGameUIState> _onStateChanged;
    private readonly Action<ScreenEvent> _onScreenEvent;
    private IAnnounceable? _pendingAnnouncement;
    private GameUI? _hud;
    private readonly List<UIScreen> _watched = new();

    public AnnouncementManager()
    {
        _onStateChanged = _ => TryShowPendingAnnouncement();
        _onScreenEvent = OnScreenEvent;
    }

    public IAnnounceable? PendingAnnouncement => _pendingAnnouncement;

    public void Initialize() => GameUI.WhenBuilt(_disposables.Token).Then(Listen).Forget();

    private void Listen(GameUI hud)
    {
        _hud = hud;
        _hud.StateChanged += _onStateChanged;
        if (OverlayUI.Quiet is { } overlay)
        {
            Watch(overlay.profileScreen);
            Watch(overlay.achievementScreenView);
        }
        foreach (var screen in HudWindows(_hud)) Watch(screen);
    }

    private void Watch(UIScreen? screen)
    {
        if (!screen.IsAlive()) return;
        screen!.OnEvent += _onScreenEvent;
        _watched.Add(screen);
    }

    private static IEnumerable<UIScreen?> HudWindows(GameUI hud) =>
        [hud.kioskWindow, hud.businessWindow, hud.zorodeWindowView, hud.areaCompletionScreen];

    /// <summary>The map is up, and no profile, tile window, card window or completion screen is open over it.</summary>
    public static bool CanShowAnnouncement()
    {
        if (GameUI.inst is not { } hud) return false;
        if (hud.state != EGameUIState.Rovuvora) return false;
        if (OverlayUI.Quiet is { IsProfileShown: true }) return false;
        foreach (var screen in HudWindows(hud))
            if (screen.IsAlive() && screen!.rootIsActive) return false;
        return true;
    }

    public void ShowAnnouncement(IAnnounceable announcement)
    {
        if (GameUI.inst is not { } hud) return;
        if (CanShowAnnouncement()) hud.DrawAnnouncement(announcement);
        else _pendingAnnouncement = announcement;
    }

    public void ClearPendingAnnouncement() => _pendingAnnouncement = null;

    private void TryShowPendingAnnouncement()
    {
        if (_pendingAnnouncement is not { } pending || !CanShowAnnouncement()) return;
        _pendingAnnouncement = null;
        GameUI.inst!.DrawAnnouncement(pending);
    }

    private void OnScreenEvent(ScreenEvent screenEvent)
    {
        if (screenEvent.type != ScreenEventType.AfterClose) return;
        GameTask.NextFrame(_disposables.Token).Then(TryShowPendingAnnouncement).Forget();
    }

    public void Dispose()
    {
        _disposables.Cancel();
        if (_hud is not null) _hud.StateChanged -= _onStateChanged;
        foreach (var screen in _watched) screen.OnEvent -= _onScreenEvent;
        _watched.Clear();
    }
}
