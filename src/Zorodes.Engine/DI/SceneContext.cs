namespace Zorodes.Engine.DI;

/// <summary>A per-scene context: a child of the project context (or another context) that injects the scene's objects.</summary>
public sealed class SceneContext : Context
{
    private Scene? _scene;

    public SceneContext(params IEnumerable<IInstaller> installers) : this(ProjectContext.Instance, installers) { }

    public SceneContext(Context parent, params IEnumerable<IInstaller> installers)
        : base(parent.Container.CreateSubContainer(), parent, installers) { }

    /// <summary>
    /// Components of the given game objects (whole trees, children first) and plain objects get their [Inject] members filled:
    /// when roots are resolved if that hasn't happened yet, else at once.
    /// </summary>
    public void InjectSceneObjects(IEnumerable<object> objects)
    {
        var components = new List<Component>();
        foreach (var o in objects)
        {
            if (o is not GameObject go)
            {
                Container.QueueForInject(o);
                continue;
            }
            components.Clear();
            DiContainer.CollectBottomUp(go, components);
            foreach (var c in components) Container.QueueForInject(c);
        }
    }

    /// <summary>Injects every root object of <paramref name="scene"/> and disposes this context when the scene unloads.</summary>
    public void AttachToScene(Scene scene)
    {
        if (_scene is null) SceneManager.sceneUnloaded += OnSceneUnloaded;
        _scene = scene;
        InjectSceneObjects(scene.GetRootGameObjects());
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene == _scene) Dispose();
    }

    private protected override void OnDisposed()
    {
        if (_scene is not null) SceneManager.sceneUnloaded -= OnSceneUnloaded;
        _scene = null;
    }
}
