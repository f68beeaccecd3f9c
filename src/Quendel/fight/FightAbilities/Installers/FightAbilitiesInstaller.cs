/*
 * Registers one shared provider under its class and interfaces, created without waiting for a
 * request.
 */
namespace FightAbilities.Installers;

/// <summary>Binds the zorode ability table.</summary>
public sealed class FightAbilitiesInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<ZorodeAbilitiesDataProvider>().AsSingle().NonLazy();
}
