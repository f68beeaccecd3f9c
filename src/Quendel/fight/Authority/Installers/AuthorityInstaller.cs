using Authority.Implementations;
using Zorodes.Engine.DI;

namespace Authority.Installers;

/// <summary>Binds the saved authority storage and the controller over it, each as a single instance.</summary>
public sealed class AuthorityInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AuthorityStorage>().AsSingle().NonLazy();
        Container.BindInterfacesAndSelfTo<AuthorityController>().AsSingle().NonLazy();
    }
}
