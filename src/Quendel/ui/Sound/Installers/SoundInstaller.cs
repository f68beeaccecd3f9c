using Sound.Implementations;
using Zorodes.Engine.DI;

namespace Sound.Installers;

public sealed class SoundInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<SoundProvider>().AsSingle().NonLazy();
}
