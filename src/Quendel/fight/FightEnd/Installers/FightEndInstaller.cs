/*
 * Binds FightEndController once for its interfaces and itself, created eagerly by NonLazy.
 */
namespace FightEnd.Installers;

public sealed class FightEndInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightEndController>().AsSingle().NonLazy();
}
