namespace ResultPopups.Installers;

/// <summary>Binds the popup colours and headers, and builds the shared loot router every result popup draws through.</summary>
public sealed class RewardViewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ColorPresetBundle>().FromMethod(static _ => ColorPresetBundleDefaults.Create()).AsSingle();
        Container.BindInterfacesTo<PopupDetails>().AsSingle();
        Container.Bind<LootViewRouter>().FromMethod(static ctx => LootViewRouterBuilder.Create(new Lazy<ColorPresetBundle>(() => ctx.Container.Resolve<ColorPresetBundle>()),
            ctx.Container.HasBinding<IZorodeVisualProvider>() ? ctx.Container.Resolve<IZorodeVisualProvider>() : null)).AsSingle();
    }
}
