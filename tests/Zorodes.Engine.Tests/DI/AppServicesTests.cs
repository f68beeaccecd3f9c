/*
 * Checks that a static ServiceForward always reflects the current container and never a leftover
 * one. Each test boots a project context with an inline installer, reads through a forward, then
 * changes what is bound and reads again. The changes are late binding, rebinding, a full reset,
 * the end of a scene context and the destruction of a bound component. Logged errors are captured
 * for the whole test.
 */
using Zorodes.Engine.DI;
using Zorodes.Engine.Tests.Core;
using static Zorodes.Engine.Tests.DI.LifecycleFixtures;

namespace Zorodes.Engine.Tests.DI;

public sealed class AppServicesTests : EngineTestBase
{
    private sealed class Probe
    {
        /// <summary>
        /// Static, so it outlives any one container and has to notice by itself when the binding
        /// behind it changes.
        /// </summary>
        public static readonly ServiceForward<Probe> Forward = new();

        public static Probe? Instance => Forward.Value;
    }

    /// <summary>Reads its own forward while the container builds it.</summary>
    private sealed class SelfReader
    {
        public static readonly ServiceForward<SelfReader> Forward = new();

        public SelfReader() => SeenWhileBuilt = Forward.Value;

        public SelfReader? SeenWhileBuilt { get; }
    }

    private sealed class Board : MonoBehaviour
    {
        public static readonly ServiceForward<Board> Forward = new();
    }

    private readonly LogCapture _logs = Log.Capture();

    public override void Dispose()
    {
        // The log capture ends before the base class tears the engine down.
        _logs.Dispose();
        base.Dispose();
    }

    private static ProjectContext Boot(Action<DiContainer> install) => ProjectContext.Create(new InlineInstaller(install));

    [Fact]
    public void BeforeBootAReadLogsTheClassNameAndGivesNullAndHasValueStaysQuiet()
    {
        // Asking HasValue must log nothing, while the read of Instance below logs exactly one
        // error.
        Assert.False(Probe.Forward.HasValue);
        Assert.Empty(_logs.Errors);

        Assert.Null(Probe.Instance);
        Assert.Equal(["[Probe] instance is not bound in the app's container"], _logs.Errors);
        Assert.False(ProjectContext.HasInstance);
    }

    [Fact]
    public void AMissBeforeTheBindingDoesNotHideTheBindingMadeLater()
    {
        var project = Boot(_ => { });
        // This miss comes first on purpose: if the forward remembered the null, the binding made
        // below would stay invisible.
        Assert.Null(Probe.Instance);

        var probe = new Probe();
        project.Container.BindInstance(probe);
        Assert.Same(probe, Probe.Instance);
    }

    [Fact]
    public void ARebindOrAFreshBootIsSeenByAForwardThatHadKeptTheOldService()
    {
        var first = new Probe();
        var project = Boot(c => c.BindInstance(first));
        // Reading here lets the forward keep the first service, which is what the rebind must then
        // displace.
        Assert.Same(first, Probe.Instance);

        var second = new Probe();
        project.Container.Rebind<Probe>().FromInstance(second);
        Assert.Same(second, Probe.Instance);

        // The reset also drops the project context, so the forward has nothing to find until the
        // next boot.
        PlayerLoop.ResetAll();
        Assert.False(Probe.Forward.HasValue);

        var third = new Probe();
        Boot(c => c.BindInstance(third));
        Assert.Same(third, Probe.Instance);
    }

    [Fact]
    public void AServiceOfASceneContextIsFoundWhileTheSceneLivesOnly()
    {
        var project = Boot(_ => { });
        var probe = new Probe();
        var scene = new SceneContext(project, new InlineInstaller(c => c.BindInstance(probe)));
        scene.Run();
        Assert.Same(probe, Probe.Instance);

        scene.Dispose();
        Assert.False(Probe.Forward.HasValue);
    }

    [Fact]
    public void AReadFromTheServicesOwnConstructorGivesNullThenTheBuiltService()
    {
        var project = Boot(c => c.Bind<SelfReader>().AsSingle());

        var built = project.Container.Resolve<SelfReader>();

        // During the constructor the single does not exist yet, so the forward gives null. That
        // null must not stick: the next read returns the finished object.
        Assert.Null(built.SeenWhileBuilt);
        Assert.Same(built, SelfReader.Forward.Value);
    }

    [Fact]
    public void ADestroyedSceneObjectReadsAsUnboundFromTheEndOfItsFrame()
    {
        var board = new GameObject("Board").AddComponent<Board>();
        Boot(c => c.BindInstance(board));
        Assert.Same(board, Board.Forward.ValueOrNull);

        EngineObject.Destroy(board.gameObject);
        // Destroy only takes effect at the end of the frame, so the board can still be read until
        // Frame has run.
        Assert.Same(board, Board.Forward.ValueOrNull);
        Frame();

        Assert.False(Board.Forward.HasValue);
        Assert.Null(Board.Forward.ValueOrNull);
    }
}
