using Authority.Implementations;
using Zorodes.Engine.DI;

namespace Authority.Installers;

/// <summary>Binds the authority controller as a single instance.</summary>
public sealed class AuthorityInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<AuthorityController>().AsSingle().NonLazy();
}
