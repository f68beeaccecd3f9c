/*
 * Lets the player step through candidate tiles and asks for a ride to the chosen one. ShowPopup
 * collects the tiles, for a quest or, with an empty id, for captured kiosks, and selects the
 * first. Next and Previous move the index, and SetCurrentMapTile keeps the tile, camera and
 * highlighter in step with it. Ride and cancel both close through HidePopup, which reports the
 * visit and restores the HUD; Ride then emits the request, which TaxiUiController turns into a
 * ride. InstallBindings must run before the first opening.
 */
namespace Taxi.Views;

/// <summary>
/// Picks a ride's destination on the board: the camera visits one candidate at a time under the highlighter;
/// next and previous wrap around, cancel and ride close it and bring back the HUD, the tile panel and the camera.
/// </summary>
public sealed class TaxiUiChooseMapTilePopupView : PopupScreen
{
    public const string TaxiReclaimKey = "Taxi/taxi.reclaim";
    /// <summary>
    /// Placeholder that the reclaim phrase must contain, because TaxiTexts.ReclaimTitle closes the
    /// red tag by replacing it: "Retake {GV}" with the name "Dock" becomes "&lt;color=red&gt;Retake
    /// &lt;/color&gt;Dock".
    /// </summary>
    public const string ReplacedValueSubstring = "{GV}";
    public const string TitleKey = "Taxi/taxi.choose.title";
    public const string RideKey = "Taxi/taxi.ride";
    public const string CancelKey = "Main/cancel";
    public const int SortingOrder = UILayers.Windows;

    public Text? _availableRidesAmountText;
    public Text? _energyAmountText;
    public TaxiUiQuestElementView? _questElementView;
    public TaxiUiCapturedTileElementView? _capturedTileElementView;
    public MButton_Click? _nextMapTileButton;
    public MButton_Click? _previousMapTileButton;
    public Text? _costText;
    public MButton_Click? _cancelButton;
    public MButton_Click? _rideButton;
    public Text? _titleText;

    /// <summary>
    /// Refilled at each opening; its order is the order in which Next visits the tiles.
    /// </summary>
    private readonly List<MapTile> _availableMapTiles = new();
    private readonly Subject<TaxiChooseDestinationEventData> _onPopupHided = new();
    private readonly Subject<TaxiRideData> _onRideRequested = new();
    private ITaxiDataProvider? _data;
    private ITaxiAvailabilityProvider? _availability;
    private IQuestTriggerLocalizationController? _questTexts;
    private ITaxiCameraController? _camera;
    private TaxiMapTileHighlighterView? _highlighter;
    private IEnergyController? _energy;
    private IMapLocalizationProvider? _mapTexts;
    private ILocalization? _localization;
    private MapTile? _currentMapTile;
    private int _currentIndex;
    /// <summary>
    /// Whether the tile panel was up before this popup hid it, so closing restores only what was
    /// there.
    /// </summary>
    private bool _wasTileUiShowed;
    /// <summary>
    /// Empty means captured-kiosk mode; it also travels with the ride request.
    /// </summary>
    private string _questId = "";
    private DateTime _openPopupTime;
    /// <summary>
    /// Counts presses of Next and Previous, wraps included. HidePopup reports it and then sets it
    /// back to zero.
    /// </summary>
    private int _changeDestinationAttempts;
    /// <summary>
    /// True only while Ride is closing the popup, which lets the closing event tell a ride from a
    /// cancel.
    /// </summary>
    private bool _taxiWasUsed;
    /// <summary>
    /// Set by the two render methods and read by SetCurrentMapTile to pick the marker.
    /// </summary>
    private bool _isTileCaptured;

    public IObservable<TaxiChooseDestinationEventData> OnPopupHided => _onPopupHided;
    public IObservable<TaxiRideData> OnRideRequested => _onRideRequested;

    public IReadOnlyList<MapTile> AvailableMapTiles => _availableMapTiles;
    public MapTile? CurrentMapTile => _currentMapTile;
    public int Attempts => _changeDestinationAttempts;
    public void InstallBindings(ITaxiDataProvider data, ITaxiAvailabilityProvider availability, IQuestTriggerLocalizationController questTexts,
        ITaxiCameraController camera, TaxiMapTileHighlighterView highlighter, IEnergyController energy, IMapLocalizationProvider? mapTexts,
        ILocalization localization)
    {
        _data = data;
        _availability = availability;
        _questTexts = questTexts;
        _camera = camera;
        _highlighter = highlighter;
        _energy = energy;
        _mapTexts = mapTexts;
        _localization = localization;
    }

    public static TaxiUiChooseMapTilePopupView Create(TaxiTemplateData template, ILocalization localization)
    {
        var layout = new UIScreenLayout { Animated = false, Background = false, SortingOrder = SortingOrder };
        var look = TaxiViewParts.Frame(template, new Vector2(1040f, 640f), 260f, new Vector2(980f, 70f), TitleKey);
        return TaxiViewParts.Popup<TaxiUiChooseMapTilePopupView>(template, layout, look, (v, frame) =>
        {
            var panel = frame.Panel;
            // Along the bottom, so the map above shows the destination.
            var rect = panel.rectTransform;
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
            rect.anchoredPosition = new Vector2(0f, 360f);
            v._titleText = frame.Title;
            v._availableRidesAmountText = TaxiViewParts.RidesCounter(panel.transform, new Vector2(-440f, 170f), -330f, 130f, 40f);
            v._energyAmountText = TaxiViewParts.EnergyCounter(panel.transform, new Vector2(320f, 170f), 40f);
            var lines = MessageViewFactory.Rect(panel.transform, "Line", new Vector2(0f, 50f), new Vector2(TaxiViewParts.LineWidth, TaxiViewParts.LineHeight));
            v._questElementView = TaxiUiQuestElementView.Create(lines, localization.Get(RideKey));
            // The lines serve here for their texts; the ride is asked through the popup's own
            // button, so each line's built-in button is switched off.
            v._questElementView._rideButton!.gameObject.SetActive(false);
            v._capturedTileElementView = TaxiUiCapturedTileElementView.Create(lines, localization.Get(RideKey));
            v._capturedTileElementView._rideButton!.gameObject.SetActive(false);
            v._previousMapTileButton = TaxiViewParts.Button(panel.transform, "PreviousButton", "<", PaletteNames.Blue, new Vector2(-420f, -110f), new Vector2(140f, 110f));
            v._nextMapTileButton = TaxiViewParts.Button(panel.transform, "NextButton", ">", PaletteNames.Blue, new Vector2(420f, -110f), new Vector2(140f, 110f));
            v._cancelButton = TaxiViewParts.LocalizedButton(panel.transform, "CancelButton", CancelKey, PaletteNames.Grey, new Vector2(-200f, -240f), new Vector2(340f, 110f));
            v._rideButton = TaxiViewParts.LocalizedButton(panel.transform, "RideButton", RideKey, PaletteNames.Green, new Vector2(200f, -240f), new Vector2(340f, 110f));
            v._rideButton.buttonText!.rectTransform.anchoredPosition = new Vector2(-40f, 0f);
            var cost = MessageViewFactory.Image(v._rideButton.transform, "CostIcon", Icons.Implementations.ItemIcons.Energy.Id, PaletteNames.Text, new Vector2(100f, 0f), new Vector2(48f, 48f));
            cost.raycastTarget = false;
            v._costText = TaxiViewParts.Label(v._rideButton.transform, "Cost", 40f, new Vector2(140f, 0f), new Vector2(60f, 60f));
        });
    }

    /// <summary>
    /// Opens the chooser for a quest, or for captured kiosks when the id is null or empty. Without
    /// bindings it returns before touching anything; the later exits must undo what has been hidden
    /// by then.
    /// </summary>
    public void ShowPopup(string questId)
    {
        if (_data is null || _availability is null) return;
        questId ??= "";
        WireOnce();
        _questId = questId;
        _openPopupTime = TimeManager.SystemUtcNow;
        GameUI.inst?.HideUi();
        _availableMapTiles.Clear();
        _currentMapTile = null;
        _currentIndex = 0;
        if (!_data.TryGetTaxiData(out var data))
        {
            // The HUD is already hidden here but the tile panel is not, so only the HUD has to
            // come back.
            GameUI.inst?.ShowUi();
            return;
        }
        // Must be read before the next statement hides the panel. With no GameUI it counts as not
        // shown.
        _wasTileUiShowed = GameUI.inst is { IsTilePanelShown: true };
        GameUI.inst?.ShowTilePanel(false);
        if (_availableRidesAmountText is not null) _availableRidesAmountText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _availability.GetTaxiRides(), data.Limit);
        if (_energyAmountText is not null) _energyAmountText.text = string.Format(CultureInfo.InvariantCulture, "{0}", _energy?.Energy ?? 0);
        if (_costText is not null) _costText.text = string.Format(CultureInfo.InvariantCulture, "{0}", data.CostValue);
        if (questId.Length == 0)
        {
            _availableMapTiles.AddRange(_availability.GetTaxiAvailableCapturedPoints());
            if (_availableMapTiles.Count > 0) RenderCapturedTileElem(_availableMapTiles[0]);
            _capturedTileElementView?.Show();
            _questElementView?.Hide();
        }
        else
        {
            // A null result becomes an empty list and ends in the no-tiles exit below.
            _availableMapTiles.AddRange(_availability.GetTaxiAvailableMapTiles(questId) ?? []);
            RenderQuestElem(questId);
            _capturedTileElementView?.Hide();
            _questElementView?.Show();
        }
        // Nothing to choose from: the HUD and the tile panel are put back by hand. HidePopup is
        // not used because the popup was never shown, and it would report a visit that did not
        // happen.
        if (_availableMapTiles.Count == 0)
        {
            Log.Error("[TaxiUiChooseMapTilePopupView]: Can't find any available map tiles for quest " + questId);
            GameUI.inst?.ShowUi();
            if (_wasTileUiShowed) GameUI.inst?.ShowTilePanel(true);
            _wasTileUiShowed = false;
            return;
        }
        // With a single tile both steps would wrap back to it, so the arrows are hidden.
        var several = _availableMapTiles.Count >= 2;
        _nextMapTileButton?.gameObject.SetActive(several);
        _previousMapTileButton?.gameObject.SetActive(several);
        Show(true);
        // Indexes the list directly, so it has to stay after the empty check.
        SetCurrentMapTile(0);
    }

    public void HidePopup()
    {
        // Time since ShowPopup stored its start, in seconds.
        var seconds = (float)(TimeManager.SystemUtcNow - _openPopupTime).TotalSeconds;
        // Sent before the counter is cleared, as the event carries its value.
        _onPopupHided.OnNext(new TaxiChooseDestinationEventData(seconds, _changeDestinationAttempts, _taxiWasUsed));
        _changeDestinationAttempts = 0;
        GameUI.inst?.ShowUi();
        Show(false);
        _highlighter?.Unhighlight();
        if (_wasTileUiShowed)
        {
            GameUI.inst?.ShowTilePanel(true);
            _wasTileUiShowed = false;
        }
        // The camera was left on the last candidate, so it returns to the hero's tile.
        _camera?.FocusCameraAtMapTile(global::Game.inst?.hero?.currentTile);
    }

    /// <summary>
    /// Steps forward with wrap-around: with three tiles, index 2 gives 3 &gt;= 3 and goes to 0,
    /// while index 1 goes to 2.
    /// </summary>
    public void Next()
    {
        if (_availableMapTiles.Count == 0) return;
        _currentIndex = _currentIndex + 1 >= _availableMapTiles.Count ? 0 : _currentIndex + 1;
        SetCurrentMapTile(_currentIndex);
        _changeDestinationAttempts++;
    }

    /// <summary>
    /// Steps back with wrap-around: with three tiles, index 0 gives -1 &lt; 0 and goes to 2.
    /// </summary>
    public void Previous()
    {
        if (_availableMapTiles.Count == 0) return;
        _currentIndex = _currentIndex - 1 < 0 ? _availableMapTiles.Count - 1 : _currentIndex - 1;
        SetCurrentMapTile(_currentIndex);
        _changeDestinationAttempts++;
    }

    /// <summary>
    /// Closes before asking for the ride, so the HUD and camera are restored by the time the
    /// request goes out. The chosen tile survives the closing because only ShowPopup clears it. The
    /// flag is lowered last, so that a later cancel is not reported as a ride.
    /// </summary>
    public void Ride()
    {
        _taxiWasUsed = true;
        HidePopup();
        if (_currentMapTile is not null) _onRideRequested.OnNext(new TaxiRideData(_currentMapTile, _questId));
        _taxiWasUsed = false;
    }

    protected override void Back() => HidePopup();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onPopupHided.Dispose();
        _onRideRequested.Dispose();
    }

    protected override void Wire()
    {
        _nextMapTileButton?.OnClickSet(Next);
        _previousMapTileButton?.OnClickSet(Previous);
        _cancelButton?.OnClickSet(HidePopup);
        _rideButton?.OnClickSet(Ride);
    }

    /// <summary>
    /// Expects an index inside the list. The captured line is redrawn per tile because its title
    /// names the kiosk; the quest line does not depend on the tile, so ShowPopup draws it once.
    /// </summary>
    private void SetCurrentMapTile(int index)
    {
        _currentIndex = index;
        _currentMapTile = _availableMapTiles[index];
        if (_questId.Length == 0) RenderCapturedTileElem(_currentMapTile);
        _camera?.FocusCameraAtMapTile(_currentMapTile);
        _highlighter?.Highlight(_currentMapTile, _isTileCaptured);
    }

    private void RenderQuestElem(string questId)
    {
        // Set ahead of the early returns, so the marker kind is right even when the line is not
        // redrawn.
        _isTileCaptured = false;
        if (_data is null || !_data.TryGetTaxiData(out var data)) return;
        // Matches only an active quest whose info is present.
        if (TaxiUiPopupView.FindActiveQuest(questId) is not { info: { } info } quest) return;
        if (_availability?.IsTaxiAvailableForQuest(questId) != true) return;
        _questElementView?.Render(questId, TaxiTexts.QuestTitle(_questTexts, info), string.Format(CultureInfo.InvariantCulture, "{0}", data.CostValue), quest.Progress);
    }

    private void RenderCapturedTileElem(MapTile tile)
    {
        _isTileCaptured = true;
        if (_data is null || !_data.TryGetTaxiData(out var data)) return;
        // Falls back to the raw tile id when there is no localized name.
        var name = _mapTexts?.GetTochkaNameLocalized(tile.tileID) ?? tile.tileID;
        var title = TaxiTexts.ReclaimTitle(_localization?.Get(TaxiReclaimKey) ?? TaxiReclaimKey, name);
        _capturedTileElementView?.Render(title, string.Format(CultureInfo.InvariantCulture, "{0}", data.CostValue));
    }
}
