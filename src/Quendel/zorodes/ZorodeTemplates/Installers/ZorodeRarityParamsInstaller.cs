namespace ZorodeTemplates.Installers;

/// <summary>Binds the per-level stat tables' provider as a single service.</summary>
public sealed class ZorodeRarityParamsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<ZorodeRarityParamsProvider>().AsSingle();
}
