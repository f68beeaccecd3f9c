namespace Backend.Installers;

/// <summary>The backend client; the local back office answers its functions.</summary>
public sealed class BackendInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FirebaseBackendController>().AsSingle();
        Container.Bind<LocalBackendFunctions>().AsSingle().NonLazy();
    }
}
