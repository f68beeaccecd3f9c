namespace PlayerDataExample.Installers;

/// <summary>Binds the example storage; it has no migration bound.</summary>
public sealed class PlayerInfoExampleInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesTo<PlayerInfoStorage>().AsSingle();
}
