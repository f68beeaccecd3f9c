namespace Monetization.Installers;

/// <summary>Binds the purchase dispatch, the purchase history with its migration, the purchase texts and the services of the game-currency payment.</summary>
public sealed class MonetizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GameCurrencyPayment>().AsSingle();
        Container.BindInterfacesAndSelfTo<MonetizationLocalizationProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<PurchasesStorage>().AsSingle();
        Container.BindInterfacesTo<PurchasesMigration_1_36_0>().AsSingle();
        Container.BindInterfacesAndSelfTo<ProductsManager>().AsSingle();
    }
}
