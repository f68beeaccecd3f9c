using FightEntry.Implementations;
using Zorodes.Engine.DI;

namespace FightEntry.Installers;

public sealed class FightEntryInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<FightEntryController>().AsSingle();
}
