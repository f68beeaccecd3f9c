namespace BattlePass.Installers;

/// <summary>The pass engine: the controller factory with its list of passes, the analytics hook and the pass products.</summary>
public sealed class BattlePassInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BattlePassAnalytics>().AsSingle();
        Container.Bind<BattlePassControllerFactory>().AsSingle();
        Container.BindInterfacesAndSelfTo<BattlePassShopItemsController>().AsSingle().NonLazy();
    }
}
