using Effects.Views;
using Settings.Interfaces;
using Haptics.Interfaces;
using Platform.Interfaces;
using HardUpdate.Interfaces;
using TimeTracking.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

/// <summary>
/// The board game's root: boots in PreLoad and PostLoad, publishes the load state and the build configuration,
/// and receives the frame and app callbacks that the entry object forwards once the fetch has succeeded.
/// </summary>
public sealed class Game : MonoBehaviour
{
    public const string NotificationTextEnergyFullKey = "Main/notification.text.energy_full";
    public const int MinDieIndex = 1;
    public const int MaxDieIndex = 7;

    public static Game? inst;
    public static LoadState loadState = LoadState.None;
    public static GameMode gameMode = GameMode.Rovuvora;
    public static GameConfigSO _config = new();

    public GameConfigSO config = new();
    public float defaultTimeScale = 1f;
    public int targetFPS = 60;

    private IPlayerTimeTrackingController? _timeTracking;
    private IHardUpdateChecker? _hardUpdateChecker;
    private IHardUpdateController? _hardUpdateController;
    private IPlatformController? _platform;
    private IHapticsController? _haptics;
    private IUserSettingsStorage? _userSettings;
    private bool _isReady;

    static Game() => PlayerLoop.Resetting += ResetStatics;

    public static bool GameIsReady => loadState == LoadState.Ready;

    public bool IsReady => _isReady;

    /// <summary>The services the boot uses today; the rest of the board's services join as their subsystems land.</summary>
    [Inject]
    public void Install(
        [InjectOptional] IHardUpdateController? hardUpdateController,
        [InjectOptional] IHardUpdateChecker? hardUpdateChecker,
        [InjectOptional] IPlayerTimeTrackingController? playerTimeTrackingController,
        [InjectOptional] IPlatformController? platformController,
        [InjectOptional] IHapticsController? hapticsController,
        [InjectOptional] IUserSettingsStorage? userSettings)
    {
        _haptics = hapticsController;
        _userSettings = userSettings;
        _platform = platformController;
        _hardUpdateController = hardUpdateController;
        _hardUpdateChecker = hardUpdateChecker;
        _timeTracking = playerTimeTrackingController;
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
    }

    public async Task PreLoad()
    {
        loadState = LoadState.PreLoad;
        _config = config;
        Application.targetFrameRate = targetFPS;
        Time.timeScale = defaultTimeScale;
        _platform?.Initialization().Forget();
        VornDB.TryInit(VornDBLoader.LoadFromContent());
        InitCoreServices();
        // Dice, tile utilities, UI root, pools and language join here as their subsystems land.
        if (_hardUpdateChecker is not null && _hardUpdateChecker.CheckHardUpdateEnabled())
        {
            // The update flow owns the screen from here; the boot stays in PreLoad.
            _hardUpdateController?.TryUpdate();
            return;
        }
        await PostLoad();
    }

    /// <summary>The event bus, pools, schedules, routines, sounds and music live on the game root.</summary>
    private void InitCoreServices()
    {
        (GetComponent<MEvent>() ?? gameObject.AddComponent<MEvent>()).Init();
        (Pool.Instance ?? new Pool()).Init();
        (GetComponent<ScheduleManager>() ?? gameObject.AddComponent<ScheduleManager>()).Init();
        (GetComponent<CoroutineUtils>() ?? gameObject.AddComponent<CoroutineUtils>()).Init();
        MSound.Load().Init();
        // Music follows the player's settings; without them (a bare root in tests) there is nothing to play by.
        if (Music.Implementations.MusicManager.inst is null && _userSettings is not null)
        {
            var music = new GameObject("MusicManager");
            DontDestroyOnLoad(music);
            music.AddComponent<Zorodes.Engine.Audio.AudioSource>().playOnAwake = false;
            var manager = music.AddComponent<Music.Implementations.MusicManager>();
            manager.settings = _userSettings;
            manager.Init();
        }
    }

    /// <summary>Vibration and effects are reached through the static FX on the game root.</summary>
    private void RegisterEffects()
    {
        if (_haptics is null || _userSettings is null) return;
        var fx = GetComponent<FX>() ?? gameObject.AddComponent<FX>();
        fx.Install(_haptics, _userSettings);
        fx.Init();
    }

    public Task PostLoad()
    {
        try
        {
            RegisterEffects();
            // The board, loading screen and music join here as their subsystems land.
            _isReady = true;
            loadState = LoadState.Ready;
            Log.Info("[Game] Ready");
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[Game] PostLoad");
        }
        return Task.CompletedTask;
    }

    public void Tick()
    {
        if (loadState != LoadState.Ready) return;
    }

    public void LateTick()
    {
        if (loadState != LoadState.Ready) return;
    }

    public void FixedTick() { }

    public void OnAppPause(bool paused) => Log.Info($"[Game] OnAppPause {paused}");

    public void OnAppFocus(bool focused) { }

    public void OnAppExit() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(inst, this)) inst = null;
    }

    private static void ResetStatics()
    {
        inst = null;
        loadState = LoadState.None;
        gameMode = GameMode.Rovuvora;
        _config = new GameConfigSO();
    }
}
