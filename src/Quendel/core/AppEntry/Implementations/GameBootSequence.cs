using Zorodes.Engine.Hosting;

namespace AppEntry.Implementations;

/// <summary>
/// The game root's boot: the steps the features bind, ordered by <see cref="BootOrder"/> and run stage by stage
/// (PreLoad, then PostLoad, then Ready), and the switch between the board and the fight scene. Every service may be
/// null only for a bare root in tests.
/// </summary>
public sealed class GameBootSequence(List<BootStep> steps, BoardSceneSwitch sceneSwitch, IBoardHud hud, EnergyRegenController energyRegen,
    IPlayerTimeTrackingController? timeTracking, IDistrictsStorage? districts, LoadscreenController? loadscreen,
    IHardUpdateController? hardUpdateController, IMinigameHubController? minigameHubController, IMapVisualProvider? mapVisualProvider,
    ILocalization? localization, ModalPopup.Interfaces.IModalPopupController? modalPopup = null, PlayerData.Interfaces.ISaveReplacement? saveReplacement = null)
{
    public const string StartupRetryKey = "Main/retry";

    private readonly StartupSteps _steps = new(modalPopup, localization);
    private Game? _board;
    private IReadOnlyList<BootStep>? _order;
    private bool _subscribedToSaves;

    public IHardUpdateController? HardUpdateController { get; } = hardUpdateController;
    public IMinigameHubController? MinigameHubController { get; } = minigameHubController;
    public IMapVisualProvider? MapVisualProvider { get; set; } = mapVisualProvider;

    /// <summary>The HUD as the board's rules see it.</summary>
    public IBoardHud Hud => hud;

    /// <summary>The start's stages as they ran: how often one stopped the start.</summary>
    public StartupSteps Steps => _steps;

    /// <summary>The bound steps in the order they run; a broken order throws, naming the steps at fault.</summary>
    public IReadOnlyList<BootStep> Order => _order ??= BootOrder.Resolve(steps);

    /// <summary>The root whose scene objects and components this sequence prepares.</summary>
    public void Attach(Game board) => _board = board;

    /// <summary>The hand-over from the entry object: the boot starts and the session opens.</summary>
    public void Start()
    {
        // Subscribed after the load checks (built with the app), so the district seen here is the repaired one.
        if (saveReplacement is not null && !_subscribedToSaves)
        {
            saveReplacement.OnSavesReplaced += OnSavesReplaced;
            _subscribedToSaves = true;
        }
        PreLoad().Forget();
        timeTracking?.MarkGameOpened();
        sceneSwitch.Listen(_board!);
    }

    public void Stop()
    {
        if (_subscribedToSaves) saveReplacement!.OnSavesReplaced -= OnSavesReplaced;
        _subscribedToSaves = false;
        sceneSwitch.StopListening();
    }

    // A cloud save taken after the statistics were set up may be in another district; they follow it there.
    private void OnSavesReplaced()
    {
        if (_board is null || districts is null) return;
        if (_board.legacyData.SubscribedDistrict is { } subscribed && subscribed != districts.DistrictIndex) _board.legacyData.ChangeMap(districts.DistrictIndex);
    }

    /// <summary>Boot stage one: configuration, core services, language, forced update, start assets and the store.</summary>
    public async Task PreLoad()
    {
        var board = _board!;
        Game.loadState = LoadState.PreLoad;
        Game._config = board.config;
        Log.Info("[Game] PreLoad");
        StartupTrace.Mark("PreLoad");
        // Compiled while the stages load, so the frame after Ready does not compile what its resumes run.
        BoardFirstFrameWarmUp.Start().Forget();
        if (!await RunStage(board, BootStage.PreLoad)) return;
        Log.Info("[Game] Start assets and store ready");
        StartupTrace.Mark("PostLoad");
        PostLoad().Forget();
    }

    /// <summary>Boot stage two: the board, the hero, the economy, the HUD and the district world, then the session hand-over and Ready.</summary>
    public async Task PostLoad()
    {
        var board = _board!;
        if (!await RunStage(board, BootStage.PostLoad)) return;
        Log.Info("[Game] PostLoad: district world ready");
        energyRegen.HandOverSessionEnergy();
        LoadBoundary.Collect();
        Game.loadState = LoadState.Ready;
        Log.Info("[Game] Ready");
        StartupTrace.Mark("Ready");
        energyRegen.SendSessionReportsNextFrame(board.Lifetime);
        loadscreen?.Hide();
        board.MarkReady();
        StartIdleWarmUp();
    }

    private async Task<bool> RunStage(Game board, BootStage stage)
    {
        try
        {
            var order = Order.Where(s => s.Stage == stage).ToList();
            StartupTrace.Order(stage.ToString(), order.Select(static s => s.Name));
            return await _steps.Run(order, board, board.Lifetime);
        }
        catch (BootOrderException ex)
        {
            Log.Error("[GameBootSequence] The boot cannot start: " + ex.Message);
        }
        catch (OperationCanceledException) when (board.Lifetime.IsCancellationRequested)
        {
            // The root was destroyed mid-boot.
        }
        return false;
    }

    /// <summary>Off where a boot's pause costs more than it saves (the unit tests' boots); the player's build collects.</summary>
    public static bool CollectsAtLoadBoundary { get => LoadBoundary.Collects; set => LoadBoundary.Collects = value; }

    // The features queued their warm-up while installing; it runs from now on in frames where the board is idle, never
    // during a fight, a load, a touch or a table still loading late.
    private static void StartIdleWarmUp()
    {
        IdleWork.PauseWhile(static () => Game.gameMode != GameMode.Rovuvora || Game.loadState != LoadState.Ready || !LateLoadRegistry.AllDone);
        // An error line carries its caller's stack with source lines: the first one compiles the symbol reader and opens
        // the game's symbols. Read one stack on the thread pool, so the frame that logs the first error does neither.
        IdleWork.EnqueueBackground("error stacks", static () => BackgroundWork.Run(static () => new System.Diagnostics.StackTrace(true).ToString()));
        IdleWork.Start();
    }

    public bool InitMainScene(bool loadTiles) => sceneSwitch.InitMainScene(_board!, loadTiles);
    public void OnEnterFightScene() => sceneSwitch.OnEnterFightScene(_board!);
    public void OpenEneterMainScene() => sceneSwitch.OpenEneterMainScene(_board!);
    public void ConfigureLanguage() => steps.OfType<LanguageBootStep>().FirstOrDefault()?.ConfigureLanguage();
    public static Localization.Data.SystemLanguage SystemLanguageOf(System.Globalization.CultureInfo culture) => LanguageBootStep.SystemLanguageOf(culture);

    /// <summary>The district's boss fight becomes available: the HUD shows its boss button.</summary>
    public static void UnlockBossFight() => Boss.Implementations.BossFightUnlock.Unlock();
}
