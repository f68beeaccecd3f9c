/*
 * Checks the store page form of the forced update and the installer's choice of controller per
 * store. The first test drives a controller directly through the fixture's message and browser;
 * the second builds a whole container, runs it and looks at the resolved types.
 */
using HardUpdate.Data;
using HardUpdate.Implementations;
using HardUpdate.Installers;
using HardUpdate.Interfaces;
using Localization.Implementations;
using Localization.Interfaces;
using MiscInformation.Interfaces;
using Quendel.Tests.PlayerData;
using Zorodes.Engine.DI;
using Zorodes.Platform.Stores;

namespace Quendel.Tests.HardUpdate;

public sealed class StorePageHardUpdateTests : HardUpdateFixture
{
    [Fact]
    public void The_google_play_message_opens_the_store_page_and_stays_up()
    {
        new GooglePlayHardUpdateController(Message).TryUpdate();
        PressUpdateButton();

        Assert.Equal([HardUpdateLinks.GooglePlayPage], Browser.Opened);
        // A forced update leaves nothing else to do, so the message is not dismissed.
        Assert.NotNull(OnScreen);
    }

    /// <summary>
    /// Among these cases RuStore alone gets its own controller; the other stores and a missing
    /// config share the Google Play one.
    /// </summary>
    [Theory]
    [InlineData(EStore.GooglePlay, typeof(GooglePlayHardUpdateController))]
    [InlineData(EStore.RuStore, typeof(RuStoreHardUpdateController))]
    [InlineData(EStore.IosAppStore, typeof(GooglePlayHardUpdateController))]
    [InlineData(EStore.Tovrane, typeof(GooglePlayHardUpdateController))]
    [InlineData(null, typeof(GooglePlayHardUpdateController))]
    public void The_installer_binds_the_controller_of_the_build_store(EStore? store, Type expected)
    {
        // A null store means no config object at all, not a config with an unset store, so that
        // row exercises the installer's unassigned reference.
        var config = store is { } s ? new GameConfigSO { Store = s } : null;
        using var context = new ProjectContext(
            new InlineInstaller(c =>
            {
                c.Bind<IMiscInfoDataProvider>().FromInstance(MiscTable.Provider()).AsSingle();
                c.Bind<ILocalization>().FromInstance(TestServices.Bind(new LocalizationProvider())).AsSingle();
                c.Bind<OverlayUI>().FromInstance(Overlay).AsSingle();
                c.Bind<IAppUpdateService>().FromInstance(new LocalAppUpdateService("/nonexistent/store-update.json", "1.38.0", new Zorodes.Platform.StandInFaults())).AsSingle();
            }),
            new HardUpdateInstaller { gameConfig = config });
        context.Run();

        Assert.IsType(expected, context.Container.Resolve<IHardUpdateController>());
        Assert.IsType<HardUpdateChecker>(context.Container.Resolve<IHardUpdateChecker>());
        // Comparing with store is null checks both ways: the warning must appear without a config
        // and must be absent with one.
        Assert.Equal(store is null, Logs.Warnings.Contains("[HardUpdateInstaller] GameConfigSO is not assigned; using the default store GooglePlay"));
    }
}
