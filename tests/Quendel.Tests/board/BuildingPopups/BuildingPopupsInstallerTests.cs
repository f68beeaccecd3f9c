/*
 * Runs both installers in one project context and checks how the container wires the popup to its
 * router.
 */
using BuildingPopups.Installers;
using BuildingPopups.Views;
using BuildingVisuals.Data;
using ResultPopups.Installers;
using ResultPopups.Views;
using Zorodes.Engine.DI;

namespace Quendel.Tests.BuildingPopups;

public sealed class BuildingPopupsInstallerTests : BuildingPopupFixture
{
    [Fact]
    public void The_popup_is_one_hidden_persistent_view_whose_router_draws_buildings()
    {
        using var context = new ProjectContext(new RewardViewInstaller(), new BuildingPopupsInstaller());
        context.Run();

        var popup = context.Container.Resolve<BuildingRewardPopup>();
        var router = context.Container.Resolve<LootViewRouter>();
        // A second resolve must return the same instance; a new popup per request would break the
        // shared queue and view.
        Assert.Same(popup, context.Container.Resolve<BuildingRewardPopup>());
        Assert.Equal(BuildingRewardPopupBuilder.RootName, popup.transform.parent!.name);
        Assert.False(popup.rootIsActive);
        Assert.IsType<BuildingLootSubview>(router.Resolve(Kiosk()));
        // The popup must draw through the very router that the container hands out.
        Assert.Same(router, popup._subviewRouter);
        Assert.Empty(Logs.Errors);
    }
}
