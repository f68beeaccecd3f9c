namespace ShopPurchases.Installers;

/// <summary>Binds the grant of bought products, built with the container so it hears every purchase.</summary>
public sealed class ShopPurchasesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<ShopPurchasesHandler>().AsSingle().NonLazy();
}
