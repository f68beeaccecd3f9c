using System.Reactive.Disposables;

namespace TileWindows.Views;

/// <summary>The HUD's small panel for the tile the hero stands on: kind, banner and goods icon; a tap opens the tile's window.</summary>
public class TilePanelDrawer : MonoBehaviour
{
    public const string ShowAnimationState = "Show";
    public const string HideAnimationState = "Hide";

    public GameObject? goodsContainerT;
    public Image? goodIcon;
    public Sprite? businessSprite;
    public ObservedButton? button;
    public BannerDrawer? bannerDrawer;
    public Text? enterText;
    public Animator? animator;
    public CanvasGroup? canvasGroup;

    public bool isShown;
    public MapTile? currentTile;

    private static readonly HashSet<ETileType> _hiddenTileTypes =
        [ETileType.Chance, ETileType.XATA, ETileType.Fight, ETileType.Granny, ETileType.Hospital, ETileType.Jail];

    private CompositeDisposable _compositeDisposable = new();

    /// <summary>The state last played, for the HUD's own checks; null before any.</summary>
    public string? LastPlayedState { get; private set; }

    public static IReadOnlyCollection<ETileType> HiddenTileTypes => _hiddenTileTypes;

    public void SetOnClick(Action onClick)
    {
        _compositeDisposable.Dispose();
        _compositeDisposable = new CompositeDisposable();
        button?.BindClick(onClick, _compositeDisposable);
    }

    public void Draw(MapTile? tile)
    {
        currentTile = tile;
        if (tile is null) return;
        var banner = tile.GetBannerImage();
        if (!banner.isNone) bannerDrawer?.Draw(banner.id, tile.type);
        if (enterText is not null)
            enterText.text = MapLocalizationProvider.Instance?.GetTilePanelEnterLocalized(tile.type)
                             ?? "#" + MapLocalizationProvider.TilePanelEnterKey + tile.type + "#";
        goodsContainerT?.SetActive(true);
        if (goodIcon is null) return;
        switch (tile)
        {
            case MapTile_Kiosk kiosk:
                goodIcon.sprite = kiosk.GetGoodSprite();
                break;
            case MapTile_Business:
                goodIcon.sprite = businessSprite;
                break;
            case MapTile_Warehouse warehouse:
                goodIcon.sprite = warehouse.GetGoodSprite();
                break;
        }
    }

    public void Redraw() => Draw(currentTile);

    public void Enable(bool enable)
    {
        if (IsMinigameMenuOpen() || !ShouldShowTilePanel())
        {
            if (!isShown)
            {
                // The HUD may have switched the root on for a tile that has no panel.
                SetVisible(false);
                return;
            }
            Play(HideAnimationState);
            isShown = false;
            return;
        }
        if (enable == isShown) return;
        isShown = enable;
        Draw(currentTile);
        Play(enable ? ShowAnimationState : HideAnimationState);
    }

    public bool IsShown() => isShown;

    /// <summary>Whether the hero's current tile may have the panel now.</summary>
    public static bool ShouldShowTilePanel()
    {
        var tile = HeroTile();
        if (tile is null) return false;
        // The new-achievement banner joins with the achievements; until then it never blocks the panel.
        if (IsMinigameMenuOpen()) return false;
        if (_hiddenTileTypes.Contains(tile.type)) return false;
        return !tile.IsLockedForThisVisit();
    }

    private static MapTile? HeroTile() => (GameUI.inst?.hero ?? Game.inst?.hero)?.currentTile;

    private static bool IsMinigameMenuOpen() => Game.inst?.MinigameHubController is { IsMenuOpen: true };

    // The HUD switches the panel's root on and off; the panel follows with its own rules.
    protected override void OnEnable()
    {
        // The HUD does not hand its tile over yet, so the panel takes the hero's.
        currentTile = HeroTile() ?? currentTile;
        Enable(true);
    }

    protected override void OnDisable() => Enable(false);

    // A jump (too many doubles, a raid) moves the hero without the walk that hides the panel, and its click is bound to
    // the old tile: the panel goes, and the new tile's stop draws its own.
    protected override void Update()
    {
        if (!isShown || currentTile is null || ReferenceEquals(HeroTile(), currentTile)) return;
        Play(HideAnimationState);
        isShown = false;
    }

    private void Play(string state)
    {
        LastPlayedState = state;
        var show = state == ShowAnimationState;
        if (animator is not null && animator.HasState(0, Animator.StringToHash(state))) animator.Play(state, 0, 0f);
        else if (canvasGroup is not null) canvasGroup.alpha = show ? 1f : 0f;
        if (canvasGroup is not null) canvasGroup.blocksRaycasts = show;
    }

    private void SetVisible(bool visible)
    {
        if (canvasGroup is null) return;
        canvasGroup.alpha = visible ? 1f : 0f;
        canvasGroup.blocksRaycasts = visible;
    }

    protected override void OnDestroy() => _compositeDisposable.Dispose();
}
