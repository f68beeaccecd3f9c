namespace CaseMigration.Installers;

/// <summary>Binds the legacy case storage and its migration, one instance each.</summary>
public sealed class CaseMigrationSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<CaseStorage>().AsSingle();
        Container.BindInterfacesTo<CaseMigration_1_36_0>().AsSingle();
    }
}
