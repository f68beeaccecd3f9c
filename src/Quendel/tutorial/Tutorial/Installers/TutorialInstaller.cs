using Tutorial.Implementations;
using Zorodes.Engine.DI;

namespace Tutorial.Installers;

/// <summary>Binds the tutorial service as a single instance.</summary>
public sealed class TutorialInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<TutorialController>().AsSingle();
}
