/*
 * Binds the speed controller as a single instance under its own type and any interfaces it has.
 */
namespace FightSpeed.Installers;

public sealed class FightSpeedInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<FightSpeedController>().AsSingle();
}
