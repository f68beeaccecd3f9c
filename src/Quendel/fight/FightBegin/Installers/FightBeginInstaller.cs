/*
 * Registers one shared FightBeginController, created without waiting for a request.
 */
namespace FightBegin.Installers;

public sealed class FightBeginInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightBeginController>().AsSingle().NonLazy();
}
