/*
 * Binds the restart controller, under its interfaces and its own type, and the console commands,
 * each as a single instance.
 */
namespace FightRestart.Installers;

public sealed class FightRestartInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<FightRestartController>().AsSingle();
        Container.Bind<Cheats.FightRestartCheats>().AsSingle();
    }
}
