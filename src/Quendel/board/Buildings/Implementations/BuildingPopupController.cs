namespace Buildings.Implementations;

/// <summary>Shows the shared building popup for bought, conquered, reclaimed and lost buildings, one after another.</summary>
public sealed class BuildingPopupController : IBuildingPopupController, IContainerInitializable, IDisposable
{
    public const string TitleTopKioskKey = "Main/building.event.Purchased.Trade";
    public const string TitleTopBusinessKey = "Main/building.event.Purchased.Business";
    public const string TitleDownKeyBought = "Main/building.event.msg.Acquired";
    public const string TitleDownKeyCaptured = "Main/tochka.claimed";
    public const string TitleDownKeyRecaptured = "Main/building.event.msg.Reclaimed";
    public const string TitleTopLost = "Main/building.event.Captured.Trade";
    public const string TitleDownKeyLost = "Main/building.event.msg.Captured";

    public const string KioskIconId = GameIconIds.Kiosk;
    public const string BusinessIconId = GameIconIds.Business;

    private readonly BuildingRewardPopup _popup;
    private readonly Func<MapBehaviour?> _board;
    private readonly Func<bool> _isMessageShown;
    private readonly ILocalization? _localization;
    private readonly Lazy<IItemVisualProvider>? _itemVisuals;
    private ColorPresetBundle? _colors;
    private IDisposable? _captures;
    private bool _subscribed;
    private int _pending;

    [Inject]
    public BuildingPopupController(BuildingRewardPopup popup, IBoardHud hud, [InjectOptional] ILocalization? localization,
        [InjectOptional] Lazy<IItemVisualProvider>? itemVisuals = null)
        : this(popup, localization, static () => MapBehaviour.inst, () => hud.IsMessageShown, itemVisuals) { }

    /// <summary>
    /// The board is looked up at each show, as the district's board is rebuilt on a district change;
    /// <paramref name="isMessageShown"/> tells whether a screen that explains the building (a lap event, a message) is up.
    /// </summary>
    public BuildingPopupController(BuildingRewardPopup popup, ILocalization? localization, Func<MapBehaviour?> board,
        Func<bool>? isMessageShown = null, Lazy<IItemVisualProvider>? itemVisuals = null)
    {
        _itemVisuals = itemVisuals;
        _popup = popup;
        _localization = localization;
        _board = board;
        _isMessageShown = isMessageShown ?? (static () => false);
    }

    public void Initialize()
    {
        if (_subscribed) return;
        _subscribed = true;
        MEvent.Subscribe<PlayEvent_BuyBusiness>(this, e => Show(e.tileID, EBuildingSource.Buy));
        MEvent.Subscribe<PlayEvent_BuyKiosk>(this, e => Show(e.tileID, EBuildingSource.Buy));
        MEvent.Subscribe<PlayEvent_ConquereKiosk>(this, e => Show(e.tileID, EBuildingSource.Capture));
        MEvent.Subscribe<PlayEvent_ReclaimKiosk>(this, e => Show(e.kioskID, EBuildingSource.Recapture));
        if (_popup.CloseButton is not null) _popup.CloseButton.Clicked += OnCloseClicked;
    }

    public void ListenToCaptures(IObservable<string> onKioskCaptured)
    {
        _captures?.Dispose();
        _captures = onKioskCaptured.Subscribe(id => Show(id, EBuildingSource.Lost));
    }

    public async Task ShowPopup(string tileId, EBuildingSource source)
    {
        // Due from the event on, so what comes after it (the kiosk window reopening) waits for it.
        _pending++;
        _popup.IsDue = true;
        try
        {
            await Present(tileId, source);
        }
        finally
        {
            _pending--;
            _popup.IsDue = _pending > 0;
        }
    }

    private async Task Present(string tileId, EBuildingSource source)
    {
        var tile = _board()?.GetTile(tileId);
        var itemType = tile switch
        {
            MapTile_Kiosk => EItemType.Kiosk,
            MapTile_Business => EItemType.Business,
            _ => EItemType.None,
        };
        if (itemType == EItemType.None)
        {
            Log.Warning($"[BuildingPopupController] Tile {tileId} is not a kiosk or business on this board; no popup");
            return;
        }

        var visual = new BuildingVisual(await Banner(tileId, itemType, tile!.GetBannerImage().id), Translate(Name(tileId)));
        var data = source == EBuildingSource.Lost
            ? ViewData(EColorPreset.Aggresive, TitleTopLost, TitleDownKeyLost)
            : ViewData(EColorPreset.Positive, itemType == EItemType.Business ? TitleTopBusinessKey : TitleTopKioskKey, DownKey(source));

        // The event that gave the building opens its own screen in the same step; the popup follows it, and one building
        // popup shows at a time, after any other popup (a fight's end window) and after what is due to open on its own.
        await GameTask.NextFrame();
        while (_popup.IsOpened || _isMessageShown() || UIStack.IsBusy(except: _popup)) await GameTask.NextFrame();
        await _popup.Show(visual, data, false);
        _popup.CloseButton?.Show();
        if (source is EBuildingSource.Capture or EBuildingSource.Recapture) Celebrations.CelebrationView.Play(Celebrations.CelebrationKind.KioskCaptured, _popup);
    }

    public Task HidePopup() => _popup.Hide(EWindowEffectsMode.Default);

    public void Dispose()
    {
        if (_popup.CloseButton is not null) _popup.CloseButton.Clicked -= OnCloseClicked;
        _captures?.Dispose();
        _captures = null;
        if (_subscribed) MEvent.Unsubscribe(this);
        _subscribed = false;
    }

    private void Show(string? tileId, EBuildingSource source)
    {
        if (tileId is null)
        {
            Log.Warning($"[BuildingPopupController] A {source} event without a tile id; no popup");
            return;
        }
        ShowPopup(tileId, source).Forget();
    }

    private void OnCloseClicked() => HidePopup().Forget();

    private static string DownKey(EBuildingSource source) => source switch
    {
        EBuildingSource.Capture => TitleDownKeyCaptured,
        EBuildingSource.Recapture => TitleDownKeyRecaptured,
        EBuildingSource.Lost => TitleDownKeyLost,
        _ => TitleDownKeyBought,
    };

    private ResultViewData ViewData(EColorPreset color, string topKey, string downKey)
    {
        _colors ??= ColorPresetBundleDefaults.Create();
        return new ResultViewData(Translate(topKey), Translate(downKey), _colors.GetColorScheme(color));
    }

    private static string Name(string tileId) =>
        (tileId[0] == 'B' ? MapLocalizationProvider.BusinessNameKey : MapLocalizationProvider.TochkaNameKey) + tileId;

    // Without a localization service the keys show as they are.
    private string Translate(string key) => _localization?.Get(key) ?? key;

    /// <summary>The building's banner through the item visuals; the kind's icon when it has none.</summary>
    private async Task<Sprite?> Banner(string tileId, EItemType type, int bannerId)
    {
        if (bannerId >= 0 && _itemVisuals?.Value is { } visuals)
        {
            var reward = new RewardContainer(tileId, null, type, null, 1, 1, 0, bannerId.ToString(System.Globalization.CultureInfo.InvariantCulture), null);
            if ((await visuals.CreateVisual<BuildingVisual>(reward))?.Icon is { } banner) return banner;
        }
        return Icon(type);
    }

    private static Sprite? Icon(EItemType type)
    {
        var id = type == EItemType.Business ? BusinessIconId : KioskIconId;
        if (AssetCatalog.Instance.Sprites.TryGet(id, out var icon)) return icon;
        // No icon beats a blank badge: the subview hides an empty image.
        Log.Warning($"[BuildingPopupController] No icon {id}; the popup shows none");
        return null;
    }
}
