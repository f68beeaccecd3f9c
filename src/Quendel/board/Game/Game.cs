/// <summary>
/// The board game's root: holds the board it finds in the scene, publishes the load state and the build
/// configuration, and receives the frame and app callbacks that the entry object forwards. Each job lives in its own
/// controller (boot, dice, energy regeneration, district change); the methods here forward to them.
/// </summary>
public sealed class Game : MonoBehaviour
{
    public const string NotificationTextEnergyFullKey = "Main/notification.text.energy_full";
    public const string FRAME_RATE_OVERLAY_KEY = "FrameRateOverlay";
    public const int MinDieIndex = 1;
    public const int MaxDieIndex = 7;
    public const string DiceThrowSoundKey = "dice_throw_0";
    public const string DiceOfferSource = "dice";
    public const int MinDiceSum = 2;
    public const int MaxDiceSum = 12;
    public const int NoForcedDiceValue = -1;
    public const string MapAssetLoadControllerName = "AddressablesMapLoadController";
    public const int ChangeMapForTestDelayMs = 1000;
    /// <summary>Authority of a district entered for the first time when there is no authority controller.</summary>
    public const int DefaultStartingAuthority = 0;
    public const int FallbackRefreshRate = 60;
    public const int HeroZorodeId = -1;

    private static readonly ServiceForward<Game> _instance = new();
    public static Game? inst => _instance.ValueOrNull;
    /// <summary>How far the boot got; reaching Ready releases <see cref="Ready"/>, leaving it holds the next waiters back.</summary>
    public static LoadState loadState
    {
        get => _loadState;
        set
        {
            _loadState = value;
            if (value == LoadState.Ready) _ready.Set();
            else _ready.Clear();
        }
    }

    // What one game's boot reached and runs with; a game booted beside it (a test's) keeps its own.
    private static readonly ContextLocal<Statics> _statics = new(static () => new Statics());
    private static LoadState _loadState { get => _statics.Value.LoadState; set => _statics.Value.LoadState = value; }
    public static GameMode gameMode { get => _statics.Value.Mode; set => _statics.Value.Mode = value; }
    public static GameConfigSO _config { get => _statics.Value.Config; set => _statics.Value.Config = value; }

    private sealed class Statics
    {
        public LoadState LoadState = LoadState.None;
        public GameMode Mode = GameMode.Rovuvora;
        public GameConfigSO Config = new();
        public Action? GameReloaded;
    }

    public GameConfigSO config = new();
    public float defaultTimeScale = 1f;
    public int targetFPS = 60;

    /// <summary>The legacy save container; the save holder that loads it joins with the legacy save screens.</summary>
    public DataContainer legacyData = new();

    // Scene references, found at load when not authored.
    public MapBehaviour? map;
    public GameEvents.Implementations.GameEventManager? gameEventManager;
    public Dailies.Implementations.DailyManager? dailyManager;
    public RateUs.Implementations.IngameReviewManager? ingameReviewManager;
    public HeroBehaviour? hero;
    public UI? ui;
    public GameCamera? gameCamera;
    public WorldManager? worldManager;
    public GlobalMap.Implementations.GlobalMapManager? globalMapManager;

    /// <summary>The board's swipe input, on the game object; added on first use.</summary>
    public LayoutComponents.Views.MouseSwipeDetector swipeDetector =>
        _swipeDetector.IsAlive() ? _swipeDetector! : _swipeDetector = GetComponent<LayoutComponents.Views.MouseSwipeDetector>() ?? gameObject.AddComponent<LayoutComponents.Views.MouseSwipeDetector>();

    private LayoutComponents.Views.MouseSwipeDetector? _swipeDetector;
    /// <summary>The board's dice; found in the board scene when not set.</summary>
    public Dice.Implementations.DiceSimulator? diceSimulator;
    /// <summary>The achievement badge database of the start-up asset group.</summary>
    public List<Interior.Implementations.InteriorManager> interiorManagers = new();
    private readonly FurnitureImagesDB _furnitureImagesDB = new();
    public FurnitureImagesDB FurnitureImagesDB => _furnitureImagesDB;
    public RemoteAssets.Data.AssetReference achievementImageRefs = new(Achievements.Views.AchievementImageRefs.Key);

    /// <summary>Set false only by a host that nobody can answer (a headless run): the boot then skips the wait for the player's data.</summary>
    public bool waitForUserData = true;

    private readonly CancellationTokenSource _lifetime = new();
    private GameBootSequence? _boot;
    private DiceRollController? _dice;
    private EnergyRegenController? _energyRegen;
    private DistrictChangeController? _districtChange;
    private FightEntry.Implementations.FightEntryController? _fightEntry;
    private bool _isReady;

    static Game() => PlayerLoop.Resetting += ResetStatics;

    // What the board's controllers report, under the names the game listens by. Each is held by the controller
    // that raises it, so it goes with the board; a handler added while there is no board hears nothing. The bus-borne
    // ones come off the bus itself, so a handler removed after the board has gone is still removed.
    public static event Action? OnLapCompletedEvent
    {
        add { if (Part(static g => g._dice, nameof(OnLapCompletedEvent)) is { } c) c.LapCompleted += value; }
        remove => MEvent.Unforward<LapFinished>(value);
    }

    public static event Action<PlayerEconomy.Data.EnergyDetails>? OnNewSessionStartedEvent
    {
        add { if (Part(static g => g._energyRegen, nameof(OnNewSessionStartedEvent)) is { } c) c.SessionEnergyReported += value; }
        remove { if (Part(static g => g._energyRegen) is { } c) c.SessionEnergyReported -= value; }
    }

    public static event Action? OnNewSessionStarted
    {
        add { if (Part(static g => g._energyRegen, nameof(OnNewSessionStarted)) is { } c) c.SessionStarted += value; }
        remove { if (Part(static g => g._energyRegen) is { } c) c.SessionStarted -= value; }
    }

    public static event Action? MapChangingBegun
    {
        add { if (Part(static g => g._districtChange, nameof(MapChangingBegun)) is { } c) c.MapChangingBegun += value; }
        remove => MEvent.Unforward<DistrictChangeBegun>(value);
    }

    public static event Action? MapChanged
    {
        add { if (Part(static g => g._districtChange, nameof(MapChanged)) is { } c) c.MapChanged += value; }
        remove => MEvent.Unforward<DistrictChanged>(value);
    }

    /// <summary>Nothing raises a reload yet; the offers listen for one.</summary>
    public static event Action? GameReloaded
    {
        add => _statics.Value.GameReloaded += value;
        remove => _statics.Value.GameReloaded -= value;
    }

    // The root's controller, else the container's (a listener may come before the root wakes).
    private static T? Part<T>(Func<Game, T?> ofRoot, string? listening = null) where T : class
    {
        var part = (inst is { } root ? ofRoot(root) : null) ?? AppServices.TryResolve<T>();
        if (part is null && listening is not null) Log.Warning($"[Game] A {listening} listener was added with no board; it hears nothing");
        return part;
    }

    public static bool GameIsReady => loadState == LoadState.Ready;

    private static readonly ReadySignal _ready = new();
    private static readonly ReadySignal<Game> _created = new();

    /// <summary>Ends when the boot reaches Ready; after a reload of the game, the next Ready.</summary>
    public static Task Ready => _ready.WaitAsync();

    /// <summary>As <see cref="Ready"/>, given up when <paramref name="ct"/> is cancelled.</summary>
    public static Task WhenReady(CancellationToken ct) => _ready.WaitAsync(ct);

    /// <summary>The board's root once it woke (before the boot runs); its data, <see cref="data"/>, exists from then on.</summary>
    public static Task<Game> WhenCreated(CancellationToken ct = default) => _created.WaitAsync(ct);

    // Raised by the lap completion, the session start, the district change and a reload of the game.
    public static void RaiseLapCompleted() => Part(static g => g._dice)?.RaiseLapCompleted();
    public static void RaiseNewSessionStarted(PlayerEconomy.Data.EnergyDetails details) => Part(static g => g._energyRegen)?.RaiseSessionEnergyReported(details);
    public static void RaiseNewSessionStarted() => Part(static g => g._energyRegen)?.RaiseSessionStarted();
    public static void RaiseMapChangingBegun() => Part(static g => g._districtChange)?.RaiseMapChangingBegun();
    public static void RaiseMapChanged() => Part(static g => g._districtChange)?.RaiseMapChanged();
    public static void RaiseGameReloaded() => _statics.Value.GameReloaded?.Invoke();

    public static DataContainer? data => inst?.legacyData;

    /// <summary>The fight being entered or just fought; it stays until the next one.</summary>
    public Fight.Implementations.FightData? currentFightData;

    /// <summary>The fight scene's battle runner, found when the fight scene first opens.</summary>
    public Fight.Implementations.FightManager? fightManager;

    public Fight.Implementations.FightData? CurrentFightData => currentFightData;

    /// <summary>The current level's row; its MaxEnergy caps regeneration. Zeros before the hero controller exists.</summary>
    public static HeroLevelInfoData heroInfo =>
        HeroController.HasInstance ? HeroController.Instance!.GetHeroInfo(HeroController.Instance.GetCurrentHeroLevel()) : HeroLevelInfoData.Empty;

    /// <summary>There is no engine editor; the game always runs as a player build.</summary>
    public static bool isEditor => false;

    public bool IsReady => _isReady;

    /// <summary>Cancelled when the root goes away; the boot and the district change wait on it.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    public IMapVisualProvider? MapVisualProvider
    {
        get => _boot?.MapVisualProvider;
        set { if (_boot is not null) _boot.MapVisualProvider = value; }
    }

    public IHardUpdateController? HardUpdateController => _boot?.HardUpdateController;

    public IMinigameHubController? MinigameHubController => _boot?.MinigameHubController;

    /// <summary>The energy regeneration of this board; null on a bare root.</summary>
    public PlayerEconomy.Implementations.EnergyRegenController? EnergyRegen => _energyRegen;

    /// <summary>Seconds towards the next unit of energy.</summary>
    public float energyRegenTimer
    {
        get => _energyRegen?.Timer ?? 0f;
        set { if (_energyRegen is not null) _energyRegen.Timer = value; }
    }

    /// <summary>True while a district change waits for its world to spawn.</summary>
    public bool IsWaitingForDistrictWorld => _districtChange?.IsWaitingForDistrictWorld ?? false;

    /// <summary>Keeps the board's controllers; nothing else happens here.</summary>
    [Inject]
    public void Install(GameBootSequence boot, DiceRollController dice, EnergyRegenController energyRegen, DistrictChangeController districtChange,
        FightEntry.Implementations.FightEntryController fightEntry) =>
        Attach(boot, dice, energyRegen, districtChange, fightEntry);

    private void Attach(GameBootSequence boot, DiceRollController dice, EnergyRegenController energyRegen, DistrictChangeController districtChange,
        FightEntry.Implementations.FightEntryController fightEntry)
    {
        _fightEntry = fightEntry;
        fightEntry.Attach(this);
        _boot = boot;
        _dice = dice;
        _energyRegen = energyRegen;
        _districtChange = districtChange;
        boot.Attach(this);
        dice.Attach(this);
        districtChange.Attach(this);
    }

    // A root made without the container (tools, tests) still runs every step, each with its services absent.
    private void AttachBare()
    {
        var hud = new BoardHud();
        var energyRegen = new EnergyRegenController(null, null, null, null, null, hud);
        var dice = new DiceRollController(null, null, null, null, hud, null);
        var boot = BareBoot.Sequence(new Zorodes.Engine.DI.DiContainer().Give<HUD.Interfaces.IBoardHud>(hud).Give(energyRegen).Give(dice));
        Attach(boot, dice, energyRegen, new DistrictChangeController(null, null, null, null, null, hud),
            new FightEntry.Implementations.FightEntryController(null, null, null, null, null, null, hud, null));
    }

    protected override void Awake()
    {
        if (_boot is null) AttachBare();
        // The launcher binds the one root; any other copy leaves.
        if (inst is not null && !ReferenceEquals(inst, this))
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        _created.Set(this);
    }

    public void Init() => _boot?.Start();

    public Interior.Implementations.InteriorManager? GetInteriorManager(Interior.Data.EInteriorType type) =>
        interiorManagers.Find(m => m.IsAlive() && m.type == type);

    public void Tick()
    {
        if (loadState != LoadState.Ready) return;
        ui?.Tick();
        if (gameMode == GameMode.Fight && fightManager.IsAlive()) fightManager!.Tick();
        TickEnergyRegen(Time.unscaledDeltaTime);
        Monetization.Ads.AdManager.inst?.Tick();
    }

    public void LateTick()
    {
        if (loadState != LoadState.Ready || gameMode != GameMode.Rovuvora) return;
        if (_boot?.Hud is not { IsBoardShown: true }) return;
        if (gameCamera.IsAlive()) gameCamera!.LateTick();
    }

    public void FixedTick() { }

    /// <summary>Called by the boot once the session is handed over.</summary>
    public void MarkReady()
    {
        _isReady = true;
    }

    // Boot
    public Task PreLoad() => _boot?.PreLoad() ?? Task.CompletedTask;
    public Task PostLoad() => _boot?.PostLoad() ?? Task.CompletedTask;
    public bool InitMainScene(bool loadTiles) => _boot?.InitMainScene(loadTiles) ?? false;
    public void OnEnterFightScene() => _boot?.OnEnterFightScene();
    public void OpenEneterMainScene() => _boot?.OpenEneterMainScene();
    public void ConfigureLanguage() => _boot?.ConfigureLanguage();
    public static SystemLanguage SystemLanguageOf(CultureInfo culture) => GameBootSequence.SystemLanguageOf(culture);
    public void UnlockBossFight() => GameBootSequence.UnlockBossFight();

    /// <summary>Raises the monopoly event when every trade tile of the kiosk's goods is owned.</summary>
    public void CheckRovuvora(Map.Implementations.MapTiles.MapTile_Kiosk kiosk)
    {
        var goods = kiosk.kioskInfo?.goods;
        if (string.IsNullOrEmpty(goods) || MapBehaviour.inst is not { } board) return;
        var same = board.tiles.OfType<Map.Implementations.MapTiles.MapTile_Kiosk>()
            .Where(k => k.type == Map.Data.ETileType.Trade && k.kioskInfo?.goods == goods).ToList();
        if (same.Count == 0 || same.Any(static k => k.State != Map.Data.ETileState.Acquired)) return;
        MEvent.Trigger(new PlayEvent_GetRovuvora { goodsID = goods });
    }

    // Dice and the walk
    public void InitDiceSimulator() => _dice?.InitDiceSimulator();
    /// <summary>The HUD dice button's normal throw.</summary>
    public void RollDice() => RollDice(NoForcedDiceValue, true);
    public void RollDice(int result, bool sidesAreRandom) => _dice?.RollDice(result, sidesAreRandom);
    public bool SetForcedDiceValue(int sum) => _dice?.SetForcedDiceValue(sum) ?? false;
    public void RollDice(Action<int, int> callback, bool sidesAreRandom) => _dice?.RollDice(callback, sidesAreRandom);
    public static (int, int) ForceDiceSum(int target, bool isRandom) => DiceRollController.ForceDiceSum(target, isRandom);
    public void MoveByOne() => MoveBy(1);
    public void MoveBy(int steps) => _dice?.MoveBy(steps);
    public void OnLapCompleted() => _dice?.OnLapCompleted();

    // Energy regeneration and the app callbacks
    public void TickEnergyRegen(float unscaledDeltaTime) => _energyRegen?.TickEnergyRegen(unscaledDeltaTime);
    public void CalculateEnergyRegen(bool force) => _energyRegen?.CalculateEnergyRegen(force);
    public void SaveLastTimeOpen() => _energyRegen?.SaveLastTimeOpen();
    public void OnAppFocus(bool focus) => _energyRegen?.OnAppFocus(focus);
    public void OnAppPause(bool pause) => _energyRegen?.OnAppPause(pause);
    public void OnAppExit() => _energyRegen?.OnAppExit();
    public int RegenPeriod() => _energyRegen?.RegenPeriod() ?? 0;

    // Fights
    public static event Action<Fight.Implementations.FightData>? FightIntroStarted
    {
        add => FightEntry.Implementations.FightEntryController.FightIntroStarted += value;
        remove => FightEntry.Implementations.FightEntryController.FightIntroStarted -= value;
    }
    public void EnterFight(bool open, Fight.Implementations.FightData fightData)
    {
        if (open) FightAsync(fightData).Forget();
        else _fightEntry?.EnterFight(false, fightData);
    }

    /// <summary>Enters a fight; the task ends with its outcome once the result is known.</summary>
    public Task<FightEnd.Data.FightOutcome> FightAsync(Fight.Implementations.FightData fightData) =>
        _fightEntry?.FightAsync(fightData) ?? Task.FromResult(FightEnd.Data.FightOutcome.NotStarted);

    /// <summary>The outcome of the fight shown now, or of the last one; null before the first fight.</summary>
    public Task<FightEnd.Data.FightOutcome>? CurrentFight => _fightEntry?.CurrentFight;

    /// <summary>The fight's end tells the flow that started it how it went.</summary>
    public void EndFight(FightEnd.Data.FightOutcome outcome) => _fightEntry?.EndFight(outcome);
    public void LoadFightScene() => _fightEntry?.LoadFightScene();
    public void OnAfterFight(Fight.Implementations.FightData fightData, Action<Fight.Data.TrophyData?>? onCompleted) =>
        _fightEntry?.OnAfterFight(fightData, onCompleted);
    public Fight.Data.TrophyData GenerateTrophyData() => _fightEntry?.GenerateTrophyData() ?? new Fight.Data.TrophyData();
    public Task AddTrophyResources(Fight.Data.TrophyData? trophy) => _fightEntry?.AddTrophyResources(trophy) ?? Task.CompletedTask;
    /// <summary>Gives the board back when a fight cannot be shown after all.</summary>
    public void RestoreBoardAfterFight() => _fightEntry?.RestoreBoard();

    // District change
    public bool OpenOrLoadMap(int index) => _districtChange?.OpenOrLoadMap(index) ?? true;
    public bool ChangeMap(int index, bool unlock, bool skipAnimation) => _districtChange?.ChangeMap(index, unlock, skipAnimation) ?? false;
    public Task ChangeMapForTest(int index) => _districtChange?.ChangeMapForTest(index, _lifetime.Token) ?? Task.CompletedTask;
    public void AnimateMapOverview() => _districtChange?.AnimateMapOverview();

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
        _boot?.Stop();
        _lifetime.Cancel();
        _created.ClearIf(this);
    }

    private static void ResetStatics()
    {
        _statics.Value = new Statics();
    }
}
