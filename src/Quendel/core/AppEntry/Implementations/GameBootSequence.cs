using System.Globalization;
using Analytics.Data;
using Dailies.Interfaces;
using Dice.Implementations;
using Districts.Interfaces;
using EventTriggers.Interfaces;
using GeneralFlags.Interfaces;
using HardUpdate.Interfaces;
using Haptics.Interfaces;
using Hero.Implementations;
using Hero.Interfaces;
using HUD.Interfaces;
using IAP.Implementations;
using Loadscreen.Implementations;
using Localization.Data;
using Localization.Interfaces;
using Map.Implementations;
using MapAssets.Interfaces;
using MapVisual.Interfaces;
using Minigames.Interfaces;
using MiscInformation.Interfaces;
using Music.Implementations;
using NotEnoughPopup.Interfaces;
using Platform.Interfaces;
using PlayerEconomy.Implementations;
using PlayerEconomy.Interfaces;
using PlayerStats.Data;
using PlayerStats.Interfaces;
using Quests.Interfaces;
using SceneManagement.Interfaces;
using Settings.Interfaces;
using Shop.Implementations;
using SpecialOffers.Interfaces;
using TimeTracking.Interfaces;
using World.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

namespace AppEntry.Implementations;

/// <summary>
/// The game root's boot in two stages (PreLoad: configuration, core services, language, forced update, start assets
/// and the store; PostLoad: the board, the hero, the economy, the HUD and the session hand-over), and the switch
/// between the board and the fight scene. Every service may be null only for a bare root in tests.
/// </summary>
public sealed class GameBootSequence
{
    public const string StartupDownloadFailedKey = "PopupInfo/modal.download_failed.title";
    public const string StartupDownloadFailedTextKey = "PopupInfo/modal.download_failed.text";
    public const string StartupRetryKey = "Main/retry";

    private readonly IEventTriggersController? _eventTriggers;
    private readonly IMiscInfoDataProvider? _misc;
    private readonly IHardUpdateChecker? _hardUpdateChecker;
    private readonly IDailyDataProvider? _dailyData;
    private readonly ShopUiController? _shopUi;
    private readonly INotEnoughPopupController? _notEnoughPopup;
    private readonly IScenesController? _scenes;
    private readonly IPlatformController? _platform;
    private readonly IQuestsStorage? _questsStorage;
    private readonly IPlayerStatsStorage? _stats;
    private readonly IPlayerExperienceController? _experience;
    private readonly IHeroStorage? _heroStorage;
    private readonly IDistrictsStorage? _districts;
    private readonly IEnergyController? _energy;
    private readonly IAPController? _store;
    private readonly ISpecialOffersStorage? _specialOffers;
    private readonly IPlayerTimeTrackingController? _timeTracking;
    private readonly IGeneralFlagsStorage? _generalFlags;
    private readonly IAddressablesMapLoadController? _mapAssetLoad;
    private readonly LoadscreenController? _loadscreen;
    private readonly ModalPopup.Interfaces.IModalPopupController? _modalPopup;
    private readonly PlayerData.Interfaces.ISaveReplacement? _saveReplacement;
    private readonly IHapticsController? _haptics;
    private readonly IUserSettingsStorage? _userSettings;
    private readonly ILocalization? _localization;
    private readonly EnergyRegenController _energyRegen;
    private readonly DiceRollController _dice;
    private readonly IBoardHud _hud;
    private readonly GameUIServices? _uiServices;
    private readonly Lazy<Fight.Implementations.FightServices>? _fightServices;
    private readonly ProductsManager? _products;
    private readonly Zorodes.Engine.DI.DiContainer? _container;
    private readonly SceneManagement.Implementations.BoardScene? _scene;
    private readonly Monetization.Ads.AdManager? _ads;
    private readonly StartupSteps _steps;
    private Game? _board;
    private bool _subscribedToScenes;
    private bool _subscribedToSaves;
    private bool _authorityInitialised;

    public GameBootSequence(
        IEventTriggersController? eventTriggersController,
        IMiscInfoDataProvider? miscInfoDataProvider,
        IHardUpdateController? hardUpdateController,
        IHardUpdateChecker? hardUpdateChecker,
        IMinigameHubController? minigameHubController,
        IDailyDataProvider? dailyDataProvider,
        ShopUiController? shopUiController,
        INotEnoughPopupController? notEnoughPopupController,
        IScenesController? scenesController,
        IPlatformController? platformController,
        IQuestsStorage? questsStorage,
        IPlayerStatsStorage? playerStatsStorage,
        IPlayerExperienceController? playerExperienceController,
        IHeroStorage? heroStorage,
        IDistrictsStorage? districtsStorage,
        IEnergyController? energyController,
        IAPController? iapController,
        ISpecialOffersStorage? specialOffersStorage,
        IPlayerTimeTrackingController? playerTimeTrackingController,
        IGeneralFlagsStorage? generalFlagsStorage,
        IMapVisualProvider? mapVisualProvider,
        IAddressablesMapLoadController? mapAssetLoadController,
        LoadscreenController? loadscreenController,
        IHapticsController? hapticsController,
        IUserSettingsStorage? userSettings,
        ILocalization? localization,
        EnergyRegenController energyRegen,
        DiceRollController dice,
        IBoardHud hud,
        GameUIServices? uiServices,
        Lazy<Fight.Implementations.FightServices>? fightServices,
        ProductsManager? products,
        Zorodes.Engine.DI.DiContainer? container,
        SceneManagement.Implementations.BoardScene? scene,
        Monetization.Ads.AdManager? ads,
        ModalPopup.Interfaces.IModalPopupController? modalPopup = null,
        PlayerData.Interfaces.ISaveReplacement? saveReplacement = null)
    {
        _modalPopup = modalPopup;
        _saveReplacement = saveReplacement;
        _steps = new StartupSteps(modalPopup, localization);
        _hud = hud;
        _uiServices = uiServices;
        _fightServices = fightServices;
        _products = products;
        // Injects the managers the boot adds to the game root, as a scene context injects its objects.
        _container = container;
        _scene = scene;
        _ads = ads;
        _eventTriggers = eventTriggersController;
        _misc = miscInfoDataProvider;
        HardUpdateController = hardUpdateController;
        _hardUpdateChecker = hardUpdateChecker;
        MinigameHubController = minigameHubController;
        _dailyData = dailyDataProvider;
        _shopUi = shopUiController;
        _notEnoughPopup = notEnoughPopupController;
        _scenes = scenesController;
        _platform = platformController;
        _questsStorage = questsStorage;
        _stats = playerStatsStorage;
        _experience = playerExperienceController;
        _heroStorage = heroStorage;
        _districts = districtsStorage;
        _energy = energyController;
        _store = iapController;
        _specialOffers = specialOffersStorage;
        _timeTracking = playerTimeTrackingController;
        _generalFlags = generalFlagsStorage;
        MapVisualProvider = mapVisualProvider;
        _mapAssetLoad = mapAssetLoadController;
        _loadscreen = loadscreenController;
        _haptics = hapticsController;
        _userSettings = userSettings;
        _localization = localization;
        _energyRegen = energyRegen;
        _dice = dice;
    }

    public IHardUpdateController? HardUpdateController { get; }

    public IMinigameHubController? MinigameHubController { get; }

    public IMapVisualProvider? MapVisualProvider { get; set; }

    /// <summary>The HUD as the board's rules see it.</summary>
    public IBoardHud Hud => _hud;

    /// <summary>The start's stages as they ran: how often one stopped the start.</summary>
    public StartupSteps Steps => _steps;

    private int DistrictIndex => _districts?.DistrictIndex ?? 0;

    /// <summary>The root whose scene objects and components this sequence prepares.</summary>
    public void Attach(Game board) => _board = board;

    /// <summary>The hand-over from the entry object: the boot starts and the session opens.</summary>
    public void Start()
    {
        // Subscribed after the load checks (built with the app), so the district seen here is the repaired one.
        if (_saveReplacement is not null && !_subscribedToSaves)
        {
            _saveReplacement.OnSavesReplaced += OnSavesReplaced;
            _subscribedToSaves = true;
        }
        PreLoad().Forget();
        _timeTracking?.MarkGameOpened();
        if (_scenes is not null && !_subscribedToScenes)
        {
            _scenes.OnFightSceneActivated += OnEnterFightScene;
            _scenes.OnFightSceneDeactivated += OpenEneterMainScene;
            _subscribedToScenes = true;
        }
    }

    public void Stop()
    {
        if (_subscribedToSaves)
        {
            _saveReplacement!.OnSavesReplaced -= OnSavesReplaced;
            _subscribedToSaves = false;
        }
        if (!_subscribedToScenes || _scenes is null) return;
        _scenes.OnFightSceneActivated -= OnEnterFightScene;
        _scenes.OnFightSceneDeactivated -= OpenEneterMainScene;
        _subscribedToScenes = false;
    }

    // A cloud save taken after the statistics were set up may be in another district; they follow it there.
    private void OnSavesReplaced()
    {
        if (_board is null || _districts is null) return;
        if (_board.legacyData.SubscribedDistrict is { } subscribed && subscribed != DistrictIndex) _board.legacyData.ChangeMap(DistrictIndex);
    }

    /// <summary>Boot stage one: configuration, core services, language, forced update, start assets and the store.</summary>
    public async Task PreLoad()
    {
        var board = _board!;
        Game.loadState = LoadState.PreLoad;
        Game._config = board.config;
        Log.Info("[Game] PreLoad");
        StartupTrace.Mark("PreLoad");
        var ct = board.Lifetime;
        try
        {
            if (!await _steps.Run(PreLoadSteps(board), ct)) return;
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            return;
        }
        Log.Info("[Game] Start assets and store ready");
        StartupTrace.Mark("PostLoad");
        PostLoad().Forget();
    }

    private StartupStep[] PreLoadSteps(Game board) =>
    [
        StartupStep.Of("core services", () =>
        {
            // The engine reports no refresh rate; a display-rate request runs at the usual 60.
            if (board.targetFPS == -1) board.targetFPS = Game.FallbackRefreshRate;
            _platform?.Initialization().Forget();
            Application.targetFrameRate = board.targetFPS;

            // A database bound already (a test's) stays the active one.
            VornDB.Registered(VornDB.inst ?? Bind(VornDBLoader.LoadFromContent()));
            Bind(Pool.Instance ?? new Pool(WorldViews.Implementations.WorldViewTemplates.CreateForGame())).Init();
            Component<MEvent>(board);
            Component<ScheduleManager>(board);
            // Routines may start before the board loads (the consent popup).
            Component<CoroutineUtils>(board);
            board.ui = Bind(board.ui ?? Component<UI>(board));
            board.ui.Services ??= _uiServices;
            // The HUD is bound before it builds: its views read it while they are made.
            Bind(board.ui.gameUI ??= board.ui.GetComponent<GameUI>() ?? board.ui.gameObject.AddComponent<GameUI>());
            board.ui.PreInit();
            _dice.InitDiceSimulator();
            if (_districts is not null) board.legacyData.ChangeMap(_districts.DistrictIndex);
        }),
        StartupStep.Of("language", ConfigureLanguage),
        new("forced update", _ =>
        {
            if (_hardUpdateChecker is null || !_hardUpdateChecker.CheckHardUpdateEnabled()) return Task.FromResult(true);
            // The update flow owns the screen from here; the boot stays in PreLoad.
            Log.Info("[Game] Forced update required; the boot stops here");
            HardUpdateController?.TryUpdate();
            return Task.FromResult(false);
        }),
        new("start assets", async ct =>
        {
            _loadscreen?.ShowLoadingProgress();
            return _mapAssetLoad is null || await DownloadWithRetry(_mapAssetLoad.CheckAndLoadStartAddressables, ct);
        }),
        new("store", async _ =>
        {
            if (_store is not null) await _store.Initialize();
            return true;
        }),
        StartupStep.Of("music and sound", InitMusicAndSound, optional: true),
    ];

    /// <summary>Boot stage two: the board, the hero, the economy, the HUD and the session hand-over, then Ready.</summary>
    public async Task PostLoad()
    {
        var board = _board!;
        var ct = board.Lifetime;
        try
        {
            if (!await _steps.Run(PostLoadSteps(board), ct)) return;
            Log.Info("[Game] PostLoad: district world ready");
            _energyRegen.HandOverSessionEnergy();
            CollectLoadBoundary();
            Game.loadState = LoadState.Ready;
            Log.Info("[Game] Ready");
            StartupTrace.Mark("Ready");
            _energyRegen.SendSessionReportsNextFrame(ct);
            _loadscreen?.Hide();
            board.MarkReady();
            StartIdleWarmUp();
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // The root was destroyed mid-boot.
        }
    }

    /// <summary>Off where a boot's pause costs more than it saves (the unit tests' boots); the player's build collects.</summary>
    public static bool CollectsAtLoadBoundary { get; set; } = true;

    // The load leaves megabytes of young survivors that the collector would later promote in one full collection,
    // too long for any frame. Done here, while the loading screen still shows, play starts with an old generation
    // that is settled and a budget that is fresh; the second pass takes what the first one's finalisers released.
    private static void CollectLoadBoundary()
    {
        if (!CollectsAtLoadBoundary) return;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    // The features queued their warm-up while installing; it runs from now on in frames where the board is idle, never
    // during a fight, a load, a touch or a table still loading late.
    private static void StartIdleWarmUp()
    {
        IdleWork.PauseWhile(static () => Game.gameMode != GameMode.Rovuvora || Game.loadState != LoadState.Ready || !LateLoadRegistry.AllDone);
        IdleWork.Start();
    }

    private StartupStep[] PostLoadSteps(Game board) =>
    [
        new("player data", async ct =>
        {
            if (_platform is not null)
            {
                if (board.waitForUserData) await GameTask.WaitUntil(() => _platform.UserDataIsReady, ct);
                else Log.Info("[Game] Nobody can answer the player's consent here; the boot goes on without waiting for it");
            }
            IncrementGameEnters();
            Log.Info("[Game] PostLoad: player data ready");
            return true;
        }),
        new("board", _ =>
        {
            var map = board.map = _scene?.Map ?? board.map;
            if (map is null)
            {
                Log.Error("Game: map is null!");
                return Task.FromResult(false);
            }
            map.Hud = _hud;
            if (MinigameHubController is not null) map.Init(MinigameHubController);
            map.PrepareStorage(DistrictIndex);
            Log.Info("[Game] PostLoad: board prepared");
            Component<DefenceManager>(board).Init();
            return Task.FromResult(true);
        }),
        new("district assets", async ct =>
        {
            if (_mapAssetLoad is not null && !await DownloadWithRetry(_mapAssetLoad.CheckAndLoadMissingsAddressables, ct)) return false;
            if (_store is not null) await GameTask.WaitUntil(() => _store.IsReady, ct);
            return true;
        }),
        new("hero and economy", async _ =>
        {
            if (!_authorityInitialised && Authority.Implementations.AuthorityController.HasInstance)
            {
                Authority.Implementations.AuthorityController.Instance!.Init();
                _authorityInitialised = true;
            }
            if (HeroController.HasInstance) HeroController.Instance!.Init();
            _ads?.Init();
            Component<Economy>(board).Init();
            board.hero ??= _scene?.Hero;
            // The hero's skins come through the skin cache once the zorode templates are read.
            if (ZorodeCore.Implementations.ZorodeManager.HasInstance) await ZorodeCore.Implementations.ZorodeManager.inst!.Init();

            if (_heroStorage is { HeroCharacter: -1 })
            {
                _hud.ShowCharacterScreen();
                GrantHeroCard();
            }
            else board.hero?.Init();

            Economy.Refresh();
            _experience?.AddExperience(0);
            Log.Info("[Game] PostLoad: hero and economy initialised");
            return true;
        }),
        StartupStep.Of("UI", () =>
        {
            // The home is built before the UI, whose home overlay looks it up.
            if (board.GetInteriorManager(Interior.Data.EInteriorType.Home) is null)
                board.interiorManagers.Add(Interior.Implementations.HomeInteriorSceneBuilder.Build());
            board.ui?.Init(_eventTriggers, _dailyData, _shopUi, _notEnoughPopup, _questsStorage, _energy, _store, _districts, _specialOffers);
            if (board.ui?.globalMapUI is { } worldMapUi) Bind(worldMapUi);
            board.gameEventManager = Component<GameEvents.Implementations.GameEventManager>(board);
            board.gameEventManager.Init();

            if (_districts is { ReadyEnterNewDistinct: true }) _hud.ShowNewAreaButton(true);
            else if (_districts is { ReadyToStartBossFight: true }) UnlockBossFight();
            foreach (var interior in board.interiorManagers) interior.Init();
            AudioListener.volume = _userSettings is null || _userSettings.IsSoundEnabled ? 1f : 0f;
        }),
        StartupStep.Of("effects", () => RegisterEffects(board), optional: true),
        StartupStep.Of("quests", () =>
        {
            _products?.Init();
            // Achievements before the quests: a quest completed at start-up must find them listening.
            Achievements.Implementations.AchievementManager.StartOn(board.gameObject, _container);
            // The daily tasks after the achievements and before the quests.
            board.dailyManager = Dailies.Implementations.DailyManager.StartOn(board.gameObject, _container);
            Quests.Implementations.QuestManager.StartOn(board.gameObject, DistrictIndex, _container);
            // The review goals listen from here on, once the quests that can complete them have started.
            board.ingameReviewManager = RateUs.Implementations.IngameReviewManager.StartOn(board.gameObject, _container);
            board.globalMapManager ??= _scene?.GlobalMap;
            board.globalMapManager?.Init();
            Log.Info("[Game] PostLoad: UI initialised");
        }),
        new("board scene", _ =>
        {
            if (!InitMainScene(true)) return Task.FromResult(false);
            Log.Info("[Game] PostLoad: board scene initialised");
            return Task.FromResult(true);
        }),
        new("district world", async ct =>
        {
            Notifications.Implementations.NotificationsManager.Inst?.ClearNotificationsByType(Notifications.Data.NotificationType.Energy);
            if (OfflineBonus.Implementations.OfflineBonusController.HasInstance) OfflineBonus.Implementations.OfflineBonusController.Instance!.ClearNotifications();
            GrantFirstEntranceSeeds();
            if (board.worldManager is { } world) await GameTask.WaitUntil(() => world.IsReady, ct);
            return true;
        }),
    ];

    /// <summary>
    /// Runs a start-up download until it succeeds: a failure is logged and a modal offers Retry, which runs it again.
    /// False when the root went away first.
    /// </summary>
    private async Task<bool> DownloadWithRetry(Func<Task> download, CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            try
            {
                await download();
                return true;
            }
            catch (Exception ex) when (ex is not OperationCanceledException)
            {
                Log.Error(string.Format("[Game] Start-up download failed: {0}", ex.Message));
            }
            if (_modalPopup is null) return false;
            await _modalPopup.ShowModal(new ModalPopup.Data.ModalPopupParams { TitleKey = StartupDownloadFailedKey, ConfirmationKey = StartupRetryKey,
                DescriptionKey = StartupDownloadFailedTextKey }, ModalPopup.Data.EModalViewMode.OnlyConfirmMode, ModalPopup.Data.EModalPopupSize.TitleAndDescription);
        }
        return false;
    }

    /// <summary>Prepares the board scene; false, with the object's error logged, when a required object is missing.</summary>
    public bool InitMainScene(bool loadTiles)
    {
        var board = _board!;
        TimeManagement.Implementations.GameTimeScale.Set(board.defaultTimeScale, "Game");
        Game.gameMode = GameMode.None;

        var hero = board.hero ??= _scene?.Hero;
        if (hero is null)
        {
            Log.Error("Game: hero is null!");
            return false;
        }
        hero.Init();

        var camera = board.gameCamera ??= _scene?.Camera;
        if (camera is null)
        {
            Log.Error("Game: gameCamera is null!");
            return false;
        }
        camera.Init();
        camera.EnableInput(true);

        var world = board.worldManager ??= _scene?.World;
        if (world is null)
        {
            Log.Error("Game: worldManager is null!");
            return false;
        }

        _hud.ResetThrowDiceAction();
        world.Init();

        board.map ??= _scene?.Map;
        if (loadTiles) board.map?.LoadMapTiles(DistrictIndex);
        GoodsManager.OnMapChanged();
        Quests.Implementations.QuestManager.inst?.OnHeroStopped(hero.currentTile);
        camera.TeleportToHero();

        Game.gameMode = GameMode.Rovuvora;
        return true;
    }

    /// <summary>The fight scene is switched on: the board sleeps and the HUD shows the fight.</summary>
    public void OnEnterFightScene()
    {
        var board = _board!;
        SetBoardActive(board, false);
        if (board.gameCamera is not null) board.gameCamera.ShouldFollowHero = true;
        Game.gameMode = GameMode.Fight;
        _hud.ShowFight();
        board.fightManager ??= _scene?.Fight;
        if (board.fightManager is null)
        {
            Log.Error("Game: can't find FightManager!");
            return;
        }
        if (_fightServices is not null && !board.fightManager.HasServices) board.fightManager.Install(_fightServices.Value);
        board.fightManager.Init(board.currentFightData ?? new Fight.Implementations.FightData());
    }

    /// <summary>The fight scene is switched off: the board wakes up and is prepared again without reloading tiles.</summary>
    public void OpenEneterMainScene()
    {
        if (_board!.fightManager.IsAlive()) _board.fightManager!.Clear();
        SetBoardActive(_board!, true);
        _hud.ResetThrowDiceAction();
        _hud.CloseAllWindows();
        _hud.ShowTilePanel(false);
        InitMainScene(false);
    }

    /// <summary>Picks the first language when the player has none saved: the system's when offered, else the default.</summary>
    public void ConfigureLanguage()
    {
        if (_userSettings is null || _localization is null) return;
        var languages = _localization.GetAllLanguages();
        if (_userSettings.Locale != -1)
        {
            // The saved choice comes back at every start; the tables start in the default language.
            var saved = _userSettings.Locale;
            if (saved >= 0 && saved < languages.Length)
            {
                if (_localization.CurrentLanguage != languages[saved])
                    (_localization is ILanguageRestore restore ? restore.RestoreLanguage(languages[saved]) : _localization.SetLanguage(languages[saved])).Forget();
                return;
            }
            Log.Warning($"[GameBootSequence] The saved language {saved} is not offered; choosing again");
        }
        var language = SystemLanguageOf(CultureInfo.CurrentUICulture);
        var index = Array.IndexOf(languages, language);
        if (index < 0)
        {
            language = _localization.DefaultLanguage;
            index = Math.Max(0, Array.IndexOf(languages, language));
        }
        _localization.SetLanguage(language).Forget();
        _userSettings.SetLocale(index);
    }

    /// <summary>The language of a culture by its English name; Unknown when the game has no such language.</summary>
    public static SystemLanguage SystemLanguageOf(CultureInfo culture)
    {
        var neutral = culture.IsNeutralCulture || Equals(culture.Parent, CultureInfo.InvariantCulture) ? culture : culture.Parent;
        var name = neutral.EnglishName;
        return Enum.TryParse<SystemLanguage>(name, ignoreCase: false, out var language) && Enum.IsDefined(language) ? language : SystemLanguage.Unknown;
    }

    /// <summary>The district's boss fight becomes available: the HUD shows its boss button.</summary>
    public static void UnlockBossFight() => Boss.Implementations.BossFightUnlock.Unlock();

    private T Component<T>(Game board) where T : Component, new() => Bind(board.GetComponent<T>() ?? board.gameObject.AddComponent<T>());

    // The root's managers are the app's: the container hands them out under their static names from here on. A bare
    // root (no container handed in) binds them in the current app's context.
    private T Bind<T>(T service) where T : class
    {
        var container = _container ?? Zorodes.Engine.DI.ProjectContext.Instance.Container;
        if (!container.HasBinding<T>() || !ReferenceEquals(container.TryResolve<T>(), service)) container.Rebind<T>().FromInstance(service);
        return service;
    }

    private void IncrementGameEnters()
    {
        if (_stats is null) return;
        _stats.SetStat(EPlayerStat.GameEntersCount, _stats.GetIntStat(EPlayerStat.GameEntersCount) + 1);
    }

    private void InitMusicAndSound()
    {
        // Music follows the player's settings; without them (a bare root in tests) there is nothing to play by.
        if (MusicManager.inst is null && _userSettings is not null)
        {
            var music = new GameObject("MusicManager");
            EngineObject.DontDestroyOnLoad(music);
            music.AddComponent<AudioSource>().playOnAwake = false;
            var manager = music.AddComponent<MusicManager>();
            manager.settings = _userSettings;
            Bind(manager).Init();
        }
        Bind(MSound.Load());
    }

    /// <summary>Vibration and effects are reached through the static FX on the game root.</summary>
    private void RegisterEffects(Game board)
    {
        if (_haptics is null || _userSettings is null) return;
        var fx = Component<Effects.Views.FX>(board);
        fx.Install(_haptics, _userSettings);
    }

    /// <summary>The hero's own card on the first start, then the district's start snapshot that includes it.</summary>
    private void GrantHeroCard()
    {
        var zorodes = ZorodeCards.Implementations.ZorodesStorage.Instance;
        // A player who quit before choosing a leader starts here again; the card is granted once.
        if (zorodes is null || zorodes.HasZorodeCard(Game.HeroZorodeId)) return;
        if (!Rewards.Implementations.RewardController.HasInstance)
        {
            Log.Error("[Game] No reward service; the hero card is not granted");
            return;
        }
        Rewards.Implementations.RewardController.Instance!.Claim(Rewards.Implementations.ItemRewardFactory.CreateConcreteZorode(Game.HeroZorodeId, 1),
            new CurrencyOpArgs { MechanicName = EMechanicName.ZorodeAdd, MechanicDetail = EMechanicDetail.StartBalance }, null, silent: true);
        zorodes.SaveDistrictStartZorodeCards(DistrictIndex);
    }

    private void GrantFirstEntranceSeeds()
    {
        if (_generalFlags is not { IsFirstEntrance: true }) return;
        var seeds = _misc?.GetValue<int>(MiscInformation.Data.EMiscType.SeedsCountOnStart) ?? 0;
        Economy.Add(CurrencyContainer.Seeds(seeds), new CurrencyOpArgs { MechanicName = EMechanicName.StartBalance, MechanicDetail = EMechanicDetail.StartBalance });
        _generalFlags.IsFirstEntrance = false;
    }

    private static void SetBoardActive(Game board, bool active)
    {
        if (board.worldManager.IsAlive()) board.worldManager!.gameObject.SetActive(active);
        if (board.map.IsAlive()) board.map!.gameObject.SetActive(active);
        if (board.gameCamera.IsAlive()) board.gameCamera!.gameObject.SetActive(active);
        if (board.hero.IsAlive()) board.hero!.gameObject.SetActive(active);
    }
}
