using Haptics.Implementations;
using Zorodes.Engine.DI;

namespace Haptics.Installers;

public sealed class HapticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<DefaultHapticsController>().AsSingle();
    }
}
