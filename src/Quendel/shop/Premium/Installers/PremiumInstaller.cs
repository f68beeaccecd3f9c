namespace Premium.Installers;

/// <summary>
/// Binds the premium state, the benefits table and its texts, the premium popup (built when first shown) and the
/// premium pack offer, built with the container so their Instances exist from the start.
/// </summary>
public sealed class PremiumInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PremiumStorage>().AsSingle();
        Container.BindInterfacesAndSelfTo<PremiumDataProvider>().AsSingle().NonLazy();
        Container.Bind<PremiumLocalizationProvider>().AsSingle().NonLazy();
        Container.Bind<PremiumPackPopUpView>()
            .FromMethod(static ctx => PremiumPackPopUpViewBuilder.Create(ctx.Resolve<PremiumLocalizationProvider>())).AsSingle();
        Container.BindInterfacesAndSelfTo<PremiumPackController>().AsSingle().NonLazy();
        Container.Bind<PremiumCheats>().AsSingle();
        Container.Bind<IAP.Interfaces.IPurchaseResultHandler>().To<PremiumPurchaseHandler>().AsSingle();
    }
}
