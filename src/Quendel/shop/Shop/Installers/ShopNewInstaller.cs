namespace Shop.Installers;

/// <summary>
/// Binds the shop: the catalogue behind its section-modifying decorator, its look, the screen controller, prices,
/// limits and dates, the purchase flow and the not-enough popup, offers added at run time, and the saved state.
/// </summary>
public sealed class ShopNewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ShopFeature>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudShopButton.Slot).AsCached();
        Container.BindInterfacesAndSelfTo<ShopDataProvider>().AsSingle().NonLazy();
        Container.Bind<IShopSectionModifier>().To<RublesSectionModifier>().AsSingle();
        Container.Decorate<IShopDataProvider>().With<ShopDataProviderSectionModificationDecorator>();
        Container.Bind<ShopVisualSettings>().FromMethod(static _ => AuthoredBundleFile.Load<ShopVisualSettings>(ShopVisualSettings.FileName)).AsSingle();
        Container.BindInterfacesAndSelfTo<ShopVisualSettingsProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<OfferCustomInfoProvider>().AsSingle();
        Container.Bind<ShopUiController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ShopLocalizationProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<ShopPurchaseController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<ShopItemLimitsController>().AsSingle();
        Container.BindInterfacesAndSelfTo<OfferDateManagementController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ShopAdditionalOffersController>().AsSingle();
        Container.BindInterfacesAndSelfTo<ShopStorage>().AsSingle();
        Container.BindInterfacesTo<ShopMigration_1_36_0>().AsSingle();
        Container.Bind<ShopCheats>().AsSingle();
        Container.Bind<ShopWarmUp>().AsSingle().NonLazy();
    }
}
