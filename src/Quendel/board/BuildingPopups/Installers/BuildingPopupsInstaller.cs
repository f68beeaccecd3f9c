namespace BuildingPopups.Installers;

/// <summary>Builds the persistent building popup over the shared loot router.</summary>
public sealed class BuildingPopupsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BuildingRewardPopup>()
            .FromMethod(ctx => BuildingRewardPopupBuilder.Create(ctx.Resolve<LootViewRouter>()))
            .AsSingle();
    }
}
