/*
 * Runs the real installers in a project context and checks that the container hands out a working
 * set of building services. The provider, the popup and the controller are resolved through the
 * container, and the provider is then loaded from the content configs to prove that its dependency
 * was injected.
 */
using BuildingPopups.Views;
using Buildings.Implementations;
using Buildings.Interfaces;
using Initializable.Interfaces;
using Quendel.Tests.BuildingPopups;
using Quendel.Tests.UniversalConditions;
using RemoteConfigs.Interfaces;
using ResultPopups.Installers;
using Zorodes.Engine.DI;

namespace Quendel.Tests.Buildings;

public sealed class BuildingsInstallerTests : BuildingPopupFixture
{
    private sealed class RemoteInstaller : Installer
    {
        public override void InstallBindings() => Container.Bind<IRemoteConfigs>().FromInstance(new ContentRemoteConfigs());
    }

    [Fact]
    public void OneProviderOnePersistentPopupAndAControllerThatUsesIt()
    {
        using var context = ProjectContext.Create(new RemoteInstaller(), new RewardViewInstaller(), new HUD.Installers.HudInstaller(),
            new global::Buildings.Installers.BuildingsInstaller());
        context.Run();

        var provider = context.Container.Resolve<IBuildingsDataProvider>();
        // Code that uses the static Instance and code that uses the container have to share one
        // provider.
        Assert.Same(provider, BuildingsDataDataProvider.Instance);
        Assert.Contains(provider, context.Container.ResolveAll<IDataInitializable>());
        var popup = context.Container.Resolve<BuildingRewardPopup>();
        // The popup must hang under the builder's root object, not stand alone.
        Assert.Equal(BuildingPopupsInstallerName, popup.transform.parent!.name);
        Assert.IsType<BuildingPopupController>(context.Container.Resolve<IBuildingPopupController>());

        // The records are filled by DataInitialize, so it comes before the lookup.
        provider.DataInitialize();
        Assert.NotNull(provider.GetKioskInfo("T1"));
    }

    private const string BuildingPopupsInstallerName = BuildingRewardPopupBuilder.RootName;
}
