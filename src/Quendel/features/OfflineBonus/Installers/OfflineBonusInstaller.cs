/*
 * Registers one shared instance of each part of the feature, so the controller, the cheats and the
 * HUD work on the same saved state and the same popup.
 */
namespace OfflineBonus.Installers;

/// <summary>Binds the offline income: its table, saved state, popup and controller.</summary>
public sealed class OfflineBonusInstaller() : Plumbing.FeatureRootInstaller("OfflineBonusFeature")
{
    protected override void InstallBindings(GameObject root)
    {
        Container.BindInterfacesAndSelfTo<OfflineBonusDataProvider>().AsSingle();
        Container.Bind<HUD.Views.HudPieceSlot>().FromInstance(Views.OfflineBonusHudButton.Slot).AsCached();
        Container.BindInterfacesAndSelfTo<OfflineBonusPlayerDataStorage>().AsSingle();
        // The popup is built in code, and works without a localization by showing raw keys.
        Container.Bind<OfflineBonusView>().FromMethod(static ctx => OfflineBonusView.Create(ctx.TryResolve<ILocalization>())).AsSingle();
        // NonLazy creates the controller even though nothing here asks for it.
        Container.BindInterfacesAndSelfTo<OfflineBonusController>().AsSingle().NonLazy();
        Container.Bind<Cheats.OfflineBonusCheats>().AsSingle();
    }
}
