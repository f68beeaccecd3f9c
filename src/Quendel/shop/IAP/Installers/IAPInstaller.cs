namespace IAP.Installers;

/// <summary>Binds the store purchase service, built with the container so its Instance exists from the start.</summary>
public sealed class IAPInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindBootStep<StoreBootStep>();
        Container.Bind<IAPController>().AsSingle().NonLazy();
    }
}
