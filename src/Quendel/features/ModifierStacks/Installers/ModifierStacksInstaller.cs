namespace ModifierStacks.Installers;

/// <summary>The registry is static; only its texts are bound.</summary>
public sealed class ModifierStacksInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ModifierStacksLocalizationProvider>().AsSingle();
    }
}
