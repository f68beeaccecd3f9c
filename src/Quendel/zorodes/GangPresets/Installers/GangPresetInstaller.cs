namespace GangPresets.Installers;

/// <summary>Binds the gang presets' provider as a single service.</summary>
public sealed class GangPresetInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<GangPresetDataProvider>().AsSingle();
}
