/*
 * Binds the minigame feature into the container: views built by factory methods under the parent
 * object, then the data, controllers, storage and save migrations as single instances. Most are
 * reached through their interfaces, which is how the controllers find each other. The cheats are
 * wired last, because they resolve three controllers on the spot.
 */
namespace Minigames.Installers;

/// <summary>The minigame hub under "MinigameUI": the menu, the result popup, settings, tickets, tiles, the HUD button and the tester commands.</summary>
public sealed class MinigameInstaller() : Plumbing.FeatureRootInstaller("MinigameUI")
{
    protected override void InstallBindings(GameObject parent)
    {
        Container.BindInterfacesAndSelfTo<MiniGamesHudUiView>().FromMethod(_ => MiniGamesHudUiViewBuilder.Create(parent.transform)).AsSingle();
        Container.Bind<MinigameRewardPopup>().FromMethod(ctx => MinigameRewardPopupBuilder.Create(ctx.Container.Resolve<LootViewRouter>(), parent.transform)).AsSingle();
        Container.Bind<PopupMediatorView>().FromMethod(_ => MinigameRewardPopupBuilder.CreateBanner(parent.transform)).AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameTicketsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameTicketsStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameHubController>().AsSingle();
        Container.BindInterfacesAndSelfTo<MinigameTileController>().AsSingle();
        // NonLazy has it created even if nothing asks for it.
        Container.BindInterfacesAndSelfTo<MinigameUIController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<MinigameTicketsStorageMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<MinigameTicketsStorageMigration_1_38_0>().AsSingle();
        // AsCached leaves room for other bindings of the same slot type.
        Container.Bind<HUD.Views.HudButtonSlot>().FromInstance(MinigamesHudButton.Slot).AsCached();
        // These calls build the controllers and their dependencies during installation, so every
        // binding they need must stand above this line.
        MinigameHubCheats.Initialize(Container.Resolve<IMinigameTicketsController>(), Container.Resolve<IMinigameTileController>(),
            Container.Resolve<IMinigameHubController>());
    }
}
