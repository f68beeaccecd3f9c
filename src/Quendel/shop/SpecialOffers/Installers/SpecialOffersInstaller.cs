namespace SpecialOffers.Installers;

/// <summary>
/// Binds the special offers: the authored icons, the HUD icons, the saved offers and their legacy migration, the
/// catalogue lookup, the starter pack offer (built with the container for its Instance) and the tester commands.
/// </summary>
public sealed class SpecialOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SpecialOffersSo>().FromMethod(static _ => SpecialOffersSo.Load()).AsSingle();
        Container.BindInterfacesAndSelfTo<SpecialOfferHudController>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.SpecialOffersHudRootBuilder.Slot).AsCached();
        Container.BindInterfacesTo<SpecialOffersStorage>().AsSingle();
        Container.BindInterfacesTo<SpecialOffersMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<SpecialOfferDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<StarterPackController>().AsSingle().NonLazy();
        Container.Bind<SpecialOffersCheats>().AsSingle();
    }
}
