/*
 * Binds ServiceLocator as one instance built eagerly, since its constructor sets the static
 * Instance.
 */
using ServiceLocation.Implementations;
using Zorodes.Engine.DI;

namespace ServiceLocation.Installers;

public sealed class ServiceLocatorInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<ServiceLocator>().AsSingle().NonLazy();
}
