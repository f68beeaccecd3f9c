namespace SceneManagement.Implementations;

/// <summary>Keeps the fight scene loaded next to the board and only switches its top-level objects on and off.</summary>
public sealed class ScenesController : IScenesController, IContainerInitializable, IDisposable
{
    public const string MainSceneName = "Scn_Game";
    public const string FightSceneName = "Scn_Fight";
    public const string TempSceneName = "temp";

    private static readonly ServiceForward<ScenesController> _instance = new();

    private readonly Decoration.Data.MapAdditionalArtsBundle? _arts;
    private readonly DiContainer? _container;

    /// <param name="arts">The districts' own fight backdrops; null for a run without the container (tests, tools).</param>
    /// <param name="container">Injects the fight scene's objects once it is loaded; null for a run without the container.</param>
    public ScenesController(Decoration.Data.MapAdditionalArtsBundle? arts, DiContainer? container)
    {
        _arts = arts;
        _container = container;
        SceneBuilders.RegisterDefaults();
        SceneManager.activeSceneChanged += OnSceneChanged;
    }

    public static ScenesController? Instance => _instance.Value;

    public event Action? OnFightSceneActivated;
    public event Action? OnFightSceneDeactivated;

    public void Initialize()
    {
        if (!IsSceneLoaded(TempSceneName)) SceneManager.LoadScene(TempSceneName, LoadSceneMode.Additive);
        // The fight scene's backdrops are looked up by these art ids.
        Fight.Views.FightBackgrounds.RegisterAll(Zorodes.Engine.Assets.AssetCatalog.Instance, _arts);
        PreloadFightScene().Forget();
    }

    public bool IsSceneLoaded(string sceneName)
    {
        for (var i = 0; i < SceneManager.sceneCount; i++)
            if (SceneManager.GetSceneAt(i).name == sceneName) return true;
        return false;
    }

    public void SetFightSceneActive()
    {
        if (IsSceneLoaded(FightSceneName)) Activate();
        else LoadFightScene(Activate);
    }

    public void SetFightSceneInactive()
    {
        if (IsSceneLoaded(FightSceneName)) SetRootsActive(FightSceneName, false);
        OnFightSceneDeactivated?.Invoke();
    }

    public Task LoadSceneAdditiveAsync(string sceneName, Action? callback = null) => LoadAdditive(sceneName, callback);

    public Task UnLoadSceneAsync(string sceneName, Action? callback = null)
    {
        var op = SceneManager.UnloadSceneAsync(sceneName);
        if (callback is not null) op.completed += _ => callback();
        return op.Task;
    }

    public void Dispose()
    {
        SceneManager.activeSceneChanged -= OnSceneChanged;
        OnFightSceneActivated = null;
        OnFightSceneDeactivated = null;
    }

    // The operation's completion event fires inside the frame that finishes the load, so switches never lag a frame.
    private static Task LoadAdditive(string sceneName, Action? callback)
    {
        var op = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
        if (callback is not null) op.completed += _ => callback();
        return op.Task;
    }

    private Task PreloadFightScene() => LoadFightScene(() => SetRootsActive(FightSceneName, false));

    private Task LoadFightScene(Action then) => LoadAdditive(FightSceneName, () =>
    {
        InjectScene(FightSceneName);
        then();
    });

    // Scene objects take their services from the project context, as a scene context would give them.
    private void InjectScene(string sceneName)
    {
        if (_container is null || SceneManager.GetSceneByName(sceneName) is not { } scene) return;
        foreach (var root in scene.GetRootGameObjects())
        {
            try
            {
                _container.InjectGameObject(root);
            }
            catch (DiException ex)
            {
                Log.Error($"[ScenesController] {root.name} of {sceneName} is not injected: {ex.Message}");
            }
        }
    }

    private void Activate()
    {
        SetRootsActive(FightSceneName, true);
        OnFightSceneActivated?.Invoke();
    }

    private static void SetRootsActive(string sceneName, bool active)
    {
        var scene = SceneManager.GetSceneByName(sceneName);
        if (scene is null) return;
        foreach (var root in scene.GetRootGameObjects()) root.SetActive(active);
    }

    private static void OnSceneChanged(Scene previous, Scene next) =>
        Log.Info("<b>ScenesController:</b> OnSceneChanged '" + previous.name + "' -> '" + next.name + "'");
}
