/*
 * Registers one shared FightEntryController, bound under its own type only.
 */
namespace FightEntry.Installers;

public sealed class FightEntryInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<FightEntryController>().AsSingle();
}
