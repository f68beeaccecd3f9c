using Zorodes.Platform;

namespace AppEntry.Implementations;

/// <summary>
/// Builds the start scene the host runs: the vendor stand-ins, the project context in its authored order, the Game
/// root and the entry object, which starts the fetch on its first frame.
/// </summary>
public sealed class GameLauncher : IDisposable
{
    public const string RemoteFolderName = "remote";
    /// <summary>Set to "1", the default stand-ins run offline, to see a start without the cloud.</summary>
    public const string OfflineVariable = "ZORODES_OFFLINE";

    private readonly IDisposable _platformTick;
    private bool _disposed;

    private GameLauncher(PlatformServices platform, ProjectContext context, Game game, App app, StartupScreenView? screen)
    {
        Platform = platform;
        Context = context;
        Game = game;
        App = app;
        Screen = screen;
        _platformTick = platform.AttachToPlayerLoop();
    }

    public PlatformServices Platform { get; }
    public ProjectContext Context { get; }
    public Game Game { get; }
    public App App { get; }
    public StartupScreenView? Screen { get; }

    /// <param name="tester">The --tester switch; it turns the tester flag on whatever the config file says.</param>
    /// <param name="console">The host's console: bound in the container, its overlay follows the tester flag.</param>
    /// <param name="consoleObject">The console's scene object, switched on only for testers.</param>
    /// <param name="platform">Stand-ins to use; by default those of the data folder.</param>
    /// <param name="showScreen">Whether to build the start screen (tests may skip it).</param>
    /// <param name="config">The build configuration; by default the one in the content folder.</param>
    /// <param name="headless">A run nobody can answer: the boot does not wait for the player's consent.</param>
    public static GameLauncher Launch(bool tester = false, DeveloperConsole? console = null, GameObject? consoleObject = null,
        PlatformServices? platform = null, bool showScreen = true, GameConfigSO? config = null, bool headless = false)
    {
        SharedContractResolver.Install();
        // The game's own art and sounds join the engine's built-ins.
        Icons.Implementations.ItemIcons.Register(AssetCatalog.Instance);
        Sound.Implementations.GameSounds.Register(AssetCatalog.Instance);
        config ??= GameConfigSOLoader.Load();
        if (tester) config.IAmTester = true;
        var settings = RemoteConfigsSettingsLoader.Load();
        // The stand-ins read the game's clock and, in a seeded run, draw their new ids from the seed: a seeded run
        // with --clock then repeats. Play keeps unpredictable ids.
        platform ??= PlatformServices.CreateDefault(new StandInFaults { Offline = System.Environment.GetEnvironmentVariable(OfflineVariable) == "1" },
            static () => TimeManager.SystemUtcNow,
            EngineRandom.SeedIsFixed ? static service => EngineRandom.Stream(RandomStreams.PlatformIds + service) : null);
        ServeDefaultTables(platform, config);

        var context = ProjectContext.Create(GameInstallers.Project(platform, config, console));
        var container = context.Container;

        InjectScene(container, LoadBoardScene());
        // The board scene's objects are handed out by its own context, a child of the project's.
        new SceneContext(context, new SceneManagement.Installers.BoardSceneInstaller(container.Resolve<BoardScene>())).Run();
        var gameObject = new GameObject("Game");
        gameObject.SetActive(false);
        var game = gameObject.AddComponent<Game>();
        game.config = config;
        game.waitForUserData = !headless;
        container.Bind<Game>().FromInstance(game);
        container.Inject(game);
        gameObject.SetActive(true);

        var appObject = new GameObject("App");
        appObject.SetActive(false);
        var app = appObject.AddComponent<App>();
        app.Configure(game, settings, config, consoleObject);
        container.Bind<App>().FromInstance(app);
        container.Inject(app);
        appObject.SetActive(true);

        if (console is not null)
        {
            var count = console.Commands.ScanAssembly(typeof(App).Assembly, type => container.TryResolve(type) ?? container.Instantiate(type));
            Log.Info($"[GameLauncher] {count} developer commands registered");
        }

        var screen = showScreen ? StartupScreenView.Create(app, container.TryResolve(typeof(ILocalization)) as ILocalization) : null;
        return new GameLauncher(platform, context, game, app, screen);
    }

    /// <summary>
    /// True once a command line can run: the game is Ready and the loads that end after Ready (the daily tasks'
    /// table and the like) are done, so a command is not refused only because its subsystem is still loading.
    /// </summary>
    public static bool ReadyForCommands() => Game.GameIsReady && LateLoadRegistry.AllDone;

    /// <summary>The board scene is the start scene: the game root finds the board, hero, camera and world in it.</summary>
    public static Scene LoadBoardScene()
    {
        SceneBuilders.RegisterDefaults();
        return SceneManager.GetSceneByName(ScenesController.MainSceneName)
            ?? SceneManager.LoadScene(ScenesController.MainSceneName, LoadSceneMode.Additive);
    }

    /// <summary>Scene objects take their services from the project context, as a scene context would give them.</summary>
    private static void InjectScene(DiContainer container, Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            try
            {
                container.InjectGameObject(root);
            }
            catch (DiException ex)
            {
                // An object whose service is not bound yet keeps its own defaults.
                Log.Warning($"[GameLauncher] {root.name} is not injected: {ex.Message}");
            }
        }
    }

    /// <summary>The stand-in's server answers with the shipped tables under the keys this build asks for.</summary>
    public static void ServeDefaultTables(PlatformServices platform, GameConfigSO config)
    {
        var environment = config.ConfigEnvironment.ToEnvironmentString();
        var version = Application.version;
        platform.RemoteConfig.AddServerDefaultsFromFolder(Path.Combine(Paths.ContentPath, RemoteFolderName), file =>
            Enum.IsDefined(typeof(ERemoteConfigs), Path.GetFileNameWithoutExtension(file))
                ? RemoteConfigKeys.Build(PlatformExtensions.GetPlatformName(), environment, version, Enum.Parse<ERemoteConfigs>(Path.GetFileNameWithoutExtension(file)))
                : null);
    }

    private static readonly TimeSpan BackgroundWaitLimit = TimeSpan.FromSeconds(10);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _platformTick.Dispose();
        // Art painted or code listed on the thread pool must not run on against the services disposed below.
        if (!BackgroundWork.WaitForAll(BackgroundWaitLimit))
            Log.Warning($"[GameLauncher] {BackgroundWork.Running} pieces of work on the thread pool still running at the end");
        // Called after the quit callbacks: the save controller, bound first and so disposed last, writes every storage
        // they changed. Children before parents, each context in reverse binding order, and the stand-ins last.
        Context.Dispose();
        if (ProjectContext.HasInstance && ReferenceEquals(ProjectContext.Instance, Context)) ProjectContext.Reset();
        Platform.Dispose();
    }
}
