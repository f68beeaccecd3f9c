/*
 * Runs the overlay on top of the home: its buttons, a drawer for each furniture item and the
 * first-visit hint. Init must run before Show, because it finds the interior manager and camera
 * and sets the button handlers. Draw rebuilds drawersDict from the current room, and LateUpdate
 * keeps each drawer over its item while the overlay is active. Drawer opacity follows the camera
 * zoom, unless ShowDrawers has hidden the drawers. The hint goes from StartTutorial through
 * TutorialPanStep to TutorialLastStep, each binding the next step to the same button.
 */
using System.Collections;

namespace HomeInterior.Views;

/// <summary>The overlay of the home: back and list buttons, a drawer over each item, and the two-step first-visit hint.</summary>
public class HomeUIView : MonoBehaviour
{
    public const float DrawerFadeTime = 0.1f;
    public const float TutorialHideDelay = 0.5f;

    private static readonly ServiceForward<HomeUIView> _instance = new();

    public MButton_Click? furnitureButton;
    public MButton_Click? backButton;
    public MButton_Click? prevRoomButton;
    public MButton_Click? nextRoomButton;
    public Func<Transform, MDrawer>? levelDrawerPrefab;
    public Func<Transform, StartDrawer>? startDrawerPrefab;
    public RectTransform? drawerContainerT;
    public CanvasGroup? drawerContainerGroup;
    /// <summary>
    /// Maps zoom to opacity: 1 at zoom 0, falling evenly to 0.8 at zoom 1, so zoom 0.5 gives 0.9.
    /// </summary>
    public AnimationCurve drawerContainerOpacity = AnimationCurve.Linear(0f, 1f, 1f, 0.8f);
    public float drawerVerticalOffset = 40f;
    public CanvasGroup? rootGroup;
    public GameObject? mainGroup;
    public GameObject? tutorialGroup;
    public Animator? animator;
    public Text? tutorialProgressText;
    public Text? tutorialHintText;
    public MButton_Click? tutorialButton;
    public StartDrawerSo _startDrawerSo = new();
    public Camera? mainCamera;
    /// <summary>
    /// Links each item to the rect of its drawer; Draw fills it and PlaceDrawers moves the rects.
    /// </summary>
    public Dictionary<Furniture, RectTransform> drawersDict = new();
    public InteriorManager? homeInteriorManager;
    public List<Furniture> furniture = new();
    public bool isActive;
    /// <summary>
    /// Turns false once the drawers have been hidden, so that a zoom does not bring them back, and
    /// true again when a fade in has ended.
    /// </summary>
    public bool zoomControlsOpacity = true;

    private Coroutine? _fade;
    private Action? _tutorialCallback;
    /// <summary>
    /// Kept beside the button's own handler so that TapTutorial can run the same step without a
    /// tap.
    /// </summary>
    private Action? _tutorialStep;

    public static HomeUIView? Current => _instance.HasValue ? _instance.Value : null;

    /// <summary>The context that hands out this HUD's home views; it goes with this view.</summary>
    public SceneContext? Context { get; set; }

    protected override void OnDestroy() => Context?.Dispose();

    public void Init()
    {
        homeInteriorManager = Game.inst?.GetInteriorManager(EInteriorType.Home);
        backButton?.OnClickSet(() =>
        {
            Show(false);
            GameUI.inst?.DrawHome(false);
        });
        furnitureButton?.OnClickSet(() =>
        {
            if (homeInteriorManager?.room is { } room) HomeScreenView.Current?.Draw(room);
        });
        prevRoomButton?.OnClickSet(() => homeInteriorManager?.SwitchRoom(-1));
        nextRoomButton?.OnClickSet(() => homeInteriorManager?.SwitchRoom(1));
        var camera = homeInteriorManager?.InteriorCamera;
        mainCamera = camera?.CameraObject;
        // Each call of Init adds another handler here, so it should run once per view.
        if (camera is not null) camera.OnZoomEvent += OnZoom;
    }

    public void Show(bool show)
    {
        isActive = show;
        gameObject.SetActive(show);
        if (show) Draw();
    }

    public void Draw()
    {
        var camera = homeInteriorManager?.InteriorCamera;
        if (drawerContainerGroup is not null && camera is not null) drawerContainerGroup.alpha = drawerContainerOpacity.Evaluate(camera.GetZoom(true));
        // Without a room the list is empty, so the old drawers are removed and no new ones are
        // built.
        furniture = homeInteriorManager?.room?.furnitureObjects ?? new List<Furniture>();
        foreach (var rect in drawersDict.Values)
            if (rect.IsAlive()) Destroy(rect.gameObject);
        drawersDict.Clear();
        if (drawerContainerT is null) return;
        var texts = HomeInteriorLocalizationProvider.Instance;
        var anyLevelled = false;
        foreach (var item in furniture)
        {
            // An item not bought yet gets a picture drawer chosen by its furniture id instead of a
            // level drawer.
            if (item.Level == 0)
            {
                if (startDrawerPrefab is null) continue;
                var start = startDrawerPrefab(drawerContainerT);
                start.Init(_startDrawerSo.GetStartDrawerSprite(item.furnitureID));
                drawersDict[item] = (RectTransform)start.transform;
                continue;
            }
            if (levelDrawerPrefab is null) continue;
            var drawer = levelDrawerPrefab(drawerContainerT);
            // An item that can be upgraded now stands out with white text on green; the others get
            // dark text on a light face.
            var can = item.CanBeUpgraded();
            drawer.Init(new TextData(string.Format(CultureInfo.InvariantCulture, texts?.LevelShortLocalized ?? "{0}", item.Level), can ? VornDB.TEXT_WHITE : VornDB.TEXT_DARK),
                new ImageData { color = can ? VornDB.GREEN : VornDB.LIGHT });
            drawer.Draw();
            drawersDict[item] = drawer.rootT ?? (RectTransform)drawer.transform;
            anyLevelled = true;
        }
        // The list is rebuilt whole, so once after all drawers is enough.
        if (anyLevelled && homeInteriorManager?.room is { } room) HomeScreenView.Current?.UpdateView(room);
        // Places the new drawers at once instead of leaving them where the factory put them until
        // the next LateUpdate.
        PlaceDrawers();
    }

    protected override void LateUpdate()
    {
        // The camera can move in any frame, so the drawers are placed again in each one while the
        // overlay is shown.
        if (isActive) PlaceDrawers();
    }

    private void PlaceDrawers()
    {
        if (mainCamera is null || drawerContainerT is null) return;
        foreach (var (item, rect) in drawersDict)
        {
            // Items or drawers may have been destroyed since the last Draw, and the dictionary is
            // not cleaned until the next one.
            if (!item.IsAlive() || !rect.IsAlive()) continue;
            // The item's point goes from world to screen and then into the container's own space,
            // where anchoredPosition is measured. A result of (100, 50) puts the drawer at (100,
            // 90) with the default offset.
            var screen = mainCamera.WorldToScreenPoint(item.drawerPosition);
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(drawerContainerT, new Vector2(screen.X, screen.Y), null, out var local))
                rect.anchoredPosition = local + new Vector2(0f, drawerVerticalOffset);
        }
    }

    public void ShowDrawers(bool show)
    {
        // A running fade is stopped first, or two coroutines would write the same alpha.
        if (_fade is not null) StopCoroutine(_fade);
        // A coroutine needs an active object; on a hidden overlay just the flag changes, and the
        // next Draw sets the alpha from the zoom.
        _fade = gameObject.activeInHierarchy ? StartCoroutine(FadeDrawers(show)) : null;
        if (_fade is null) zoomControlsOpacity = show;
    }

    private IEnumerator FadeDrawers(bool show)
    {
        var t = 0f;
        while (true)
        {
            var k = Math.Clamp(t / DrawerFadeTime, 0f, 1f);
            // Read again in each frame, so a zoom during the fade still counts.
            var zoom = homeInteriorManager?.InteriorCamera?.GetZoom(true) ?? 0f;
            // The fade scales the zoom opacity. Halfway, at 0.05 seconds, k is 0.5, so at full
            // zoom the alpha is 0.8 * 0.5 = 0.4 in either direction.
            if (drawerContainerGroup is not null) drawerContainerGroup.alpha = Math.Clamp(drawerContainerOpacity.Evaluate(zoom) * (show ? k : 1f - k), 0f, 1f);
            // Leaving after the alpha is written makes the fade end exactly at its target, even
            // when the last frame was long.
            if (k >= 1f) break;
            yield return null;
            // Unscaled time keeps the fade running when the game's time scale is changed or zero.
            t += Time.unscaledDeltaTime;
        }
        zoomControlsOpacity = show;
        _fade = null;
    }

    public void SetInteractable(bool b)
    {
        if (rootGroup is null) return;
        rootGroup.interactable = b;
        // Switched together with interactable, so a disabled overlay also stops catching touches
        // meant for what lies behind it.
        rootGroup.blocksRaycasts = b;
    }

    public void OnZoom(float value)
    {
        if (isActive && zoomControlsOpacity && drawerContainerGroup is not null) drawerContainerGroup.alpha = drawerContainerOpacity.Evaluate(value);
    }

    /// <summary>
    /// Starts the two-step hint; the callback runs when the player confirms the second step.
    /// </summary>
    public void StartTutorial(Action callback)
    {
        _tutorialCallback = callback;
        mainGroup?.SetActive(false);
        tutorialGroup?.SetActive(true);
        OverlayUI.inst?.DrawCardUI(false);
        animator?.Play("Tutorial_Start", 0, 0f);
        // Layer 0 fades the whole hint and layer 1 pulses its text, so both play together. The
        // state names must match those added in HomeViewsBuilder.BuildTutorial.
        animator?.Play("Tutorial_Zoom", 1, 0f);
        if (tutorialProgressText is not null) tutorialProgressText.text = "1 / 2";
        if (tutorialHintText is not null) tutorialHintText.text = HomeInteriorLocalizationProvider.Instance?.HintHomeZoomLocalized ?? "";
        Bind(TutorialPanStep);
    }

    private void TutorialPanStep()
    {
        // Just the text layer changes here; the group stays faded in from the first step.
        animator?.Play("Tutorial_Pan", 1, 0f);
        if (tutorialProgressText is not null) tutorialProgressText.text = "2 / 2";
        if (tutorialHintText is not null) tutorialHintText.text = HomeInteriorLocalizationProvider.Instance?.HintHomePanLocalized ?? "";
        Bind(TutorialLastStep);
    }

    private void TutorialLastStep()
    {
        animator?.Play("Tutorial_End", 0, 0f);
        // Unbound right away, because the button remains visible during the fade out and a second
        // tap must not end the hint twice.
        Bind(null);
        mainGroup?.SetActive(true);
        OverlayUI.inst?.DrawCardUI(true);
        StartCoroutine(HideTutorialLater());
        var callback = _tutorialCallback;
        // Cleared before the call, so the callback runs once and a new one set from inside it is
        // not lost.
        _tutorialCallback = null;
        callback?.Invoke();
    }

    private IEnumerator HideTutorialLater()
    {
        var t = 0f;
        // The delay is also the length of the Tutorial_End clip, so the group is switched off when
        // its fade is over.
        while (t < TutorialHideDelay)
        {
            yield return null;
            t += Time.deltaTime;
        }
        tutorialGroup?.SetActive(false);
    }

    /// <summary>The tutorial button's current step, for the console.</summary>
    public bool TapTutorial()
    {
        // False when no step is bound, which is the case before the hint starts and after its last
        // step.
        if (_tutorialStep is not { } step) return false;
        step();
        return true;
    }

    private void Bind(Action? step)
    {
        _tutorialStep = step;
        tutorialButton?.OnClickSet(step);
    }
}
