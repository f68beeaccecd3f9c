/*
 * Keeps the scenes of the current engine context in a SceneState and builds them by running
 * delegates registered by name, so a builder must be registered before its scene is loaded.
 * LoadScene does the work at once, while the async methods put a PendingLoad in a queue that
 * ProcessPending empties, calling LoadScene or UnloadNow and then finishing the SceneOperation
 * handed to the caller. Objects kept alive across scene changes sit in a separate scene outside
 * the loaded list.
 */
namespace Zorodes.Engine;

/// <summary>Loads scenes from registered builders. Loads complete at the end of the frame they were asked in, like async loads do.</summary>
public static class SceneManager
{
    private static SceneState S => EngineContext.Current.Scenes;
    private static Dictionary<string, Action<Scene>> Builders => S.Builders;
    private static List<Scene> Loaded => S.Loaded;
    private static List<PendingLoad> Pending => S.Pending;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => S.SceneLoaded += value;
        remove => S.SceneLoaded -= value;
    }

    public static event Action<Scene>? sceneUnloaded
    {
        add => S.SceneUnloaded += value;
        remove => S.SceneUnloaded -= value;
    }

    public static event Action<Scene, Scene>? activeSceneChanged
    {
        add => S.ActiveSceneChanged += value;
        remove => S.ActiveSceneChanged -= value;
    }

    public static int sceneCount => Loaded.Count;

    /// <summary>Whether a load or unload was asked for and ends at the end of this frame.</summary>
    public static bool IsLoading => Pending.Count > 0;

    internal static Scene DontDestroyScene => S.DontDestroy;

    /// <summary>Objects made while a builder runs belong to the scene being built; otherwise to the active scene.</summary>
    internal static Scene SceneForNewObjects => S.Building ?? GetActiveScene();

    /// <summary>
    /// Empties the state without destroying objects or raising events; builders and event handlers
    /// are dropped too, so both must be registered again.
    /// </summary>
    public static void Reset()
    {
        Builders.Clear();
        Loaded.Clear();
        Pending.Clear();
        S.Active = null;
        S.Building = null;
        S.DontDestroy = CreateDontDestroy();
        S.SceneLoaded = null;
        S.SceneUnloaded = null;
        S.ActiveSceneChanged = null;
    }

    public static void RegisterBuilder(string sceneName, Action<Scene> builder) => Builders[sceneName] = builder;
    public static bool HasBuilder(string sceneName) => Builders.ContainsKey(sceneName);

    public static Scene GetActiveScene()
    {
        if (S.Active is null)
        {
            // The first object made before any load lands in an implicit, unnamed scene.
            S.Active = new Scene("Untitled") { isLoaded = true };
            // Being listed, it counts in sceneCount, and the next Single load unloads it.
            Loaded.Add(S.Active);
        }
        return S.Active;
    }

    public static bool SetActiveScene(Scene scene)
    {
        // A scene still being built has isLoaded false, so a builder can't make its own scene
        // active through here.
        if (!scene.isLoaded || scene == S.DontDestroy) return false;
        var previous = GetActiveScene();
        if (previous == scene) return true;
        S.Active = scene;
        S.ActiveSceneChanged?.Invoke(previous, scene);
        return true;
    }

    public static Scene GetSceneAt(int index) => Loaded[index];

    public static Scene? GetSceneByName(string sceneName)
    {
        foreach (var s in Loaded)
            if (s.name == sceneName) return s;
        return null;
    }

    /// <summary>Loads now: builds the scene immediately and raises the events.</summary>
    public static Scene LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Checked before anything is unloaded, so an unknown name leaves the current scenes
        // standing.
        if (!Builders.TryGetValue(sceneName, out var builder))
            throw new ArgumentException($"[SceneManager] No builder registered for scene '{sceneName}'");

        var previousActive = GetActiveScene();
        // Walks a copy because UnloadNow removes from Loaded. Passing false holds back
        // activeSceneChanged, so a switch from A to B raises it once, below, and not for each
        // stopgap scene in between.
        if (mode == LoadSceneMode.Single)
            foreach (var s in Loaded.ToArray()) UnloadNow(s, false);

        var scene = new Scene(sceneName);
        Loaded.Add(scene);
        // A builder may itself call LoadScene; putting the outer scene back afterwards sends its
        // later objects to the right scene.
        var previousBuilding = S.Building;
        S.Building = scene;
        try { builder(scene); }
        catch (Exception ex) { World.ReportException(ex, $"[SceneManager] Building scene '{sceneName}'"); }
        finally { S.Building = previousBuilding; }
        scene.isLoaded = true;

        // Additive loads leave the active scene alone unless it is gone by now; activeSceneChanged
        // comes before sceneLoaded.
        if (mode == LoadSceneMode.Single || S.Active is null || !S.Active.isLoaded)
        {
            S.Active = scene;
            S.ActiveSceneChanged?.Invoke(previousActive, scene);
        }
        S.SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>Queues a load for the end of this frame; the operation completes then.</summary>
    public static SceneOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new SceneOperation();
        Pending.Add(new PendingLoad(sceneName, mode, op, false));
        return op;
    }

    public static SceneOperation UnloadSceneAsync(string sceneName)
    {
        var op = new SceneOperation();
        Pending.Add(new PendingLoad(sceneName, LoadSceneMode.Additive, op, true));
        return op;
    }

    public static SceneOperation UnloadSceneAsync(Scene scene) => UnloadSceneAsync(scene.name);

    internal static void ProcessPending()
    {
        if (Pending.Count == 0) return;
        // Copied and cleared first, so a load queued by a builder or handler during this pass
        // waits for the next ProcessPending call.
        var batch = Pending.ToArray();
        Pending.Clear();
        foreach (var p in batch)
        {
            // Each entry has its own try, so a missing builder fails its own operation and the
            // rest of the batch still runs.
            try
            {
                if (p.Unload)
                {
                    var s = GetSceneByName(p.Name);
                    if (s is not null) UnloadNow(s);
                    else Log.Warning($"[SceneManager] Scene '{p.Name}' is not loaded");
                    // Unloading a name that isn't loaded completes with null rather than failing.
                    p.Operation.Complete(s);
                }
                else
                {
                    p.Operation.Complete(LoadScene(p.Name, p.Mode));
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"[SceneManager] {(p.Unload ? "Unloading" : "Loading")} '{p.Name}'");
                p.Operation.Fail(ex);
            }
        }
    }

    private static void UnloadNow(Scene scene, bool raiseActiveChange = true)
    {
        if (!Loaded.Remove(scene)) return;
        foreach (var root in scene.GetRootGameObjects()) World.DestroyNow(root);
        scene.isLoaded = false;
        if (S.Active == scene)
        {
            // The first scene left in the list takes over: with A, B, C loaded and A active,
            // unloading A makes B active. With none left, null lets GetActiveScene create the
            // unnamed one later.
            S.Active = Loaded.Count > 0 ? Loaded[0] : null;
            if (S.Active is not null && raiseActiveChange) S.ActiveSceneChanged?.Invoke(scene, S.Active);
        }
        S.SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Root objects of every loaded scene, the keep-alive scene included.</summary>
    internal static IEnumerable<GameObject> AllRootObjects()
    {
        foreach (var s in Loaded.ToArray())
            foreach (var r in s.GetRootGameObjects()) yield return r;
        foreach (var r in S.DontDestroy.GetRootGameObjects()) yield return r;
    }

    /// <summary>
    /// Kept out of Loaded, so Single loads don't destroy its roots.
    /// </summary>
    internal static Scene CreateDontDestroy() => new("DontDestroyOnLoad") { isLoaded = true };

    internal readonly record struct PendingLoad(string Name, LoadSceneMode Mode, SceneOperation Operation, bool Unload);
}

/// <summary>The scenes of one engine context.</summary>
internal sealed class SceneState
{
    /// <summary>
    /// Ordinal keys make scene names case-sensitive.
    /// </summary>
    public readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    public readonly List<Scene> Loaded = new();
    public readonly List<SceneManager.PendingLoad> Pending = new();
    public Scene? Active;
    public Scene? Building;
    public Scene DontDestroy = SceneManager.CreateDontDestroy();
    public Action<Scene, LoadSceneMode>? SceneLoaded;
    public Action<Scene>? SceneUnloaded;
    public Action<Scene, Scene>? ActiveSceneChanged;
}
