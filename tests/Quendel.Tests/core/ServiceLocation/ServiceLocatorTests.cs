using Quendel.Tests.Scheduling;
using ServiceLocation.Implementations;
using ServiceLocation.Installers;
using Zorodes.Engine.DI;

namespace Quendel.Tests.ServiceLocation;

[Collection("Engine")]
public sealed class ServiceLocatorTests : FrameTestBase
{
    private sealed class Bound { }
    private sealed class Unbound { }

    private sealed class BoundInstaller : Installer
    {
        public override void InstallBindings() => Container.Bind<Bound>().AsSingle();
    }

    [Fact]
    public void GivesTheBoundServiceOrNull()
    {
        Assert.Null(ServiceLocator.Get<Bound>());
        var context = ProjectContext.Create(new ServiceLocatorInstaller(), new BoundInstaller());

        Assert.Same(context.Container.Resolve<Bound>(), ServiceLocator.Get<Bound>());
        Assert.NotNull(ServiceLocator.Get<ServiceLocator>());
        Assert.Null(ServiceLocator.Get<Unbound>());
    }
}
