/*
 * Checks how a SceneContext injects game objects: those handed to it, those bound as instances,
 * those cloned from a template and those in an attached scene. Widget writes its injection and its
 * Awake into the shared journal, so the order of lines tells when each happened. Scene() runs a
 * ProjectContext that binds the journal and ServiceA, then returns a scene context that has not
 * run, which lets a test hand over objects or attach a scene before calling Run.
 */
using Zorodes.Engine.DI;
using Zorodes.Engine.Tests.Core;
using static Zorodes.Engine.Tests.DI.Fixtures;
using static Zorodes.Engine.Tests.DI.LifecycleFixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class SceneObjectTests : EngineTestBase
{
    private readonly Journal _journal = new();

    /// <summary>
    /// xUnit creates a new instance of this class for each test, so every test starts from a reset
    /// ProjectContext whatever ran before it.
    /// </summary>
    public SceneObjectTests() => ProjectContext.Reset();

    public override void Dispose()
    {
        ProjectContext.Reset();
        base.Dispose();
    }

    public sealed class Widget : MonoBehaviour
    {
        public string Label = "";
        private Journal? _journal;

        [Inject]
        public void Install(Journal journal, IService service)
        {
            _journal = journal;
            journal.Add($"{Label}.inject {service.Name}");
        }

        /// <summary>
        /// Writes nothing while _journal is null, so an "awake" line can only appear if Install ran
        /// first.
        /// </summary>
        protected override void Awake() => _journal?.Add($"{Label}.awake");
    }

    private static GameObject WithWidget(string name, string label, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        // Label is set after AddComponent returns, so an Awake that runs during the add would not
        // see it.
        go.AddComponent<Widget>().Label = label;
        return go;
    }

    private SceneContext Scene(Action<DiContainer>? extra = null)
    {
        // The project context must be run before the scene context is used, since the scene's
        // objects take Journal and IService from these bindings.
        var project = new ProjectContext(new InlineInstaller(c =>
        {
            c.BindInstance(_journal);
            c.Bind<IService>().To<ServiceA>().AsSingle();
        }));
        project.Run();
        return new SceneContext(project, new InlineInstaller(c => extra?.Invoke(c)));
    }

    [Fact]
    public void SceneObjectsAreInjectedAtResolveRootsChildrenFirst()
    {
        var root = WithWidget("root", "root");
        WithWidget("child", "child", root.transform);
        var scene = Scene();
        scene.InjectSceneObjects([root]);
        // Before Run the objects are only queued, so nothing has been injected yet.
        Assert.Empty(_journal.Lines);

        scene.Run();
        // Once the context has run, later objects are injected at the call itself.
        scene.InjectSceneObjects([WithWidget("late", "late")]);

        Assert.Equal(new[] { "child.inject A", "root.inject A", "late.inject A" }, _journal.Lines);
    }

    private sealed class UsesWidget
    {
        public UsesWidget(Widget widget, Journal journal) => journal.Add($"uses {widget.Label}");
    }

    [Fact]
    public void ABoundSceneObjectIsInjectedBeforeAnythingReceivesIt()
    {
        var go = WithWidget("w", "w");
        var scene = Scene(c =>
        {
            c.BindInstance(go.GetComponent<Widget>()!);
            // NonLazy makes Run build UsesWidget with no Resolve call. The widget is both bound
            // and handed over as a scene object, yet it must be injected once, before UsesWidget
            // reads it.
            c.Bind<UsesWidget>().AsSingle().NonLazy();
        });
        scene.InjectSceneObjects([go]);

        scene.Run();

        Assert.Equal(new[] { "w.inject A", "uses w" }, _journal.Lines);
    }

    [Fact]
    public void FromTemplateClonesUnderTheNamedParentAndInjectsBeforeAwake()
    {
        var holder = new GameObject("Ui");
        var panel = new GameObject("Panel");
        panel.transform.SetParent(holder.transform, false);
        var template = WithWidget("WidgetTemplate", "clone");
        // Here the template comes from a function, and "Panel" has to be found although it lies
        // below "Ui" rather than at the root.
        var scene = Scene(c => c.Bind<Widget>().FromTemplate(() => template, "Panel").AsSingle());
        scene.Run();

        var widget = scene.Container.Resolve<Widget>();

        Assert.NotSame(template.GetComponent<Widget>(), widget);
        Assert.Same(panel.transform, widget.transform.parent);
        Assert.Same(widget, scene.Container.Resolve<Widget>());
        // The clone copies the template's label. The template itself was never injected, so its
        // Awake leaves no line and both entries come from the clone.
        Assert.Equal(new[] { "clone.inject A", "clone.awake" }, _journal.Lines);
    }

    [Fact]
    public void FromTemplateWithAMissingParentLogsAndPlacesTheCopyAtTheRoot()
    {
        using var log = Log.Capture();
        var template = WithWidget("WidgetTemplate", "clone");
        var scene = Scene(c => c.Bind<Widget>().FromTemplate(template, "Nowhere"));
        scene.Run();

        var widget = scene.Container.Resolve<Widget>();

        // A wrong parent name is not fatal: Resolve still returns the copy, with a null parent and
        // a warning in the log.
        Assert.Null(widget.transform.parent);
        Assert.True(log.Contains(LogLevel.Warning, "[DiContainer] Parent 'Nowhere'"));
    }

    [Fact]
    public void FromTemplateWithoutTheComponentFails()
    {
        var scene = Scene(c => c.Bind<Widget>().FromTemplate(new GameObject("Empty")));
        scene.Run();

        Assert.Contains("has no component", Assert.Throws<DiException>(() => scene.Container.Resolve<Widget>()).Message);
    }

    [Fact]
    public void SceneContextDisposesWhenItsSceneUnloads()
    {
        SceneManager.RegisterBuilder("Board", s => WithWidget("boardWidget", "board"));
        SceneManager.RegisterBuilder("Other", _ => { });
        var loaded = SceneManager.LoadScene("Board");
        var scene = Scene();
        // Attaching is enough for the scene's own widget to be injected on Run; InjectSceneObjects
        // is not called here.
        scene.AttachToScene(loaded);
        scene.Run();

        // Loading another scene unloads "Board", which must dispose the context attached to it.
        SceneManager.LoadScene("Other");

        Assert.Equal(new[] { "board.inject A" }, _journal.Lines);
        Assert.True(scene.IsDisposed);
    }
}
