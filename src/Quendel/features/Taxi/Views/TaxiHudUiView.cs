/*
 * Draws the taxi's HUD buttons, tips and countdown, and leaves the decision of what to show to its
 * caller. Create builds everything hidden, InstallBindings supplies the services, and Initialize
 * moves the two buttons onto the HUD; after that the caller switches between the locked and the
 * active state. Clicks on the active button only raise OnPopupRequested. Tips close themselves
 * through the seconds counted down in Update, and the active button is disabled while the hero
 * walks.
 */
namespace Taxi.Views;

/// <summary>
/// The taxi on the HUD: the locked button (its tip tells how many main quests are missing), the active button with
/// the ride count, the one-time "taxi is open" tip and the countdown to the next ride.
/// </summary>
public sealed class TaxiHudUiView : MonoBehaviour
{
    public const string LockedTipKey = "Taxi/taxi.tip.unlock";
    public const string AvailableTipKey = "Taxi/taxi.tip.available";
    /// <summary>
    /// The placeholder in the localized locked tip that OnLockedClicked replaces with the number of
    /// quests left.
    /// </summary>
    public const string QuestCountLeftReplacedKey = "{GV}";
    public const float ShowHideDuration = 0.2f;
    public const float TipVisibilityDuration = 5f;
    public const float AvailableTipDuration = 10f;
    public static readonly Vector2 ButtonSize = new(130f, 130f);
    public static readonly Vector2 HudPosition = new(-440f, 776f);

    public MButton_Click? _availableButton;
    public MButton_Click? _notAvailableButton;
    public GameObject? _lockedTip;
    public Text? _lockedTipText;
    public GameObject? _availableTip;
    public Text? _availableTipText;
    public Text? _taxiRidesText;
    public GameObject? _timerPanel;
    public Text? _timerText;

    private readonly Subject<Unit> _onPopupRequested = new();
    /// <summary>
    /// Seconds left for each open tip. An entry is removed as soon as its closing animation starts.
    /// </summary>
    private readonly Dictionary<GameObject, float> _tipsLeft = new();
    private ITaxiAvailabilityProvider? _availability;
    private ILocalization? _localization;
    private HeroBehaviour? _hero;
    /// <summary>
    /// Renewed on each enable and cancelled on disable, so a wait from an earlier enable cannot
    /// subscribe to the hero.
    /// </summary>
    private CancellationTokenSource? _heroWait;

    public IObservable<Unit> OnPopupRequested => _onPopupRequested;

    public void InstallBindings(ITaxiAvailabilityProvider availability, ILocalization localization)
    {
        _availability = availability;
        _localization = localization;
    }

    /// <summary>A hidden HUD view under <paramref name="parent"/>; its buttons move onto the HUD at <see cref="Initialize"/>.</summary>
    public static TaxiHudUiView Create(Transform parent, TaxiTemplateData template)
    {
        var root = UIFactory.Child(template.Name, parent);
        var view = root.gameObject.AddComponent<TaxiHudUiView>();
        // The face, ride count, timer and tip all hang under this object, so moving or hiding it
        // takes them along. The face must stay its direct child, because Button finds this object
        // as the face's parent.
        var active = MessageViewFactory.Rect(root, "TaxiButton", HudPosition, ButtonSize);
        var face = TaxiViewParts.Badge(active, "Face", TaxiViewParts.Palette(template.Color), Vector2.Zero, ButtonSize);
        var button = face.gameObject.AddComponent<MButton_Click>();
        button.buttonFaceImage = face;
        view._availableButton = button;
        var countBack = MessageViewFactory.Image(active, "CountBack", SpriteIds.Circle, PaletteNames.Red, new Vector2(50f, 50f), new Vector2(56f, 56f));
        // The badge lies over part of the face; with raycasts off, a press on it still reaches the
        // button.
        countBack.raycastTarget = false;
        view._taxiRidesText = TaxiViewParts.Label(countBack.transform, "Rides", 34f, Vector2.Zero, new Vector2(56f, 56f));
        var timer = MessageViewFactory.Image(active, "TimerPanel", SpriteIds.Panel, PaletteNames.Background, new Vector2(165f, -38f), new Vector2(170f, 44f));
        timer.raycastTarget = false;
        view._timerPanel = timer.gameObject;
        view._timerText = TaxiViewParts.Label(timer.transform, "Timer", 28f, Vector2.Zero, new Vector2(164f, 42f));
        view._timerText.enableWordWrapping = false;
        view._availableTip = Tip(active, "AvailableTip", out view._availableTipText);

        var locked = MessageViewFactory.Rect(root, "TaxiLockedButton", HudPosition, ButtonSize);
        var lockedFace = TaxiViewParts.Badge(locked, "Face", PaletteNames.Grey, Vector2.Zero, ButtonSize);
        var lockedButton = lockedFace.gameObject.AddComponent<MButton_Click>();
        lockedButton.buttonFaceImage = lockedFace;
        var lockMark = MessageViewFactory.Image(locked, "Lock", SpriteIds.Circle, PaletteNames.Background, new Vector2(48f, 48f), new Vector2(50f, 50f));
        lockMark.raycastTarget = false;
        var cross = MessageViewFactory.Image(lockMark.transform, "Mark", SpriteIds.Shape(ShapeKind.Cross), PaletteNames.Text, Vector2.Zero, new Vector2(30f, 30f));
        cross.raycastTarget = false;
        view._notAvailableButton = lockedButton;
        view._lockedTip = Tip(locked, "LockedTip", out view._lockedTipText);
        view.ResetView();
        return view;
    }

    public void ResetView()
    {
        Button(_availableButton)?.SetActive(false);
        Button(_notAvailableButton)?.SetActive(false);
        _timerPanel?.SetActive(false);
    }

    /// <summary>Hides both buttons and moves them onto the HUD, into its taxi place.</summary>
    public void Initialize()
    {
        ResetView();
        if (GameUI.inst is not { mapRootT: { } hud } ui) return;
        foreach (var button in new[] { Button(_availableButton), Button(_notAvailableButton) })
        {
            // A button already on the HUD is skipped, so calling Initialize again does not add it
            // to the layout twice.
            if (button is null || button.transform.parent == hud) continue;
            var rect = (RectTransform)button.transform;
            // With false the button keeps its local position and scale under the new parent
            // instead of its place in the world.
            rect.SetParent(hud, false);
            if (ui.hudLayout is { } layout) layout.Add(HUD.Views.HudSlot.Taxi, rect);
            else
            {
                // Without a layout the button is anchored to the bottom centre of the HUD, so
                // HudPosition puts it 440 units left of the middle and 776 above the bottom edge.
                rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
                rect.anchoredPosition = HudPosition;
            }
        }
    }

    public void RenderAvailableTaxiRides(int taxiRides)
    {
        if (_taxiRidesText is not null) _taxiRidesText.text = taxiRides.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Hides both buttons, so the HUD shows no taxi at all. The grey locked button belongs to
    /// UnlockTaxiFeatureUi, not to this method.
    /// </summary>
    public void LockTaxiFeatureUi()
    {
        Button(_availableButton)?.SetActive(false);
        Button(_notAvailableButton)?.SetActive(false);
    }

    /// <summary>
    /// Shows the locked button, whose press tells how many quests are missing; the usable one
    /// appears with EnableTaxiFeatureUi.
    /// </summary>
    public void UnlockTaxiFeatureUi()
    {
        Button(_availableButton)?.SetActive(false);
        Button(_notAvailableButton)?.SetActive(true);
    }

    public void EnableTaxiFeatureUi()
    {
        Button(_notAvailableButton)?.SetActive(false);
        Button(_availableButton)?.SetActive(true);
    }

    public void ShowAvailableTip()
    {
        if (_availableTipText is not null && _localization is not null) _availableTipText.text = _localization.Get(AvailableTipKey);
        ShowTip(_availableTip, AvailableTipDuration);
    }

    public void ShowTimerPanel() => _timerPanel?.SetActive(true);

    public void HideTimerPanel() => _timerPanel?.SetActive(false);

    public void RenderTimer(string text)
    {
        if (_timerText is not null) _timerText.text = text;
    }

    public bool IsTipShown(GameObject? tip) => tip is not null && tip.activeSelf;

    protected override void Start()
    {
        _availableButton?.OnClickSet(() => _onPopupRequested.OnNext(Unit.Default));
        _notAvailableButton?.OnClickSet(OnLockedClicked);
    }

    protected override void OnEnable()
    {
        // Ends a wait still pending from before, so the handlers are not added twice.
        _heroWait?.Cancel();
        _heroWait = new CancellationTokenSource();
        WaitForHero(_heroWait.Token).Forget();
    }

    protected override void OnDisable()
    {
        _heroWait?.Cancel();
        // The handlers come off only while the hero and the game still exist; at scene teardown
        // either may be gone already.
        if (_hero.IsAlive() && global::Game.inst is not null)
        {
            _hero!.OnHeroStartedMoving -= OnHeroStartedMoving;
            _hero.OnHeroStopped -= OnHeroStopped;
        }
        _hero = null;
    }

    protected override void Update()
    {
        if (_tipsLeft.Count == 0) return;
        // Runs over a copy of the keys, because the loop writes to the dictionary and removes from
        // it.
        foreach (var tip in _tipsLeft.Keys.ToList())
        {
            // With 0.01 s left and a frame of 0.016 s the result is -0.006, so the tip starts
            // closing in this frame.
            var left = _tipsLeft[tip] - Time.deltaTime;
            if (left > 0f)
            {
                _tipsLeft[tip] = left;
                continue;
            }
            // Removed before the animation, or each following frame would start the closing again.
            _tipsLeft.Remove(tip);
            // Stops an opening animation still running, so that two tweens do not pull at the same
            // scale. Kill finds them by the target given in SetTarget.
            Tween.Kill(tip.transform);
            tip.transform.TweenScale(0f, ShowHideDuration).SetEase(Ease.InBack).SetTarget(tip.transform).OnComplete(() =>
            {
                // The tip stays active until the shrinking ends, so ShowTip ignores requests
                // during those 0.2 seconds.
                tip.SetActive(false);
                tip.transform.localScale = Vector3.Zero;
            });
        }
    }

    protected override void OnDestroy()
    {
        _heroWait?.Cancel();
        _onPopupRequested.Dispose();
    }

    public void OnLockedClicked()
    {
        // Counts as 0 when InstallBindings has not been called.
        var left = _availability?.GetMainQuestsCountLeftForOpenTaxi() ?? 0;
        if (_lockedTipText is not null && _localization is not null)
            _lockedTipText.text = _localization.GetPlural(LockedTipKey, left).Replace(QuestCountLeftReplacedKey, left.ToString(CultureInfo.InvariantCulture));
        ShowTip(_lockedTip, TipVisibilityDuration);
    }

    private void ShowTip(GameObject? tip, float duration)
    {
        // A tip already open is left alone: a second press neither restarts the animation nor
        // extends its time.
        if (tip is null || tip.activeSelf) return;
        tip.SetActive(true);
        Tween.Kill(tip.transform);
        tip.transform.localScale = Vector3.Zero;
        tip.transform.TweenScale(1f, ShowHideDuration).SetEase(Ease.OutBack).SetTarget(tip.transform);
        // The time includes the opening animation: a 5 second tip stands at full size for about
        // 4.8.
        _tipsLeft[tip] = duration;
    }

    private async Task WaitForHero(CancellationToken token)
    {
        try
        {
            // The hero walks only once the board is ready.
            await global::Game.WhenReady(token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // Read only after the wait. With no hero nothing is subscribed, and the button simply
        // stays as it was.
        _hero = global::Game.inst?.hero;
        if (_hero is null) return;
        _hero.OnHeroStartedMoving += OnHeroStartedMoving;
        _hero.OnHeroStopped += OnHeroStopped;
    }

    /// <summary>
    /// Blocks the taxi popup from being requested in the middle of a walk; OnHeroStopped allows it
    /// again.
    /// </summary>
    private void OnHeroStartedMoving(int _) => _availableButton?.SetInteractable(false);

    private void OnHeroStopped(MapTile _) => _availableButton?.SetInteractable(true);

    /// <summary>
    /// Gives the whole button object, not just the clickable face, or null once the button is
    /// destroyed.
    /// </summary>
    private static GameObject? Button(MButton_Click? button) => button.IsAlive() ? button!.transform.parent!.gameObject : null;

    private static GameObject Tip(Transform parent, string name, out Text text)
    {
        var tip = MessageViewFactory.Image(parent, name, SpriteIds.Panel, PaletteNames.PanelLight, new Vector2(300f, 40f), new Vector2(420f, 100f));
        tip.raycastTarget = false;
        text = TaxiViewParts.Label(tip.transform, "Text", 30f, Vector2.Zero, new Vector2(400f, 96f));
        // Starts inactive and at zero scale, the same state in which Update leaves a closed tip,
        // so ShowTip can open it.
        tip.gameObject.SetActive(false);
        tip.transform.localScale = Vector3.Zero;
        return tip.gameObject;
    }
}
