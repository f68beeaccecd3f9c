namespace Authority.Installers;

/// <summary>Binds the Authority table's provider, the controller, the saved storage and its legacy migration, each once.</summary>
public sealed class AuthorityInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<AuthorityDataProvider>().AsSingle();
        Container.BindInterfacesAndSelfTo<AuthorityController>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<AuthorityStorage>().AsSingle().NonLazy();
        Container.BindInterfacesTo<AuthorityMigration_1_36_0>().AsSingle();
        Container.BindInterfacesTo<AuthorityMigration_1_38_0>().AsSingle();
    }
}
