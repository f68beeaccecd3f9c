/*
 * Registers one shared FightUIController, and one shared result popup and banner whose factory
 * methods delegate construction to FightPopupsBuilder.
 */
namespace FightHud.Installers;

/// <summary>The fight HUD's rules, and the fight's result popup and banner built under "FightUIParent".</summary>
public sealed class FightHudInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FightUIController>().AsSingle();
        // Localization and visuals may be missing, so they are tried; the colour bundle is
        // resolved only when the Lazy is read.
        Container.Bind<FightPopup>().FromMethod(static ctx => FightPopupsBuilder.CreateFightPopup(ctx.Resolve<LootViewRouter>(),
            ctx.Container.TryResolve<ILocalization>(), ctx.Container.TryResolve<IZorodeVisualProvider>(),
            new Lazy<ColorPresetBundle>(() => ctx.Container.Resolve<ColorPresetBundle>()))).AsSingle();
        Container.Bind<FightMediatorView>().FromMethod(static _ => FightPopupsBuilder.CreateBanner()).AsSingle();
    }
}
