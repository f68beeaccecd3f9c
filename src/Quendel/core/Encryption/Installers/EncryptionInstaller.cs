namespace Encryption.Installers;

/// <summary>Binds the one cipher service with its settings read from the config file.</summary>
public sealed class EncryptionInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<EncryptionSettings>().FromInstance(EncryptionSettingsLoader.Load()).AsSingle();
        Container.Bind<IEncryption>().To<AESEncryption>().AsSingle();
    }
}
