using FightHud.Implementations;
using Zorodes.Engine.DI;

namespace FightHud.Installers;

public sealed class FightHudInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightUIController>().AsSingle();
}
