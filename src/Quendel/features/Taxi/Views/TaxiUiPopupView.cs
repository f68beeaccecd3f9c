/*
 * Builds and drives the popup that lists the rides on offer. Create lays out the widgets,
 * InstallBindings hands over the services, and ShowPopup then shows the popup and fills it through
 * three render methods. The stock is redrawn on storage changes and the countdown follows the
 * timer, while the energy amount and the lines are drawn once per opening. A ride button leads to
 * HidePopup and the chooser, whereas the close button and Back go through Close, which brings the
 * game's UI back. Line and timer subscriptions end with each hiding; the storage one lasts until
 * OnDestroy.
 */
namespace Taxi.Views;

/// <summary>
/// The rides popup: the stock and its countdown, every quest the taxi can serve now and a line for the captured
/// kiosks; a line's ride button closes it and opens the destination chooser.
/// </summary>
public sealed class TaxiUiPopupView : PopupScreen
{
    public const string CapturedPointsTitleLocalizationKey = "Taxi/taxi.reclaim.kiosks";
    public const string TitleKey = "Taxi/taxi.title";
    public const string EmptyKey = "Taxi/taxi.empty";
    public const string RecoveryKey = "Taxi/taxi.recovery";
    public const int SortingOrder = UILayers.Windows;
    /// <summary>
    /// Caps the quest lines at what the list can hold: four lines of 150 with gaps of 18 take 654
    /// of its 660 units.
    /// </summary>
    public const int MaxLines = 4;

    public Text? _availableDicesText;
    public Text? _ridesAmountText;
    public Text? _ridesRecoveryTimerText;
    public GameObject? _ridesRecoveryPanel;
    public RectTransform? _taxiTilesParentTransform;
    public MButton_Click? _closeButton;
    public Color _ridesNotAvailableColor = Color.white;
    public Color _ridesAvailableColor = Color.white;
    public GameObject? _pointsExistPanel;
    public GameObject? _pointsNotExistPanel;

    /// <summary>
    /// Clicks of the lines now on screen; emptied before the lines are rebuilt, so old lines can't
    /// start a ride.
    /// </summary>
    private readonly List<IDisposable> _questItemsClickedSubscriptions = new();
    private readonly Subject<float> _onPopupHided = new();
    private readonly CancellationTokenSource _destroyed = new();
    private ITaxiDataProvider? _data;
    private ITaxiStorage? _storage;
    private IQuestTriggerLocalizationController? _questTexts;
    private ITaxiAvailabilityProvider? _availability;
    private TaxiUiChooseMapTilePopupView? _chooser;
    private ITimeProvider? _time;
    private ITaxiTimerController? _timer;
    private IEnergyController? _energy;
    private ILocalization? _localization;
    private IDisposable? _timerUpdateSubscription;
    private IDisposable? _timerExpiredSubscription;
    private IDisposable? _storageSubscription;
    private DateTime _openPopupTime;

    public IObservable<float> OnPopupHided => _onPopupHided;

    /// <summary>
    /// Filtered by type because the search goes through all descendants, so a line's own labels,
    /// bars and buttons can come back too.
    /// </summary>
    public IEnumerable<MonoBehaviour> Lines =>
        _taxiTilesParentTransform is null ? [] : _taxiTilesParentTransform.GetComponentsInChildren<MonoBehaviour>()
            .Where(static c => c is TaxiUiQuestElementView or TaxiUiCapturedTileElementView);

    /// <summary>
    /// Must run before the first ShowPopup: SubscribeToRides reads _storage just once, and the
    /// render methods return early while the services they need are null.
    /// </summary>
    public void InstallBindings(ITaxiDataProvider data, ITaxiStorage storage, IQuestTriggerLocalizationController questTexts,
        ITaxiAvailabilityProvider availability, TaxiUiChooseMapTilePopupView chooser, ITimeProvider time, ITaxiTimerController timer,
        IEnergyController energy, ILocalization localization)
    {
        _data = data;
        _storage = storage;
        _questTexts = questTexts;
        _availability = availability;
        _chooser = chooser;
        _time = time;
        _timer = timer;
        _energy = energy;
        _localization = localization;
    }

    public static TaxiUiPopupView Create(TaxiTemplateData template, ILocalization localization)
    {
        var layout = new UIScreenLayout { Animated = false, SortingOrder = SortingOrder };
        var look = TaxiViewParts.Frame(template, new Vector2(1000f, 1240f), 400f, new Vector2(900f, 80f), TitleKey);
        return TaxiViewParts.Popup<TaxiUiPopupView>(template, layout, look, (v, frame) =>
        {
            var panel = frame.Panel;
            var badge = TaxiViewParts.Badge(panel.transform, "Taxi", PaletteNames.Accent, new Vector2(0f, 520f), new Vector2(150f, 150f));
            badge.raycastTarget = false;
            v._closeButton = TaxiViewParts.CloseButton(panel.transform, new Vector2(430f, 560f));

            v._ridesAmountText = TaxiViewParts.RidesCounter(panel.transform, new Vector2(-400f, 300f), -280f, 150f, 44f);
            v._availableDicesText = TaxiViewParts.EnergyCounter(panel.transform, new Vector2(300f, 300f), 44f);
            var recovery = MessageViewFactory.Image(panel.transform, "RecoveryPanel", SpriteIds.Panel, PaletteNames.Background, new Vector2(0f, 220f), new Vector2(900f, 70f));
            recovery.raycastTarget = false;
            TaxiViewParts.Localized(recovery.transform, "Caption", 34f, new Vector2(-150f, 0f), new Vector2(560f, 64f), RecoveryKey);
            v._ridesRecoveryTimerText = TaxiViewParts.Label(recovery.transform, "Timer", 36f, new Vector2(300f, 0f), new Vector2(260f, 64f));
            v._ridesRecoveryTimerText.enableWordWrapping = false;
            v._ridesRecoveryPanel = recovery.gameObject;

            var list = MessageViewFactory.Rect(panel.transform, "List", new Vector2(0f, -150f), new Vector2(TaxiViewParts.LineWidth, 660f));
            v._taxiTilesParentTransform = list;
            v._pointsExistPanel = list.gameObject;
            var empty = MessageViewFactory.Rect(panel.transform, "EmptyPanel", new Vector2(0f, -150f), new Vector2(TaxiViewParts.LineWidth, 300f));
            TaxiViewParts.Localized(empty, "Text", 40f, Vector2.Zero, new Vector2(860f, 280f), EmptyKey);
            v._pointsNotExistPanel = empty.gameObject;
            v._ridesAvailableColor = MessageViewFactory.PaletteColor(PaletteNames.Text);
            v._ridesNotAvailableColor = MessageViewFactory.PaletteColor(PaletteNames.Red);
        });
    }

    /// <summary>
    /// Leaves everything as it is while the hero is moving. The opening time is taken here for the
    /// duration that HidePopup reports, and the energy is read once, with 0 shown when no
    /// controller is bound.
    /// </summary>
    public void ShowPopup()
    {
        if (global::Game.inst?.hero is { state: EHeroState.Moving }) return;
        WireOnce();
        _openPopupTime = TimeManager.SystemUtcNow;
        GameUI.inst?.HideUi();
        Show(true);
        if (_availableDicesText is not null) _availableDicesText.text = string.Format(CultureInfo.InvariantCulture, "{0}", _energy?.Energy ?? 0);
        RenderRidesAvailable();
        RenderRidesElements();
        RenderRidesRecoveryPanel();
    }

    public void HidePopup()
    {
        // A second call must not report another duration, so a popup already hidden is left alone.
        if (!rootIsActive) return;
        // Listeners get the seconds the popup was open, for example 12.5, before it is hidden.
        _onPopupHided.OnNext((float)(TimeManager.SystemUtcNow - _openPopupTime).TotalSeconds);
        Show(false);
        DropLineSubscriptions();
        _timerUpdateSubscription?.Dispose();
        _timerExpiredSubscription?.Dispose();
    }

    public void Close()
    {
        HidePopup();
        GameUI.inst?.ShowUi();
    }

    protected override void Back() => Close();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cancelled first, so a wait for the game that is still pending doesn't subscribe to the
        // storage after the cleanup below.
        _destroyed.Cancel();
        DropLineSubscriptions();
        _storageSubscription?.Dispose();
        _timerUpdateSubscription?.Dispose();
        _timerExpiredSubscription?.Dispose();
        _onPopupHided.Dispose();
    }

    protected override void Wire()
    {
        _closeButton?.OnClickSet(Close);
        // The stock is drawn only in a ready game, so the storage subscription waits for that.
        global::Game.WhenReady(_destroyed.Token).Then(SubscribeToRides).Forget();
    }

    private void SubscribeToRides() => _storageSubscription = _storage?.OnChanged.Subscribe(_ => RenderRidesAvailable());

    /// <summary>
    /// Runs on opening and on each storage change, even while the popup is hidden. Before the game
    /// is ready or the taxi data exists, it leaves the old text in place.
    /// </summary>
    private void RenderRidesAvailable()
    {
        if (global::Game.inst is not { IsReady: true } || _data is null || !_data.TryGetTaxiData(out var data) || _availability is null) return;
        var stock = _availability.GetTaxiRides();
        if (_ridesAmountText is not null)
        {
            _ridesAmountText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", stock, data.Limit);
            _ridesAmountText.color = stock != 0 ? _ridesAvailableColor : _ridesNotAvailableColor;
        }
        // With a limit of 3, a stock of 2 shows the panel and 3 hides it; the countdown's text
        // comes from RenderRidesRecoveryPanel.
        _ridesRecoveryPanel?.SetActive(stock != data.Limit);
    }

    /// <summary>
    /// Rebuilds the lines from nothing: subscriptions go first, then the old line objects, then new
    /// lines are added in the order the availability provider gives, with the kiosks' line last.
    /// </summary>
    private void RenderRidesElements()
    {
        if (_data is null || !_data.TryGetTaxiData(out var data) || _availability is null || _taxiTilesParentTransform is null) return;
        DropLineSubscriptions();
        foreach (var child in _taxiTilesParentTransform.Children.ToList()) Destroy(child.gameObject);
        var cost = string.Format(CultureInfo.InvariantCulture, "{0}", data.CostValue);
        var rideLabel = _localization?.Get(TaxiUiChooseMapTilePopupView.RideKey) ?? "";
        var count = 0;
        foreach (var id in _availability.GetTaxiAvailableQuests())
        {
            if (FindActiveQuest(id) is not { info: { } info } quest) continue;
            // Skipped quests use up no slot: of six ids whose second can't be served, the first,
            // third, fourth and fifth get lines.
            if (!_availability.IsTaxiAvailableForQuest(id) || count >= MaxLines) continue;
            var line = TaxiUiQuestElementView.Create(_taxiTilesParentTransform, rideLabel);
            Place(line.transform, count++);
            line.Render(id, TaxiTexts.QuestTitle(_questTexts, info), cost, quest.Progress);
            _questItemsClickedSubscriptions.Add(line.OnClicked.Subscribe(OnQuestRideRequested));
        }
        if (_availability.GetTaxiAvailableCapturedPoints().Count > 0)
        {
            var line = TaxiUiCapturedTileElementView.Create(_taxiTilesParentTransform, rideLabel);
            Place(line.transform, count++);
            line.Render(_localization?.Get(CapturedPointsTitleLocalizationKey) ?? CapturedPointsTitleLocalizationKey, cost);
            _questItemsClickedSubscriptions.Add(line.OnClicked.Subscribe(_ => OnCapturedTileRideRequested()));
        }
        _pointsExistPanel?.SetActive(count > 0);
        _pointsNotExistPanel?.SetActive(count == 0);
    }

    /// <summary>
    /// Shows the countdown until the stock is full. Each expiry runs this method again, which
    /// re-reads the stock: at 2 of 3 it drops the old subscriptions and follows the timer anew, at
    /// 3 of 3 it hides the panel.
    /// </summary>
    private void RenderRidesRecoveryPanel()
    {
        if (_data is null || !_data.TryGetTaxiData(out var data) || _availability is null || _timer is null) return;
        if (_availability.GetTaxiRides() == data.Limit)
        {
            _ridesRecoveryPanel?.SetActive(false);
            return;
        }
        _timerUpdateSubscription?.Dispose();
        _timerExpiredSubscription?.Dispose();
        _ridesRecoveryPanel?.SetActive(true);
        _timerUpdateSubscription = _timer.GetTimeLeft()?.Subscribe(left =>
        {
            if (_ridesRecoveryTimerText is not null) _ridesRecoveryTimerText.text = _time?.FormatTimerString(left) ?? "";
        });
        _timerExpiredSubscription = _timer.OnTaxiRecoveryTimerExpired()?.Subscribe(_ => RenderRidesRecoveryPanel());
    }

    /// <summary>
    /// Uses HidePopup rather than Close, so the game's UI stays hidden while the chooser takes
    /// over.
    /// </summary>
    private void OnQuestRideRequested(string questId)
    {
        HidePopup();
        _chooser?.ShowPopup(questId);
    }

    private void OnCapturedTileRideRequested()
    {
        HidePopup();
        _chooser?.ShowPopup("");
    }

    /// <summary>The active quest a ride serves; logged when the quests no longer hold it.</summary>
    internal static Quest? FindActiveQuest(string id)
    {
        var quest = QuestManager.inst?.ActiveQuests.FirstOrDefault(q => q.info?.Id == id);
        if (quest?.info is null) Log.Error("[TaxiUiPopupView]: Can't find quest with id: " + id);
        // A quest without info counts as not found, so callers may rely on info being set.
        return quest?.info is null ? null : quest;
    }

    /// <summary>
    /// Stacks the lines downwards in steps of 168 (height 150 plus a gap of 18), starting half a
    /// line below 330: index 0 lands at 255, index 1 at 87, index 3 at -249.
    /// </summary>
    private static void Place(Transform line, int index) =>
        ((RectTransform)line).anchoredPosition = new Vector2(0f, 330f - TaxiViewParts.LineHeight / 2f - index * (TaxiViewParts.LineHeight + 18f));

    private void DropLineSubscriptions()
    {
        foreach (var s in _questItemsClickedSubscriptions) s.Dispose();
        _questItemsClickedSubscriptions.Clear();
    }
}
