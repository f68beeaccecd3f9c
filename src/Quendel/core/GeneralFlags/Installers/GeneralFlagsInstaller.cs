namespace GeneralFlags.Installers;

/// <summary>Binds the general flags storage and its legacy migration.</summary>
public sealed class GeneralFlagsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<GeneralFlagsStorage>().AsSingle();
        Container.BindInterfacesTo<GeneralFlagsMigration_1_36_0>().AsSingle();
    }
}
