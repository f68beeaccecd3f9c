using Granny.Implementations;
using Zorodes.Engine.DI;

namespace Granny.Installers;

/// <summary>Binds the granny controller as a single instance.</summary>
public sealed class GrannyInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<GrannyController>().AsSingle().NonLazy();
}
