using Zorodes.Engine.Hosting;

namespace AppEntry.Implementations;

/// <summary>
/// The entry object: one per process, starts the remote-config fetch and, on success, hands over to Game and
/// forwards the engine's frame and app callbacks to it from then on.
/// </summary>
public sealed class App : MonoBehaviour
{
    private const string Tag = "[" + nameof(App) + "]";

    private static readonly ServiceForward<App> _instance = new();
    private static readonly ContextLocal<Game?> _gameOfContext = new();
    private static Game? _game { get => _gameOfContext.Value; set => _gameOfContext.Value = value; }

    private Game? _gameSceneReference;
    private RemoteConfigsSettings _remoteConfigsSetting = new();
    private GameConfigSO _gameConfigSo = new();
    private GameObject? _debugLogManager;
    private bool _canAddWipeRewads;
    private IEventTriggersController? _eventTriggersController;
    private IWipeRewardBehaviour? _wipeRewardBehaviour;
    private IWipeBehaviour? _wipeBehaviour;
    private RemoteConfigsProvider? _subscribedProvider;
    private IInitializableManager? _initializableManager;
    private bool _fetchSucceeded;
    private bool _handedOver;

    static App() => PlayerLoop.Resetting += () => _game = null;

    public static App? Instance => _instance.Value;

    /// <summary>Whether the fetch has succeeded and Game receives the callbacks.</summary>
    public static bool IsRunning => _game is not null;

    public GameConfigSO GameConfigSO => _gameConfigSo;

    /// <summary>The last attempt failed (fetch or initialisation); the start screen offers a retry.</summary>
    public bool StartFailed { get; private set; }

    /// <summary>The scene's authored references; set before the object is activated.</summary>
    public void Configure(Game? gameSceneReference, RemoteConfigsSettings remoteConfigsSetting, GameConfigSO gameConfigSo, GameObject? debugLogManager, bool canAddWipeRewards = false)
    {
        _gameSceneReference = gameSceneReference;
        _remoteConfigsSetting = remoteConfigsSetting;
        _gameConfigSo = gameConfigSo;
        _debugLogManager = debugLogManager;
        _canAddWipeRewads = canAddWipeRewards;
    }

    [Inject]
    public void Install(IEventTriggersController eventTriggersController, IMiscInfoDataProvider miscInfoDataProvider, IWipeRewardBehaviour wipeRewardBehaviour,
        [InjectOptional] IInitializableManager? initializableManager = null, [InjectOptional] IWipeBehaviour? wipeBehaviour = null)
    {
        _wipeBehaviour = wipeBehaviour;
        _initializableManager = initializableManager;
        _eventTriggersController = eventTriggersController;
        _wipeRewardBehaviour = wipeRewardBehaviour;
        _eventTriggersController.PublishTrigger(ETriggerType.GameEnter);
    }

    protected override void Awake()
    {
        // The launcher binds the one entry object; any other copy leaves.
        if (_instance.HasValue && !ReferenceEquals(_instance.Value, this))
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
        _debugLogManager?.SetActive(_gameConfigSo.IAmTester);
    }

    protected override void Start()
    {
        var provider = RemoteConfigsProvider.Instance;
        if (provider is null) return;
        _subscribedProvider = provider;
        StartupTrace.Mark("App");
        provider.OnFetchDone += RemoteConfigsFetched;
        FetchConfigs();
    }

    public void FetchConfigs() =>
        RemoteConfigsProvider.Instance?.FetchRemoteConfigs(_remoteConfigsSetting, Application.version,
            EnvironmentExtensions.ToEnvironmentString(_gameConfigSo.ConfigEnvironment), PlatformExtensions.GetPlatformName());

    /// <summary>The start screen's Retry: a new fetch after a failed one, or the rest of a stopped initialisation.</summary>
    public void Retry()
    {
        if (!StartFailed) return;
        StartFailed = false;
        if (!_fetchSucceeded)
        {
            FetchConfigs();
            return;
        }
        _initializableManager?.TryInitialize();
        RemoteConfigsFetched(true);
    }

    public void RemoteConfigsFetched(bool result)
    {
        if (!result)
        {
            Log.Error("RemoteConfigsProvider OnFetchDone failed");
            StartFailed = true;
            return;
        }
        _fetchSucceeded = true;
        // The manager subscribed first, so a step that threw has already stopped it.
        if (_initializableManager is { IsInitialized: false })
        {
            StartFailed = true;
            return;
        }
        if (_handedOver) return;
        _handedOver = true;
        StartFailed = false;
        _game = _gameSceneReference;
        InitGame();
        // Owed only to a player whose save was actually wiped in this start.
        if (_canAddWipeRewads && _wipeBehaviour?.WipedThisProcess == true) _wipeRewardBehaviour?.AddReward();
    }

    private void InitGame()
    {
        if (_game is null)
        {
            Log.Error($"{Tag} No Game object to start");
            return;
        }
        _game.Init();
    }

    public static void Tick() => _game?.Tick();

    public static void LateTick() => _game?.LateTick();

    public static void FixedTick() => _game?.FixedTick();

    public static void OnAppPause(bool paused) => _game?.OnAppPause(paused);

    public static void OnAppFocus(bool focused) => _game?.OnAppFocus(focused);

    public static void OnAppExit() => _game?.OnAppExit();

    protected override void Update() => Tick();

    protected override void LateUpdate() => LateTick();

    protected override void FixedUpdate() => FixedTick();

    protected override void OnApplicationPause(bool paused) => OnAppPause(paused);

    protected override void OnApplicationFocus(bool focused) => OnAppFocus(focused);

    protected override void OnApplicationQuit() => OnAppExit();

    protected override void OnDisable()
    {
        if (_subscribedProvider is null) return;
        _subscribedProvider.OnFetchDone -= RemoteConfigsFetched;
        _subscribedProvider = null;
    }

}
