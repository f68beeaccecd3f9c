/*
 * Registers the home feature's services as single shared instances, and hands the container the
 * HUD button slot as a ready object. Providers and storage are bound under their interfaces and
 * their own type, so either can be asked for.
 */
namespace HomeInterior.Installers;

/// <summary>Binds the furniture table, the saved home, its texts and the legacy migration.</summary>
public sealed class HomeInteriorInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<HomeInteriorDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<HomeInteriorLocalizationProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<HomeInteriorStorage>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.HudHomeButton.Slot).AsCached();
        Container.BindInterfacesTo<HomeInteriorMigration_1_36_0>().AsSingle();
        Container.Bind<Cheats.HomeInteriorCheats>().AsSingle();
    }
}
