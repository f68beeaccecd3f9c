using Platform.Implementations;
using Zorodes.Engine.DI;

namespace Platform.Installers;

public sealed class PlatformInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<PlatformController>().AsSingle();
}
