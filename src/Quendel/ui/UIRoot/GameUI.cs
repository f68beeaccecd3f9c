using Zorodes.Engine.InputSystem;

/// <summary>
/// The main HUD of the board: one state decides what it shows; it binds the dice button, opens and closes the board
/// windows, turns taps on the board into touch events and draws the player's status. Built in code by its builder.
/// </summary>
public sealed partial class GameUI : MonoBehaviour, IDisposable
{
    /// <summary>The dice animation lasts 1.5 s; the button wakes just after it.</summary>
    public const float DiceUnlockDelay = 1.51f;

    private static readonly ServiceForward<GameUI> _instance = new();
    public static GameUI? inst => _instance.ValueOrNull;

    public EGameUIState state { get; private set; } = EGameUIState.Rovuvora;

    /// <summary>What the screens built here draw with; null for a HUD built without the game root (tests, tools).</summary>
    public GameUIServices? Services { get; set; }

    private PlayerEconomy.Implementations.EnergyRegenController? _energyTimerSource;
    private IDisposable? _energyTimer;

    // Root groups.
    public CanvasGroup? rootCanvasGroup;
    public CanvasGroup? GameCanvasGroup;
    public RectTransform? mapRootT;
    public RectTransform? homeRootT;
    public RectTransform? gangRootT;
    public GameObject? bottomPanel;

    /// <summary>The features' buttons the HUD builds, each in its row; the container's bindings unless set before <see cref="PreInit"/>.</summary>
    public IReadOnlyList<HUD.Views.HudButtonSlot> ButtonSlots
    {
        get => _buttonSlots ?? Services?.ButtonSlots ?? [];
        set => _buttonSlots = value;
    }

    private IReadOnlyList<HUD.Views.HudButtonSlot>? _buttonSlots;

    /// <summary>The features' fixed pieces the HUD builds, each in its place; the container's bindings unless set before <see cref="PreInit"/>.</summary>
    public IReadOnlyList<HUD.Views.HudPieceSlot> PieceSlots
    {
        get => _pieceSlots ?? Services?.PieceSlots ?? [];
        set => _pieceSlots = value;
    }

    private IReadOnlyList<HUD.Views.HudPieceSlot>? _pieceSlots;

    /// <summary>Places the HUD's slots for the window's shape; set by the builder.</summary>
    public HUD.Views.HudLayoutView? hudLayout;

    // Board buttons.
    public MButton_Click? rollDiceButton;
    public MButton_Click? AuthorityButton;
    public MButton_Click? PowerButton;
    public MButton_Click? EnergyLimitButton;
    public MButton_Click? lapTooltipButton;
    public MButton_Click? moveByOneButton;
    public MButton_Click? moveByTwoButton;
    public MButton_Click? newAreaButton;
    public MButton_Click? gangButton;
    public MButton_Click? homeButton;
    public HomeInterior.Views.HomeUIView? homeUIView;
    public HomeInterior.Views.HomeScreenView? homeScreenView;
    public HomeInterior.Views.FurnitureWindowView? furnitureWindowView;
    public MButton_Click? menuButton;
    public MButton_Click? areasButton;
    public MButton_Click? storeButton;
    public MButton_Click? bossfightButton;

    // Elements bound by other features.
    public MButton_Click? calendarBonusButton;
    public GameObject? calendarBonusNew;
    public RectTransform? SpecialOffersHudRoot;

    // Minigames: the menu button, the ticket count and the refill countdown (its parent is the countdown's frame).
    public MButton_Click? MinigamesButton;
    public Text? MinigameTicketsCountText;
    public Text? MinigameTicketsTimer;

    // Tile panel and dice.
    public GameObject? tilePanelRoot;
    public SoundReference? showTilePanelSoundRef;
    public DiceUI? diceUI;

    // Board windows and screens owned by other features; absent ones are skipped.
    public UIScreen? kioskWindow;
    public UIScreen? businessWindow;
    public UIScreen? warehouseWindow;
    public UIScreen? attackWindow;
    public UIScreen? _gameEventScreen;
    public UIScreen? bossfightScreen;
    public UIScreen? areasWindow;
    public UIScreen? zorodeWindowView;
    public UIScreen? settingsScreen;
    public UIScreen? gangScreen;
    public UIScreen? enemyScreen;
    public UIScreen? newZorodeScreen;
    public UIScreen? questScreenView;
    public UIScreen? areaCompletionScreen;
    public GameObject? fightUIView;

    // Debug groups.
    public CanvasGroup? topPanelGroup;
    public CanvasGroup? devConsoleGroup;

    /// <summary>How far, in screen pixels, a press may travel and still count as a tap.</summary>
    public float maxDeltaTouch = 20f;

    public Vector2 oldTouchPosition;
    public readonly List<UIDebugFeature> debugFeaturesToCycle = [UIDebugFeature.TopPanel, UIDebugFeature.DevConsole | UIDebugFeature.TopPanel, UIDebugFeature.None];
    public int currentUIDebugFeatureIndex;

    private IDailyDataProvider? _dailyData;
    private ShopUiController? _shopUi;
    private IEnergyController? _energy;
    private IDistrictsStorage? _districts;
    private IPlayerExperienceController? _experience;
    private HeroBehaviour? _hero;
    private Action? _throwDiceAction;
    private Action? _tilePanelAction;
    private MapTile? _tilePanelTile;
    private float _diceUnlockTime = float.NegativeInfinity;
    private bool _diceLocked;
    private Vector2 _mousePressPosition;
    private bool _subscribed;
    private readonly Reactive.ReactiveProperty<int>.Callback _onEnergyChanged;
    private Reactive.IReadOnlyReactiveProperty<int>? _energyValue;
    private readonly Action<int, int> _onExperienceChanged;
    private readonly Action _onDiceClick;

    private static readonly ReadySignal<GameUI> _built = new();
    private static readonly ReadySignal<GameUI> _initialized = new();

    /// <summary>The HUD once its views are built, early in the boot: its windows and screens exist from then on.</summary>
    public static Task<GameUI> WhenBuilt(CancellationToken ct = default) => _built.WaitAsync(ct);

    /// <summary>The HUD once <see cref="Init"/> bound it to the board's services (<see cref="IsInitialized"/>).</summary>
    public static Task<GameUI> WhenInitialized(CancellationToken ct = default) => _initialized.WaitAsync(ct);

    public GameUI()
    {
        _onEnergyChanged = (_, _) => DrawEnergy();
        _onExperienceChanged = (_, _) => DrawExperience();
        _onDiceClick = OnDiceClick;
    }

    public event Action<EGameUIState>? StateChanged;

    public event Action<Vector2>? OnTouchEvent;

    public UIDebugFeature currentDebugFeature =>
        currentUIDebugFeatureIndex >= 0 && currentUIDebugFeatureIndex < debugFeaturesToCycle.Count
            ? debugFeaturesToCycle[currentUIDebugFeatureIndex]
            : UIDebugFeature.None;

    /// <summary>The new-district button's visibility, also kept when the button is not built.</summary>
    public bool IsNewAreaButtonShown { get; private set; }

    public bool IsTilePanelShown { get; private set; }

    public bool IsFightDrawn { get; private set; }

    /// <summary>Whether the character screen is open; focus changes are ignored meanwhile.</summary>
    public bool IsCharacterScreenShown => OverlayUI.Quiet?.IsCharacterScreenShown == true;

    public bool IsInitialized { get; private set; }

    /// <summary>The action the dice button runs now; the normal throw unless a tile replaced it.</summary>
    public Action? ThrowDiceAction => _throwDiceAction;

    /// <summary>The hero the HUD switches in and out of card viewing; the game root's when not set.</summary>
    public HeroBehaviour? hero
    {
        get => _hero.IsAlive() ? _hero : Game.inst?.hero;
        set => _hero = value;
    }

    public IPlayerExperienceController? Experience
    {
        get => _experience;
        set => _experience = value;
    }

    public void PreInit()
    {
        if (rootCanvasGroup is null)
        {
            HUD.Views.GameUIViewBuilder.Build(this);
            TileWindows.Views.TileWindowsBuilder.Attach(this);
            if (tilePanelRoot is not null) hudLayout?.Add(HUD.Views.HudSlot.TilePanel, (RectTransform)tilePanelRoot.transform);
            BusinessWindow.Views.BusinessWindowBuilder.Attach(this);
            WarehouseWindow.Views.WarehouseWindowBuilder.Attach(this);
            Quests.Views.QuestScreenViewBuilder.Attach(this);
            Dailies.Views.DailiesScreenBuilder.Attach(this);
        }
        SetUIDebugFeature(Game._config.IAmTester ? 1 : 0);
        _built.Set(this);
    }

    public void Init(IDailyDataProvider? dailyDataProvider = null, ShopUiController? shopUiController = null,
        IEnergyController? energyController = null, IDistrictsStorage? districtsStorage = null)
    {
        _dailyData = dailyDataProvider;
        _shopUi = shopUiController;
        _energy = energyController;
        _districts = districtsStorage;
        _experience ??= ExperienceFromHeroController();
        Subscribe();

        var tester = Game._config.IAmTester;
        moveByOneButton?.gameObject.SetActive(tester);
        moveByTwoButton?.gameObject.SetActive(tester);
        moveByOneButton?.OnClickSet(() => Game.inst?.MoveByOne());
        moveByTwoButton?.OnClickSet(() => Game.inst?.MoveBy(2));
        newAreaButton?.gameObject.SetActive(IsNewAreaButtonShown);
        gangButton?.OnClickSet(() => DrawGang(true));
        homeButton?.OnClickSet(ShowHome);
        homeUIView?.Init();
        menuButton?.OnClickSet(ShowSettings);
        areasButton?.OnClickSet(ShowGlobalMap);
        profileButton?.OnClickSet(ShowProfile);
        if (_throwDiceAction is null) SetThrowDiceAction(NormalThrow);
        storeButton?.OnClickSet(ShowShop);
        BindCurrencyButtons();

        _shopUi?.Initialize();
        RedrawAll();
        IsInitialized = true;
        _built.Set(this);
        _initialized.Set(this);
    }

    public void SetGameUIState(EGameUIState newState)
    {
        if (state == newState) return;
        state = newState;
        ApplyState(newState, raise: true);
    }

    private void ApplyState(EGameUIState newState, bool raise)
    {
        HideUi();
        SetTilePanelVisible(false);
        homeRootT?.gameObject.SetActive(false);
        fightUIView?.SetActive(false);
        var hero = this.hero;
        switch (newState)
        {
            case EGameUIState.Tile:
                hero?.PushState(EHeroState.ViewingCard);
                break;
            case EGameUIState.Rovuvora:
                hero?.RollBackState();
                CheckGangNotification();
                DrawEnergy();
                ShowUi();
                if (newAchievementView.IsAlive()) newAchievementView!.RedrawIfNeeded();
                if (hero is { state: EHeroState.Moving }) return;
                SetTilePanelVisible(true);
                break;
            case EGameUIState.Home:
                homeRootT?.gameObject.SetActive(true);
                hero?.PushState(EHeroState.ViewingCard);
                break;
            case EGameUIState.Fight:
                fightUIView?.SetActive(true);
                break;
            case EGameUIState.None:
            case EGameUIState.Any:
            case EGameUIState.Minigames:
            case EGameUIState.Paused:
                hero?.PushState(EHeroState.ViewingCard);
                break;
            default:
                Log.Error("ArgumentOutOfRangeException");
                break;
        }
        if (raise) StateChanged?.Invoke(newState);
    }

    public void DrawTile(bool show)
    {
        if (show) SetGameUIState(EGameUIState.Tile);
        else if (state == EGameUIState.Tile) SetGameUIState(EGameUIState.Rovuvora);
    }

    public void DrawHome(bool show)
    {
        SetGameUIState(show ? EGameUIState.Home : EGameUIState.Rovuvora);
        if (hero is null)
        {
            Log.Error("GameUI:DrawHome: hero is null!");
            return;
        }
        if (Game.inst?.GetInteriorManager(Interior.Data.EInteriorType.Home) is not { } interiorManager)
        {
            Log.Error("GameUI:DrawHome: interiorManager is null!");
            return;
        }
        interiorManager.DrawInterior(show);
    }

    /// <summary>The HUD's home button: the interior, then its overlay.</summary>
    public void ShowHome()
    {
        DrawHome(true);
        homeUIView?.Show(true);
    }

    public void DrawFight(bool show)
    {
        if (show) CloseAllWindows();
        IsFightDrawn = show;
        SetGameUIState(show ? EGameUIState.Fight : EGameUIState.Rovuvora);
    }

    public void DrawGang(bool show) => gangScreen?.Show(show);

    public void HideUi() => mapRootT?.gameObject.SetActive(false);

    public void ShowUi() => mapRootT?.gameObject.SetActive(true);

    public bool IsUiShown => mapRootT is not null && mapRootT.gameObject.activeSelf;

    public void DrawBottomPanel(bool show) => bottomPanel?.SetActive(show);

    /// <summary>Shows the tile panel; its tap opens the tile's window only while the hero is free.</summary>
    public void DrawTilePanel(MapTile tile, Action? OpenWindow)
    {
        if (showTilePanelSoundRef is not null) MSound.Play(showTilePanelSoundRef);
        _tilePanelTile = tile;
        _tilePanelAction = () =>
        {
            if (hero is null or { state: EHeroState.None }) OpenWindow?.Invoke();
        };
        // Drawing the tile into the panel joins with the tile panel drawer.
        SetTilePanelVisible(true);
    }

    /// <summary>The tap on the tile panel.</summary>
    public void ClickTilePanel() => _tilePanelAction?.Invoke();

    public void ShowTilePanel(bool show) => SetTilePanelVisible(show);

    private void SetTilePanelVisible(bool show)
    {
        // The banner takes the tile panel's place; the panel comes back when the banner closes.
        if (show && newAchievementView.IsAlive() && newAchievementView!.IsActive) show = false;
        // A panel drawn for another tile would come back stale or empty over a tile that has none (the start, a fight).
        if (show && hero is { } h && !ReferenceEquals(h.currentTile, _tilePanelTile)) show = false;
        IsTilePanelShown = show;
        tilePanelRoot?.SetActive(show);
        // In the phone's column the panel opens over the offers' icons; they step aside until it closes.
        var landscape = hudLayout is not null && HUD.Views.HudLayout.IsLandscape(hudLayout.CanvasSize);
        SpecialOffersHudRoot?.gameObject.SetActive(!show || landscape);
    }

    public void CloseAllWindows()
    {
        Hide(kioskWindow);
        Hide(businessWindow);
        Hide(warehouseWindow);
        Hide(_gameEventScreen);
        Hide(bossfightScreen);
        Hide(areasWindow);
        Hide(attackWindow);
        Hide(zorodeWindowView);
        _shopUi?.Hide();
        Hide(gangScreen);
        Hide(questScreenView);
        Hide(areaCompletionScreen);
    }

    /// <summary>The gang screen, the quest screen and the area completion screen are not consulted.</summary>
    public bool AreAllWindowsClosed() =>
        !Shown(kioskWindow) && !Shown(businessWindow) && !Shown(warehouseWindow) && !Shown(_gameEventScreen)
        && !Shown(bossfightScreen) && !Shown(areasWindow) && !Shown(attackWindow) && !Shown(zorodeWindowView)
        && _shopUi is not { IsVisible: true };

    private static void Hide(UIScreen? screen)
    {
        if (screen.IsAlive()) screen!.Show(false);
    }

    private static bool Shown(UIScreen? screen) => screen.IsAlive() && screen!.rootIsActive;

    /// <summary>True once a quest leads on to the next district; the button shows it.</summary>
    public bool IsNewDistrictReady { get; private set; }

    /// <summary>A quest leads on: the saved flag, the button, the next district's announcement, the completion screen and the unlock.</summary>
    public void ShowNewDisctinctReady()
    {
        IsNewDistrictReady = true;
        if (_districts is not null) _districts.ReadyEnterNewDistinct = true;
        ShowNewAreaButton(true);
        AnnounceNextDistrict();
        // The quest's rewards come first: the completion screen opens once they are read.
        UIStack.WhenFree(() => AreaCompletion.ShowAnimated());
        GlobalMap.Implementations.GlobalMapManager.UnlockNextDistinct();
    }

    /// <summary>The district-unlock announcement of the next district, unless this one is the last.</summary>
    public void AnnounceNextDistrict()
    {
        if (_districts is null || !Announcements.Implementations.AnnouncementManager.HasInstance) return;
        var next = _districts.DistrictIndex + 1;
        var count = Map.Implementations.MapsDataProvider.HasInstance ? Map.Implementations.MapsDataProvider.Instance!.GetMapsCount() : 0;
        if (next >= count) return;
        Announcements.Implementations.AnnouncementManager.Instance!.ShowAnnouncement(new Announcements.Implementations.DistrictUnlockAnnouncement(next));
    }

    /// <summary>The district completion screen, built again when it was destroyed.</summary>
    public DistrictArea.Views.AreaCompletionScreen AreaCompletion
    {
        get
        {
            if (areaCompletionScreen is DistrictArea.Views.AreaCompletionScreen screen && screen.IsAlive()) return screen;
            var built = DistrictArea.Views.AreaCompletionScreenBuilder.Create(null);
            built.Install(Services?.Time, Services?.PlayerTime, Services?.Stats);
            areaCompletionScreen = built;
            return built;
        }
    }

    public bool IsBossfightButtonShown { get; private set; }

    /// <summary>The boss button opens the boss-fight offer.</summary>
    public void ShowBossfightButton(bool show)
    {
        IsBossfightButtonShown = show;
        bossfightButton?.gameObject.SetActive(show);
    }

    public void ShowNewAreaButton(bool show)
    {
        IsNewAreaButtonShown = show;
        newAreaButton?.gameObject.SetActive(show);
    }

    /// <summary>
    /// Opens the hero choice once nothing is asked (the consent comes first); without the overlay's screen it is
    /// reported and the boot goes on.
    /// </summary>
    public void ShowCharacterScreen()
    {
        if (OverlayUI.inst?.characterScreen is not { } screen)
        {
            Log.Warning("[GameUI] The character screen is not available yet");
            return;
        }
        UIStack.WhenFree(() =>
        {
            if (screen.IsAlive() && !screen.IsChosen) screen.Show(true);
        });
    }

    /// <summary>The areas button: the world map, as the completion screen's yes opens it.</summary>
    public void ShowGlobalMap()
    {
        ShowNewAreaButton(false);
        if (GlobalMap.Implementations.GlobalMapManager.Inst is { } map) Zorodes.Engine.Tasks.GameTaskExtensions.Forget(map.ShowGlobalMap());
        else Log.Warning("[GameUI] The world map is not available");
    }

    /// <summary>The menu button's screen: the settings page, built on first use.</summary>
    public void ShowSettings()
    {
        if (!settingsScreen.IsAlive()) settingsScreen = OverlayUI.Quiet?.SettingsScreenFactory?.Invoke();
        if (settingsScreen is { } screen) screen.Show(true);
        else Log.Warning("[GameUI] The settings screen is not available");
    }

    /// <summary>The profile button's screen, held by the overlay.</summary>
    public void ShowProfile()
    {
        if (OverlayUI.Quiet?.profileScreen is { } screen) screen.Show(true);
        else Log.Warning("[GameUI] The profile screen is not available");
    }

    /// <summary>The balances in the top bar open the shop too; the bar follows the HUD's layout.</summary>
    private void BindCurrencyButtons()
    {
        if (OverlayUI.Quiet is not { } overlay) return;
        hudLayout?.Add(HUD.Views.HudSlot.CurrencyBar, (RectTransform)overlay.currenciesBar.transform);
        foreach (var counter in overlay.currencyViews)
        {
            if (counter.type is not (EItemType.RUB or EItemType.USD or EItemType.Seeds)) continue;
            var chip = counter.GetComponent<Image>();
            if (chip is not null) chip.raycastTarget = true;
            var button = counter.GetComponent<MButton_Click>() ?? counter.gameObject.AddComponent<MButton_Click>();
            button.buttonFaceImage ??= chip;
            // The bar stays on screen over windows and fights; only the board's own HUD leads to the shop.
            button.OnClickSet(() =>
            {
                if (state == EGameUIState.Rovuvora) ShowShop();
            });
        }
    }

    public void ShowShop()
    {
        if (_shopUi is null) return;
        _shopUi.Initialize();
        _shopUi.Show();
    }

    /// <summary>Binds the dice button to <paramref name="action"/>, replacing whatever it ran before.</summary>
    public void SetThrowDiceAction(Action? action)
    {
        _throwDiceAction = action;
        rollDiceButton?.OnClickSet(_onDiceClick);
    }

    /// <summary>Frees the hero and gives the dice button back the normal throw.</summary>
    public void ResetThrowDiceAction()
    {
        hero?.ResetState();
        if (moveByOneButton is not null && moveByOneButton.gameObject.activeInHierarchy) moveByOneButton.SetInteractable(true);
        if (moveByTwoButton is not null && moveByTwoButton.gameObject.activeInHierarchy) moveByTwoButton.SetInteractable(true);
        SetThrowDiceAction(NormalThrow);
    }

    /// <summary>The dice button's tap: blocks the board, runs the action and wakes after the throw's animation.</summary>
    public void ClickDice() => OnDiceClick();

    private void OnDiceClick()
    {
        _diceLocked = true;
        _diceUnlockTime = float.PositiveInfinity;
        ApplyDiceInteractable(false);
        if (GameCanvasGroup is not null) GameCanvasGroup.blocksRaycasts = false;
        _throwDiceAction?.Invoke();
        if (hero is { state: EHeroState.ThrowingDice }) _diceUnlockTime = Time.time + DiceUnlockDelay;
        else UnlockDice();
    }

    private void UnlockDice()
    {
        _diceLocked = false;
        _diceUnlockTime = float.NegativeInfinity;
        if (GameCanvasGroup is not null) GameCanvasGroup.blocksRaycasts = true;
        UpdateDiceButton();
    }

    /// <summary>Whether the dice button takes a tap now: not during a throw's lock, and only while the hero is free.</summary>
    public bool IsDiceButtonInteractable => rollDiceButton is not null && rollDiceButton.interactable;

    private void UpdateDiceButton()
    {
        if (_diceLocked && Time.time >= _diceUnlockTime) UnlockDice();
        ApplyDiceInteractable(!_diceLocked && hero is null or { state: EHeroState.None });
    }

    private void ApplyDiceInteractable(bool value)
    {
        if (rollDiceButton is null || rollDiceButton.interactable == value) return;
        rollDiceButton.SetInteractable(value, true);
    }

    private static void NormalThrow() => Game.inst?.RollDice();

    public void SetUIDebugFeature(int index)
    {
        currentUIDebugFeatureIndex = index;
        var feature = currentDebugFeature;
        devConsoleGroup?.EnableGroup((feature & UIDebugFeature.DevConsole) != 0);
        topPanelGroup?.EnableGroup((feature & UIDebugFeature.TopPanel) != 0);
    }

    /// <summary>
    /// Fades and scales the HUD back in after a fight's transition, then lets it take input. The pop scales the board
    /// HUD inside the canvas: the root canvas's own scale fits the reference layout to the window and is not ours to move.
    /// </summary>
    public void EnableRootCanvas()
    {
        if (rootCanvasGroup is null) return;
        var group = rootCanvasGroup;
        Transform t = mapRootT is not null ? mapRootT : group.transform;
        group.alpha = 0f;
        t.localScale = new Vector3(0.8f, 0.8f, 0.8f);
        group.gameObject.SetActive(true);
        Tween.Kill(group);
        Tween.To(() => group.alpha, a => group.alpha = a, 1f, 0.3f).SetTarget(group);
        Tween.To(() => 0.8f, s => t.localScale = new Vector3(s, s, s), 1.05f, 0.2f).SetTarget(group)
            .OnComplete(() => Tween.To(() => 1.05f, s => t.localScale = new Vector3(s, s, s), 1f, 0.15f).SetTarget(group)
                .OnComplete(() => group.blocksRaycasts = true));
    }

    /// <summary>Once per frame from the UI root: taps and the dice button's lock; the energy timer binds on the first frame its board has.</summary>
    public void Tick()
    {
        TickInput();
        UpdateDiceButton();
        if (Game.inst?.EnergyRegen is { } regen && !ReferenceEquals(regen, _energyTimerSource))
        {
            _energyTimer?.Dispose();
            _energyTimerSource = regen;
            _energyTimer = regen.SecondsToNextUnit.Bind(energy.DrawTimer);
        }
    }

    private void TickInput()
    {
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Began) oldTouchPosition = touch.position;
            else if (touch.phase == TouchPhase.Ended) ReleaseAt(oldTouchPosition, touch.position);
            return;
        }
        var mouse = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (Input.GetMouseButtonDown(0)) _mousePressPosition = mouse;
        else if (Input.GetMouseButtonUp(0)) ReleaseAt(_mousePressPosition, mouse);
    }

    /// <summary>A release near its press and over no UI element is a tap on the board.</summary>
    public bool ReleaseAt(Vector2 press, Vector2 release)
    {
        if (Vector2.Distance(press, release) > maxDeltaTouch) return false;
        if (UIUtils.IsPointerOverUIObject(release)) return false;
        OnTouchEvent?.Invoke(release);
        return true;
    }

    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        _energyValue = _energy?.Current;
        _energyValue?.Subscribe(_onEnergyChanged, false);
        if (_experience is not null) _experience.OnExperienceChangedEvent += _onExperienceChanged;
        SubscribeDrawers();
    }

    public void Dispose()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _energyValue?.Unsubscribe(_onEnergyChanged);
        _energyValue = null;
        if (_experience is not null) _experience.OnExperienceChangedEvent -= _onExperienceChanged;
        UnsubscribeDrawers();
        _energyTimer?.Dispose();
        _energyTimer = null;
        _energyTimerSource = null;
    }

    protected override void OnDestroy()
    {
        Dispose();
        _built.ClearIf(this);
        _initialized.ClearIf(this);
    }
}
