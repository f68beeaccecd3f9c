using Loadscreen.Implementations;
using Zorodes.Engine.DI;

namespace Loadscreen.Installers;

/// <summary>Binds the loading screen's controller.</summary>
public sealed class LoadscreenInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<LoadscreenController>().AsSingle();
}
