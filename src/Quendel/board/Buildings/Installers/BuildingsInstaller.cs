namespace Buildings.Installers;

/// <summary>Binds the buildings table, the persistent building popup (under "Buildings") and the popup controller.</summary>
public sealed class BuildingsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<BuildingsDataDataProvider>().AsSingle().NonLazy();
        Container.Bind<BuildingRewardPopup>()
            .FromMethod(ctx => BuildingRewardPopupBuilder.Create(ctx.Resolve<LootViewRouter>()))
            .AsSingle();
        Container.BindInterfacesAndSelfTo<BuildingPopupController>().AsSingle().NonLazy();
    }
}
