/*
 * Checks what ServiceLocator returns before a project context exists, after one is created, and
 * when bindings or objects change later. Found services are cached, so the tests look for the two
 * ways a cache could go stale: a remembered miss and a destroyed component.
 */
using Quendel.Tests.Scheduling;
using ServiceLocation.Implementations;
using ServiceLocation.Installers;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace Quendel.Tests.ServiceLocation;

/// <summary>
/// Tests in the same xunit collection do not run in parallel, which matters here because the
/// locator and the project context are reached through statics.
/// </summary>
[Collection("Engine")]
public sealed class ServiceLocatorTests : FrameTestBase
{
    private sealed class Bound { }
    private sealed class Unbound { }
    private sealed class Marker : MonoBehaviour { }

    private sealed class BoundInstaller : Installer
    {
        public override void InstallBindings() => Container.Bind<Bound>().AsTransient();
    }

    [Fact]
    public void GivesTheBoundServiceOrNull()
    {
        // Asking before the context exists gives null, and that miss must not stick once the type
        // is bound.
        Assert.Null(ServiceLocator.Get<Bound>());
        ProjectContext.Create(new ServiceLocatorInstaller(), new BoundInstaller());

        // Bound as transient, so one object twice means the cache answered the second time.
        Assert.Same(ServiceLocator.Get<Bound>(), ServiceLocator.Get<Bound>());
        Assert.Same(ServiceLocator.Instance, ServiceLocator.Get<ServiceLocator>());
        Assert.Null(ServiceLocator.Get<Unbound>());
    }

    [Fact]
    public void An_unbound_type_is_looked_up_again_once_it_is_bound()
    {
        var context = ProjectContext.Create(new ServiceLocatorInstaller());
        Assert.Null(ServiceLocator.Get<Unbound>());

        context.Container.Bind<Unbound>().AsSingle();

        Assert.NotNull(ServiceLocator.Get<Unbound>());
    }

    [Fact]
    public void A_destroyed_scene_component_is_resolved_again()
    {
        var context = ProjectContext.Create(new ServiceLocatorInstaller());
        var first = new GameObject("first").AddComponent<Marker>();
        // The Marker binding stays the same throughout and looks up "current" on each resolve, so
        // swapping that id changes the result.
        context.Container.Bind<Marker>().FromMethod(_ => context.Container.ResolveId<Marker>("current")).AsTransient();
        context.Container.Bind<Marker>().WithId("current").FromInstance(first);
        Assert.Same(first, ServiceLocator.Get<Marker>());

        EngineObject.DestroyImmediate(first);
        var second = new GameObject("second").AddComponent<Marker>();
        // The old id binding goes first, leaving "current" to name the second component alone.
        context.Container.UnbindId<Marker>("current");
        context.Container.Bind<Marker>().WithId("current").FromInstance(second);

        Assert.Same(second, ServiceLocator.Get<Marker>());
    }
}
