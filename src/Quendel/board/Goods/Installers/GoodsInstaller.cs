namespace Goods.Installers;

/// <summary>Binds the goods catalogue, its controller and the goods console commands.</summary>
public sealed class GoodsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<GoodsDataProvider>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<GoodsController>().AsSingle().NonLazy();
        Container.Bind<GoodsCheats>().AsSingle();
    }
}
