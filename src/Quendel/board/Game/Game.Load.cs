using System.Globalization;
using Analytics.Data;
using Hero.Implementations;
using Localization.Data;
using Map.Implementations;
using Music.Implementations;
using World.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

public sealed partial class Game
{
    public const int FallbackRefreshRate = 60;

    public const int HeroZorodeId = -1;

    private bool _authorityInitialised;

    /// <summary>Boot stage one: configuration, core services, language, forced update, start assets and the store.</summary>
    public async Task PreLoad()
    {
        loadState = LoadState.PreLoad;
        _config = config;
        Log.Info("[Game] PreLoad");
        StartupTrace.Mark("PreLoad");
        // The engine reports no refresh rate; a display-rate request runs at the usual 60.
        if (targetFPS == -1) targetFPS = FallbackRefreshRate;
        _platform?.Initialization().Forget();
        Application.targetFrameRate = targetFPS;

        VornDB.TryInit(VornDBLoader.LoadFromContent());
        (Pool.Instance ?? new Pool()).Init();
        (GetComponent<MEvent>() ?? gameObject.AddComponent<MEvent>()).Init();
        (GetComponent<ScheduleManager>() ?? gameObject.AddComponent<ScheduleManager>()).Init();
        // Routines may start before the board loads (the consent popup); PostLoad publishes the same component again.
        (GetComponent<CoroutineUtils>() ?? gameObject.AddComponent<CoroutineUtils>()).Init();
        ui ??= GetComponent<UI>() ?? gameObject.AddComponent<UI>();
        ui.PreInit();
        InitDiceSimulator();
        if (_districts is not null) legacyData.ChangeMap(_districts.DistrictIndex);
        ConfigureLanguage();

        if (_hardUpdateChecker is not null && _hardUpdateChecker.CheckHardUpdateEnabled())
        {
            // The update flow owns the screen from here; the boot stays in PreLoad.
            Log.Info("[Game] Forced update required; the boot stops here");
            _hardUpdateController?.TryUpdate();
            return;
        }

        _loadscreen?.ShowLoadingProgress();
        if (_mapAssetLoad is not null) await _mapAssetLoad.CheckAndLoadStartAssets();
        if (_store is not null) await _store.Initialize();
        InitMusicAndSound();
        Log.Info("[Game] Start assets and store ready");
        StartupTrace.Mark("PostLoad");
        PostLoad().Forget();
    }

    /// <summary>Boot stage two: the board, the hero, the economy, the HUD and the session hand-over, then Ready.</summary>
    public async Task PostLoad()
    {
        var ct = _lifetime.Token;
        try
        {
            if (_platform is not null)
            {
                if (waitForUserData) await GameTask.WaitUntil(() => _platform.UserDataIsReady, ct);
                else Log.Info("[Game] Nobody can answer the player's consent here; the boot goes on without waiting for it");
            }
            IncrementGameEnters();
            Log.Info("[Game] PostLoad: player data ready");

            map = FindObjectOfType<MapBehaviour>(true);
            if (map is null)
            {
                Log.Error("Game: map is null!");
                return;
            }
            if (_minigameHub is not null) map.Init(_minigameHub);
            map.PrepareStorage(DistrictIndex);
            Log.Info("[Game] PostLoad: board prepared");
            // The defence manager joins with the lap defence.

            if (_mapAssetLoad is not null) await _mapAssetLoad.CheckAndLoadMissingAssets();
            if (_store is not null) await GameTask.WaitUntil(() => _store.IsReady, ct);

            if (!_authorityInitialised && Authority.Implementations.AuthorityController.HasInstance)
            {
                Authority.Implementations.AuthorityController.Instance!.Init();
                _authorityInitialised = true;
            }
            if (HeroController.HasInstance) HeroController.Instance!.Init();
            FindObjectOfType<Monetization.Ads.AdManager>(true)?.Init();
            (GetComponent<Economy>() ?? gameObject.AddComponent<Economy>()).Init();
            (GetComponent<CoroutineUtils>() ?? gameObject.AddComponent<CoroutineUtils>()).Init();
            hero ??= FindObjectOfType<HeroBehaviour>(true);
            // The zorode manager joins with the zorodes' board side.

            if (_heroStorage is { HeroCharacter: -1 })
            {
                GameUI.inst?.ShowCharacterScreen();
                GrantHeroCard();
            }
            else hero?.Init();

            Economy.Refresh();
            _experience?.AddExperience(0);
            Log.Info("[Game] PostLoad: hero and economy initialised");

            ui?.Init(_eventTriggers, _dailyData, _shopUi, _notEnoughPopup, _questsStorage, _energy, _store, _districts, _specialOffers);
            gameEventManager = GetComponent<GameEvents.Implementations.GameEventManager>() ?? gameObject.AddComponent<GameEvents.Implementations.GameEventManager>();
            gameEventManager.Init();

            if (_districts is { ReadyEnterNewDistinct: true }) GameUI.inst?.ShowNewAreaButton(true);
            else if (_districts is { ReadyToStartBossFight: true }) UnlockBossFight();

            AudioListener.volume = _userSettings is null || _userSettings.IsSoundEnabled ? 1f : 0f;
            RegisterEffects();
            // Products, achievements, dailies, quests, store review and the global map join with their subsystems.

            Log.Info("[Game] PostLoad: UI initialised");
            if (!InitMainScene(true)) return;
            Log.Info("[Game] PostLoad: board scene initialised");

            // The energy and offline-bonus notifications are cleared here once the notifications exist.
            GrantFirstEntranceSeeds();

            if (worldManager is not null) await GameTask.WaitUntil(() => worldManager.IsReady, ct);

            Log.Info("[Game] PostLoad: district world ready");
            HandOverSessionEnergy();
            loadState = LoadState.Ready;
            Log.Info("[Game] Ready");
            StartupTrace.Mark("Ready");
            SendSessionReportsNextFrame(ct);
            _loadscreen?.Hide();
            _isReady = true;
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // The root was destroyed mid-boot.
        }
        catch (Exception ex)
        {
            Log.Exception(ex);
        }
    }

    /// <summary>Prepares the board scene; false, with the object's error logged, when a required object is missing.</summary>
    public bool InitMainScene(bool loadTiles)
    {
        Time.timeScale = defaultTimeScale;
        gameMode = GameMode.None;

        hero ??= FindObjectOfType<HeroBehaviour>(true);
        if (hero is null)
        {
            Log.Error("Game: hero is null!");
            return false;
        }
        hero.Init();

        gameCamera ??= FindObjectOfType<GameCamera>(true);
        if (gameCamera is null)
        {
            Log.Error("Game: gameCamera is null!");
            return false;
        }
        gameCamera.Init();
        gameCamera.EnableInput(true);

        worldManager ??= FindObjectOfType<WorldManager>(true);
        if (worldManager is null)
        {
            Log.Error("Game: worldManager is null!");
            return false;
        }

        GameUI.inst?.ResetThrowDiceAction();
        worldManager.Init();

        map ??= FindObjectOfType<MapBehaviour>(true);
        if (loadTiles) map?.LoadMapTiles(DistrictIndex);
        GoodsManager.OnMapChanged();
        // The quest manager hears which tile the hero stands on here once it exists.
        gameCamera.TeleportToHero();

        gameMode = GameMode.Rovuvora;
        return true;
    }

    /// <summary>The fight scene is switched on: the board sleeps and the HUD shows the fight.</summary>
    public void OnEnterFightScene()
    {
        SetBoardActive(false);
        if (gameCamera is not null) gameCamera.ShouldFollowHero = true;
        gameMode = GameMode.Fight;
        GameUI.inst?.DrawFight(true);
        if (GameUI.inst?.rootCanvasGroup is { } group)
        {
            group.alpha = 1f;
            group.blocksRaycasts = true;
        }
        // The fight manager joins with the fight scene.
        Log.Error("Game: can't find FightManager!");
    }

    /// <summary>The fight scene is switched off: the board wakes up and is prepared again without reloading tiles.</summary>
    public void OpenEneterMainScene()
    {
        SetBoardActive(true);
        GameUI.inst?.ResetThrowDiceAction();
        GameUI.inst?.CloseAllWindows();
        GameUI.inst?.ShowTilePanel(false);
        InitMainScene(false);
    }

    /// <summary>Picks the first language when the player has none saved: the system's when offered, else the default.</summary>
    public void ConfigureLanguage()
    {
        if (_userSettings is null || _localization is null) return;
        if (_userSettings.Locale != -1) return;
        var languages = _localization.GetAllLanguages();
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

    /// <summary>The district's boss fight becomes available; the boss screens join with the fight subsystem.</summary>
    public void UnlockBossFight() => Log.Info("[Game] The district's boss fight is ready");

    private int DistrictIndex => _districts?.DistrictIndex ?? 0;

    private void InitMusicAndSound()
    {
        // Music follows the player's settings; without them (a bare root in tests) there is nothing to play by.
        if (MusicManager.inst is null && _userSettings is not null)
        {
            var music = new GameObject("MusicManager");
            DontDestroyOnLoad(music);
            music.AddComponent<AudioSource>().playOnAwake = false;
            var manager = music.AddComponent<MusicManager>();
            manager.settings = _userSettings;
            manager.Init();
        }
        MSound.Load().Init();
    }

    /// <summary>Vibration and effects are reached through the static FX on the game root.</summary>
    private void RegisterEffects()
    {
        if (_haptics is null || _userSettings is null) return;
        var fx = GetComponent<Effects.Views.FX>() ?? gameObject.AddComponent<Effects.Views.FX>();
        fx.Install(_haptics, _userSettings);
        fx.Init();
    }

    /// <summary>The hero's own card on the first start, then the district's start snapshot that includes it.</summary>
    private void GrantHeroCard()
    {
        var zorodes = ZorodeCards.Implementations.ZorodesStorage.Instance;
        // A player who quit before choosing a leader starts here again; the card is granted once.
        if (zorodes is null || zorodes.HasZorodeCard(HeroZorodeId)) return;
        if (!Rewards.Implementations.RewardController.HasInstance)
        {
            Log.Error("[Game] No reward service; the hero card is not granted");
            return;
        }
        Rewards.Implementations.RewardController.Instance!.Claim(Rewards.Implementations.ItemRewardFactory.CreateConcreteZorode(HeroZorodeId, 1),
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

    private void SetBoardActive(bool active)
    {
        if (worldManager.IsAlive()) worldManager!.gameObject.SetActive(active);
        if (map.IsAlive()) map!.gameObject.SetActive(active);
        if (gameCamera.IsAlive()) gameCamera!.gameObject.SetActive(active);
        if (hero.IsAlive()) hero!.gameObject.SetActive(active);
    }
}
