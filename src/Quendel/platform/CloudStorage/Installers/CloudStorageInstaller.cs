namespace CloudStorage.Installers;

/// <summary>Built at start-up so the console commands reach it.</summary>
public sealed class CloudStorageInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FirebaseCloudStorageController>().AsSingle().NonLazy();
}
