using Achievements.Interfaces;
using Dailies.Interfaces;
using Districts.Interfaces;
using EventTriggers.Interfaces;
using Fight.Interfaces;
using GeneralFlags.Interfaces;
using HardUpdate.Interfaces;
using Haptics.Interfaces;
using Hero.Data;
using Hero.Implementations;
using Hero.Interfaces;
using IAP.Implementations;
using Loadscreen.Implementations;
using Localization.Interfaces;
using Map.Implementations;
using MapAssets.Interfaces;
using MapVisual.Interfaces;
using MinigameHub.Interfaces;
using MiscInformation.Interfaces;
using NotEnoughPopup.Interfaces;
using Platform.Interfaces;
using PlayerEconomy.Interfaces;
using PlayerStats.Interfaces;
using Quests.Interfaces;
using SceneManagement.Interfaces;
using Settings.Interfaces;
using Shop.Implementations;
using SpecialOffers.Interfaces;
using TimeTracking.Interfaces;
using World.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

/// <summary>
/// The board game's root: boots in PreLoad and PostLoad, publishes the load state and the build configuration,
/// receives the frame and app callbacks that the entry object forwards, and regenerates energy.
/// </summary>
public sealed partial class Game : MonoBehaviour
{
    public const string NotificationTextEnergyFullKey = "Main/notification.text.energy_full";
    public const string FRAME_RATE_OVERLAY_KEY = "FrameRateOverlay";
    public const int MinDieIndex = 1;
    public const int MaxDieIndex = 7;

    public static Game? inst;
    public static LoadState loadState = LoadState.None;
    public static GameMode gameMode = GameMode.Rovuvora;
    public static GameConfigSO _config = new();

    public GameConfigSO config = new();
    public float defaultTimeScale = 1f;
    public int targetFPS = 60;
    public float energyRegenTimer;

    /// <summary>The legacy save container; the save holder that loads it joins with the legacy save screens.</summary>
    public DataContainer legacyData = new();

    // Scene references, found at load when not authored.
    public MapBehaviour? map;
    public GameEvents.Implementations.GameEventManager? gameEventManager;
    public HeroBehaviour? hero;
    public UI? ui;
    public GameCamera? gameCamera;
    public WorldManager? worldManager;

    /// <summary>Set false only by a host that nobody can answer (a headless run): the boot then skips the wait for the player's data.</summary>
    public bool waitForUserData = true;

    private IEventTriggersController? _eventTriggers;
    private IMiscInfoDataProvider? _misc;
    private IHardUpdateController? _hardUpdateController;
    private IHardUpdateChecker? _hardUpdateChecker;
    private IMinigameHubController? _minigameHub;
    private IDailyDataProvider? _dailyData;
    private ShopUiController? _shopUi;
    private INotEnoughPopupController? _notEnoughPopup;
    private IScenesController? _scenes;
    private IPlatformController? _platform;
    private IQuestsStorage? _questsStorage;
    private IFightStorage? _fightStorage;
    private IPlayerStatsStorage? _stats;
    private IPlayerExperienceController? _experience;
    private IHeroStorage? _heroStorage;
    private IDistrictsStorage? _districts;
    private IMapsBalanceStorage? _mapsBalance;
    private IDistrictsStatsStorage? _districtsStats;
    private IEnergyController? _energy;
    private IAchievementsStorage? _achievements;
    private IAPController? _store;
    private ISpecialOffersStorage? _specialOffers;
    private IPlayerTimeTrackingController? _timeTracking;
    private IGeneralFlagsStorage? _generalFlags;
    private IMapAssetLoadController? _mapAssetLoad;
    private IMapLoadPopupController? _mapLoadPopup;
    private LoadscreenController? _loadscreen;

    private IHapticsController? _haptics;
    private IUserSettingsStorage? _userSettings;
    private ILocalization? _localization;

    private readonly CancellationTokenSource _lifetime = new();
    private bool _isReady;
    private bool _subscribedToScenes;

    static Game() => PlayerLoop.Resetting += ResetStatics;

    public static event Action? OnLapCompletedEvent;
    public static event Action<PlayerEconomy.Data.EnergyDetails>? OnNewSessionStartedEvent;
    public static event Action? OnNewSessionStarted;
    public static event Action? MapChangingBegun;
    public static event Action? MapChanged;
    public static event Action? GameReloaded;

    public static bool GameIsReady => loadState == LoadState.Ready;

    // Raised by the lap completion, the district change and a reload of the game, which live in their own files.
    public static void RaiseLapCompleted() => OnLapCompletedEvent?.Invoke();
    public static void RaiseMapChangingBegun() => MapChangingBegun?.Invoke();
    public static void RaiseMapChanged() => MapChanged?.Invoke();
    public static void RaiseGameReloaded() => GameReloaded?.Invoke();

    public static DataContainer? data => inst?.legacyData;

    /// <summary>The current level's row; its MaxEnergy caps regeneration. Zeros before the hero controller exists.</summary>
    public static HeroLevelInfoData heroInfo =>
        HeroController.HasInstance ? HeroController.Instance!.GetHeroInfo(HeroController.Instance.GetCurrentHeroLevel()) : HeroLevelInfoData.Empty;

    /// <summary>There is no engine editor; the game always runs as a player build.</summary>
    public static bool isEditor => false;

    public bool IsReady => _isReady;

    public IMapVisualProvider? MapVisualProvider { get; set; }

    public IHardUpdateController? HardUpdateController => _hardUpdateController;

    public IMinigameHubController? MinigameHubController => _minigameHub;

    /// <summary>Keeps the board's services; nothing else happens here.</summary>
    [Inject]
    public void Install(
        [InjectOptional] IEventTriggersController? eventTriggersController,
        [InjectOptional] IMiscInfoDataProvider? miscInfoDataProvider,
        [InjectOptional] IHardUpdateController? hardUpdateController,
        [InjectOptional] IHardUpdateChecker? hardUpdateChecker,
        [InjectOptional] IMinigameHubController? minigameHubController,
        [InjectOptional] IDailyDataProvider? dailyDataProvider,
        [InjectOptional] ShopUiController? shopUiController,
        [InjectOptional] INotEnoughPopupController? notEnoughPopupController,
        [InjectOptional] IScenesController? scenesController,
        [InjectOptional] IPlatformController? platformController,
        [InjectOptional] IQuestsStorage? questsStorage,
        [InjectOptional] IFightStorage? fightStorage,
        [InjectOptional] IPlayerStatsStorage? playerStatsStorage,
        [InjectOptional] IPlayerExperienceController? playerExperienceController,
        [InjectOptional] IHeroStorage? heroStorage,
        [InjectOptional] IDistrictsStorage? districtsStorage,
        [InjectOptional] IMapsBalanceStorage? mapsBalanceStorage,
        [InjectOptional] IDistrictsStatsStorage? districtsStatsStorage,
        [InjectOptional] IEnergyController? energyController,
        [InjectOptional] IAchievementsStorage? achievementsStorage,
        [InjectOptional] IAPController? iapController,
        [InjectOptional] ISpecialOffersStorage? specialOffersStorage,
        [InjectOptional] IPlayerTimeTrackingController? playerTimeTrackingController,
        [InjectOptional] IGeneralFlagsStorage? generalFlagsStorage,
        [InjectOptional] IMapVisualProvider? mapVisualProvider,
        [InjectOptional] IMapAssetLoadController? mapAssetLoadController,
        [InjectOptional] IMapLoadPopupController? mapLoadPopupController,
        [InjectOptional] LoadscreenController? loadscreenController)
    {
        _eventTriggers = eventTriggersController;
        _misc = miscInfoDataProvider;
        _hardUpdateController = hardUpdateController;
        _hardUpdateChecker = hardUpdateChecker;
        _minigameHub = minigameHubController;
        _dailyData = dailyDataProvider;
        _shopUi = shopUiController;
        _notEnoughPopup = notEnoughPopupController;
        _scenes = scenesController;
        _platform = platformController;
        _questsStorage = questsStorage;
        _fightStorage = fightStorage;
        _stats = playerStatsStorage;
        _experience = playerExperienceController;
        _heroStorage = heroStorage;
        _districts = districtsStorage;
        _mapsBalance = mapsBalanceStorage;
        _districtsStats = districtsStatsStorage;
        _energy = energyController;
        _achievements = achievementsStorage;
        _store = iapController;
        _specialOffers = specialOffersStorage;
        _timeTracking = playerTimeTrackingController;
        _generalFlags = generalFlagsStorage;
        MapVisualProvider = mapVisualProvider;
        _mapAssetLoad = mapAssetLoadController;
        _mapLoadPopup = mapLoadPopupController;
        _loadscreen = loadscreenController;
    }

    /// <summary>The engine-side services the root also uses: vibration, the player's settings and the language.</summary>
    [Inject]
    public void InstallHostServices(
        [InjectOptional] IHapticsController? hapticsController,
        [InjectOptional] IUserSettingsStorage? userSettings,
        [InjectOptional] ILocalization? localization)
    {
        _haptics = hapticsController;
        _userSettings = userSettings;
        _localization = localization;
    }

    protected override void Awake()
    {
        if (inst is not null && !ReferenceEquals(inst, this))
        {
            Destroy(gameObject);
            return;
        }
        inst = this;
        DontDestroyOnLoad(gameObject);
    }

    public void Init()
    {
        PreLoad().Forget();
        _timeTracking?.MarkGameOpened();
        if (_scenes is not null && !_subscribedToScenes)
        {
            _scenes.OnFightSceneActivated += OnEnterFightScene;
            _scenes.OnFightSceneDeactivated += OpenEneterMainScene;
            _subscribedToScenes = true;
        }
    }

    public void Tick()
    {
        if (loadState != LoadState.Ready) return;
        ui?.Tick();
        TickEnergyRegen(Time.unscaledDeltaTime);
        Monetization.Ads.AdManager.inst?.Tick();
    }

    public void LateTick()
    {
        if (loadState != LoadState.Ready || gameMode != GameMode.Rovuvora) return;
        if (GameUI.inst is not { state: EGameUIState.Rovuvora }) return;
        if (gameCamera.IsAlive()) gameCamera!.LateTick();
    }

    public void FixedTick() { }

    /// <summary>What one lap of the board can earn: the base of trophies, the jail fine and other lap-scaled prices.</summary>
    public CurrencyContainer GetRoundIncomeMax(bool allMax)
    {
        var income = CurrencyContainer.RUB_USD(0, 0);
        if (map is null) return income;
        foreach (var kiosk in map.GetTiles<Map.Implementations.MapTiles.MapTile_Kiosk>(Map.Data.ETileType.Trade)) income += kiosk.GetIncomeMax(allMax);
        foreach (var business in map.GetTiles<Map.Implementations.MapTiles.MapTile_Business>(Map.Data.ETileType.Business)) income += business.GetIncomeMax();
        return income;
    }

    protected override void OnApplicationQuit() => SaveLastTimeOpen();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && _isReady) SaveLastTimeOpen();
    }

    protected override void OnDestroy()
    {
        if (_subscribedToScenes && _scenes is not null)
        {
            _scenes.OnFightSceneActivated -= OnEnterFightScene;
            _scenes.OnFightSceneDeactivated -= OpenEneterMainScene;
            _subscribedToScenes = false;
        }
        _lifetime.Cancel();
        if (ReferenceEquals(inst, this)) inst = null;
    }

    private static void ResetStatics()
    {
        inst = null;
        loadState = LoadState.None;
        gameMode = GameMode.Rovuvora;
        _config = new GameConfigSO();
        OnLapCompletedEvent = null;
        OnNewSessionStartedEvent = null;
        OnNewSessionStarted = null;
        MapChangingBegun = null;
        MapChanged = null;
        GameReloaded = null;
    }
}
